/*
 * Builds the nodes of the building overlay: a plate for the selected building and a fixed set of
 * slots, each with a flow and two plates, all under one view that fades as a whole. Create makes
 * everything once, and the slots are then aimed, filled and hidden again rather than rebuilt. The
 * view starts inactive and transparent, so nothing is seen until Appear is called.
 */
namespace Brenvik;

public sealed partial class BuildingInfoOverlayController
{
    /// <summary>
    /// Slots are matched to neighbours by index, so a neighbour past the sixth would get none and
    /// not be shown.
    /// </summary>
    private const int Neighbours = 6;
    private const float FadeSeconds = 0.15f;

    /// <summary>Half the height of a plate, in world units.</summary>
    private static readonly Vector2 HalfAPlate = new(0, 0.125f);

    /// <summary>From a building's position down to the middle of its body, where the arrows run.</summary>
    private static readonly Vector2 Sunk = new(0, -0.2f);

    private readonly PanelWithValueUI mainEfficiency = PanelWithValueUI.Create(Theme.Panels.Plate);
    private readonly Slot[] slots = [.. Enumerable.Range(0, Neighbours).Select(_ => new Slot())];
    private readonly Node view = new("View") { Active = false, Alpha = 0, Position = Sunk };

    public static Node Create()
    {
        var overlay = new BuildingInfoOverlayController();
        overlay.view.Add(Plate(overlay.mainEfficiency, Vector2.Zero));
        foreach (var slot in overlay.slots)
        {
            overlay.view.Add(slot.Flow.Node);
            overlay.view.Add(slot.Plates);
        }

        return new Node("Building overlay") { Children = [overlay.view], Components = [overlay] };
    }

    private static WorldCanvas Plate(PanelWithValueUI panel, Vector2 position) =>
        new() { Layer = Sorting.Overlay, Order = 2, Position = position, Children = [panel.Node] };

    private void Appear(bool shown)
    {
        // An earlier fade is dropped first, since the last step of a fade-out would switch the
        // view off under a newer fade-in.
        view.KillTweens();
        // Switches the view on before it fades in, but leaves it on while it fades out; only the
        // end of the fade switches it off.
        view.Active |= shown;
        view.FadeTo(shown ? 1 : 0, FadeSeconds).Then(() => view.Active = shown);
    }

    /// <summary>What is shown about one neighbour.</summary>
    private sealed class Slot
    {
        /// <summary>Its plates stand a little beyond the neighbour, to leave the arrow free.</summary>
        private static readonly Vector2 Beyond = new(1.15f, 1.3f);

        public Slot() => Plates = new Node { Children = [Plate(Efficiency, HalfAPlate), Plate(Amount, -HalfAPlate)] };

        public OverlayFlow Flow { get; } = OverlayFlow.Create();

        public PanelWithValueUI Efficiency { get; } = PanelWithValueUI.Create(Theme.Panels.Plate);

        public PanelWithValueUI Amount { get; } = PanelWithValueUI.Create(Theme.Panels.Plate);

        public Node Plates { get; }

        public void Aim(Vector2 toNeighbour, bool towardMain)
        {
            Flow.Aim(toNeighbour, towardMain);
            // Multiplied axis by axis: a neighbour at (0.5, 0.75) has its plates at (0.575,
            // 0.975).
            Plates.Position = toNeighbour * Beyond;
        }

        public void Hide()
        {
            Flow.Node.Active = false;
            Efficiency.Hide();
            Amount.Hide();
        }
    }
}
