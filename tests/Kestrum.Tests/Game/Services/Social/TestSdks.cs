using System.Globalization;

// Small stand-ins for a social SDK, one for each shape of method that the relay knows. They write what they are
// called with into one journal, which the relay's tests read one at a time.
namespace Kestrum.Tests.Game.Services.Social;

internal static class SdkJournal
{
    public static List<string> Lines { get; } = [];

    public static void Write(string line) => Lines.Add(line);

    public static string Describe<T>(IEnumerable<KeyValuePair<string, T>> parameters) =>
        string.Join(",", parameters.Select(entry => entry.Key + "=" + Format(entry.Value)).Order(StringComparer.Ordinal));

    private static string Format(object? value) =>
        value == null ? "null" : $"{Convert.ToString(value, CultureInfo.InvariantCulture)}:{value.GetType().Name}";
}

/// <summary>Two plain callbacks, and a logging method that takes the name alone.</summary>
public static class NameOnlySdk
{
    public static void Init(Action completed, Action failed) => completed();

    public static void ActivateApp() => SdkJournal.Write("activate:entry");

    public static void LogAppEvent(string name) => SdkJournal.Write("log:" + name);
}

/// <summary>A flag callback that reports failure, the parameters as a dictionary interface, and app events of its own.</summary>
public static class FlagSdk
{
    public static void Init(Action<bool> done) => done(false);

    public static void ActivateApp() => SdkJournal.Write("activate:entry");

    public static void LogAppEvent(string name, IDictionary<string, object> parameters) =>
        SdkJournal.Write($"log:{name}|{SdkJournal.Describe(parameters)}");
}

public static class FlagSdkAppEvents
{
    public static void ActivateApp() => SdkJournal.Write("activate:app-events");
}

/// <summary>Keeps its callback until the test lets it answer, and logs a value with each event.</summary>
public static class LateSdk
{
    private static Action? completed;

    public static void Init(Action done) => completed = done;

    public static void Answer() => completed?.Invoke();

    public static void LogAppEvent(string name, double? valueToSum, Dictionary<string, object> parameters) =>
        SdkJournal.Write($"log:{name}|{valueToSum}|{SdkJournal.Describe(parameters)}");
}

/// <summary>Its own callback types, and logging only on its app-events class, with every value as text.</summary>
public static class OwnDelegateSdk
{
    public delegate void Initialized(bool success);

    public static void Init(int unusable) => SdkJournal.Write("wrong overload " + unusable);

    public static void Init(Initialized done, Action failed) => done(true);
}

public static class OwnDelegateSdkAppEvents
{
    public static void LogEvent(string name, Dictionary<string, string> parameters) =>
        SdkJournal.Write($"log:{name}|{SdkJournal.Describe(parameters)}");
}

/// <summary>A logging method that takes any object, which is not a dictionary, so the events go to its app-events class.</summary>
public static class LooseSdk
{
    public static void Init(Action done) => done();

    public static void LogAppEvent(string name, object parameters) => SdkJournal.Write($"wrong overload {name} {parameters}");
}

public static class LooseSdkAppEvents
{
    public static void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        SdkJournal.Write($"log:{name}|{SdkJournal.Describe(parameters)}");
}

/// <summary>Nothing the relay can call to set it up.</summary>
public static class UnusableSdk
{
    public static void Init(int unusable) => SdkJournal.Write("wrong overload " + unusable);
}
