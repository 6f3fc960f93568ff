/*
 * Gives the word, description, sprite and colour of an island's state, all taken from the one
 * table in Look. IslandStats uses them for its widget, and goes through All to fill the legend.
 * All follows the numeric values of the enum, so renumbering the states reorders the legend.
 * Nothing is kept between calls: each getter has Look build the entry anew.
 */
using static Brenvik.LocalizedTerms;
using static Brenvik.SpriteFont;
using IslandState = Brenvik.IslandStats.IslandState;

namespace Brenvik;

/// <summary>How an island's state is named, explained, pictured and coloured.</summary>
public static class IslandStateHelpers
{
    /// <summary>In the order in which the legend explains them.</summary>
    public static IReadOnlyList<IslandState> All { get; } = Enum.GetValues<IslandState>();

    /// <summary>The state's word, in its colour.</summary>
    public static string GetIslandStateName(IslandState state) => Look(state).Name.WrapWithColor(Look(state).TextColor);

    public static string GetIslandStateDescription(IslandState state) => Look(state).Description;

    public static Sprite GetIslandStateSprite(IslandState state) => Look(state).Sprite;

    /// <summary>
    /// Colours the widget's card and its stem. The state's word has a colour of its own, so the two
    /// must be changed separately.
    /// </summary>
    public static Color GetIslandStateColor(IslandState state) => Look(state).Color;

    /// <summary>
    /// A state added to the enum needs an arm here as well: All would pick it up by itself, and
    /// opening the legend would then throw.
    /// </summary>
    private static IslandLook Look(IslandState state)
    {
        var (sprites, colors) = (SpritesDB.Instance, ColorsDB.Instance);
        return state switch
        {
            IslandState.Empty => new(IslandState_Empty, FontColor.Gray, IslandState_Empty_Desc,
                sprites.IslandEmptyStateSprite, colors.IslandEmptyColor),
            IslandState.Stable => new(IslandState_Stable, FontColor.Stable, IslandState_Stable_Desc,
                sprites.IslandStableStateSprite, colors.IslandStableColor),
            IslandState.Overheating => new(IslandState_Overheating, FontColor.Overheating, IslandState_Overheating_Desc,
                sprites.IslandOverheatingStateSprite, colors.IslandOverheatingColor),
            IslandState.Overheated => new(IslandState_Overheated, FontColor.Error, IslandState_Overheated_Desc,
                sprites.IslandOverheatedStateSprite, colors.IslandOverheatedColor),
            IslandState.Starved => new(IslandState_Starved, FontColor.Blue, IslandState_Starved_Desc,
                sprites.IslandStarvedStateSprite, colors.IslandStarvedColor),
            IslandState.Wasting => new(IslandState_Wasting, FontColor.Gray, IslandState_Wasting_Desc,
                sprites.IslandWastingStateSprite, colors.IslandWastingColor),
            _ => throw new ArgumentException("Invalid island state", nameof(state)),
        };
    }

    /// <summary>
    /// Keeps the five parts of a look together, so that an arm of the table cannot leave one out.
    /// </summary>
    private readonly record struct IslandLook(string Name, FontColor TextColor, string Description, Sprite Sprite, Color Color);
}
