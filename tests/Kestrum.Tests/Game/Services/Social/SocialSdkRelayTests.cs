/*
 * Runs SocialSdkManager against small SDK classes that it finds by type name, and checks what
 * reaches them. Those classes write into the static SdkJournal, which the constructor empties, so
 * a test reads only its own lines. Some tests build a relay with Relay() and call its methods by
 * hand. The others add it to the scene of a headless game, where events reach it through
 * TelemetryManager. Expected warnings are compared with NewWarnings, which skips the ones logged
 * while the game started.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Services.Social;

public sealed class SocialSdkRelayTests : IDisposable
{
    /// <summary>
    /// One value for each kind the relay has to convert. A dictionary of objects gets true as the
    /// int 1 and the enum as its name, while the numbers keep their types. A dictionary of strings
    /// gets them all as text. The null contract_id is left out, so six entries are expected from
    /// seven.
    /// </summary>
    private static readonly Dictionary<string, object?> Parameters = new()
    {
        ["tutorial_complete"] = true,
        ["cash_total"] = 5_000_000_000L,
        ["slot_index"] = 2,
        ["ratio"] = 0.5f,
        ["step"] = "first_build",
        ["rarity"] = ContractRarity.Elite,
        ["contract_id"] = null,
    };

    private readonly HeadlessGame game = HeadlessGame.Start();
    private readonly int earlierWarnings;

    public SocialSdkRelayTests()
    {
        // The journal is static and outlives the test object, so lines from the test before would
        // break the exact comparisons below.
        SdkJournal.Lines.Clear();
        earlierWarnings = Warnings.Count();
    }

    /// <summary>Leaves out the game's own relay, which finds no SDK at start.</summary>
    private IEnumerable<string> NewWarnings => Warnings.Skip(earlierWarnings);

    private IEnumerable<string> Warnings => game.Host.Log.Messages(LogLevel.Warning);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second name is the app-events class, and a null activation means that neither class has
    /// an ActivateApp. FlagSdk has one on both classes, and only the app-events one may be called.
    /// Its callback also reports false, yet the relay must still count as initialized.
    /// </summary>
    [Theory]
    [InlineData(nameof(NameOnlySdk), "", "activate:entry", "log:level_up")]
    [InlineData(nameof(FlagSdk), nameof(FlagSdkAppEvents), "activate:app-events",
        "log:level_up|cash_total=5000000000:Int64,rarity=Elite:String,ratio=0.5:Single,slot_index=2:Int32,step=first_build:String,tutorial_complete=1:Int32")]
    [InlineData(nameof(LooseSdk), nameof(LooseSdkAppEvents), null,
        "log:level_up|cash_total=5000000000:Int64,rarity=Elite:String,ratio=0.5:Single,slot_index=2:Int32,step=first_build:String,tutorial_complete=1:Int32")]
    [InlineData(nameof(OwnDelegateSdk), nameof(OwnDelegateSdkAppEvents), null,
        "log:level_up|cash_total=5000000000:String,rarity=Elite:String,ratio=0.5:String,slot_index=2:String,step=first_build:String,tutorial_complete=1:String")]
    public void Each_shape_of_sdk_is_set_up_once_and_receives_events_in_the_form_it_takes(string entry, string appEvents, string? activation, string logged)
    {
        var relay = Relay(entry, appEvents);

        relay.TryInitializeSocialSdk();
        // A second call must change nothing: for the SDKs with an ActivateApp, another set-up
        // would put a second activation line in the journal.
        relay.TryInitializeSocialSdk();
        relay.OnTelemetryAnalyticsEvent("level_up", Parameters);
        // An event without a name must be dropped, so the journal holds one log line although two
        // events were sent.
        relay.OnTelemetryAnalyticsEvent("", Parameters);

        Assert.True(relay.Initialized);
        Assert.Equal(activation == null ? [logged] : [activation, logged], SdkJournal.Lines);
        Assert.Empty(NewWarnings);
    }

    [Fact]
    public void Events_before_the_sdk_answers_wait_in_order_and_those_past_the_limit_are_dropped()
    {
        var relay = Relay(nameof(LateSdk), "");
        relay.TryInitializeSocialSdk();

        // The loop runs one past the limit: with a capacity of N it sends event_0 to event_N, and
        // event_N finds the queue full. Only the first event has parameters, to show that they
        // wait along with the name.
        for (int i = 0; i <= SocialSdkManager.PendingCapacity; i++)
            relay.OnTelemetryAnalyticsEvent($"event_{i}", i == 0 ? new() { ["big"] = 7L } : null);
        Assert.Empty(SdkJournal.Lines);

        LateSdk.Answer();
        relay.OnTelemetryAnalyticsEvent("after", null);

        // The N events that waited, plus "after", which is sent once the SDK has answered.
        Assert.Equal(SocialSdkManager.PendingCapacity + 1, SdkJournal.Lines.Count);
        // The 0 between the bars is the value to sum; a null would print nothing there. The later
        // lines end in a bare bar because null parameters arrive as an empty dictionary, on which
        // Describe can work.
        Assert.Equal("log:event_0|0|big=7:Int64", SdkJournal.Lines[0]);
        Assert.Equal($"log:event_{SocialSdkManager.PendingCapacity - 1}|0|", SdkJournal.Lines[^2]);
        Assert.Equal("log:after|0|", SdkJournal.Lines[^1]);
    }

    [Theory]
    [InlineData("Kestrum.Social.Missing", "[SocialSdkManager] SocialSdk entry type 'Kestrum.Social.Missing' was not found; its initialization is skipped.")]
    [InlineData(nameof(UnusableSdk), "[SocialSdkManager] No compatible SocialSdk initialization overload was found; its initialization is skipped.")]
    public void Without_a_usable_sdk_the_relay_warns_once_and_keeps_only_the_first_events(string entry, string warning)
    {
        var relay = Relay(entry, "");

        relay.TryInitializeSocialSdk();
        relay.TryInitializeSocialSdk();
        // A hundred events are more than the queue holds, so the count stops at PendingCapacity
        // instead of growing with play.
        for (int i = 0; i < 100; i++)
            relay.OnTelemetryAnalyticsEvent("tap", null);

        Assert.False(relay.Initialized);
        Assert.Equal(SocialSdkManager.PendingCapacity, relay.PendingCount);
        Assert.Equal([warning], NewWarnings);
        Assert.Empty(SdkJournal.Lines);
    }

    [Fact]
    public void In_the_game_the_relay_passes_on_what_the_analytics_facade_logs()
    {
        Scene.Add(new Node("Relay") { Components = [new SocialSdkManager(Names(nameof(NameOnlySdk), ""))] });
        // The relay needs a step in the scene before it hears the facade, so the event is logged
        // only afterwards.
        game.Step();

        TelemetryManager.Instance!.LogAnalyticsEvent("shop_opened");

        Assert.Equal(["activate:entry", "log:shop_opened"], SdkJournal.Lines);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(11, false)]
    public void The_relay_waits_ten_seconds_for_the_analytics_facade_and_then_no_longer(double late, bool relayed)
    {
        // The game starts with a facade of its own. It has to be gone before the relay is added,
        // or the relay would find it at once and never wait.
        TelemetryManager.Instance!.Node.Destroy();
        game.Step();
        Scene.Add(new Node("Relay") { Components = [new SocialSdkManager(Names(nameof(NameOnlySdk), ""))] });
        game.Play(late);

        Scene.Add(new Node("Telemetry") { Components = [new TelemetryManager()] });
        game.Play(1);
        TelemetryManager.Instance!.LogAnalyticsEvent("shop_opened");

        // The SDK is activated in both cases, since its set-up does not depend on the facade. Only
        // the passing on of events is lost when the facade comes after 11 seconds.
        Assert.Equal(relayed ? ["activate:entry", "log:shop_opened"] : ["activate:entry"], SdkJournal.Lines);
    }

    private static SocialSdkManager Relay(string entry, string appEvents) => new(Names(entry, appEvents));

    private static SocialSdkSettingsSO Names(string entry, string appEvents) => new()
    {
        EntryType = Qualified(entry),
        AppEventsType = Qualified(appEvents),
        InitializeMethod = "Init",
        ActivateAppMethod = "ActivateApp",
        LogAppEventMethod = "LogAppEvent",
        LogEventMethod = "LogEvent",
    };

    /// <summary>
    /// A bare class name such as "FlagSdk" gets the namespace of SdkJournal in front. A name with a
    /// dot is taken as complete, and an empty one stays empty, which is how a test names no
    /// app-events class.
    /// </summary>
    private static string Qualified(string name) =>
        name.Length == 0 || name.Contains('.', StringComparison.Ordinal) ? name : $"{typeof(SdkJournal).Namespace}.{name}";
}
