using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Benchmarks;

/// <summary>
/// The estimate of 30 days away on a built-up map, from start to finish as if in one frame: the research points, and
/// the 600 cycles of the cash sample with their prices. It must stay within 50 ms, so that a return never stalls.
/// </summary>
[MemoryDiagnoser]
public class OfflineIncomeBenchmarks
{
    private static readonly TimeSpan Away = TimeSpan.FromDays(30);

    private HeadlessGame game = null!;

    [Params(450)]
    public int Buildings { get; set; }

    [GlobalSetup]
    public void Start()
    {
        game = HeadlessGame.Start();
        BvkSaveManager.Instance!.SaveBlocked = true;
        GameManager.Instance!.StopTicking();

        // Room for all the cash of the sample, which would otherwise stop where the vault is full.
        Asset.Require<ResearchSO>("CashCapResearch").CurrentLevel = 10;
        var map = BuildSystemV2SO.Instance;
        Estate.Build(map, Buildings);
        map.PrepareCores();

        var result = Estimate();
        if (result.GameTicksSimulated != 600 || result.CashCapped || !result.HasCashIncome || !result.HasRPIncome)
            throw new InvalidOperationException($"The estimate sampled {result.GameTicksSimulated} cycles for {result.CashEarned}.");
        Console.WriteLine($"// 30 days away pay {result.CashEarned:F0} cash over {result.GameTicksTotal} ticks");
    }

    [Benchmark]
    [SuppressMessage("Performance", "CA1822", Justification = "Benchmarks are instance methods")]
    public OfflineIncomeResult ThirtyDaysAway() => Estimate();

    [GlobalCleanup]
    public void Close() => game.Dispose();

    private static OfflineIncomeResult Estimate()
    {
        CityManagerSO.Instance.CashCurrency.SilentSetAmount(0);
        var result = OfflineIncomeCalculatorAsync.CalculateRPIncomeInstant(Away, 1);
        var cash = OfflineIncomeCalculatorAsync.CalculateCashIncomeAsync(Away, result, static _ => { }, 1);
        while (cash.MoveNext())
        {
        }

        return result;
    }
}
