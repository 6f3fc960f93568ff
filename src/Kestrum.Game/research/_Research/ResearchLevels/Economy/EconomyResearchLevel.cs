namespace Brenvik;

/// <summary>A level that sets one number, which its kind names, pictures and writes in its own way.</summary>
public abstract class EconomyResearchLevel(
    DetailFormat format, Func<SpritesDB, Sprite> icon, Func<string> description, double newValue = 0) : ResearchLevel
{
    /// <summary>A percentage is held as a fraction: 0.1 is 10%.</summary>
    public double Value { get; protected init; } = newValue;

    public sealed override string ListTitle => FormattableString.Invariant(Caption);

    protected abstract FormattableString Caption { get; }

    /// <summary>What the first level is compared with.</summary>
    protected virtual double FirstOldValue => (Research as IEconomyResearch)?.ValueBeforeResearch ?? 0;

    /// <summary>The value as its row writes it.</summary>
    protected string Written => format.Number(Value);

    public override IEnumerable<RewardDetailItem> GetDetailItems(ResearchLevel? previous)
    {
        yield return previous is EconomyResearchLevel old && old.GetType() == GetType()
            ? Row(old.Value, format.OldSign)
            : Row(FirstOldValue, format.BaseSign);
    }

    protected virtual RewardDetailItem Row(double old, string oldSign) =>
        format.Row(icon(SpritesDB.Instance), description(), Value, old, oldSign);
}
