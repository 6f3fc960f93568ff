using System.Text.RegularExpressions;
using Brenvik;

namespace Kestrum.Tests.Game.Shell;

public sealed partial class DebugToolTests
{
    [Fact]
    public void A_telemetry_id_is_a_fresh_version_4_uuid_in_lower_case()
    {
        using var game = HeadlessGame.Start();
        string first = SendSaveToTelemetry.Send(), second = SendSaveToTelemetry.Send();

        Assert.Matches(UuidVersion4(), first);
        Assert.Equal(4, Guid.Parse(first).Version);
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void All_fields_are_the_types_own_of_every_kind_then_its_bases()
    {
        var names = ComponentUtil.GetAllFields(typeof(Derived)).Select(field => field.Name).ToList();

        Assert.Equal(["own", "Shared", "inherited", "BaseShared"], names.Where(name => !name.Contains('<')).ToList());
        Assert.Empty(ComponentUtil.GetAllFields(null));
    }

    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$")]
    private static partial Regex UuidVersion4();

#pragma warning disable CS0169, IDE0051, CA1823 // The fields are only looked for.
    private class Base
    {
        private static readonly int BaseShared;
        private readonly int inherited;
    }

    private sealed class Derived : Base
    {
        private static readonly int Shared;
        private readonly int own;
    }
#pragma warning restore CS0169, IDE0051, CA1823
}
