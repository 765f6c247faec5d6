namespace Brannet.Engine;

/// <summary>Live things of one kind, oldest first.</summary>
internal class Roster<T>(Comparer<T> byAge)
{
    private readonly List<T> members = [];
    private T[]? snapshot;

    /// <summary>Never changes once handed out, so a callback may create and destroy while it is being walked.</summary>
    public T[] Members => snapshot ??= [.. members];

    public void Set(T member, bool present)
    {
        var index = members.BinarySearch(member, byAge);
        if (present == index >= 0)
        {
            return;
        }

        snapshot = null;
        if (present)
        {
            members.Insert(~index, member);
        }
        else
        {
            members.RemoveAt(index);
        }
    }
}

internal interface IComponentRoster
{
    void Offer(Component component, bool live);
}

/// <summary>The live components of a type that pass a test.</summary>
internal sealed class ComponentRoster<T>(Predicate<T>? wanted)
    : Roster<T>(Comparer<T>.Create((a, b) => a.Age.CompareTo(b.Age))), IComponentRoster
    where T : Component
{
    public void Offer(Component component, bool live)
    {
        if (component is T member && wanted?.Invoke(member) != false)
        {
            Set(member, live);
        }
    }
}
