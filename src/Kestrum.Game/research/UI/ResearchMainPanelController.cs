namespace Brenvik;

/// <summary>
/// The research screen: the Buildings tree, the economy tree, the bank and the university, one tab each. The screens that
/// open it call it two frames later, to pick a tab and scroll to a research.
/// </summary>
public sealed partial class ResearchMainPanelController : Component
{
    public const int BuildingsTabIndex = 0;
    public const int EconomyTabIndex = 1;
    public const int BankTabIndex = 2;
    public const int UniversityTabIndex = 3;

    private static readonly RunLocal<ResearchMainPanelController?> Held = new();

    private bool _suppressAutoSnap;

    /// <summary>Set when the screen is made, and kept for the rest of the run.</summary>
    public static ResearchMainPanelController? Instance => Held.Value;

    public ToggleController Tabs => mainToggleController;

    public ResearchTreeScrollUI BuildingsTree => buildingsResearchScrollUI;

    public ResearchTreeScrollUI EconomyTree => economyResearchScrollUI;

    public void ShowResearchPanel(bool instant, ResearchDomain domain) =>
        mainToggleController.SetToggle(domain == ResearchDomain.Buildings ? BuildingsTabIndex : EconomyTabIndex, instant);

    public void ShowResearchPanelForResearch(ResearchSO? research, bool instant)
    {
        if (research == null)
        {
            mainToggleController.SetToggle(BuildingsTabIndex, instant);
            return;
        }

        // The tab change clears this, so that the Buildings tree's own scrolling keeps out of the way.
        _suppressAutoSnap = true;
        ShowResearchPanel(instant, research.Domain);
        StartRoutine(AfterTwoFrames(() => SnapToResearch(research)));
    }

    public void ShowBuildingsResearchPanel(bool instant) => mainToggleController.SetToggle(BuildingsTabIndex, instant);

    public void ShowEconomyResearchPanel(bool instant) => mainToggleController.SetToggle(EconomyTabIndex, instant);

    public void ShowBankPanel(bool instant) => mainToggleController.SetToggle(BankTabIndex, instant);

    public void ShowUniversityPanel(bool instant) => mainToggleController.SetToggle(UniversityTabIndex, instant);

    public void SnapToResearch(ResearchSO research) =>
        (research.Domain == ResearchDomain.Buildings ? buildingsResearchScrollUI : economyResearchScrollUI).SnapToResearch(research);

    public void SnapToLastUnlocked() => buildingsResearchScrollUI.SnapToLastUnlocked();

    protected override void OnCreate() => Held.Value = this;

    protected override void OnEnable() => mainToggleController.OnToggleChanged += OnTabChanged;

    protected override void OnDisable() => mainToggleController.OnToggleChanged -= OnTabChanged;

    private static IEnumerator<Wait> AfterTwoFrames(Action action)
    {
        yield return Wait.Frames(2);
        action();
    }

    private void OnTabChanged(int index)
    {
        if (_suppressAutoSnap)
            _suppressAutoSnap = false;
        else if (index == BuildingsTabIndex)
            StartRoutine(AfterTwoFrames(SnapToLastUnlocked));
    }
}
