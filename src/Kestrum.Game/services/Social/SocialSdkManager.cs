/*
 * Relays analytics events to a social SDK that is reached only through reflection, so the game
 * compiles without it. OnCreate tries to initialise the SDK, and OnEnable subscribes to the
 * telemetry facade or waits for it to appear. Until the SDK calls back, events are queued;
 * InitCompleted then activates app events, marks the relay initialised and sends the queue. After
 * that each event goes straight to LogAppEvent, which picks a logging method whose parameters fit.
 */
using System.Globalization;
using System.Reflection;
using static Brenvik.SocialSdkLookup;

namespace Brenvik;

/// <summary>
/// Passes every analytics event on to the social SDK as an app event, when a build carries one; the game knows the SDK
/// only by the names in its settings. Events that come before the SDK is ready wait, up to a limit.
/// </summary>
public sealed class SocialSdkManager(SocialSdkSettingsSO names) : Component
{
    public const int PendingCapacity = 64;

    /// <summary>In real seconds from enabling: how long the relay looks for the analytics facade.</summary>
    public const double FacadeWait = 10;

    private readonly Queue<(string Name, Dictionary<string, object?> Parameters)> pendingEvents = new(PendingCapacity);
    /// <summary>
    /// The facade subscribed to, kept so that OnDisable removes the handler from that same
    /// instance, and only while it is alive.
    /// </summary>
    private TelemetryManager? listened;

    public bool Initialized { get; private set; }

    public bool InitAttempted { get; private set; }

    public int PendingCount => pendingEvents.Count;

    /// <summary>Once a run: the SDK is called with the first initialisation shape that it offers.</summary>
    public void TryInitializeSocialSdk()
    {
        if (InitAttempted)
            return;
        // Set before the attempt, so a failed one is not repeated either.
        InitAttempted = true;

        try
        {
            if (FindType(names.EntryType) is not { } entry)
            {
                Log.Warning($"[SocialSdkManager] SocialSdk entry type '{names.EntryType}' was not found; its initialization is skipped.");
                return;
            }

            foreach (var method in entry.GetMethods(BindingFlags.Public | BindingFlags.Static))
            {
                // An overload that does not fit, or that throws a survivable error, returns false
                // and the search moves on to the next one.
                if (method.Name == names.InitializeMethod && TryCallInitialize(method))
                    return;
            }

            Log.Warning("[SocialSdkManager] No compatible SocialSdk initialization overload was found; its initialization is skipped.");
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            Log.Warning($"[SocialSdkManager] Failed to initialize SocialSdk SDK: {error}");
        }
    }

    /// <summary>
    /// Before initialisation the event is queued with a copy of its parameters, so later changes to
    /// the caller's dictionary do not reach it. With 64 already waiting, a new event is dropped and
    /// the older ones are kept.
    /// </summary>
    public void OnTelemetryAnalyticsEvent(string eventName, Dictionary<string, object?>? parameters)
    {
        if (Initialized)
            LogAppEvent(eventName, parameters);
        else if (pendingEvents.Count < PendingCapacity)
            pendingEvents.Enqueue((eventName, parameters == null ? [] : new Dictionary<string, object?>(parameters)));
    }

    public void FlushPendingEvents()
    {
        while (pendingEvents.TryDequeue(out var pending))
            LogAppEvent(pending.Name, pending.Parameters);
    }

    /// <summary>Flags become 1 or 0, numbers and texts stay as they are, anything else goes as its text; empty entries are left out.</summary>
    public static Dictionary<string, object> ConvertParametersForSocialSdk(IReadOnlyDictionary<string, object?>? parameters)
    {
        var converted = new Dictionary<string, object>();
        foreach (var (name, value) in parameters ?? new Dictionary<string, object?>())
        {
            if (value == null)
                continue;
            // The invariant culture keeps texts the same in every language: true becomes 1, and a
            // decimal 1.5 becomes the text "1.5".
            converted[name] = value switch
            {
                bool flag => flag ? 1 : 0,
                int or long or float or double or string => value,
                _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
            };
        }

        return converted;
    }

    protected override void OnCreate()
    {
        Scene.Keep(Node);
        TryInitializeSocialSdk();
    }

