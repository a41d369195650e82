/*
 * Duplicates a scene object with its live components and descendants in three passes. CopyTree
 * builds the new objects and shallow component copies, recording each original and its copy in a
 * map. Remap then redirects fields through that map, and only afterwards are the copies attached
 * to their owners. The order matters because a field may point at an object copied later, and
 * attaching can run Awake and OnEnable at once.
 */
using System.Collections;
using System.Reflection;

namespace Quibblo.Engine;

/// <summary>
/// Copies an object tree. Component fields and properties that point into the copied tree are
/// pointed at the copies; lists are copied so the two trees never share one.
/// </summary>
internal static class Cloning
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly MethodInfo ShallowCopy =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static SceneObject Clone(World world, SceneObject original, SceneObject? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component From, Component To)>();
        var copy = CopyTree(world, original, parent, map, pairs, isRoot: true);
        foreach (var (_, to) in pairs) Remap(to, map);
        foreach (var (_, to) in pairs) to.Owner.Attach(to);
        return copy;
    }

    private static SceneObject CopyTree(World world, SceneObject src, SceneObject? parent,
        Dictionary<object, object> map, List<(Component, Component)> pairs, bool isRoot)
    {
        var dst = world.Create(isRoot ? src.Name + "(Clone)" : src.Name, parent);
        dst.Tag = src.Tag;
        // A parentless copy has no ancestors to place it, so its root takes the world position:
        // local x 2 under an unturned, unscaled root at x 5 becomes 7. Scale and angles stay
        // local.
        dst.LocalPosition = isRoot && parent == null ? src.Position : src.LocalPosition;
        dst.LocalScale = src.LocalScale;
        dst.LocalEuler = src.LocalEuler;
        if (!src.ActiveSelf) dst.SetActive(false);
        map[src] = dst;
        foreach (var c in src.Components)
        {
            if (c.IsDestroyed) continue;
            var copy = (Component)ShallowCopy.Invoke(c, null)!;
            copy.Owner = dst;
            // The shallow copy carries the original's flags, and Lifecycle would skip Awake and
            // Start on a copy already marked as having run them.
            copy.Awoken = copy.Started = copy.EnabledNotified = false;
            map[c] = copy;
            pairs.Add((c, copy));
        }
        foreach (var child in src.Children)
            if (!child.IsDestroyed) CopyTree(world, child, dst, map, pairs, isRoot: false);
        return dst;
    }

    private static void Remap(Component target, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(target.GetType()))
        {
            var value = f.GetValue(target);
            switch (value)
            {
                case null or string:
                    continue;
                case SceneObject or Component:
                    // A reference to something outside the copied tree has no map entry and keeps
                    // its target.
                    if (map.TryGetValue(value, out var mapped)) f.SetValue(target, mapped);
                    break;
                case Array array:
                    var newArray = (Array)array.Clone();
                    // Cloning an array leaves its elements pointing at the originals, so entries
                    // inside the tree still need swapping.
                    if (IsReferenceList(array.GetType().GetElementType()!))
                        for (int i = 0; i < newArray.Length; i++)
                            if (newArray.GetValue(i) is { } item && map.TryGetValue(item, out var m)) newArray.SetValue(m, i);
                    f.SetValue(target, newArray);
                    break;
                // Other collections, such as a dictionary, match no case here and stay shared with
                // the original.
                case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                    var newList = (IList)Activator.CreateInstance(value.GetType())!;
                    foreach (var item in list)
                        newList.Add(item != null && map.TryGetValue(item, out var mi) ? mi : item);
                    f.SetValue(target, newList);
                    break;
            }
        }
    }

    private static bool IsReferenceList(Type element) =>
        typeof(SceneObject).IsAssignableFrom(element) || typeof(Component).IsAssignableFrom(element) || element == typeof(object);

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldsByType)
        {
            if (FieldsByType.TryGetValue(type, out var found)) return found;
            var list = new List<FieldInfo>();
            // Reflection does not return a base class's private fields, so each level is read
            // separately. Stopping before Component preserves the owner and lifecycle flags set by
            // CopyTree.
            for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
                list.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(static f => f.Name != "<Owner>k__BackingField"));
            var fields = list.ToArray();
            FieldsByType[type] = fields;
            return fields;
        }
    }
}
