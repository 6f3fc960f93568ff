namespace Brenvik;

/// <summary>A group of tabs. One is open at a time: its view is shown and its button is inactive.</summary>
public sealed class ToggleController : Component
{
    private readonly List<ToggleData> toggleDataList;
    private readonly List<Action> openers = [];

    public ToggleController(params IEnumerable<ToggleData> tabs)
    {
        toggleDataList = [.. tabs];
        foreach (var (button, view) in toggleDataList)
        {
            openers.Add(() => OnToggleClick(button, view, instant: false));
            button.OnClick += openers[^1];
        }
    }

    public event Action<int>? OnToggleChanged;

    public IReadOnlyList<ToggleData> ToggleDataList => toggleDataList;

    public int DefaultActiveToggleIndex { get; init; }

    /// <summary>Negative until a tab has been opened.</summary>
    public int CurrentActiveToggleIndex { get; private set; } = -1;

    public void SetToggle(int index, bool instant = false)
    {
        if (toggleDataList.ElementAtOrDefault(index) is var (button, view))
            OnToggleClick(button, view, instant);
    }

    public void OnToggleClick(AnimatedButton button, View view, bool instant)
    {
        foreach (var other in toggleDataList.Where(tab => tab.View != view))
        {
            other.View.Hide(instant);
            other.Button.Setup(true);
        }

        view.Show(instant);
        button.Setup(false);
        CurrentActiveToggleIndex = toggleDataList.IndexOf(new ToggleData(button, view));
        OnToggleChanged?.Invoke(CurrentActiveToggleIndex);
    }

    protected override void OnEnable()
    {
        var (button, view) = toggleDataList[CurrentActiveToggleIndex < 0 ? DefaultActiveToggleIndex : CurrentActiveToggleIndex];
        OnToggleClick(button, view, instant: false);
    }

    /// <summary>A button may outlive its group, and must not open tabs that are gone.</summary>
    protected override void OnDestroy()
    {
        foreach (var (tab, opener) in toggleDataList.Zip(openers))
            tab.Button.OnClick -= opener;
    }

    public sealed record ToggleData(AnimatedButton Button, View View);
}
