/*
 * Builds the widgets of a sign once: a board with the name row over the buy button, and a post
 * below it, all in one column on a world canvas. The private constructor only lays them out;
 * Create hangs the canvas and the component on a node of the island. Texts, icon and button colour
 * stay unset for an area until Show fills them in.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class AreaUnlockUI
{
    private const float Width = 480;
    private const float PostHeight = 60;

    private readonly Image lockedIcon = new(Theme.IconSmall, SpritesDB.Instance.LockLockedIcon);
    private readonly Label islandNameText = new(Theme.Heading) { SmallestScale = 0.7f };
    private readonly Label unlockCostText = Buttons.Caption();
    private readonly AnimatedButton buyButton;
    private readonly Row nameRow;
    private readonly Column sign;
    private readonly WorldCanvas canvas;

    /// <summary>The board and its post, as they stand on the screen.</summary>
    public Widget Board => sign;

    private AreaUnlockUI()
    {
        // The button's caption is this very label, so writing unlockCostText changes what the
        // button says.
        buyButton = Buttons.Text(ButtonColor.Green, unlockCostText);
        nameRow = new Row(Theme.GapSmall) { Justify = Align.Centre, Children = [lockedIcon, islandNameText] };
        var board = new Image(Sprite.Named("interface/sign"))
        {
            Padding = Insets.Symmetric(Theme.Gap, Theme.Gap),
            Children =
            [
                new Column(Theme.GapSmall)
                {
                    Children =
                    [
                        nameRow,
                        buyButton.Button,
                    ],
                },
            ],
        };
        var post = new Image(Sprite.Named("interface/sign-post")) { Width = Width / 2, Height = PostHeight, Anchor = Anchor.Top };
        // The column is kept as it is built, because OnLateUpdate later switches its width between
        // 480 and none.
        canvas = new WorldCanvas
        {
            Layer = Sorting.Texts,
            Children = [sign = new Column { Anchor = Anchor.Centre, Width = Width, Children = [board, post] }],
        };
    }

    /// <summary>A sign that stands on a point of the island, hidden until it is shown for it.</summary>
    public static AreaUnlockUI Create(Node island, Vector2 at)
    {
        var sign = new AreaUnlockUI();
        // Starts inactive because it has no area yet; Show makes the node active as its last step.
        island.Add(new Node("Sign") { Position = at, Active = false, Children = [sign.canvas], Components = [sign] });
        return sign;
    }
}
