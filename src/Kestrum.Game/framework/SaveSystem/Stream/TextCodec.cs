/*
 * Carries strings that may be null: null becomes a null record, a string gets a record with its
 * own id, and reading counts texts against the budget.
 */
namespace Brenvik;

internal sealed class TextCodec : ValueCodec
{
    public override NrbfType Declared => new(NrbfKind.String);

    public override void Write(NrbfWriter writer, object? value, int depth)
    {
        if (value is null)
            writer.WriteNull();
        else
            writer.WriteText((string)value);
    }

    public override object? Read(object? found, ReadBudget budget, int depth)
    {
        if (found is string text)
            budget.CountText(text);
        else if (found is not null)
            throw Mismatch("a text", found);

        return found;
    }
}
