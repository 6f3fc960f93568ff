namespace Brenvik;

public sealed partial class TextFieldParameterUI
{
    /// <summary>A row for a <see cref="Well"/>, with the value at its right end.</summary>
    [Template]
    public static TextFieldParameterUI Create()
    {
        Label name = new(Theme.Body) { Grow = 1 }, value = new(Theme.Figure);
        return new InnerRow(name, value).Attach(new TextFieldParameterUI(name, value));
    }

    /// <summary>A bare line of small print, for a card.</summary>
    [Template]
    public static TextFieldParameterUI CreateCompact()
    {
        Label name = new(Theme.Small), value = new(Theme.Figure) { Color = Theme.Output };
        return new Row(Theme.GapSmall) { Children = [name, value] }.Attach(new TextFieldParameterUI(name, value));
    }
}
