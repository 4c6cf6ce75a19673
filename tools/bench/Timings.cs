/*
 * Collects the times between Begin and End; a repeated Begin just restarts the clock.
 */
using System.Diagnostics;

namespace Cubevolley.Tools;

/// <summary>How long something took each time, in milliseconds.</summary>
sealed class Timings
{
    readonly List<double> times = [];
    long began;

    public int Count => times.Count;

    public double Median => Percentile(50);

    public double Slowest => times.Max();

    public void Begin() => began = Stopwatch.GetTimestamp();

    public void End() => times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);

    /// <summary>
    /// Integer division picks a measured time, never an average: the median of 7 is index 349 / 100
    /// = 3.
    /// </summary>
    public double Percentile(int percent) => times.Order().ElementAt((Count * percent - 1) / 100);
}
