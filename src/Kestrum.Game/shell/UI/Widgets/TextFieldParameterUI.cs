/*
 * Writes to two labels that its creator has made and placed, so one component serves several row
 * layouts.
 */
namespace Brenvik;

/// <summary>A name and its value.</summary>
public sealed partial class TextFieldParameterUI(Label parameterNameText, Label parameterValueText) : Component
{
    public void SetParameter(string parameterName, string value) =>
        (parameterNameText.Text, parameterValueText.Text) = (parameterName, value);
}
