/*
 * Follows the research manager's events and gives each started research a counter in the column.
 * Counters are hidden rather than removed, and a hidden one is used again before a new one is
 * made. OnFirstFrame catches up with research that was already running, and after that the
 * started, applied and tick events keep the counters current. A counter without a record serves as
 * the invitation to start a research.
 */
namespace Brenvik;

/// <summary>Keeps one counter on the HUD for each running research, in step with the research manager.</summary>
public sealed class OngoingResearchCounterUIController : LatestComponent<OngoingResearchCounterUIController>
{
    private readonly Column container = new(Theme.GapSmall);
    private readonly List<OngoingResearchCounterUI> _counters = [];

    /// <summary>Show an empty counter when nothing runs, once the player has finished a research.</summary>
    public bool AlwaysShowCounters { get; init; } = true;

    public IEnumerable<OngoingResearchCounterUI> VisibleCounters => _counters.Where(counter => counter.Node.Active);

    private static ResearchManagerSO Manager => ResearchManagerSO.Instance;

    public static Widget Create()
    {
        var controller = new OngoingResearchCounterUIController();
        controller.container.Attach(controller);
        return controller.container;
    }

    /// <summary>
    /// Compares by reference, so it must be given the very record that the manager holds. Hidden
    /// counters are searched too.
    /// </summary>
    public OngoingResearchCounterUI? GetCounterForResearch(OngoingResearchData record) =>
        _counters.Find(counter => ReferenceEquals(counter.OngoingResearchData, record));

    /// <summary>
    /// Only active counters count, as a hidden one may also hold no record.
    /// </summary>
    public OngoingResearchCounterUI? GetEmptyCounter() =>
        _counters.Find(counter => counter.Node.Active && counter.OngoingResearchData == null);

    public OngoingResearchCounterUI GetAvailableCounter() => _counters.Find(counter => !counter.Node.Active) ?? Make();

    /// <summary>
    /// Uses an empty counter that is already showing, so repeated calls do not add a second.
    /// </summary>
    public void ShowEmptyCounter()
    {
        var counter = GetEmptyCounter() ?? GetAvailableCounter();
        counter.Node.Active = true;
        counter.Init(null);
    }

    public void NewResearchStarted(OngoingResearchData record)
    {
        if (record.Research == null)
            return;

        // Taking the empty counter first replaces the invitation with the research, instead of
        // leaving both on the HUD.
        var counter = GetEmptyCounter() ?? GetAvailableCounter();
        counter.Node.Active = true;
        counter.Init(record);
    }

    public void ResearchApplied(OngoingResearchData record)
    {
        if (GetCounterForResearch(record) is not { } counter)
            return;

        // With other records left, or with empty counters switched off, the counter is hidden. If
        // it was the last, it stays and becomes the empty counter. A hidden counter keeps its old
        // record until Init is called on it again.
        if (!AlwaysShowCounters || Manager.OngoingResearchData.Count > 0)
            counter.Node.Active = false;
        else
            counter.Init(null);
    }

    public void ResearchTick()
    {
        // By index, as a tick may bring out another counter, and at every second without making a list of them.
        for (int i = 0; i < _counters.Count; i++)
        {
            if (_counters[i].Node.Active)
                _counters[i].Tick();
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var record in Manager.OngoingResearchData.Where(record => record.Research != null))
        {
            // A record that came in through NewResearchStarted before this runs has its counter
            // already and must not get a second.
            var counter = GetCounterForResearch(record) ?? Make();
            counter.Node.Active = true;
            counter.Init(record);
        }

        // A player who has not yet finished any research sees no empty counter at the start.
        if (AlwaysShowCounters && PlayerStatsSO.Instance.TotalResearchCompleted > 0 && Manager.OngoingResearchData.Count == 0)
            ShowEmptyCounter();
    }

    protected override void OnEnable()
    {
        Manager.OnResearchStarted += NewResearchStarted;
        Manager.OnResearchApplied += ResearchApplied;
        Manager.OnResearchTick += ResearchTick;
    }

    protected override void OnDisable()
    {
        Manager.OnResearchStarted -= NewResearchStarted;
        Manager.OnResearchApplied -= ResearchApplied;
        Manager.OnResearchTick -= ResearchTick;
    }

    /// <summary>
    /// The counter goes into both the list, which the searches and ticks use, and the column, which
    /// shows it.
    /// </summary>
    private OngoingResearchCounterUI Make()
    {
        var counter = OngoingResearchCounterUI.Create();
        _counters.Add(counter);
        container.Add(counter.Node);
        return counter;
    }
}
