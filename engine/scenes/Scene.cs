/*
 * Keeps the object tree and, in step with it, the rosters that answer lookups by name, tag and
 * component type. An entering object passes through Admit: Enrol numbers it, Spread works out what
 * is live, updates the rosters and queues new components, and CreateNewcomers runs OnCreate.
 * OnStart waits in a queue for StartNewcomers. Switching an object on or off repeats the path from
 * Spread; destroying one spreads it as not live. Load only notes a name, which LoadRequested later
 * acts on.
 */
using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace Brannet.Engine;

/// <summary>The objects in play. Lookups see only live objects, oldest first.</summary>
public sealed class Scene
{
    private static readonly Comparer<SceneObject> ByAge = Comparer<SceneObject>.Create((a, b) => a.Age.CompareTo(b.Age));

    private readonly List<SceneObject> roots = [];
    private readonly Dictionary<string, Roster<SceneObject>> byName = [];
    private readonly Dictionary<string, Roster<SceneObject>> byTag = [];
    private readonly Dictionary<Type, IComponentRoster> byType = [];
    private readonly List<IComponentRoster> rosters = [];
    private readonly List<Component> toCreate = [];
    private readonly Queue<Component> toStart = [];
    private string? requested;
    /// <summary>
    /// One counter numbers objects and components alike. It is raised before use, so 0 marks a
    /// component without a number, and no two ages are equal, which the rosters' binary search
    /// relies on.
    /// </summary>
    private long ages;

    internal Scene(Runtime runtime) => Runtime = runtime;

    public string Name { get; private set; } = "";

    /// <summary>How many scenes have been loaded; tells one load of a scene from the next.</summary>
    public int Loads { get; private set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The oldest live camera.</summary>
    public Camera MainCamera => First<Camera>() ?? throw new InvalidOperationException($"\"{Name}\" has no camera.");

    internal Runtime Runtime { get; }

    /// <summary>Replaces the scene at the start of the next frame. Of several requests the last one holds.</summary>
    public void Load(string name) => requested = name;

    public SceneObject? Find(string name) => byName.GetValueOrDefault(name)?.Members is [var oldest, ..] ? oldest : null;

    public SceneObject Get(string name) =>
        Find(name) ?? throw new InvalidOperationException($"\"{Name}\" has no active object \"{name}\".");

    /// <summary>
    /// Wraps the snapshot without copying it; a roster drops its snapshot on a change and never
    /// writes to it, so the result stays as it was.
    /// </summary>
    public ImmutableArray<SceneObject> Tagged(string tag) => ImmutableCollectionsMarshal.AsImmutableArray(RosterOf(byTag, tag).Members);

    public ImmutableArray<T> All<T>()
        where T : Component
    {
        if (!byType.TryGetValue(typeof(T), out var roster))
        {
            // Only the first call for a type scans the tree; Spread keeps the roster current from
            // then on.
            byType[typeof(T)] = roster = Track<T>();
        }

        return ImmutableCollectionsMarshal.AsImmutableArray(((ComponentRoster<T>)roster).Members);
    }

    public T? First<T>()
        where T : Component => All<T>() is [var oldest, ..] ? oldest : null;

    /// <summary>Makes a copy of a template, unrotated in the world.</summary>
    public SceneObject Spawn(Template template, Vector3 position, SceneObject? parent = null)
    {
        var copy = template();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        // Cancels the parent's rotation, as parent * conjugate(parent) is the identity. The copy
        // is placed before it joins, so OnCreate already finds it here.
        copy.LocalRotation = Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity);
        if (parent is null)
        {
            Add(copy);
        }
        else
        {
            parent.Holding(copy);
        }

        return copy;
    }

    /// <summary>Takes in a newly built object at the top level.</summary>
    public void Add(SceneObject root)
    {
        roots.Add(root);
        Admit(root);
    }

    internal ComponentRoster<T> Track<T>(Predicate<T>? wanted = null)
        where T : Component
    {
        var roster = new ComponentRoster<T>(wanted);
        rosters.Add(roster);
        foreach (var component in roots.SelectMany(root => root.Family()).SelectMany(member => member.Components))
        {
            roster.Offer(component, component.Object.IsLive);
        }

        return roster;
    }

