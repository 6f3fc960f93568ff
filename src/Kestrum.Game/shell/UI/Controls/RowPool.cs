namespace Brenvik;

/// <summary>The rows of a list whose length changes. They are made when first needed, and hidden instead of destroyed.</summary>
public sealed class RowPool<T>(Node container, Func<T> template)
    where T : Component
{
    private readonly List<T> rows = [];

    /// <summary>All that have been made, the hidden ones last.</summary>
    public IReadOnlyList<T> Rows => rows;

    /// <summary>Shows one row for each item, and no other.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem> fill)
    {
        int count = 0;
        foreach (var item in items)
        {
            if (count == rows.Count)
            {
                rows.Add(template());
                container.Add(rows[count].Node);
            }

            var row = rows[count++];
            row.Node.Active = true;
            fill(row, item);
        }

        HideFrom(count);
    }

    public void Clear() => HideFrom(0);

    private void HideFrom(int first)
    {
        for (int i = first; i < rows.Count; i++)
            rows[i].Node.Active = false;
    }
}
