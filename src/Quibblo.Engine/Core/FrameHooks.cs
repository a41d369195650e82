using System.Reflection;

namespace Quibblo.Engine;

/// <summary>
/// Which per-frame hooks a component type overrides, worked out once per type: the frame calls
/// Update and LateUpdate only on the components that have them, most have neither.
/// </summary>
internal static class FrameHooks
{
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> ByType = [];

    public static (bool Update, bool LateUpdate) Of(Type type)
    {
        lock (ByType)
        {
            if (ByType.TryGetValue(type, out var found)) return found;
            var hooks = (Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.LateUpdate)));
            ByType[type] = hooks;
            return hooks;
        }
    }

    /// <summary>True when the type or a base of it below Component overrides the hook.</summary>
    private static bool Overrides(Type type, string hook)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
            if (t.GetMethod(hook, declared, Type.EmptyTypes) is { } m && m.GetBaseDefinition().DeclaringType == typeof(Component))
                return true;
        return false;
    }
}
