/*
 * Builds the quest widget of the HUD: a button with the chapter's picture, the task's text and a
 * state disc, under a hint for new players. Create runs BuildLayout before attaching the
 * component, whose methods rely on the fields set here.
 */
namespace Brenvik;

public sealed partial class QuestWidgetUI
{
    private const float Width = 760;
    private const float StateDiscSize = 84;

    private readonly Label questProgressText = new(Theme.Figure) { Grow = 1, Wrap = true };
    private readonly Image questsChapterImage = new(Theme.IconMedium);
    private readonly Image taskStateImage = new(Theme.IconSmall - 8);
    private readonly Sprite questChapterCompletedIcon = Sprite.Named("icons/quest-done");
    private readonly Sprite questChapterNotCompletedIcon = Sprite.Named("icons/quest");
    private readonly Label completeChapterTutorialUI = new(Theme.Small, new Term("Quests_GrowTheCity")) { Align = Align.Centre, Color = Theme.Detail };
    private Image taskStateImageParent = null!;
    private AnimatedButton taskButton = null!;
    private Widget questWidgetParent = null!;
    private Widget completeChapterHint = null!;

    private Widget BuildLayout()
    {
        // Padding of 14 on each side leaves 84 - 28 = 56 for the picture. UpdateQuestInfo hides
        // the disc, and the picture goes with it.
        taskStateImageParent = new Image(StateDiscSize, Sprite.Named("interface/disc")) { Padding = 14, Children = [taskStateImage] };
        var face = new Row(Theme.GapSmall) { Children = [questsChapterImage, questProgressText, taskStateImageParent] };
        var panel = new Box(Theme.Panels.Pill)
        {
            Width = Width,
            Padding = Insets.Symmetric(Theme.CardPadding, Theme.GapSmall),
            Children = [face],
        };
        taskButton = new AnimatedButton(new Button { Name = "Quest", Children = [panel] })
        {
            ButtonSettings = Asset.Require<AnimatedButtonSettings>(nameof(AnimatedButtonSettings)),
            TextDrop = false,
        };
        var hint = new Box(Theme.Panels.Chip(Theme.ResearchFill))
        {
            Padding = Insets.Symmetric(Theme.Gap, Theme.GapSmall / 2),
            Children = [completeChapterTutorialUI.Shadowed()],
        };
        completeChapterHint = hint;
        questWidgetParent = new Column(Theme.GapSmall / 2) { Children = [new Row { Justify = Align.Centre, Children = [hint] }, taskButton.Button] };
        // The outer widget carries the component, while UpdateVisibility hides only the inner
        // column, so the component can still hear of the city's growth and show it again.
        return new Widget { Children = [questWidgetParent] };
    }
}
