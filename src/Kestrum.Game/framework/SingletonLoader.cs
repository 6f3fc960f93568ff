using System.Reflection;

namespace Brenvik;

/// <summary>
/// Brings the game's assets into memory before anything else runs, and so fixes the order of saving and restoring.
/// </summary>
public static class SingletonLoader
{
    /// <summary>Every class with an <see cref="AssetPathAttribute"/>, in the order in which they are restored.</summary>
    public static readonly IReadOnlyList<Type> Singletons =
    [
        typeof(CityManagerSO),
        typeof(BuildFXPool),
        typeof(CurrencyChangeTextPool),
        typeof(DemolishFXPool),
        typeof(EarnFXPool),
        typeof(NotEnoughFXPool),
        typeof(PoolDB),
        typeof(SfxSystemSO),
        typeof(PlayerStatsSO),
        typeof(ColorsDB),
        typeof(FontMaterialDB),
        typeof(SpritesDB),
        typeof(UniversityManagerSO),
        typeof(BuildSystemV2SO),
        typeof(CantBuildHereTilemapSO),
        typeof(MapTilemapSO),
        typeof(TreesTilemapSO),
        typeof(ResearchManagerSO),
        typeof(ObstacleRemovalManagerSO),
        typeof(LightRewardManagerSO),
        typeof(RewardSequenceManagerSO),
        typeof(MascotManagerSO),
        typeof(QuestManagerSO),
        typeof(ContractManagerSO),
        typeof(DepositManagerSO),
        typeof(ShopManagerSO),
        typeof(IAPManagerSO),
        typeof(OfferManagerSO),
        typeof(RateUsConfigSO),
    ];

    private static readonly RunLocal<(int Singletons, int Saveables)> Counts = new();

    public static int LoadedSingletonsCount => Counts.Value.Singletons;

    public static int LoadedSaveablesCount => Counts.Value.Saveables;

    /// <exception cref="ContentException">An asset is broken, or a singleton has none.</exception>
    public static void LoadAtRuntime()
    {
        LoadSingletons();

        List<ContentProblem> missing =
        [
            .. from type in Singletons
               where Find(type) == null
               select new ContentProblem($"assets/{PathOf(type)}.json", "", $"an asset of the kind {type.Name} is needed here"),
        ];
        if (missing.Count > 0)
            throw new ContentException(missing);
    }

    public static void LoadSingletons()
    {
        // All of them: a saveable asset that came later would miss the restore and then save its defaults.
        Asset.LoadAll();

        // Managers read the restored state of the assets that they manage, so they go to the back of the queue.
        List<Asset> singletons = [.. Singletons.Select(Find).OfType<Asset>()];
        foreach (var manager in singletons.OfType<SaveableAsset>())
        {
            manager.UnregisterSaveHandlers();
            manager.RegisterSaveHandlers();
        }

        Counts.Value = (singletons.Count, Asset.Loaded.OfType<SaveableAsset>().Count());
    }

    private static string PathOf(Type type) => type.GetCustomAttribute<AssetPathAttribute>()!.Path;

    private static Asset? Find(Type type) =>
        Asset.Load<Asset>(PathOf(type)) is { } asset && type.IsInstanceOfType(asset) ? asset : null;
}
