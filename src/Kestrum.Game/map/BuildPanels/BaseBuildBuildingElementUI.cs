using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>One building type in the constructions list: what it costs and gives, and a button to build or research it.</summary>
public partial class BaseBuildBuildingElementUI : Component
{
    private const float LockedAlpha = 0.6f;

    private readonly List<CurrencySO> followedCurrencies = [];

    private bool _isFocused;

    /// <summary>What the price was reckoned from when the parameters were last filled.</summary>
    private (int Built, double Discount) filledFor;

    public event Action? OnFocus;
    public event Action? OnUnfocus;

    public BuildingSO? BuildingSo { get; private set; }

    public bool IsFocused => _isFocused;

    public virtual void Init(BuildingSO? type)
    {
        BuildingSo = type;
        if (type == null)
            return;

        // The button answers to the name of its type as well as to its caption.
        (icon.Sprite, nameText.Text, buyButton.Button.Name) = (type.Icon, type.DisplayName, type.DisplayName);
        buildingTypeImage.Style = Theme.Panels.IconTile(type.BuildingTypeColor);
        FillParameters();
        if (IsActiveAndEnabled)
            FollowParameters();
    }

    public void AnimateFocus()
    {
        _isFocused = true;
        OnFocus?.Invoke();
    }

    public void UnFocus()
    {
        _isFocused = false;
        OnUnfocus?.Invoke();
    }

    /// <summary>Builds what is unlocked, and shows the research of what is not.</summary>
    public void ActivateBuildMode()
    {
        if (BuildingSo is not { } type)
            return;

        if (type.BaseResearch is not { } research || research.IsUnlocked)
            UIManager.ShowBuildUI(type);
        else
            UIManager.ShowResearchTreeUI(research);
    }

    protected override void OnCreate() => buyButton.OnClick += ActivateBuildMode;

    protected override void OnDestroy() => buyButton.OnClick -= ActivateBuildMode;

    protected override void OnEnable()
    {
        Init(BuildingSo);
        if (_isFocused)
            UnFocus();

        bool unlocked = BuildingSo?.IsUnlocked ?? false;
        lockedIcon.Active = !unlocked;
        icon.Alpha = unlocked ? 1 : LockedAlpha;
        buyCaption.Text = (unlocked ? BuildTerm : ResearchTerm).Text;
        float alpha = unlocked ? 1 : LockedAlpha;
        buyButton.SetButtonColor(unlocked ? ButtonColor.Navy : ButtonColor.Grey, alpha);
        buyButton.Button.Alpha = alpha;
        FollowParameters();
    }

    protected override void OnDisable() => UnfollowParameters();

    /// <summary>Refills the parameters in any frame in which what they are made of has changed, and allocates nothing else.</summary>
    protected override void OnUpdate()
    {
        if (BuildingSo != null && (BuildingSo.Buildings.Count, BuildingSO.PriceReductionMultiplier) != filledFor)
            FillParameters();
    }

    /// <summary>
    /// The figures follow the price, the research applied, and the currencies of the price, whose coming and going
    /// recolours it; the texts follow the language.
    /// </summary>
    private void FollowParameters()
    {
        UnfollowParameters();
        foreach (var cost in BuildingSo?.CurrentBuildCost ?? [])
        {
            if (followedCurrencies.Contains(cost.Currency))
                continue;

            cost.Currency.OnCurrencyChanged += OnCurrencyChanged;
            followedCurrencies.Add(cost.Currency);
        }

        Localizer.LanguageChanged.Subscribe(FillParameters);
        ResearchManagerSO.Instance.OnResearchApplied += OnResearchApplied;
    }

    private void UnfollowParameters()
    {
        foreach (var currency in followedCurrencies)
            currency.OnCurrencyChanged -= OnCurrencyChanged;
        followedCurrencies.Clear();
        Localizer.LanguageChanged.Unsubscribe(FillParameters);
        ResearchManagerSO.Instance.OnResearchApplied -= OnResearchApplied;
    }

    private void OnCurrencyChanged(double change, CurrencyChangeType type) => FillParameters();

    private void OnResearchApplied(OngoingResearchData research) => FillParameters();

    /// <summary>The first two lines of what the type says of itself; a shorter list leaves the rest as they were.</summary>
    private void FillParameters()
    {
        if (BuildingSo == null)
            return;

        filledFor = (BuildingSo.Buildings.Count, BuildingSO.PriceReductionMultiplier);
        TextFieldParameterUI[] rows = [buildParameterUi1, buildParameterUi2];
        foreach (var (row, info) in rows.Zip(BuildingSo!.SimpleBuildInfo))
        {
            row.SetParameter(info.Label, info.Value);
            row.Node.Active = true;
        }
    }
}
