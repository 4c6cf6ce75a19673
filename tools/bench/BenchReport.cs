/*
 * Matches readings by name to a fixed list of targets and formats them as JSON or a table. The
 * targets set the order and the selection: each needs exactly one reading, or Single throws, and a
 * reading without a target is left out.
 */
using System.Globalization;
using System.Text.Json;

namespace Cubevolley.Tools;

/// <param name="Name">A member of the JSON object.</param>
/// <param name="Note">What exactly was measured.</param>
public sealed record Reading(string Name, double Value, string Note);

/// <summary>The readings beside their targets.</summary>
public sealed class BenchReport(IReadOnlyList<Reading> readings)
{
    static readonly Target[] Targets =
    [
        new("mergeFrameMs", 14),
        new("runFrameMs", 14),
        new("worstStepMs", 1),
        new("stillFrameMs", 0.1),
        new("timesRealTime", 150, IsFloor: true),
        new("launchMs", 1200),
        new("levelLoadMs", 50),
        new("heapGrowthPercent", 10),
        new("peakMemoryMb", 300),
    ];

    public string ToJson() =>
        JsonSerializer.Serialize(Targets.ToDictionary(target => target.Name, target => Math.Round(ReadingFor(target).Value, 3)));

    /// <summary>
    /// The 20 columns of the target heading span Row's limit (13), a space and its verdict (6), so
    /// these widths change together.
    /// </summary>
    public string ToTable() => string.Join('\n', Targets.Select(Row).Prepend($"{"",-17} {"measured",8}  {"target",-20} of what"));

    Reading ReadingFor(Target target) => readings.Single(reading => reading.Name == target.Name);

    string Row(Target target)
    {
        var (name, value, note) = ReadingFor(target);
        // Compares the unrounded value, and equality counts as met: a launchMs of 1200 passes,
        // while 1200.004 prints as 1200.00 and is missed.
        var isMet = target.IsFloor ? value >= target.Limit : value <= target.Limit;
        var limit = $"at {(target.IsFloor ? "least" : "most")} {target.Limit}";
        var verdict = isMet ? "met" : "MISSED";
        return string.Create(CultureInfo.InvariantCulture, $"{name,-17} {value,8:0.00}  {limit,-13} {verdict,-6} {note}");
    }

    sealed record Target(string Name, double Limit, bool IsFloor = false);
}
