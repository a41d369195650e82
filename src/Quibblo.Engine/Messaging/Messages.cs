using System.Collections;
using System.Reflection;

namespace Quibblo.Engine;

/// <summary>
/// Calls handlers by name. Methods are resolved once per component type and name, then cached:
/// a public instance method with no parameter, or with one (an int, a string, an object or a
/// scene object). A handler that returns <see cref="IEnumerator"/> starts as a timed sequence.
/// </summary>
public static class Messages
{
    private sealed record Handler(MethodInfo Method, Type? Parameter, bool IsSequence);

    private static readonly Dictionary<(Type, string), Handler[]> Cache = [];
    private static readonly object[] NoArgs = [];

    /// <summary>True when a component of this type has a handler of that name.</summary>
    public static bool HasHandler(Type componentType, string name) => Resolve(componentType, name).Length > 0;

    /// <summary>True when any component of the object has a handler of that name.</summary>
    public static bool HasHandler(SceneObject target, string name)
    {
        foreach (var c in target.Components)
            if (HasHandler(c.GetType(), name)) return true;
        return false;
    }

    /// <summary>
    /// Calls the handler on every component of an active target that has it; an inactive or
    /// destroyed target receives nothing. Returns how many components received it.
    /// </summary>
    public static int Send(SceneObject target, string name, object? argument = null)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return 0;
        int received = 0;
        foreach (var c in target.Components.ToArray())
            if (!c.IsDestroyed && Call(c, name, argument)) received++;
        return received;
    }

    /// <summary>Calls the handler on one component. False when it has none of that name.</summary>
    public static bool Call(Component component, string name, object? argument = null)
    {
        var handlers = Resolve(component.GetType(), name);
        if (handlers.Length == 0) return false;
        var h = Pick(handlers, argument);
        object?[] args = h.Parameter is null ? NoArgs : new object?[] { Convert(argument, h.Parameter) };
        try
        {
            var result = h.Method.Invoke(component, args);
            if (h.IsSequence && result is IEnumerator steps) component.StartSequence(steps);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            component.World.ReportException(component, name, e.InnerException);
        }
        return true;
    }

    private static Handler Pick(Handler[] handlers, object? argument)
    {
        if (argument is null)
            return Array.Find(handlers, static h => h.Parameter is null) ?? handlers[0];
        foreach (var h in handlers)
            if (h.Parameter != null && Accepts(h.Parameter, argument)) return h;
        return Array.Find(handlers, static h => h.Parameter is null) ?? handlers[0];
    }

    private static bool Accepts(Type parameter, object argument) =>
        parameter.IsInstanceOfType(argument)
        || (parameter == typeof(float) && argument is int)
        || (parameter == typeof(int) && argument is float);

    private static object? Convert(object? argument, Type parameter)
    {
        if (argument is null) return parameter.IsValueType ? Activator.CreateInstance(parameter) : null;
        if (parameter.IsInstanceOfType(argument)) return argument;
        if (parameter == typeof(float) && argument is int i) return (float)i;
        if (parameter == typeof(int) && argument is float f) return (int)f;
        return parameter.IsValueType ? Activator.CreateInstance(parameter) : null;
    }

    private static Handler[] Resolve(Type type, string name)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue((type, name), out var found)) return found;
            var list = new List<Handler>();
            foreach (var m in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
            {
                if (m.Name != name || m.IsGenericMethod || m.DeclaringType == typeof(object)) continue;
                var ps = m.GetParameters();
                if (ps.Length > 1) continue;
                list.Add(new Handler(m, ps.Length == 1 ? ps[0].ParameterType : null,
                    typeof(IEnumerator).IsAssignableFrom(m.ReturnType)));
            }
            var handlers = list.ToArray();
            Cache[(type, name)] = handlers;
            return handlers;
        }
    }
}
