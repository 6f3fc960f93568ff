/*
 * Adds a column to the BenchmarkDotNet table that divides a case's mean time by its Buildings
 * parameter, and carries the config through which WorkCycleBenchmarks takes the column in.
 */
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Kestrum.Benchmarks;

/// <summary>The mean divided by the number of buildings, which shows how a tick grows with the map.</summary>
internal sealed class PerBuildingColumn : IColumn
{
    public string Id => nameof(PerBuildingColumn);

    public string ColumnName => "Per building";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Time;

    public string Legend => "Mean time of one operation for each building on the map";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
        GetValue(summary, benchmarkCase, SummaryStyle.Default);

    /// <summary>
    /// The mean is in nanoseconds, so 9000 over 450 buildings prints "20.00 ns", whatever unit the
    /// style asks for. A case without statistics or without an int parameter of that name shows
    /// "-".
    /// </summary>
    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) =>
        summary[benchmarkCase]?.ResultStatistics is { } statistics
        && benchmarkCase.Parameters[nameof(WorkCycleBenchmarks.Buildings)] is int buildings
            ? (statistics.Mean / buildings).ToString("0.00 ns", CultureInfo.InvariantCulture)
            : "-";

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    /// <summary>
    /// The Config attribute creates this from its type alone, so the constructor must take no
    /// arguments.
    /// </summary>
    public sealed class Config : ManualConfig
    {
        public Config() => AddColumn(new PerBuildingColumn());
    }
}
