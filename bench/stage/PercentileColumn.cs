/*
 * Adds a column to the benchmark summary that shows one percentile of the measured times in
 * microseconds. StageScaleBenchmarks registers it with 99, and BenchmarkDotNet then asks GetValue
 * for the text of each row.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Crownfall.Bench.Stage;

/// <summary>A percentile of the measured times, for the frames whose spikes matter more than their mean.</summary>
internal sealed class PercentileColumn(int percent) : IColumn
{
    /// <summary>
    /// The percentile is part of the id, so columns for different percentiles stay distinct.
    /// </summary>
    public string Id => $"P{percent}";
    public string ColumnName => $"P{percent}";
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Statistics;
    public int PriorityInCategory => 10;
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Time;
    public string Legend => $"The {percent}th percentile of the measurements";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
        GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var statistics = summary[benchmarkCase]?.ResultStatistics;
        // A benchmark that produced no results has no statistics to take a percentile from.
        if (statistics is null) return "NA";
        var ns = statistics.Percentiles.Percentile(percent);
        // BenchmarkDotNet measures in nanoseconds: 2,500 ns is shown as 2.5 us. The unit is fixed,
        // whatever the style asks for.
        return $"{ns / 1000:N1} us";
    }

    public bool IsAvailable(Summary summary) => true;
    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
