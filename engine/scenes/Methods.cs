using System.Reflection;

namespace Brannet.Engine;

/// <summary>Finds the methods that timed calls, messages and animation events name.</summary>
internal static class Methods
{
    private const BindingFlags OnInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static Action? Find(Component component, string name) =>
        component.GetType().GetMethod(name, OnInstance, Type.EmptyTypes)?.CreateDelegate<Action>(component);

    /// <summary>A test for the components that override a callback; the rest need never be visited.</summary>
    public static Predicate<Component> Overriding(string callback)
    {
        var known = new Dictionary<Type, bool>();
        return component =>
        {
            var type = component.GetType();
            if (!known.TryGetValue(type, out var overrides))
            {
                known[type] = overrides = type.GetMethod(callback, OnInstance)!.DeclaringType != typeof(Component);
            }

            return overrides;
        };
    }
}
