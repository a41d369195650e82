namespace Quibblo.Engine;

/// <summary>
/// The order in which the backend draws: world pictures first by sorting order (ties in tree
/// order), then canvases by sorting order, each drawing its subtree in tree order. A nested
/// canvas with override sorting is lifted out and drawn at its own order. The same order
/// decides which collider the pointer hits: the one drawn last, as the player sees it. Each item
/// carries the innermost clip over it, so the backend cuts it to what shows.
/// </summary>
public sealed class DrawOrder
{
    private readonly List<(Renderable Item, int Sort, int Tree, UIClip? Clip)> _world = [];
    private readonly List<(Canvas Canvas, int Sort, int Tree, UIClip? Clip)> _canvases = [];
    private readonly List<Renderable> _result = [];
    private readonly List<UIClip?> _clips = [];
    private readonly Dictionary<SceneObject, int> _rank = [];
    private int _tree;

    /// <summary>The renderables to draw this frame, back to front.</summary>
    public IReadOnlyList<Renderable> Items => _result;

    /// <summary>For each item, the innermost live clip on its object or above it (null: not clipped).</summary>
    public IReadOnlyList<UIClip?> Clips => _clips;

    /// <summary>The draw rank of an object (its own pictures, else its nearest drawn ancestor's); -1 when none.</summary>
    public int RankOf(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (_rank.TryGetValue(o, out var r)) return r;
        return -1;
    }

    public void Build(World world)
    {
        _world.Clear();
        _canvases.Clear();
        _result.Clear();
        _clips.Clear();
        _rank.Clear();
        _tree = 0;
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++) Collect(roots[i], insideCanvas: false, clip: null);
        _world.Sort(static (a, b) => a.Sort != b.Sort ? a.Sort.CompareTo(b.Sort) : a.Tree.CompareTo(b.Tree));
        foreach (var w in _world) Emit(w.Item, w.Clip);
        _canvases.Sort(static (a, b) => a.Sort != b.Sort ? a.Sort.CompareTo(b.Sort) : a.Tree.CompareTo(b.Tree));
        foreach (var c in _canvases) EmitCanvas(c.Canvas.Owner, root: true, c.Clip);
    }

    private void Collect(SceneObject obj, bool insideCanvas, UIClip? clip)
    {
        if (!obj.ActiveInHierarchy) return;
        int tree = _tree++;
        clip = Inner(obj, clip);
        var canvas = obj.GetComponent<Canvas>();
        if (canvas != null && canvas.Enabled && (!insideCanvas || canvas.OverrideSorting))
        {
            _canvases.Add((canvas, canvas.SortingOrder, tree, clip));
            insideCanvas = true;
        }
        else if (!insideCanvas)
        {
            var components = obj.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Renderable r) _world.Add((r, r.SortingOrder, tree, clip));
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i], insideCanvas, clip);
    }

    private void EmitCanvas(SceneObject obj, bool root, UIClip? clip)
    {
        if (!obj.ActiveInHierarchy) return;
        if (!root && obj.GetComponent<Canvas>() is { Enabled: true, OverrideSorting: true }) return;
        if (!root) clip = Inner(obj, clip);
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Renderable r) Emit(r, clip);
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) EmitCanvas(children[i], root: false, clip);
    }

    /// <summary>The object's own live clip, else the one it sits in.</summary>
    private static UIClip? Inner(SceneObject obj, UIClip? outer) =>
        obj.GetComponent<UIClip>() is { } own && own.IsActiveAndEnabled ? own : outer;

    private void Emit(Renderable r, UIClip? clip)
    {
        if (!r.IsVisible) return;
        _rank[r.Owner] = _result.Count;
        _result.Add(r);
        _clips.Add(clip);
    }
}
