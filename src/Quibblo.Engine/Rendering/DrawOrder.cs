namespace Quibblo.Engine;

/// <summary>
/// The order in which the backend draws: world pictures first by sorting order (ties in tree
/// order), then canvases by sorting order, each drawing its subtree in tree order. A nested
/// canvas with override sorting is lifted out and drawn at its own order. The same order
/// decides which collider the pointer hits: the one drawn last, as the player sees it.
/// </summary>
public sealed class DrawOrder
{
    private readonly List<(Renderable Item, int Sort, int Tree)> _world = [];
    private readonly List<(Canvas Canvas, int Sort, int Tree)> _canvases = [];
    private readonly List<Renderable> _result = [];
    private readonly Dictionary<SceneObject, int> _rank = [];
    private int _tree;

    /// <summary>The renderables to draw this frame, back to front.</summary>
    public IReadOnlyList<Renderable> Items => _result;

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
        _rank.Clear();
        _tree = 0;
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++) Collect(roots[i], insideCanvas: false);
        _world.Sort(static (a, b) => a.Sort != b.Sort ? a.Sort.CompareTo(b.Sort) : a.Tree.CompareTo(b.Tree));
        foreach (var w in _world) Emit(w.Item);
        _canvases.Sort(static (a, b) => a.Sort != b.Sort ? a.Sort.CompareTo(b.Sort) : a.Tree.CompareTo(b.Tree));
        foreach (var c in _canvases) EmitCanvas(c.Canvas.Owner, root: true);
    }

    private void Collect(SceneObject obj, bool insideCanvas)
    {
        if (!obj.ActiveInHierarchy) return;
        int tree = _tree++;
        var canvas = obj.GetComponent<Canvas>();
        if (canvas != null && canvas.Enabled && (!insideCanvas || canvas.OverrideSorting))
        {
            _canvases.Add((canvas, canvas.SortingOrder, tree));
            insideCanvas = true;
        }
        else if (!insideCanvas)
        {
            var components = obj.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Renderable r) _world.Add((r, r.SortingOrder, tree));
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i], insideCanvas);
    }

    private void EmitCanvas(SceneObject obj, bool root)
    {
        if (!obj.ActiveInHierarchy) return;
        if (!root && obj.GetComponent<Canvas>() is { Enabled: true, OverrideSorting: true }) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Renderable r) Emit(r);
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) EmitCanvas(children[i], root: false);
    }

    private void Emit(Renderable r)
    {
        if (!r.IsVisible) return;
        _rank[r.Owner] = _result.Count;
        _result.Add(r);
    }
}
