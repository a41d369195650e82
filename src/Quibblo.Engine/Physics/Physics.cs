using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// Contacts and casts over the enabled colliders of active objects. A pair counts as a new
/// touch in the frame it starts overlapping, or when one of its colliders is enabled (or its
/// object activated) while they overlap; at least one of the two must be a trigger. Point queries
/// meet a collider only where it shows through the clips over it.
/// </summary>
public sealed class Physics(World world)
{
    private readonly List<Collider> _live = [];
    private (Bounds Box, int Frame)[] _bounds = new (Bounds, int)[64];
    private int _boundsFrame;
    private HashSet<long> _touching = [];
    private HashSet<long> _next = [];
    private readonly List<(Collider A, Collider B)> _entered = [];
    private readonly DrawOrder _pickOrder = new();

    /// <summary>Camera depth for rays: the camera sits this far in front of depth 0.</summary>
    public const float CameraZ = -10f;

    internal void DetectContacts()
    {
        GatherLive();
        _next.Clear();
        _entered.Clear();
        for (int i = 0; i < _live.Count; i++)
        {
            var a = _live[i];
            for (int j = i + 1; j < _live.Count; j++)
            {
                var b = _live[j];
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (a.Owner == b.Owner || !Shapes.BoxBox(BoundsOf(i), BoundsOf(j))) continue;
                // Two boxes overlap exactly when their world boxes do, which was just tested.
                if ((a is not BoxCollider || b is not BoxCollider) && !a.Overlaps(b)) continue;
                long key = PairKey(a, b);
                _next.Add(key);
                if (!_touching.Contains(key)) _entered.Add((a, b));
            }
        }
        (_touching, _next) = (_next, _touching);
        foreach (var (a, b) in _entered)
        {
            Notify(a, b);
            Notify(b, a);
        }
    }

    /// <summary>Tells one side of a new touch; the other side may have been destroyed by its own handler meanwhile.</summary>
    private void Notify(Collider self, Collider other)
    {
        if (self.IsDestroyed || !self.Owner.ActiveInHierarchy) return;
        foreach (var c in self.Owner.Components.ToArray())
            if (c.IsActiveAndEnabled) world.Guard(c, "OnTriggerEnter", x => x.OnTriggerEnter(other));
    }

    /// <summary>Forgets every contact of a collider that stops taking part, so enabling it again is a new touch.</summary>
    internal void EndContacts(Collider c)
    {
        long id = c.ColliderId;
        _touching.RemoveWhere(key => key >> 32 == id || (key & uint.MaxValue) == id);
    }

    private static long PairKey(Collider a, Collider b)
    {
        long x = a.ColliderId, y = b.ColliderId;
        return x < y ? (x << 32) | y : (y << 32) | x;
    }

    private void GatherLive()
    {
        _live.Clear();
        var all = world.Colliders;
        for (int i = 0; i < all.Count; i++)
            if (all[i].IsActiveAndEnabled) _live.Add(all[i]);
        if (_bounds.Length < _live.Count) _bounds = new (Bounds, int)[Math.Max(_live.Count, _bounds.Length * 2)];
        _boundsFrame++;
    }

    /// <summary>
    /// A live collider's world box, worked out at most once per gathering: pairs whose boxes miss
    /// each other need no exact test, and each box walks its object's parents only once.
    /// </summary>
    private Bounds BoundsOf(int i)
    {
        ref var slot = ref _bounds[i];
        if (slot.Frame != _boundsFrame) slot = (_live[i].WorldBounds, _boundsFrame);
        return slot.Box;
    }

    /// <summary>The collider the pointer meets at a world point: the one drawn on top, then the nearest.</summary>
    public Collider? PointerHit(Vector2 point)
    {
        GatherLive();
        _pickOrder.Build(world);
        Collider? best = null;
        int bestRank = int.MinValue;
        foreach (var c in _live)
        {
            if (!Meets(c, point)) continue;
            int rank = _pickOrder.RankOf(c.Owner);
            if (best == null || rank > bestRank || (rank == bestRank && c.FrontZ < best.FrontZ))
            {
                best = c;
                bestRank = rank;
            }
        }
        return best;
    }

    /// <summary>All colliders containing a world point.</summary>
    public List<Collider> OverlapPoint(Vector2 point)
    {
        GatherLive();
        return _live.Where(c => Meets(c, point)).ToList();
    }

    /// <summary>Casts a ray from the camera through a world point along +z; hits nearest first.</summary>
    public List<RaycastHit> RaycastAll(Vector2 point, float maxDistance = float.MaxValue)
    {
        GatherLive();
        var hits = new List<RaycastHit>();
        foreach (var c in _live)
        {
            if (!Meets(c, point)) continue;
            float d = c.FrontZ - CameraZ;
            if (d >= 0 && d <= maxDistance) hits.Add(new RaycastHit(c, d));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Casts a ray from the camera through a world point against one collider.</summary>
    public RaycastHit? Raycast(Collider only, Vector2 point, float maxDistance = float.MaxValue)
    {
        if (!only.IsActiveAndEnabled || !Meets(only, point)) return null;
        float d = only.FrontZ - CameraZ;
        return d >= 0 && d <= maxDistance ? new RaycastHit(only, d) : null;
    }

    /// <summary>A world point on a collider, where it is not clipped away.</summary>
    private static bool Meets(Collider c, Vector2 point) => c.ContainsPoint(point) && UIClip.Shows(c.Owner, point);
}
