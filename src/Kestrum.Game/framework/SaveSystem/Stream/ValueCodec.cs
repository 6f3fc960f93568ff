namespace Brenvik;

/// <summary>Writes and reads the values of one declared type.</summary>
internal abstract class ValueCodec
{
    /// <summary>How a class declares a member of this type in the stream.</summary>
    public abstract NrbfType Declared { get; }

    /// <param name="depth">The number of objects that the value lies within.</param>
    public abstract void Write(NrbfWriter writer, object? value, int depth);

    /// <param name="found">What the decoder made of the stream: null, a primitive, a string or one of its records.</param>
    /// <param name="depth">The number of objects that the value lies within.</param>
    /// <exception cref="InvalidDataException">What was found is no value of this type.</exception>
    public abstract object? Read(object? found, ReadBudget budget, int depth);

    protected static InvalidDataException Mismatch(string expected, object? found) =>
        new($"Expected {expected} but found {StreamNames.Of(found)}.");
}
