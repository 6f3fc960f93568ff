namespace Kestrum.Engine.Interface;

/// <summary>
/// A value from 0 to 1, shown as a fill along a track. With a handle the player can set it; without, it is a bar.
/// </summary>
public class Slider : Box
{
    private readonly Box fill;
    private readonly Widget? handle;

    public Slider(BoxStyle track, BoxStyle fillStyle, Widget? handle = null)
        : base(track)
    {
        this.handle = handle;
        Solid = false;
        fill = Add(new Box(fillStyle) { Solid = false, Floating = true });
        if (handle != null)
            Add(new Grip(this) { Floating = true, Children = [handle] });
        Show();
    }

    /// <summary>Raised for every change, the player's or the game's.</summary>
    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value)
                return;

            field = value;
            Show();
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>The filled part of the track.</summary>
    protected Widget Filled => fill;

    private void Show()
    {
        fill.Anchor = Anchor.Fill with { Max = new Vector2(Value, 1) };
        fill.Active = Value > 0;
        handle?.Anchor = Anchor.At(Value, 0.5f) with { Pivot = new Vector2(0.5f) };
    }

    /// <summary>Covers the track and holds the handle, so that a bar without one lets a list be dragged through it.</summary>
    private sealed class Grip : Widget, IDraggable
    {
        private readonly Slider slider;

        public Grip(Slider slider)
        {
            this.slider = slider;
            Solid = true;
        }

        public bool Grab(Finger finger)
        {
            slider.Value = (ScreenToLocal(finger.Position).X - Rect.Min.X) / Size.X;
            return true;
        }

        public void Drag(Finger finger, Vector2 from) => Grab(finger);

        public void LetGo(Finger finger)
        {
        }
    }
}
