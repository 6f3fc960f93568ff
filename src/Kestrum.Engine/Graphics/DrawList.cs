namespace Kestrum.Engine.Graphics;

/// <summary>The world's active renderers, and the order in which a frame draws those in view.</summary>
internal sealed class DrawList
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Item> items = [];
    private int arrivals;

    /// <summary>What the last frame drew, back to front.</summary>
    public IReadOnlyList<Item> Items => items;

    public void Register(Renderer renderer)
    {
        if (renderer.Arrival == 0)
            renderer.Arrival = ++arrivals;
        renderer.ListIndex = renderers.Count;
        renderers.Add(renderer);
    }

    public void Unregister(Renderer renderer)
    {
        if (renderer.ListIndex < 0)
            return;

        var last = renderers[^1];
        renderers[last.ListIndex = renderer.ListIndex] = last;
        renderers.RemoveAt(renderers.Count - 1);
        renderer.ListIndex = -1;
    }

    public void Add(Renderer renderer, int order, int part = 0) => items.Add(new Item(renderer, order, part));

    public void Sort(Rect view)
    {
        items.Clear();
        foreach (var renderer in renderers)
        {
            if (renderer.Visible && renderer.WorldAlpha > 0)
                renderer.Submit(this, view);
        }

        items.Sort();
        CountKeptRuns();
    }

    private void CountKeptRuns()
    {
        foreach (var item in items)
        {
            if (item.Renderer.Kept is { } kept)
                kept.Runs = 0;
        }

        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Renderer.Kept is { } kept && (i == 0 || items[i - 1].Renderer.Kept != kept))
                kept.Runs++;
        }
    }

    /// <summary>The renderer drawn in front of the others at a world point, of those that a finger lands on.</summary>
    public Renderer? FrontmostAt(Vector2 worldPoint)
    {
        Item? front = null;
        foreach (var renderer in renderers)
        {
            var item = new Item(renderer, renderer.Order, 0);
            if (renderer is { Visible: true, LetsFingersThrough: false, WorldAlpha: > 0 } && (front is not { } best || item.CompareTo(best) > 0)
                && renderer.Covers(worldPoint))
                front = item;
        }

        return front?.Renderer;
    }

    public readonly record struct Item(Renderer Renderer, int Order, int Part) : IComparable<Item>
    {
        // Taken along, so that sorting a frame's hundreds of items reads none of their renderers.
        private readonly int layer = Renderer.Layer;
        private readonly int arrival = Renderer.Arrival;

        public int CompareTo(Item other) =>
            layer != other.layer ? layer.CompareTo(other.layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : arrival.CompareTo(other.arrival);
    }
}
