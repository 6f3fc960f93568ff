/*
 * Builds a task's row as one card with three sections, for a task that is available, completed or
 * claimed. The other half of the class writes the texts and pictures in SetupUI and turns on the
 * section of the task's state in RefreshUI. Create calls BuildLayout before it hands out the row,
 * and SetTask relies on that, since the reward chips do not exist earlier.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class QuestTaskElementUI
{
    /// <summary>
    /// Fixed, so that a chip's width does not depend on the length of its amount.
    /// </summary>
    private const float RewardWidth = 150;

    private readonly Row availableSection = new(Theme.Gap);
    private readonly Image availableTaskIcon = new(Theme.IconMedium);
    private readonly Label availableTaskNameText = new(Theme.Body) { Wrap = true };
    private readonly Bar availableProgressSlider = new(Theme.Running) { Grow = 1 };
    private readonly Label availableTaskProgressText = new(Theme.Figure) { Color = Theme.Running, Align = Align.End };
    private readonly Image availableRewardIcon = new(Theme.IconSmall);
    private readonly Label availableRewardValueText = RewardValue();
    private readonly AnimatedButton availableGoToButton =
        Buttons.Icon(ButtonColor.Blue, SpritesDB.Instance.GoToIcon, Theme.ButtonSmall, Theme.IconSmall);

    private readonly Row completedSection = new(Theme.Gap);
    private readonly Label completedTaskNameText = new(Theme.Body) { Wrap = true, Grow = 1, Color = Color.White };
    private readonly Image completedRewardIcon = new(Theme.IconSmall);
    private readonly Label completedRewardValueText = RewardValue();
    private readonly AnimatedButton completedClaimButton =
        Buttons.Text(ButtonColor.Green, Buttons.Caption(new Term("Quests_Claim")), Theme.ButtonSmall);

    private readonly Row claimedSection = new(Theme.Gap);
    private readonly Label claimedTaskNameText = new(Theme.Body) { Wrap = true, Grow = 1, Color = Theme.Secondary };

    /// <summary>
    /// Null until BuildLayout has run. Both chips are kept as fields because SetupUI hides them for
    /// a task without a reward.
    /// </summary>
    private Widget availableRewardChip = null!;
    private Widget completedRewardChip = null!;

    private Card BuildLayout()
    {
        availableGoToButton.Button.Name = "Go to";
        completedClaimButton.Button.Name = "Claim";
        availableRewardChip = RewardChip(availableRewardIcon, availableRewardValueText);
        completedRewardChip = RewardChip(completedRewardIcon, completedRewardValueText);
        var progress = new Column(Theme.GapSmall)
        {
            Grow = 1,
            Children =
            [
                availableTaskNameText,
                new Row(Theme.GapSmall) { Children = [availableProgressSlider, availableTaskProgressText] },
            ],
        };
        Fill(availableSection, availableTaskIcon, progress, availableRewardChip, availableGoToButton.Button);
        // The picture here is the same for every task, so it needs no field, unlike the available
        // section's icon, which comes from the requirement.
        Fill(
            completedSection,
            new Image(Theme.IconMedium, Sprite.Named("icons/quest-done")),
            completedTaskNameText,
            completedRewardChip,
            completedClaimButton.Button);
        Fill(claimedSection, new Image(Theme.IconSmall, SpritesDB.Instance.CheckmarkIcon), claimedTaskNameText);
        // All three sections stay in the card for good; a change of state only switches which one
        // is active.
        return new Card(new Widget { Children = [availableSection, completedSection, claimedSection] });
    }

    /// <summary>
    /// Cells are added in the order of the arguments, which is therefore their order in the row.
    /// </summary>
    private static void Fill(Row section, params ReadOnlySpan<Widget> cells)
    {
        foreach (var cell in cells)
            section.Add(cell);
    }

    /// <summary>
    /// Makes a new label per call, as each chip needs its own. It is static because field
    /// initializers call it.
    /// </summary>
    private static Label RewardValue() => new(Theme.Figure) { Color = Theme.Gain, Align = Align.Centre };

    /// <summary>What the task gives, as a picture over its amount.</summary>
    private static Column RewardChip(Image icon, Label value) => new(Theme.GapSmall / 2)
    {
        Width = RewardWidth,
        Children = [new Row { Justify = Align.Centre, Children = [icon] }, value],
    };
}
