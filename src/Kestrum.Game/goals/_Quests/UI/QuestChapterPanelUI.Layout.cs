/*
 * Builds the widgets of the chapter panel and lays them out. Field initializers make the labels,
 * pictures, bar and containers that the other half of the class fills, and the constructor joins
 * those that are made out of other fields. BuildLayout then sets them in a sheet with a close
 * button. Create runs the two in that order and attaches the panel last.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class QuestChapterPanelUI
{
    private const float PictureSize = 220;
    private const float ClaimButtonWidth = 760;

    private readonly Label chapterTitleText = new(Theme.Title);
    private readonly Image chapterImage = new(PictureSize);
    private readonly Label progressText = new(Theme.Heading) { Align = Align.End, Color = Theme.Gain };
    private readonly Bar progressSlider = new(Theme.Gain, Theme.BarHeightLarge);
    /// <summary>
    /// Its child order is the order on screen: rows are moved by sibling index, and unused rows
    /// stay here, hidden.
    /// </summary>
    private readonly Column tasksContainer = new(Theme.GapSmall);
    private readonly Label claimChapterButtonText = Buttons.Caption();
    private readonly Label claimChapterButtonSubText = Buttons.SubCaption();
    private readonly Column bonusRewardsContainer = new(Theme.GapSmall);
    private readonly Image bigRewardIcon = new(Theme.IconLarge);
    private readonly Label bigRewardValueText = new(Theme.Heading) { Align = Align.Centre, Color = Theme.Output };
    private readonly AnimatedButton claimChapterButton;
    private readonly Well bonusRewardsWell;
    private readonly Widget bigRewardGroup;

    /// <summary>
    /// These parts take other instance fields as arguments, which a field initializer may not do,
    /// so they are joined here, once all the initializers have run.
    /// </summary>
    private QuestChapterPanelUI()
    {
        claimChapterButton = Buttons.WideTwoLine(ButtonColor.Green, claimChapterButtonText, claimChapterButtonSubText, ClaimButtonWidth);
        claimChapterButton.Button.Name = "Claim chapter";
        bonusRewardsWell = new Well(bonusRewardsContainer) { Grow = 1 };
        bigRewardGroup = new Column(Theme.GapSmall) { Children = [bigRewardIcon, bigRewardValueText.Shadowed()] };
    }

    private View BuildLayout()
    {
        var close = Buttons.Close();
        close.OnClick += UIManager.CloseQuestPanelUI;
        var body = new Column(Theme.Gap)
        {
            Padding = Theme.Margin,
            Children =
            [
                new Row(Theme.Gap)
                {
                    Children =
                    [
                        chapterImage,
                        new Column(Theme.GapSmall)
                        {
                            Grow = 1,
                            Justify = Align.Centre,
                            Children =
                            [
                                new Row(Theme.Gap)
                                {
                                    // The caption grows to take the free width, which leaves the
                                    // progress text at the end of the row.
                                    Children = [new Label(Theme.Caption, new Term("Quests_Tasks")) { Grow = 1 }, progressText],
                                },
                                progressSlider,
                                new Label(Theme.Small, new Term("Quests_Explain")) { Wrap = true },
                            ],
                        },
                    ],
                },
                new ScrollView(tasksContainer) { Grow = 1 },
                new Card(new Column(Theme.GapSmall)
                {
                    Children =
                    [
                        new Label(Theme.Caption, new Term("Quests_ChapterReward")),
                        new Row(Theme.Gap) { Children = [bigRewardGroup, bonusRewardsWell] },
                    ],
                }),
                new Row { Justify = Align.Centre, Children = [claimChapterButton.Button] },
            ],
        };
        // The sheet gets the title label itself and not a text, so SetupChapter can go on changing
        // the title later.
        return Views.Sliding(new Dimmer(), new Sheet(Sprite.Named("icons/quest"), chapterTitleText, close, body));
    }
}