    /// <returns>Whether a load had been requested.</returns>
    internal bool LoadRequested()
    {
        if (requested is not { } name)
        {
            return false;
        }

        // Looked up before anything is torn down, so an exception here leaves the old scene and
        // the request in place.
        var build = Runtime.Catalogue.Get<SceneBuilder>(name);
        // Cleared before any callback runs, so a Load made from OnDestroy, OnCreate or OnStart is
        // kept for the next call.
        requested = null;
        // FindAll makes a list of its own, because Destroy takes roots out of the scene's list.
        roots.FindAll(root => !root.IsKept).ForEach(root => root.Destroy());
        Name = name;
        Loads++;

        foreach (var root in build())
        {
            roots.Add(root);
            Enrol(root);
            Spread(root, parentIsLive: true);
        }

        // Waits until all the roots are spread, so that OnCreate can look up any live object,
        // whatever the order of building.
        CreateNewcomers(0);
        StartNewcomers();
        return true;
    }

    internal void StartNewcomers()
    {
        while (toStart.TryDequeue(out var component))
        {
            // A component refreshed before its start is queued twice, hence the second test. One
            // that is not live now is dropped, and Spread queues it anew when it goes live.
            if (component.Object.IsLive && !component.IsStarted)
            {
                component.IsStarted = true;
                component.OnStart();
            }
        }
    }

    internal void Admit(SceneObject newcomer)
    {
        Enrol(newcomer);
        Refresh(newcomer);
    }

    /// <summary>Brings the lookups up to date after an object was switched on or off.</summary>
    internal void Refresh(SceneObject changed)
    {
        // Marks where this call's entries begin. If OnCreate spawns an object with one component
        // while three entries are listed, the nested call starts at 3 and cuts the list back to
        // three.
        var waiting = toCreate.Count;
        Spread(changed, changed.Parent?.IsLive ?? true);
        CreateNewcomers(waiting);
    }

    internal void Retag(SceneObject member, string before)
    {
        RosterOf(byTag, before).Set(member, false);
        RosterOf(byTag, member.Tag).Set(member, true);
    }

    internal void Dismiss(SceneObject destroyed)
    {
        Spread(destroyed, parentIsLive: false);
        // Destroy clears Parent only after this call, so null here still means a top-level object.
        if (destroyed.Parent is null)
        {
            roots.Remove(destroyed);
        }

        for (var i = 0; i < destroyed.Components.Count; i++)
        {
            if (destroyed.Components[i].IsCreated)
            {
                destroyed.Components[i].OnDestroy();
            }
        }
    }

    private static Roster<SceneObject> RosterOf(Dictionary<string, Roster<SceneObject>> index, string key) =>
        CollectionsMarshal.GetValueRefOrAddDefault(index, key, out _) ??= new(ByAge);

    /// <summary>
    /// Numbers only what has no number yet, parents before children: in a new scene, an object with
    /// two components and a child gets 1, its components 2 and 3, the child 4.
    /// </summary>
    private void Enrol(SceneObject member)
    {
        if (member.Scene is null)
        {
            (member.Scene, member.Age) = (this, ++ages);
        }

        for (var i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i].Age == 0)
            {
                member.Components[i].Age = ++ages;
            }
        }

        for (var i = 0; i < member.Children.Count; i++)
        {
            Enrol(member.Children[i]);
        }
    }

    private void Spread(SceneObject member, bool parentIsLive)
    {
        // An inactive parent passes false down, so a child whose own switch is on is still not
        // live.
        var live = member.IsLive = parentIsLive && member.Active && !member.IsDestroyed;
        RosterOf(byName, member.Name).Set(member, live);
        RosterOf(byTag, member.Tag).Set(member, live);
        for (var i = 0; i < member.Components.Count; i++)
        {
            var component = member.Components[i];
            foreach (var roster in rosters)
            {
                roster.Offer(component, live);
            }

            if (live && !component.IsStarted)
            {
                toCreate.Add(component);
                toStart.Enqueue(component);
            }
        }

        for (var i = 0; i < member.Children.Count; i++)
        {
            Spread(member.Children[i], live);
        }
    }

    /// <summary>Creates the components from <paramref name="first"/> on; earlier ones belong to a call further up the stack.</summary>
    private void CreateNewcomers(int first)
    {
        for (var i = first; i < toCreate.Count; i++)
        {
            // An earlier OnCreate may have switched this object off, or refreshed it so that a
            // nested call created the component first.
            if (toCreate[i] is { Object.IsLive: true, IsCreated: false } component)
            {
                component.IsCreated = true;
                component.OnCreate();
            }
        }

        toCreate.RemoveRange(first, toCreate.Count - first);
    }
}
