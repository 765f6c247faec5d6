/*
 * Compares measured figures with limits and keeps the tally behind the program's exit code. AtMost
 * and AtLeast both go through Report, so a miss prints its line and adds one to Missed without
 * stopping the run.
 */
using System.Diagnostics;

namespace Brannet.Bench;

/// <summary>Prints each figure beside its limit.</summary>
internal static class Budget
{
    public static int Missed { get; private set; }

    public static void AtMost(string what, double figure, double limit) => Report(what, figure, $"at most {limit:0.##}", figure <= limit);

    public static void AtLeast(string what, double figure, double limit) => Report(what, figure, $"at least {limit:0.##}", figure >= limit);

    public static void Note(string text) => Console.WriteLine($"       {text}");

    /// <summary>
    /// Takes a sample that was really measured, rounding the index down: 1200 samples at 0.99 give
    /// index 1187, and four at 0.5 give index 1. An empty sequence throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> samples, double share) =>
        samples.Order().ToList() is var sorted ? sorted[(int)((sorted.Count - 1) * share)] : 0;

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(0.5);

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void Report(string what, double figure, string limit, bool met)
    {
        Missed += met ? 0 : 1;
        Console.WriteLine($"{(met ? "ok    " : "MISSED")} {what}: {figure:0.##} ({limit})");
    }
}
