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
    private Vector4[] _boxes = new Vector4[64];
    // The touching pairs' keys in ascending order: colliders are numbered as they are added and
    // kept in that order, so a pass meets its pairs in key order and checks them in one walk.
    private List<long> _touching = [];
    private List<long> _next = [];
    private readonly List<(Collider A, Collider B)> _entered = [];
    private readonly DrawOrder _pickOrder = new();
    private readonly List<Collider> _met = [];

    /// <summary>Camera depth for rays: the camera sits this far in front of depth 0.</summary>
    public const float CameraZ = -10f;

    internal void DetectContacts()
    {
        GatherLive();
        _next.Clear();
        _entered.Clear();
        if (TakeBoxes())
        {
            int seen = 0;
            for (int i = 0; i < _live.Count; i++)
            {
                var a = _live[i];
                var box = _boxes[i];
                for (int j = i + 1; j < _live.Count; j++)
                {
                    var b = _live[j];
                    if (!a.IsTrigger && !b.IsTrigger) continue;
                    var other = _boxes[j];
                    if (!(box.X <= other.Z && other.X <= box.Z && box.Y <= other.W && other.Y <= box.W) || a.Owner == b.Owner) continue;
                    // Two boxes overlap exactly when their world boxes do, which was just tested.
                    if ((a is not BoxCollider || b is not BoxCollider) && !a.Overlaps(b)) continue;
                    long key = PairKey(a, b);
                    _next.Add(key);
                    while (seen < _touching.Count && _touching[seen] < key) seen++;
                    if (seen == _touching.Count || _touching[seen] != key) _entered.Add((a, b));
                }
            }
        }
        (_touching, _next) = (_next, _touching);
        foreach (var (a, b) in _entered)
        {
            Notify(a, b);
            Notify(b, a);
        }
    }

    /// <summary>
    /// Each live collider's world box in the x/y plane (min x, min y, max x, max y), worked out once
    /// per pass so each pair compares four numbers; false when no trigger is live, so nothing can touch.
    /// </summary>
    private bool TakeBoxes()
    {
        bool anyTrigger = false;
        for (int i = 0; i < _live.Count && !anyTrigger; i++) anyTrigger = _live[i].IsTrigger;
        if (!anyTrigger) return false;
        if (_boxes.Length < _live.Count) _boxes = new Vector4[Math.Max(_live.Count, _boxes.Length * 2)];
        for (int i = 0; i < _live.Count; i++)
        {
            var b = _live[i].WorldBounds;
            _boxes[i] = new Vector4(b.Min.X, b.Min.Y, b.Max.X, b.Max.Y);
        }
        return true;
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
        _touching.RemoveAll(key => key >> 32 == id || (key & uint.MaxValue) == id);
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
    }

    /// <summary>
    /// The collider the pointer meets at a world point: the one drawn on top, then the nearest. The
    /// draw order is worked out only when more than one collider is met there.
    /// </summary>
    public Collider? PointerHit(Vector2 point)
    {
        GatherLive();
        _met.Clear();
        foreach (var c in _live)
            if (Meets(c, point)) _met.Add(c);
        if (_met.Count < 2) return _met.Count == 0 ? null : _met[0];
        _pickOrder.Build(world);
        Collider? best = null;
        int bestRank = int.MinValue;
        foreach (var c in _met)
        {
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
