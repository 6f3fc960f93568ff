namespace Brenvik;

// Drawing jobs from the weighted table.
public abstract partial class TimedJobBoardSO<TSelf, TSlot, TJob, TType>
{
    protected abstract IEnumerable<ITimedJobWeight<TType>?> Weights { get; }

    /// <summary>A type by weight: the first line whose running sum reaches a point drawn along the whole table.</summary>
    public TType? DrawRandomType()
    {
        List<ITimedJobWeight<TType>> lines = [.. Weights.OfType<ITimedJobWeight<TType>>().Where(line => line.Type != null)];
        float total = lines.Sum(line => line.Weight);
        if (!(total > 0))
            return null;

        float point = Chance.Between(0, total), sum = 0;
        foreach (var line in lines)
        {
            sum += line.Weight;
            if (sum >= point)
                return line.Type;
        }

        return lines[^1].Type;
    }

    void ITimedJobBoard<TSlot>.ShowChances() => ShowChances();

    protected abstract void ShowChances();

    /// <summary>A job of a type drawn from the table, or none when nothing can be drawn.</summary>
    protected abstract TJob? DrawJob();

    /// <summary>The types of the draw table by their asset names; of two with one name the first counts.</summary>
    protected Dictionary<string, TType> TypesByName()
    {
        var byName = new Dictionary<string, TType>();
        foreach (var type in Weights.Select(line => line?.Type).OfType<TType>())
            byName.TryAdd(type.AssetName, type);
        return byName;
    }

    /// <summary>The chance of each type of the table, and what it is, as rows of the info table.</summary>
    protected List<InfoTableRowData> BuildChanceRows(Func<TType, string> describe)
    {
        List<ITimedJobWeight<TType>> lines = [.. Weights.OfType<ITimedJobWeight<TType>>().Where(line => line.Type != null && line.Weight > 0)];
        float total = lines.Sum(line => line.Weight);
        if (!(total > 0) || lines.Count == 0)
            return [new("0%", "No data")];

        return [.. lines.Select(line => new InfoTableRowData($"{line.Weight / total * 100:0.#}%", describe(line.Type!)))];
    }

    private TSlot DrawSlot(int index) => NewSlot(index, DrawJob());

    private bool HasTable => Weights.Any(line => line != null);
}
