/*
 * Builds the widgets of the research detail panel and arranges them once. The private constructor
 * makes the level badge, the buttons, the row pools and the progress card, then calls Content,
 * which stacks them in one scrolling column with Actions supplying the buttons. The groups for all
 * states of a research exist together in that column; the panel's setup methods switch them with
 * Active and refill the rows. Last of all the panel attaches itself to the finished view, which is
 * what Create hands out.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class ResearchDetailPanelUI
{
    /// <summary>
    /// Takes one argument, the research name with the level that is ready, put together in
    /// SetupUpgradeSection.
    /// </summary>
    private readonly Term researchReadyLoc = new("ResearchUI_Ready");
    private readonly Term allRequirementsMetLoc = new("ResearchUI_AllRequirementsMet");
    private readonly Term notAllRequirementsMetLoc = new("ResearchUI_NotAllRequirementsMet");

    private readonly Label titleText = new(Theme.Title);
    private readonly Image headerIcon = new(Theme.IconMedium);
    private readonly ResearchLevelIconUI levelIcon;
    private readonly Widget levelBadge;
    private readonly Label researchDescriptionText = new(Theme.Body) { Wrap = true };
    private readonly Label startCaption = Buttons.Caption(new Term("ResearchUI_Start"));
    private readonly Label standardResearchTimeText = new(Theme.Figure) { Align = Align.Centre, Color = Theme.Running };
    private readonly Label instantResearchCostText = Buttons.SubCaption();
    private readonly Label upgradeSectionDescriptionText = new(Theme.Small) { Wrap = true, Align = Align.Centre };
    private readonly Bar progressSlider = new Bar(Theme.Running, Theme.BarHeightLarge).Striped();
    private readonly Label progressText = new(Theme.Heading) { Color = Theme.Running, Align = Align.End };
    private readonly SpeedupButtonUI speedupButtonUI = SpeedupButtonUI.Create();
    private readonly Label rewardsHeading = new(Theme.Caption, new Term("General_Rewards"));
    /// <summary>
    /// Detailed rewards sit straight in the content column, while plain ones get a well that is
    /// hidden when it has no rows.
    /// </summary>
    private readonly Column detailedRewardsParent = new(Theme.Gap);
    private readonly Column rewardsParent = new(Theme.GapSmall);
    private readonly Column requirementsParent = new(Theme.GapSmall);
    private readonly Well requirementsWell;
    private readonly Well rewardsWell;
    private readonly AnimatedButton startResearchButton;
    private readonly AnimatedButton instantResearchButton;
    private readonly AnimatedButton applyResearchButton = Buttons.Wide(ButtonColor.Green, Buttons.Caption(new Term("ResearchUI_Activate")));
    private readonly AnimatedButton infoButton = Buttons.Icon(ButtonColor.Blue, Sprite.Named("icons/info"), Theme.ButtonSmall);
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly Feedback tutorialHintStandardButtonFeedback = new(Animations.Pulse);
    /// <summary>
    /// Each pool fills the column it was built with, so requirements, plain rewards and detailed
    /// rewards keep their places whatever order they are shown in.
    /// </summary>
    private readonly RowPool<RequirementUI> _requirementUis;
    private readonly RowPool<ResearchRewardDisplayUI> _rewardDisplayUis;
    private readonly RowPool<DetailedResearchRewardUI> _detailedRewardDisplayUis;
    private readonly Widget progressGroup;
    private readonly Widget speedUpButton;
    private readonly ScrollView rows;
    private readonly View view;

    private ResearchDetailPanelUI()
    {
        levelIcon = ResearchLevelIconUI.Create(Theme.IconLarge, out var tile, out var pill);
        // The badge is taller than the tile by half the pill, with the tile at its top and the
        // pill at its bottom, so the pill hangs half over the tile's lower edge. A tile of 100 and
        // a pill of 30 give 115, with the pill from 85 to 115.
        pill.Anchor = Anchor.Bottom;
        levelBadge = new Widget { Width = tile.Width, Height = tile.Height + pill.Height / 2, Children = [tile, pill] };
        tile.Anchor = Anchor.Top;
        startResearchButton = Buttons.Wide(ButtonColor.Green, startCaption);
        // OnEnable plays this feedback as a hint, and attaching it here is what makes the start
        // button the one that pulses.
        startResearchButton.Button.Attach(tutorialHintStandardButtonFeedback);
        instantResearchButton = Buttons.TwoLine(ButtonColor.Yellow, Buttons.Caption(new Term("ResearchUI_FinishNow")), instantResearchCostText);
        speedUpButton = speedupButtonUI.Button;
        infoButton.Button.Name = "Info";
        (requirementsWell, rewardsWell) = (new Well(requirementsParent), new Well(rewardsParent));
        _requirementUis = new RowPool<RequirementUI>(requirementsParent, RequirementUI.Create);
        _rewardDisplayUis = new RowPool<ResearchRewardDisplayUI>(rewardsParent, ResearchRewardDisplayUI.Create);
        _detailedRewardDisplayUis = new RowPool<DetailedResearchRewardUI>(detailedRewardsParent, DetailedResearchRewardUI.Create);
        progressGroup = new Card(new Column(Theme.GapSmall)
        {
            Children =
            [
                new Row(Theme.GapSmall) { Children = [new Label(Theme.Small, new Term("Speedup_TimeLeft")) { Grow = 1 }, progressText] },
                progressSlider,
            ],
        })
        { Grow = 1 };
        // Content reads the badge, wells, buttons and progress group from their fields, so it must
        // be called after all of them are assigned; earlier, it would place nulls.
        rows = new ScrollView(Content()) { Grow = 1 };
        view = Views.Sliding(new Dimmer(), new Sheet(headerIcon, titleText, closeButton, new Column(Theme.Gap)
        {
            Padding = Theme.Margin,
            Children = [rows],
        }));
        // OnCreate and OnEnable use the buttons, pools and rows, so the panel joins the view only
        // once these exist.
        view.Attach(this);
    }

    private Column Content() => new(Theme.Gap)
    {
        Children =
        [
            new Row(Theme.Gap)
            {
                Children =
                [
                    levelBadge,
                    new Column(Theme.Gap) { Grow = 1, Align = Align.Start, Children = [researchDescriptionText, infoButton.Button] },
                ],
            },
            upgradeSectionDescriptionText,
            Actions(),
            requirementsWell,
            rewardsHeading,
            detailedRewardsParent,
            rewardsWell,
        ],
    };

    /// <summary>The buttons of each section; only those of the section shown are up.</summary>
    private Column Actions() => new(Theme.Gap)
    {
        Children =
        [
            // The two ways to research stand side by side, with the time under the slow one.
            new Row(Theme.Gap)
            {
                // Aligned at the top because the time label makes the left column taller than the
                // start button alone; centring would set the two buttons at different heights.
                Justify = Align.Centre,
                Align = Align.Start,
                Children =
                [
                    new Column(Theme.GapSmall) { Children = [startResearchButton.Button, standardResearchTimeText] },
                    instantResearchButton.Button,
                ],
            },
            new Row(Theme.Gap) { Children = [progressGroup, speedUpButton] },
            new Row { Justify = Align.Centre, Children = [applyResearchButton.Button] },
        ],
    };
}
