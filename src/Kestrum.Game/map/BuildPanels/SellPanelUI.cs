/*
 * Builds the sheet for selling and keeps the build system in delete mode while the component is
 * enabled. Create attaches the component to the view, next to CoversMapBelow. The tap itself is
 * not handled here: only the mode is set and cleared.
 */
namespace Brenvik;

/// <summary>While it is open, a tap on a building sells it.</summary>
public sealed class SellPanelUI : Component
{
    public const string NodeName = "Sell";

    public static View Create()
    {
        var close = Buttons.Close();
        close.OnClick += Navigation.Back;
        var hint = new Label(Theme.Body, new Term("Build_SellHint")) { Wrap = true, Align = Align.Centre };
        var sheet = new Sheet(
            Sprite.Named("icons/sell"),
            new Label(Theme.Title, new Term("Build_SellTitle")),
            close,
            new Column { Padding = Theme.Margin, Children = [hint] });
        var view = Views.Sliding(sheet);
        view.Attach(new SellPanelUI());
        view.Attach(new CoversMapBelow(sheet));
        return view;
    }

    protected override void OnEnable() => BuildSystemV2SO.Instance.SetDeleteMode();

    protected override void OnDisable()
    {
        // The build panel may have set its own mode already, so only delete mode is cleared;
        // otherwise closing this panel would end building.
        if (BuildSystemV2SO.Instance.BuildMode == BuildMode.Delete)
            BuildSystemV2SO.Instance.SetNoneMode();
    }
}
