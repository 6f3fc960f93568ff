namespace Brenvik;

/// <summary>The goal of the moment, on a line of the HUD over its buttons.</summary>
public sealed class TutorialHUDHintUI : LatestComponent<TutorialHUDHintUI>
{
    /// <summary>Clear of the HUD's buttons, and of the counters and plates at the top.</summary>
    private const float AboveHudButtons = 230;

    private readonly Widget hintUI;
    private readonly Label hintText = new(Theme.Body) { Wrap = true, Align = Align.Centre };

    private TutorialHUDHintUI() => hintUI = new Box(Theme.Panels.Pill)
    {
        Anchor = Anchor.Bottom,
        Width = Theme.WindowWidth,
        Margin = new Insets(Bottom: AboveHudButtons),
        Padding = Insets.Symmetric(Theme.Margin, Theme.GapSmall),
        Active = false,
        Children = [hintText],
    };

    private bool isShown;

    public bool IsShown => isShown;

    /// <summary>What the line says, to hold it against the site's own plate.</summary>
    internal string Text => hintText.Text;

    public static Widget Create()
    {
        var hint = new TutorialHUDHintUI();
        var widget = new Widget { Components = [hint], Children = [hint.hintUI] };
        return widget;
    }

    public void ShowHint(string hint)
    {
        hintText.Text = hint;
        isShown = true;
        StandAside();
    }

    /// <summary>New words; a hidden line stays hidden.</summary>
    public void RefreshHint(string hint) => hintText.Text = hint;

    public void HideHint()
    {
        isShown = false;
        StandAside();
    }

    protected override void OnLateUpdate() => StandAside();

    /// <summary>A message of the tutorial says more, and its prompt stands where the line does.</summary>
    private void StandAside() => hintUI.Active = isShown && TutorialMessageUI.Instance is not { IsOpened: true };
}
