using System.Collections;
using System.Reflection;

namespace Quibblo.Engine;

/// <summary>Marks a component field that a scene may leave empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OptionalAttribute : Attribute;

/// <summary>Marks a component whose object must carry a collider (it is pressed, dragged or touched).</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RequiresColliderAttribute : Attribute;

/// <summary>
/// Walks a built scene and lists what would fail at play time: an unbound field, a handler name
/// with no method, an object name used twice, a collider missing where a component needs one.
/// Each problem names the scene, the object and the field or handler.
/// </summary>
public static class ContentCheck
{
    public static List<string> Run(World world)
    {
        var problems = new List<string>();
        var scene = world.SceneName;
        var names = new Dictionary<string, SceneObject>();
        foreach (var obj in world.AllObjects())
        {
            if (!names.TryAdd(obj.Name, obj))
                problems.Add($"scene \"{scene}\", object \"{obj.Path}\": the name is also used by \"{names[obj.Name].Path}\"");
            foreach (var c in obj.Components)
                CheckComponent(scene, obj, c, problems);
        }
        return problems;
    }

    private static void CheckComponent(string scene, SceneObject obj, Component c, List<string> problems)
    {
        string where = $"scene \"{scene}\", object \"{obj.Path}\", {c.GetType().Name}";
        foreach (var f in c.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.IsDefined(typeof(OptionalAttribute)) || f.FieldType.IsValueType || f.FieldType == typeof(string)) continue;
            var value = f.GetValue(c);
            if (value is null) problems.Add($"{where}.{f.Name}: unbound");
            else if (value is IList list && !f.FieldType.IsGenericType)
                for (int i = 0; i < list.Count; i++)
                    if (list[i] is null) problems.Add($"{where}.{f.Name}[{i}]: unbound");
        }
        if (c.GetType().IsDefined(typeof(RequiresColliderAttribute)) && obj.GetComponent<Collider>() is null)
            problems.Add($"{where}: needs a collider on its object");
        if (c is Button button)
        {
            if (obj.GetComponent<Collider>() is null) problems.Add($"{where}: needs a collider on its object");
            foreach (var call in button.OnClick)
                if (!Messages.HasHandler(call.Target, call.Handler))
                    problems.Add($"{where}: click handler \"{call.Handler}\" has no method on \"{call.Target.Path}\"");
        }
        if (c is Animator { Clip: { } clip })
            foreach (var path in clip.MissingPaths(obj))
                problems.Add($"{where}: clip \"{clip.Name}\" animates \"{path}\", which is not there");
        if (c is IHandlerSource source)
            foreach (var (target, handler) in source.HandlerNames())
                if (!Messages.HasHandler(target, handler))
                    problems.Add($"{where}: handler \"{handler}\" has no method on \"{target.Path}\"");
    }
}
