using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Autoplay;

// Starting over: selling every building and spending every currency, as a player who wants a clean slate might.
internal sealed partial class Player
{
    /// <summary>Sells every building, then spends coins, research points and cash on what each buys, in that order.</summary>
    /// <returns>What is left of each currency, for the report.</returns>
    public string SpendEverything()
    {
        var system = BuildSystemV2SO.Instance;
        system.SetDeleteMode();
        foreach (var building in system.AllBuildings.Where(building => building.BuildingSo.IsDestroyable).ToList())
            system.HandleDeleteTap(building.TilePosition);
        system.SetNoneMode();
        game.Play(0.5);

        SpendCoins();
        StartWhatItCan(ResearchManagerSO.Instance);
        BuyIsland();
        SpendCash();
        var coins = Asset.Require<CurrencySO>("Coins");
        var cheapest = Asset.Require<BuldingsListSO>("Constructions").Buildings.Where(type => type.IsUnlocked)
            .MinBy(type => type.CurrentBuildCost.Sum(cost => cost.Amount));
        var points = Asset.Require<CurrencySO>("ResearchPoints");
        return $"{system.AllBuildings.Count(building => building.BuildingSo.IsDestroyable)} buildings, "
            + $"{NumbersTools.FormatShort(CityManagerSO.Instance.CashCurrency.Amount)} cash, "
            + $"{NumbersTools.FormatShort(points.Amount)} points and {coins.Amount:0} coins left; the cheapest building, "
            + $"the {cheapest?.DisplayName}, costs {string.Join(" and ", cheapest?.CurrentBuildCost.Select(cost => $"{NumbersTools.FormatShort(cost.Amount)} {cost.Currency.AssetName}") ?? [])}";
    }

    /// <summary>Packs of cash and research points, then snacks for Mirel, while any is to be had for the coins left.</summary>
    private void SpendCoins()
    {
        var shop = ShopManagerSO.Instance;
        for (int bought = 0; bought < 100; bought++)
        {
            var pack = shop.CashPacks.Concat(shop.ResearchPointsPacks)
                .FirstOrDefault(pack => pack is { CanPurchase: true, CoinCost: { } price } && price.Currency.Amount >= price.Amount);
            if (pack == null || !pack.TryPurchase())
                break;
            game.ContinueThroughRewards();
        }

        var mascot = MascotManagerSO.Instance;
        for (int fed = 0; fed < 100 && !mascot.IsMaxLevel && MascotController.Instance != null; fed++)
        {
            var snack = mascot.AvailableSnacks.FirstOrDefault(snack => snack.HasOwned)
                ?? mascot.AvailableSnacks.FirstOrDefault(snack => snack is { HasBuyCost: true, CanBuy: true });
            if (snack == null)
                break;

            MascotController.Instance.OnTapped();
            game.Play(1);
            bool eaten = FeedingPanelUI.Instance is { Node.IsActiveInScene: true } && mascot.Feed(snack);
            game.Play(4);
            Dismiss();
            if (!eaten)
                break;
        }
    }

    /// <summary>Builds the dearest building that it can pay for and sells it again, until it can pay for none.</summary>
    private void SpendCash()
    {
        var types = Asset.Require<BuldingsListSO>("Constructions").Buildings;
        var system = BuildSystemV2SO.Instance;
        for (int round = 0; round < 1000; round++)
        {
            var affordable = types.Where(type => type.IsUnlocked && type.CurrentBuildCost.CanAfford())
                .OrderByDescending(type => type.CurrentBuildCost.Sum(cost => cost.Amount));
            var spot = affordable.SelectMany(type => Land().Take(200).Select(each => each.Cell).Where(cell => system.CanBuildAt(cell, type)
                    && MapTilemapSO.Instance.TileByPosition(cell)?.TileSo is { } ground && type.CanBuildOnTile(ground))
                .Take(1).Select(cell => (Type: type, Cell: cell)))
                .FirstOrDefault();
            if (spot.Type == null || !Place(spot.Type, spot.Cell))
                break;

            system.SetDeleteMode();
            system.HandleDeleteTap(spot.Cell);
            system.SetNoneMode();
            game.Play(0.1);
        }
    }
}
