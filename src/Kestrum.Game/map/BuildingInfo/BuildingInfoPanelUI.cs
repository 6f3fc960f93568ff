using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>The selected building: what it is, how it is doing, and what the player can do with it.</summary>
public sealed partial class BuildingInfoPanelUI : LatestComponent<BuildingInfoPanelUI>
{
    private readonly Image icon = new(Theme.IconMedium);
    private readonly Label buildingName = new(Theme.Caption) { SmallestScale = 0.7f };
    private readonly Label buildingNameAndLevel = new(Theme.Title) { SmallestScale = 0.7f };
    private readonly Column rowsContainer = new(Theme.GapSmall);
    private readonly RowPool<TextFieldParameterUI> infoFields;
    private readonly Label sellRefund = Buttons.SubCaption();
    private readonly Label upgradeLevel = Buttons.SubCaption();
    private readonly Label buildPrice = Buttons.SubCaption();
    private readonly AnimatedButton sellButton;
    private readonly AnimatedButton upgradeButton;
    private readonly AnimatedButton buildButton;
    private readonly AnimatedButton demolishButton;
    private readonly AnimatedButton statusInfoButton;
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly View buildingInfoView;
    private readonly View contentView;
    private GraphControllerHelper? watcher;

    private BuildingInfoPanelUI()
    {
        infoFields = new RowPool<TextFieldParameterUI>(rowsContainer, TextFieldParameterUI.Create);
        sellButton = ActionButton(ButtonColor.Red, "BuildingInfo_Sell", sellRefund);
        upgradeButton = ActionButton(ButtonColor.Blue, "BuildingInfo_Upgrade", upgradeLevel);
        buildButton = ActionButton(ButtonColor.Green, "BuildingInfo_Build", buildPrice);
        demolishButton = Buttons.Text(ButtonColor.Red, Buttons.Caption(new Term("BuildingInfo_Demolish")), Theme.ButtonLarge);
        (demolishButton.Button.Width, demolishButton.Button.Grow) = (null, 1);
        statusInfoButton = Buttons.Icon(ButtonColor.Blue, Sprite.Named("icons/info"), Theme.ButtonSmall, Theme.IconSmall);
        statusInfoButton.Button.Name = "Legend";
        contentView = Views.Fading(BuildContent());
        buildingInfoView = Views.Sliding(new Sheet(icon, buildingNameAndLevel, closeButton, contentView));
        buildingInfoView.Attach(this);
    }

    public Building? Building => ActiveBuilding.Data;

    public BuildingSO? BuildingSo => Building?.BuildingSo;

    /// <summary>The navigation node shows and hides it.</summary>
    public static View Create() => new BuildingInfoPanelUI().buildingInfoView;

    public void SetupPanel()
    {
        if (BuildingSo is not { } type)
        {
            UIManager.CloseBuildingInfoUI();
            return;
        }

        // Another building while the panel is up: its content comes in afresh.
        if (contentView.IsActiveInScene)
        {
            contentView.Hide(instant: true);
            contentView.Show();
        }

        icon.Sprite = type.Icon;
        WriteTexts();
        BuildIndicators.Instance?.ShowBuildingInfo(true);
    }

    private void WriteTexts()
    {
        if (BuildingSo is not { } type)
            return;

        buildingName.Text = type.DisplayName;
        buildingNameAndLevel.Text = FormattableString.Invariant($"{type.DisplayName} {LocalizedTerms.General_Lv} {type.Level}");
        RefreshInfo(forceShow: true);
    }

    /// <param name="forceShow">The rows of a building always have the same names, so there is nothing to hide later.</param>
    public void RefreshInfo(bool forceShow)
    {
        if (Building is not { } building)
            return;

        infoFields.Show(building.BuildingUIInfo, (row, info) => row.SetParameter(info.Label, info.Value));
        RefreshBuildingState();
        RefreshActions(building.BuildingSo);
    }

    public void RefreshPanel() => RefreshInfo(false);

    /// <summary>Sells it and goes back to the map.</summary>
    public void Sell()
    {
        if (Building is not { } building)
            return;

        BuildSystemV2SO.Instance.SellBuilding(building);
        Navigation.Back();
    }

    /// <summary>Sells it and closes the panel.</summary>
    public void Demolish()
    {
        if (Building is not { } building)
            return;

        BuildSystemV2SO.Instance.SellBuilding(building);
        UIManager.CloseBuildingInfoUI();
    }

    /// <summary>The next level's details, or at the last level the whole tree at its research.</summary>
    public void Upgrade()
    {
        if (BuildingSo is not { } type)
            return;

        if (type.BaseResearch is not { } research)
        {
            Log.Warning("Building " + type.DisplayName + " has no research associated.");
            return;
        }

        if (type.Level < research.LevelsCount)
            UIManager.ShowResearchDetailsUI(research, backToResearchTree: false);
        else
            UIManager.ShowResearchTreeUI(research);
    }

    /// <summary>Another one of the same type.</summary>
    public void Build()
    {
        if (BuildingSo is { } type)
            UIManager.ShowBuildUI(type);
    }

    public void ActiveBuildingChanged() => SetupPanel();

    public void OnBuildingInfoNodeOpened()
    {
        buildingInfoView.Show();
        contentView.Show(instant: true);
    }

    public void OnBuildingInfoNodeClosed() => buildingInfoView.Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        ActiveBuilding.OnActiveDataChanged.Subscribe(ActiveBuildingChanged);
        sellButton.OnClick += Sell;
        upgradeButton.OnClick += Upgrade;
        buildButton.OnClick += Build;
        demolishButton.OnClick += Demolish;
        statusInfoButton.OnClick += ShowStatusInfo;
        closeButton.OnClick += UIManager.CloseBuildingInfoUI;
    }

    protected override void OnDestroy()
    {
        ActiveBuilding.OnActiveDataChanged.Unsubscribe(ActiveBuildingChanged);
        if (watcher != null)
        {
            watcher.OnBuildingInfoNodeOpened -= OnBuildingInfoNodeOpened;
            watcher.OnBuildingInfoNodeClosed -= OnBuildingInfoNodeClosed;
        }
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(WriteTexts);
        // The watcher of the graph may come to life after the panel, but is there by the time that the panel is first up.
        if (watcher == null && GraphControllerHelper.Instance is { } graph)
        {
            (watcher = graph).OnBuildingInfoNodeOpened += OnBuildingInfoNodeOpened;
            watcher.OnBuildingInfoNodeClosed += OnBuildingInfoNodeClosed;
        }

        ActiveBuilding.RefreshData.Subscribe(RefreshPanel);
        GameManager.PostTick.Subscribe(RefreshPanel);
        SetupPanel();

        // The watcher of the graph may take a moment to say that the node is open.
        contentView.Show(instant: true);
    }

    /// <summary>
    /// Gone from the screen, it lets go of the building. Not when it is only coming up again for another: that one stays.
    /// </summary>
    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(WriteTexts);
        ActiveBuilding.RefreshData.Unsubscribe(RefreshPanel);
        GameManager.PostTick.Unsubscribe(RefreshPanel);
        BuildIndicators.Instance?.ShowBuildingInfo(false);
        if (GraphControllerHelper.Instance is not { BuildingInfoNodeOpened: true })
            ActiveBuilding.Clear();
    }
}
