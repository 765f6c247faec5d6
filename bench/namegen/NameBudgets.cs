/*
 * Measures the name library both warm and cold. Run benchmarks the methods of Forenames inside
 * this process, comparing the library's forename with one from Bogus, then asks Cold for the
 * medians of the three probes below. Those probes time first use, so each needs a process in which
 * the library has not yet run.
 */
using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Vorlex.Scripts;
using Vorlex.Scripts.CityNameGenerators;
using Vorlex.Scripts.PersonNameGenerators;

namespace Brannet.Bench;

internal static class NameBudgets
{
    public static void Run()
    {
        // Starting from an empty configuration means that only the job, logger and option added
        // here apply, and BenchmarkDotNet's own report stays off the console.
        var config = ManualConfig.CreateEmpty()
            .AddJob(Job.Default.WithWarmupCount(5).WithIterationCount(15).WithToolchain(InProcessEmitToolchain.Instance))
            .AddLogger(NullLogger.Instance)
            .WithOptions(ConfigOptions.DisableLogFile);
        var reports =
            BenchmarkRunner.Run<Forenames>(config).Reports.ToDictionary(report => report.BenchmarkCase.Descriptor.WorkloadMethod.Name);
        var (ours, theirs) = (reports[nameof(Forenames.American)], reports[nameof(Forenames.Yardstick)]);

        Budget.Note($"an American forename {ours.ResultStatistics!.Mean:0} ns, Bogus {theirs.ResultStatistics!.Mean:0} ns");
        Budget.AtMost("a forename, in times the cost of Bogus's", ours.ResultStatistics.Mean / theirs.ResultStatistics.Mean, 6);
        // If no allocation figure is available, NaN fails the comparison and counts as a miss
        // instead of passing unnoticed.
        Budget.AtMost("a forename, bytes allocated", ours.GcStats.GetBytesAllocatedPerOperation(ours.BenchmarkCase) ?? double.NaN, 299);
        Budget.AtMost("loading the city lists and teaching the largest, ms", Cold.Median(FirstCityName), 20);
        Budget.Note($"as the first name of a process, with compiling and .NET's own start: {Cold.Median(FirstNameOfAll):0} ms");
        Budget.AtMost("all sixteen fantasy generators from cold, ms", Cold.Median(FantasyGenerators), 50);
    }

    /// <summary>After one name from the one-entry lists, which brings in the library's code and .NET's casing tables.</summary>
    public static double FirstCityName()
    {
        // This call is outside the stopwatch, so the figure leaves out what any first name would
        // cost.
        new ComplexPersonNameGenerator().Generate(new Random(1));
        return FirstNameOfAll();
    }

    /// <summary>German is the largest list.</summary>
    public static double FirstNameOfAll() =>
        Budget.Milliseconds(() => new CityNameGenerator().Generate(new Random(1), type: nameof(Origin.German)));

    public static double FantasyGenerators()
    {
        var kinds = typeof(Definition).Assembly.GetTypes()
            .Where(type => type.BaseType == typeof(Definition) && type.Namespace!.Contains("Fantasy")).ToList();
        // Keeps the "sixteen" in the printed budget true: a generator added or removed stops here
        // until both are updated.
        Trace.Assert(kinds.Count == 16);
        // The types are looked up beforehand, so only their construction is timed.
        return Budget.Milliseconds(() => kinds.ForEach(kind => Activator.CreateInstance(kind)));
    }
}

/// <summary>
/// The generators and the random source are fields, made before measuring starts, so their
/// construction is not part of a name's cost. Each method returns its string so that the work
/// cannot be optimised away.
/// </summary>
[MemoryDiagnoser]
public class Forenames
{
    private readonly SimplePersonNameGenerator generator = new();
    private readonly Bogus.DataSets.Name bogus = new();
    private readonly Random random = new();

    [Benchmark]
    public string American() => generator.Generate(random, type: nameof(Origin.American));

    [Benchmark]
    public string Yardstick() => bogus.FirstName();
}