    protected override void OnEnable()
    {
        if (TelemetryManager.Instance is { } facade)
            Listen(facade);
        else
            StartRoutine(AwaitFacade(Time.Real + FacadeWait));
    }

    protected override void OnDisable()
    {
        if (listened is { IsAlive: true })
            listened.AnalyticsEventLogged -= OnTelemetryAnalyticsEvent;
        listened = null;
    }

    /// <summary>
    /// Takes a deadline on the real-time clock, not a duration: enabled at 30 seconds, it gives up
    /// at 40. It checks once a frame and ends without a log entry; the next enabling can start a
    /// new wait.
    /// </summary>
    private IEnumerator<Wait> AwaitFacade(double until)
    {
        while (TelemetryManager.Instance == null)
        {
            if (Time.Real >= until)
                yield break;
            yield return Wait.NextFrame;
        }

        Listen(TelemetryManager.Instance);
    }

    private void Listen(TelemetryManager facade)
    {
        facade.AnalyticsEventLogged += OnTelemetryAnalyticsEvent;
        listened = facade;
    }

    /// <returns>Whether the method had one of the four shapes and was called.</returns>
    private bool TryCallInitialize(MethodInfo method)
    {
        try
        {
            Action complete = InitCompleted;
            Action empty = () => { };
            Action<bool> flagged = _ => InitCompleted();
            var types = method.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
            // Plain completion callbacks are tried before those that take a flag. A method with a
            // single Action<bool> parameter fails the first one-parameter case, because the
            // argument lists differ, and matches the second.
            var arguments = types.Length switch
            {
                2 when Callbacks(types, complete, empty) is { } both => both,
                1 when Callbacks(types, complete) is { } one => one,
                2 when Callbacks(types, flagged, empty) is { } both => both,
                1 when Callbacks(types, flagged) is { } one => one,
                _ => null,
            };
            if (arguments == null)
                return false;

            method.Invoke(null, arguments);
            return true;
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            return false;
        }
    }

    private static object[]? Callbacks(Type[] types, params Delegate[] handlers)
    {
        // Zip stops at the shorter list, so the caller checks the number of parameters first.
        // AsCallback gives null for a parameter type that does not fit, and one null rejects the
        // whole set.
        var callbacks = types.Zip(handlers, AsCallback).ToArray();
        return callbacks.All(callback => callback != null) ? [.. callbacks.Select(callback => (object)callback!)] : null;
    }

    /// <summary>
    /// Runs when the SDK reports completion; a repeated report does nothing. Events that arrive
    /// during activation are still queued. The flag is set before the flush, so an event raised
    /// while flushing is sent directly instead of joining the queue being emptied.
    /// </summary>
    private void InitCompleted()
    {
        if (Initialized)
            return;
        ActivateAppEvents();
        Initialized = true;
        FlushPendingEvents();
    }

    private void ActivateAppEvents()
    {
        try
        {
            // The entry type stands in when the app events type is not found. The method is
            // invoked without arguments, so it must have no parameters.
            var owner = FindType(names.AppEventsType) ?? FindType(names.EntryType);
            if (owner != null && FindStaticMethod(owner, names.ActivateAppMethod) is { } activate && activate.GetParameters().Length == 0)
                activate.Invoke(null, null);
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            Log.Warning($"[SocialSdkManager] Activating SocialSdk app events failed: {error}");
        }
    }

    private void LogAppEvent(string eventName, Dictionary<string, object?>? parameters)
    {
        if (string.IsNullOrEmpty(eventName))
            return;

        try
        {
            var entry = FindType(names.EntryType);
            var appEvents = FindType(names.AppEventsType);
            var converted = ConvertParametersForSocialSdk(parameters);
            // The entry type's logging method is tried first, and the app events type only when no
            // overload there fits. If neither gives a match, call is null and the event is dropped
            // without a warning.
            var call = (entry == null ? null : SocialSdkEventShapes.OnEntry(entry, names.LogAppEventMethod, eventName, converted))
                ?? (appEvents == null ? null : SocialSdkEventShapes.OnAppEvents(appEvents, names.LogEventMethod, eventName, converted));
            call?.Method.Invoke(null, call.Value.Arguments);
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            Log.Warning($"[SocialSdkManager] Failed to log SocialSdk App Event '{eventName}': {error}");
        }
    }
}
