using static Brenvik.SpriteFont;

namespace Brenvik;

/// <summary>How the panels name, explain, picture and colour one state of one kind of building.</summary>
/// <param name="State">The middle of its terms' keys.</param>
/// <param name="Kind">The end of its description's key.</param>
internal readonly record struct StateLook(string State, string Kind, FontColor TextColor, Sprite Sprite, (Color, Color) Colors)
{
    public static (Color, Color) Error => (ColorsDB.Instance.ErrorColor, ColorsDB.Instance.ErrorColor2);

    public static (Color, Color) Idle => (ColorsDB.Instance.IdleColor, ColorsDB.Instance.IdleColor2);

    public static (Color, Color) Warning => (ColorsDB.Instance.WarningColor, ColorsDB.Instance.WarningColor2);

    public static (Color, Color) Stable => (ColorsDB.Instance.StableColor, ColorsDB.Instance.StableColor2);

    public string Name => NameTerm.Text.WrapWithColor(TextColor);

    /// <summary>The two terms of the look, whose keys are put together from its state and kind.</summary>
    public IEnumerable<Term> Terms => [NameTerm, DescriptionTerm];

    private Term NameTerm => new($"Status_{State}");

    private Term DescriptionTerm => new($"Status_{State}_Desc_{Kind}");

    public static StateLook Of(ResourceBuildingState state, string kind, Sprite offline, Sprite idle, Sprite working) =>
        state switch
        {
            ResourceBuildingState.Offline => new("Offline", kind, FontColor.Offline, offline, Error),
            ResourceBuildingState.Idle => new("Idle", kind, FontColor.Idle, idle, Idle),
            ResourceBuildingState.BootingUp => new("BootingUp", kind, FontColor.BootingUp, working, Stable),
            ResourceBuildingState.Online => new("Online", kind, FontColor.Online, working, Stable),
            _ => throw new NotImplementedException($"The state {state} has no look."),
        };

    /// <summary>The terms of the looks of every state of one kind of building, for the check that each has a text.</summary>
    public static IEnumerable<Term> AllTerms<TState>(Func<TState, StateLook> lookOf)
        where TState : struct, Enum => Enum.GetValues<TState>().SelectMany(state => lookOf(state).Terms);

    public string Describe(Building building) => DescriptionTerm.Format(building.BuildingSo.DisplayName);
}
