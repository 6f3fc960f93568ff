using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Fuzz;

/// <summary>What must hold after any input at all.</summary>
internal sealed class Invariants(HeadlessGame game)
{
    /// <summary>
    /// Presses of back or taps on a way out, half a second apart, that must bring the player back to the map. A welcome
    /// back offers nothing to tap until it has counted up, and two of them can stand over a window on a screen.
    /// </summary>
    public const int StepsOut = 16;

    private Run? currenciesOf;
    private CurrencySO[] currencies = [];
    private int errorsSeen;

    /// <summary>How many times a way back was looked for and something was open, which shows how far the inputs reach.</summary>
    public int ScreensLeft { get; private set; }

    /// <summary>What is wrong, or null.</summary>
    public string? Broken()
    {
        if (game.Host.Log.ErrorsWritten > errorsSeen)
        {
            errorsSeen = game.Host.Log.ErrorsWritten;
            return "the game logged an error:\n    " + string.Join("\n    ", game.Host.Log.TakeErrors());
        }

        if (currenciesOf != game.Run)
            (currenciesOf, currencies) = (game.Run, [.. Asset.Loaded.OfType<CurrencySO>()]);

        foreach (var currency in currencies)
        {
            if (!double.IsFinite(currency.Amount) || currency.Amount < Floor(currency))
                return $"{currency.AssetName} stands at {currency.Amount}, below {Floor(currency)}";
            if (!double.IsFinite(currency.LifeTimeEarnings) || currency.LifeTimeEarnings < 0)
                return $"{currency.AssetName} has earned {currency.LifeTimeEarnings} in all";
        }

        return null;
    }

    /// <summary>
    /// Leaves whatever is open as a player would: by the back key (Escape on a keyboard), and by whichever button the
    /// screens mark as a way out that a finger can reach, a backdrop beside a panel among them. While the opening runs,
    /// doing what it points at is a way on as well.
    /// </summary>
    /// <returns>What is still open after <see cref="StepsOut"/> steps, or null once the map is all that shows.</returns>
    public string? NoWayOut(RandomPlayer player)
    {
        for (int step = 0; step < StepsOut; step++)
        {
            if (IsOnMap())
                return null;

            if (step == 0)
                ScreensLeft++;

            if (!TutorialManger.IsDone && step % 4 == 3)
                player.FollowTheOpening();
            else if (step % 2 == 1 && Clickables.WayBack() is { } point)
                game.Player.Tap(point);
            else
                game.Player.PressKey(Key.Back);
            game.Play(0.5);
        }

        return IsOnMap() ? null : $"after {StepsOut} steps back, the map is still covered by {string.Join(", ", Covers())}";
    }

    /// <summary>Cash may go into debt for a building, by as much as the credit that research gives.</summary>
    public static double Floor(CurrencySO currency) =>
        CityManagerSO.Instance is { } city && currency == city.CashCurrency ? -city.CurrentCreditAmount : 0;

    private static bool IsOnMap() =>
        GraphControllerHelper.Instance is { UIClosed: true } && !OpenViews().Any(view => view.IsModal);

    private static IEnumerable<string> Covers() => OpenViews().Where(view => view.IsModal).Select(view => view.ToString())
        .Prepend(GraphControllerHelper.Instance is { UIClosed: false } graph ? $"the screen {graph.GraphController.ActiveNode?.Name}" : "")
        .Where(cover => cover.Length > 0);

    private static IEnumerable<View> OpenViews() =>
        Scene.Root.FindAll<View>().Where(view => view is { IsShown: true, IsActiveInScene: true });
}
