/*
 * Answers what name, description, sprite and two colours a power source shows in a given state.
 * All getters draw on LookOf, which holds the table of states, but the colour getters pass through
 * ColorsOf first, so that an undefined state fails there with a different exception.
 */
using static Brenvik.PowerSourceBuilding;
using static Brenvik.SpriteFont;

namespace Brenvik;

public static class PowerSourceStateHelpers
{
    public static string GetPowerSourceStateName(PowerSourceState state) => LookOf(state).Name;

    public static string GetPowerSourceStateDescription(PowerSourceState state, PowerSourceBuilding powerSource) =>
        LookOf(state).Describe(powerSource);

    public static Sprite GetPowerSourceStateSprite(PowerSourceState state) => LookOf(state).Sprite;

    public static Color GetPowerSourceStateColor(PowerSourceState state) => ColorsOf(state).Item1;

    public static Color GetPowerSourceStateColor2(PowerSourceState state) => ColorsOf(state).Item2;

    /// <summary>Fails as the colours of the other kinds do, where the name, text and sprite fail as an argument.</summary>
    private static (Color, Color) ColorsOf(PowerSourceState state) =>
        Enum.IsDefined(state) ? LookOf(state).Colors : throw new NotImplementedException($"The state {state} has no colours.");

    [ComposedTerms]
    internal static IEnumerable<Term> Terms() => StateLook.AllTerms<PowerSourceState>(LookOf);

    /// <summary>
    /// BootingUp borrows the sprite of Stable but the warning colours, which it shares with
    /// Overheating; Offline and Overheated share the error colours.
    /// </summary>
    private static StateLook LookOf(PowerSourceState state)
    {
        var sprites = SpritesDB.Instance;
        var (textColor, sprite, colors) = state switch
        {
            PowerSourceState.Offline => (FontColor.Offline, sprites.PowerSourceNotWorkingStateSprite, StateLook.Error),
            PowerSourceState.Idle => (FontColor.Idle, sprites.PowerSourceIdleStateSprite, StateLook.Idle),
            PowerSourceState.BootingUp => (FontColor.BootingUp, sprites.PowerSourceStableStateSprite, StateLook.Warning),
            PowerSourceState.Stable => (FontColor.Stable, sprites.PowerSourceStableStateSprite, StateLook.Stable),
            PowerSourceState.Overheating => (FontColor.Overheating, sprites.PowerSourceOverheatingStateSprite, StateLook.Warning),
            PowerSourceState.Overheated => (FontColor.Overheated, sprites.PowerSourceOverheatedStateSprite, StateLook.Error),
            _ => throw new ArgumentException("Invalid power source state"),
        };
        // The enum member's own name goes into the keys: Overheated gives Status_Overheated and
        // Status_Overheated_Desc_PowerSource. Renaming a member therefore changes the terms that
        // are looked up.
        return new StateLook(state.ToString(), "PowerSource", textColor, sprite, colors);
    }
}
