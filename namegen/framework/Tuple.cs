/*
 * Read-only value tuples that code in this namespace gets in place of System.Tuple.
 */
namespace Vorlex.Scripts;

public readonly struct Tuple<T1, T2>(T1 item1, T2 item2)
{
    public T1 Item1 { get; } = item1;

    public T2 Item2 { get; } = item2;
}

public readonly struct Tuple<T1, T2, T3>(T1 item1, T2 item2, T3 item3)
{
    public T1 Item1 { get; } = item1;

    public T2 Item2 { get; } = item2;

    public T3 Item3 { get; } = item3;
}
