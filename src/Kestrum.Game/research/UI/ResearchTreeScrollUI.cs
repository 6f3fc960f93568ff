namespace Brenvik;

/// <summary>
/// Scrolls one tree to a card, and draws the eye to it. A card that can be seen with the tree at its top is shown
/// there, so the first rows stay in view; a tree scrolled down shows a button that goes back up, so the player knows
/// there is more above.
/// </summary>
public sealed class ResearchTreeScrollUI : Component
{
    private readonly List<ResearchCardUI> researchCards = [];
    private readonly AnimatedButton? toTop;

    public ResearchTreeScrollUI(ScrollView scrollRect, Widget contentTransform, AnimatedButton? toTop = null)
    {
        (ScrollRect, ContentTransform, this.toTop) = (scrollRect, contentTransform, toTop);
        toTop?.OnClick += () => ScrollTo(1);
    }

    public ScrollView? ScrollRect { get; }

    public Widget? ContentTransform { get; }

    public float ScrollAnimationDuration { get; init; } = 0.5f;

    /// <summary>Where a card lands: this far below the top of the view, where the tree allows.</summary>
    public float ScrollOffset { get; init; } = -500;

    public float FocusAnimationDelay { get; init; } = 0.3f;

    public IReadOnlyList<ResearchCardUI> ResearchCards => researchCards;

    public void RefreshResearchCardsList()
    {
        researchCards.Clear();
        if (ContentTransform != null)
            researchCards.AddRange(ContentTransform.FindAll<ResearchCardUI>());
    }

    public void SnapToResearch(ResearchSO research)
    {
        if (researchCards.Find(card => card.Research == research) is { } card && ScrollRect != null && ContentTransform != null)
            SnapTo(card, animateFocus: true);
    }

    /// <summary>To the lowest card that has been researched, or to the top when none has.</summary>
    public void SnapToLastUnlocked()
    {
        if (ScrollRect == null || ContentTransform == null)
            return;

        var researched = researchCards.Where(card => card.Research is { CurrentLevel: >= 0 }).ToList();
        if (researched.Count == 0)
        {
            ScrollTo(1);
            return;
        }

        var lowest = researched.Aggregate((best, card) => card.AnchoredPosition.Y < best.AnchoredPosition.Y ? card : best);
        SnapTo(lowest, animateFocus: false);
    }

    public void SnapTo(ResearchCardUI card, bool animateFocus)
    {
        float y = card.AnchoredPosition.Y, h = ScrollRect!.Range;
        Tween? tween = null;
        if (h > 0)
        {
            float target = IsInViewFromTop(card) ? 1 : Math.Clamp(1 - Math.Clamp(ScrollOffset - y, 0, h) / h, 0, 1);
            if (Math.Abs(ScrollRect.VerticalPosition - target) >= 0.001f)
                tween = ScrollTo(target);
        }

        if (!animateFocus)
            return;
        if (tween != null)
            tween.Then(card.AnimateFocus);
        else
            StartRoutine(FocusLater(card));
    }

    /// <summary>Whether the whole card is in the view while the tree is at its top.</summary>
    public bool IsInViewFromTop(ResearchCardUI card) =>
        -card.AnchoredPosition.Y + (ResearchCardUI.CardHeight / 2) <= ScrollRect!.Rect.Height;

    protected override void OnCreate() => RefreshResearchCardsList();

    protected override void OnLateUpdate()
    {
        if (toTop != null && ScrollRect != null)
            toTop.Button.Active = ScrollRect.VerticalPosition < 0.99f;
    }

    /// <summary>The button may stand outside the tree, so it goes with the tree.</summary>
    protected override void OnDisable()
    {
        if (toTop != null)
            toTop.Button.Active = false;
    }

    private Tween ScrollTo(float position)
    {
        var view = ScrollRect!;
        return view.Animate(() => view.VerticalPosition, value => view.VerticalPosition = value, position, ScrollAnimationDuration, Ease.OutCubic);
    }

    private IEnumerator<Wait> FocusLater(ResearchCardUI card)
    {
        yield return Wait.RealSeconds(FocusAnimationDelay);
        card.AnimateFocus();
    }
}
