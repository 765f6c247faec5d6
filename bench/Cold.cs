/*
 * Median starts five child processes with the arguments from Command; in each, the main program
 * hands the probe's name to Answer, which prints one number for the parent to parse.
 */
using System.Diagnostics;
using System.Globalization;

namespace Brannet.Bench;

/// <summary>Figures that only a fresh process can give. This program runs itself for each.</summary>
internal static class Cold
{
    public const string Flag = "--cold";

    /// <summary>
    /// Answer finds a probe by its method name, so each one passed to Command must be listed here
    /// under a unique name.
    /// </summary>
    private static readonly Func<double>[] Probes =
    [
        NameBudgets.FirstCityName, NameBudgets.FirstNameOfAll, NameBudgets.FantasyGenerators,
        FrameBudgets.FirstRaceLoad, StartupBudgets.BareWindow,
    ];

    public static string[] Command(Func<double> probe) => [typeof(Cold).Assembly.Location, Flag, probe.Method.Name];

    public static double Median(Func<double> probe) => Enumerable.Range(0, 5).Select(_ =>
    {
        using var child = Process.Start(new ProcessStartInfo("dotnet", Command(probe)) { RedirectStandardOutput = true })!;
        // ReadToEnd returns once the child closes its output, and a measured probe must print
        // nothing else there or the parse throws.
        return double.Parse(child.StandardOutput.ReadToEnd(), CultureInfo.InvariantCulture);
    }).Median();

    public static void Answer(string probe) =>
        Console.WriteLine(Probes.Single(p => p.Method.Name == probe)().ToString(CultureInfo.InvariantCulture));
}
