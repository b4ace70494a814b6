/*
 * Moves the registered bodies, then tests the registered colliders pairwise, so contacts are
 * judged at the positions just reached. Components join and leave through Add and Remove as they
 * are enabled and disabled, and Forget drops whatever an object still has listed. Overlapping
 * pairs are remembered by key from one pass to the next, which is how a new contact is told from a
 * lasting one.
 */
using System.Numerics;
using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Physics;

/// <summary>
/// Bodies and contacts. A contact is reported to the receivers on both objects when two enabled
/// colliders begin to overlap; staying overlapped reports nothing, parting and touching again reports again.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly Engine _engine;
    private readonly List<BoxCollider2D> _colliders = new();
    private readonly List<Rigidbody2D> _bodies = new();
    private HashSet<long> _touching = new();
    private HashSet<long> _next = new();
    private LayoutRect[] _boxCache = new LayoutRect[64];
    private readonly List<(BoxCollider2D A, BoxCollider2D B)> _began = new();

    internal PhysicsWorld(Engine engine) => _engine = engine;

    /// <summary>World gravity in world units per second squared.</summary>
    public Vector2 Gravity = new(0, -9.81f);

    public int ColliderCount => _colliders.Count;

    internal void Add(BoxCollider2D c) { if (!_colliders.Contains(c)) _colliders.Add(c); }
    internal void Remove(BoxCollider2D c) => _colliders.Remove(c);
    /// <summary>
    /// A body listed twice would be moved twice in one step, so repeats are ignored.
    /// </summary>
    internal void Add(Rigidbody2D b) { if (!_bodies.Contains(b)) _bodies.Add(b); }
    internal void Remove(Rigidbody2D b) => _bodies.Remove(b);

    internal void Forget(GameObject go)
    {
        _colliders.RemoveAll(c => c.GameObject == go);
        _bodies.RemoveAll(b => b.GameObject == go);
    }

    internal void Step(float dt)
    {
        MoveBodies(dt);
        FindContacts();
    }

    private void MoveBodies(float dt)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            var t = b.Transform;
            // Taken once, before the body first moves, because Confined measures travel from this
            // height.
            b.HomeY ??= t.Position.Y;
            // A requested position replaces this step's motion, even for a kinematic body; gravity
            // adds nothing to the velocity meanwhile.
            if (b.PendingMove is { } to)
            {
                b.PendingMove = null;
                t.Position = new Vector3(to.X, Confined(b, to.Y), t.Position.Z);
                continue;
            }
            if (b.IsKinematic) continue;
            // Velocity changes before position: from rest at scale 1 with dt 0.1, it becomes
            // -0.981 and the body drops 0.0981 in the same step.
            b.Velocity += Gravity * b.GravityScale * dt;
            if (b.Velocity == Vector2.Zero) continue;
            var p = t.Position;
            t.Position = new Vector3(p.X + b.Velocity.X * dt, Confined(b, p.Y + b.Velocity.Y * dt), p.Z);
        }
    }

    /// <summary>Keeps a body inside its travel; at an end its vertical motion stops.</summary>
    private static float Confined(Rigidbody2D b, float y)
    {
        if (b.Travel is not { } travel) return y;
        float home = b.HomeY!.Value;
        float low = home - travel.X / RectTransform.LayoutUnitsPerWorldUnit;
        float high = home + travel.Y / RectTransform.LayoutUnitsPerWorldUnit;
        // Only velocity heading outward is cleared, so a body resting at an end can still move
        // back.
        if (y <= low) { if (b.Velocity.Y < 0) b.Velocity.Y = 0; return low; }
        if (y >= high) { if (b.Velocity.Y > 0) b.Velocity.Y = 0; return high; }
        return y;
    }

    /// <summary>Checks every pair once per frame; screens hold a few dozen colliders at most.</summary>
    internal void FindContacts()
    {
        int n = _colliders.Count;
        if (_boxCache.Length < n) _boxCache = new LayoutRect[n * 2];
        // Each box is computed once here rather than once per pair; entries from n onward are
        // leftovers and must not be read.
        for (int i = 0; i < n; i++) _boxCache[i] = _colliders[i].WorldBox;
        _next.Clear();
        _began.Clear();
        for (int i = 0; i < n; i++)
        {
            var a = _colliders[i];
            if (!Live(a)) continue;
            for (int j = i + 1; j < n; j++)
            {
                var b = _colliders[j];
                if (b.GameObject == a.GameObject || !Live(b) || !_boxCache[i].Overlaps(_boxCache[j])) continue;
                long key = Key(a.Id, b.Id);
                _next.Add(key);
                if (!_touching.Contains(key)) _began.Add((a, b));
            }
        }
        (_touching, _next) = (_next, _touching);
        // Receivers run only after the pair loops and the swap, so a handler that adds or removes
        // colliders cannot upset the indices above.
        for (int i = 0; i < _began.Count; i++)
        {
            var (a, b) = _began[i];
            Report(a.GameObject, b.GameObject);
            Report(b.GameObject, a.GameObject);
        }
    }

    private static bool Live(BoxCollider2D c) => c.Enabled && c.GameObject.ActiveInHierarchy && !c.GameObject.PendingDestroy;

    private void Report(GameObject self, GameObject other)
    {
        // Checked again because an earlier receiver may have deactivated or destroyed this object.
        if (!self.ActiveInHierarchy || self.PendingDestroy) return;
        var comps = self.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not IContactReceiver r || !comps[i].IsActiveAndEnabled) continue;
            try { r.OnContact(other); }
            catch (Exception e) { _engine.ReportFault(comps[i], "OnContact", e); }
        }
    }

    /// <summary>
    /// The smaller id fills the high half, so 3 and 7 give the same key in either order.
    /// </summary>
    private static long Key(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;
}
