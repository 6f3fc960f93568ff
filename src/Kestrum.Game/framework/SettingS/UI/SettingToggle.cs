/*
 * Draws a boolean setting as a knob on a coloured track, inside an animated button. The switch
 * does not connect its own click or watch the setting: its owner wires the button to Toggle and
 * calls Refresh when the value may have changed elsewhere, as SettingsPanelUI does.
 */
namespace Brenvik;

/// <summary>An on/off switch for a <see cref="SettingSO"/>: a knob at the right end on a green track when on.</summary>
public sealed class SettingToggle
{
    private const float TrackWidth = 150;
    private const float TrackHeight = 76;
    private const float KnobInset = 8;

    private static readonly Color OnColor = Theme.Gain;
    private static readonly Color OffColor = Theme.Locked;

    private readonly Box track = new(Theme.Panels.Track) { Solid = false, Floating = true };
    private readonly Box knob = new(Theme.Panels.Track with { Fill = Color.White }) { Solid = false };

    public SettingToggle(SettingSO setting)
    {
        Setting = setting;
        // The inset is taken off at both ends: 76 - 2 * 8 leaves a knob of 60.
        knob.Width = knob.Height = TrackHeight - (2 * KnobInset);
        var button = new Button
        {
            Name = setting.Key,
            Width = TrackWidth,
            Height = TrackHeight,
            Padding = KnobInset,
            Children = [track, new Widget { Children = [knob] }],
        };
        Button = new AnimatedButton(button) { ButtonSettings = Asset.Require<AnimatedButtonSettings>(nameof(AnimatedButtonSettings)) };
    }

    public SettingSO Setting { get; }

    public AnimatedButton Button { get; }

    /// <summary>Writes the opposite value, then shows the value read back.</summary>
    public void Toggle()
    {
        Setting.Value = !Setting.Value;
        Refresh();
    }

    public void Refresh()
    {
        bool on = Setting.Value;
        // The horizontal anchor is 1 for on and 0 for off; 0.5 keeps the knob centred vertically.
        knob.Anchor = Anchor.At(on ? 1 : 0, 0.5f);
        track.Style = Theme.Panels.Track with { Fill = on ? OnColor : OffColor };
    }
}
