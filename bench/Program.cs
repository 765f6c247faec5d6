// Holds the game and the name library against their budgets:  dotnet run --project bench -c Release [-- name ...]
// "frames" and "rounds" need a display; "startup" brings its own Xvfb.
using Brannet.Bench;

var suites = new OrderedDictionary<string, Action>
{
    ["names"] = NameBudgets.Run,
    ["races"] = RaceBudgets.Fairness,
    ["simulation"] = RaceBudgets.Speed,
    ["monkey"] = RaceBudgets.RandomInput,
    ["frames"] = FrameBudgets.Run,
    ["rounds"] = LeakBudgets.Run,
    ["startup"] = StartupBudgets.Run,
};

if (args is [Cold.Flag, var probe])
{
    Cold.Answer(probe);
    return 0;
}

if (args.Except(suites.Keys).Any())
{
    Console.Error.WriteLine($"Choose among: {string.Join(", ", suites.Keys)}");
    return 2;
}

foreach (var name in args.Length > 0 ? args : [.. suites.Keys])
{
    Console.WriteLine($"== {name}");
    suites[name]();
}

return Budget.Missed == 0 ? 0 : 1;
