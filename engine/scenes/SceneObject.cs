namespace Brannet.Engine;

/// <summary>A named place in a tree, which components give a look and a behaviour.</summary>
/// <remarks>Content builds objects on their own; they come to life when the <see cref="Engine.Scene"/> takes them in.</remarks>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        (Name, this.components) = (name, new(components.Length));
        foreach (var component in components)
        {
            Add(component);
        }
    }

    public string Name { get; }

    public string Tag
    {
        get;
        set
        {
            var before = field;
            field = value;
            if (IsLive)
            {
                Scene!.Retag(this, before);
            }
        }
    } = "";

    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>The object's own switch; see <see cref="IsLive"/> for the effect of its ancestors'.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Scene?.Refresh(this);
            }
        }
    } = true;

    /// <summary>In the scene, and active with all its ancestors.</summary>
    public bool IsLive { get; internal set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    internal Scene? Scene { get; set; }

    /// <summary>Lower is older.</summary>
    internal long Age { get; set; }

    internal bool IsKept { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        Scene?.Admit(this);
        return component;
    }

    /// <summary>Adds a component and returns the object, for building in one expression.</summary>
    public SceneObject With(Component component) => Add(component).Object;

    /// <summary>Takes newly built objects as its last children and returns itself.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
        {
            child.Parent = this;
            children.Add(child);
            Scene?.Admit(child);
        }

        return this;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The object and all below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Family() => children.SelectMany(child => child.Family()).Prepend(this);

    /// <summary>The first such component on the object or below it.</summary>
    public T? FindInFamily<T>()
        where T : class => Family().Select(member => member.Find<T>()).FirstOrDefault(found => found is not null);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Calls the method of that name on every component that has one.</summary>
    public void Send(string method)
    {
        var receivers = components.Select(component => Methods.Find(component, method)).OfType<Action>().ToList();
        if (receivers.Count == 0)
        {
            throw new MissingMethodException($"Nothing on \"{Name}\" has a method \"{method}\".");
        }

        receivers.ForEach(receive => receive());
    }

    /// <summary>Lets a top-level object, with all below it, outlive its scene.</summary>
    public void KeepAcrossLoads() => IsKept = true;

    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Parent?.children.Remove(this);
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }

        Scene?.Dismiss(this);
        Parent = null;
    }

    public override string ToString() => Name;
}
