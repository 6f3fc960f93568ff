/*
 * Checks that a line appended to a JSON lines file is, character for character, what
 * JsonSerializer would have written for the same entries. The theory feeds one value of each kind
 * through Append, closes the file and compares its single line with the serialized dictionary.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Kestrum.Engine.Storage;

namespace Kestrum.Tests.Engine.Storage;

public sealed class JsonLinesFileTests : IDisposable
{
    /// <summary>The options that the files were written with before.</summary>
    private static readonly JsonSerializerOptions SerializerOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    public enum Weather { Calm, Storm }

    public sealed record Offer(string Name, int Price);

    /// <summary>Every kind of value that analytics, documents and crash reports hand over, and some they might.</summary>
    public static TheoryData<string, object?> Values => new()
    {
        { "text", "Ölwerk \"Nord\" <3> \\ 💡\n" },
        { "control characters", "\u0000\u0001\t\r\u001f\u007f\u0085\u2028\u2029 ß ø 日本 \uFEFF" },
        { "a key \"quoted\" with\ta tab, \u0002 and ü", "value" },
        { "nothing", null },
        { "truth", true },
        { "whole numbers", new object[] { 3, -4L, (short)5, (byte)6, uint.MaxValue, ulong.MaxValue } },
        { "fractions", new object[] { 0.1, 1e300, -2.5f, 1.1f, 12.75m } },
        { "not numbers", new object[] { double.NaN, double.PositiveInfinity, float.NegativeInfinity } },
        { "times", new object[] { new DateTime(2030, 1, 2, 3, 4, 5, 678, DateTimeKind.Utc), new DateTimeOffset(2030, 1, 2, 3, 4, 5, TimeSpan.FromHours(2)) } },
        { "bytes", new byte[] { 1, 2, 250 } },
        { "nested", new Dictionary<string, object?> { ["lines"] = new List<string> { "a", "b" }, ["inner"] = new Dictionary<string, string> { ["x"] = "y" }, ["empty"] = Array.Empty<int>() } },
        { "handed on", new object[] { Weather.Storm, new Offer("turbine", 120), Guid.Empty, 'k', TimeSpan.FromSeconds(90), new Dictionary<int, string> { [1] = "one" } } },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_line_is_written_as_the_serializer_writes_it(string name, object? value)
    {
        var time = new HandTurnedTime();
        // The entry after the value shows that the line goes on properly behind it. The file is
        // disposed before it is read.
        using (var file = new JsonLinesFile(scratch["lines.jsonl"], 10_000, time))
            file.Append([new(name, value), new("after", 1)]);

        // The clock is never turned, so asking it again gives the instant of the append. The time
        // comes first and the entries follow in their given order.
        var expected = JsonSerializer.Serialize(
            new Dictionary<string, object?> { ["time"] = time.GetUtcNow().UtcDateTime, [name] = value, ["after"] = 1 },
            SerializerOptions);
        // Single also fails if a line break inside a value reached the file unescaped.
        Assert.Equal(expected, File.ReadAllLines(scratch["lines.jsonl"]).Single());
    }
}
