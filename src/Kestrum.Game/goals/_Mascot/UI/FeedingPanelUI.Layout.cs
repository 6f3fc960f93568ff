/*
 * Builds the panel's widget tree once, in the constructor, and keeps as fields the widgets that
 * the rest of the class updates. Create passes in the mascot and returns the finished view.
 * RefreshUI later fills the labels and the bar, while RebuildSnackElements fills the list through
 * the pool.
 */
namespace Brenvik;

public sealed partial class FeedingPanelUI
{
    private readonly Label mascotNameLevelText = new(Theme.Title);
    private readonly Bar hpProgressBar = new(Theme.Lacking, Theme.BarHeightLarge);
    private readonly Label hpText = new(Theme.Figure);
    private readonly Label hpToNextLevelText = new(Theme.Figure) { Align = Align.End };
    private readonly Label rewardText = new(Theme.Caption) { Grow = 1, Color = Theme.Output };
    /// <summary>
    /// RefreshUI hides the whole row, caption included, when the next level has no reward.
    /// </summary>
    private readonly Row rewardRow;
    private readonly Column snackElementsContainer = new(Theme.Gap);
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly RowPool<SnackElementUI> snackElements;
    /// <summary>
    /// Feeding animates this sheet's MaxHeight, so the whole panel shrinks and grows with it.
    /// </summary>
    private readonly Sheet panelRectTransform;
    private readonly View view;

    private FeedingPanelUI(MascotManagerSO mascot)
    {
        this.mascot = mascot;
        rewardRow = new Row(Theme.GapSmall) { Children = [new Label(Theme.Small, new Term("Mascot_NextGift")), rewardText] };
        // The pool is given the same container that the scroll view below shows.
        snackElements = new RowPool<SnackElementUI>(snackElementsContainer, SnackElementUI.Create);
        var body = new Column(Theme.Gap)
        {
            Padding = Theme.Margin,
            Children =
            [
                new Card(new Column(Theme.GapSmall)
                {
                    Children =
                    [
                        new Label(Theme.Small, mascot.Description) { Wrap = true },
                        new Row(Theme.GapSmall) { Children = [hpText, hpProgressBar, hpToNextLevelText] },
                        rewardRow,
                    ],
                }),
                new ScrollView(snackElementsContainer) { Grow = 1 },
            ],
        };
        hpProgressBar.Grow = 1;
        panelRectTransform = new Sheet(mascot.Icon, mascotNameLevelText, closeButton, body);
        view = Views.Sliding(panelRectTransform);
        view.Attach(this);
    }
}
