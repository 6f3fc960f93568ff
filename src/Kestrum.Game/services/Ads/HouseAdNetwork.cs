namespace Brenvik;

/// <summary>
/// The game's own advert network: it serves one house advert, played in the window by <see cref="HouseAdvertUI"/>.
/// It collects nothing and tells no one anything, so it needs no consent.
/// </summary>
public sealed class HouseAdNetwork
{
    private readonly HashSet<string> loadedUnits = [];

    public event Action? Started;

    public event Action<string>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Displayed;

    public event Action? DisplayFailed;

    public event Action? RewardReceived;

    public event Action? Hidden;

    /// <summary>The installation's id, which the network holds as its player's.</summary>
    public string UserId { get; private set; } = "";

    public void Start(string userId)
    {
        UserId = userId;
        Started?.Invoke();
    }

    public void Load(string unitId)
    {
        if (unitId.Length == 0)
        {
            LoadFailed?.Invoke(unitId);
            return;
        }

        loadedUnits.Add(unitId);
        Loaded?.Invoke(unitId);
    }

    /// <summary>A loaded advert can be played only once the screen that plays it is up.</summary>
    public bool IsReady(string unitId) => loadedUnits.Contains(unitId) && HouseAdvertUI.Instance != null;

    public void Show(string unitId, string placement)
    {
        if (!IsReady(unitId) || HouseAdvertUI.Instance is not { } screen)
        {
            DisplayFailed?.Invoke();
            return;
        }

        loadedUnits.Remove(unitId);
        screen.Play(placement, watched: () => RewardReceived?.Invoke(), closed: () => Hidden?.Invoke());
        Displayed?.Invoke();
    }
}
