using System.Numerics;

namespace LittleBaker.Platform.Core;

/// <summary>
/// Placement of an object inside its parent's rectangle, in layout units (y up).
/// The local position is the anchor reference point plus the anchored position; rotations about x and y
/// are drawn as their flat projection, so a half turn about y reads as a mirror image.
/// World units (what drags and move tweens speak) are layout units divided by <see cref="LayoutUnitsPerWorldUnit"/>.
/// </summary>
public sealed class RectTransform
{
    /// <summary>The canvas is 768 layout units high and the camera shows 10 world units.</summary>
    public const float LayoutUnitsPerWorldUnit = 76.8f;

    private Vector2 _anchorMin = new(0.5f, 0.5f), _anchorMax = new(0.5f, 0.5f), _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition, _sizeDelta = new(100, 100);
    private Vector3 _localScale = Vector3.One, _localEuler;
    private float _localZ;
    private bool _dirty = true;
    private Matrix3x2 _world;
    private float _worldZ;

    internal RectTransform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public RectTransform? Parent => GameObject.Parent?.Transform;

    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; MarkDirty(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; MarkDirty(); } }
    public Vector2 Pivot { get => _pivot; set { _pivot = value; MarkDirty(); } }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set { _anchoredPosition = value; MarkDirty(); } }
    public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; MarkDirty(); } }
    public Vector3 LocalScale { get => _localScale; set { _localScale = value; MarkDirty(); } }
    /// <summary>Local rotation in degrees about x, y and z.</summary>
    public Vector3 LocalEulerAngles { get => _localEuler; set { _localEuler = value; MarkDirty(); } }
    public float LocalZ { get => _localZ; set { _localZ = value; MarkDirty(); } }

    /// <summary>The rectangle's size: the size delta plus the anchors' share of the parent's size.</summary>
    public Vector2 Size
    {
        get
        {
            var parent = Parent;
            return parent == null ? _sizeDelta : _sizeDelta + (_anchorMax - _anchorMin) * parent.Size;
        }
    }

    /// <summary>The rectangle in its own space, relative to its pivot.</summary>
    public LayoutRect Rect
    {
        get
        {
            var s = Size;
            return new LayoutRect(-_pivot.X * s.X, -_pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Position of the pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            var parent = Parent;
            if (parent == null) return _anchoredPosition;
            var pr = parent.Rect;
            var reference = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
            return pr.Min + parent.Size * reference + _anchoredPosition;
        }
        set => AnchoredPosition = _anchoredPosition + (value - LocalPosition);
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var r = RotationMatrix(_localEuler);
            var p = LocalPosition;
            return new Matrix3x2(
                r.M11 * _localScale.X, r.M12 * _localScale.X,
                r.M21 * _localScale.Y, r.M22 * _localScale.Y,
                p.X, p.Y);
        }
    }

    /// <summary>Local layout space to canvas (root) layout space.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_dirty) Recompute();
            return _world;
        }
    }

    /// <summary>Depth in world units (the sum of the local depths); drags write it, nothing draws by it.</summary>
    public float WorldZ
    {
        get
        {
            if (_dirty) Recompute();
            return _worldZ;
        }
    }

    /// <summary>World position of the pivot, in world units.</summary>
    public Vector3 Position
    {
        get
        {
            var m = WorldMatrix;
            return new Vector3(m.M31 / LayoutUnitsPerWorldUnit, m.M32 / LayoutUnitsPerWorldUnit, WorldZ);
        }
        set
        {
            var target = new Vector2(value.X, value.Y) * LayoutUnitsPerWorldUnit;
            var parent = Parent;
            Vector2 local = target;
            float parentZ = 0;
            if (parent != null)
            {
                parentZ = parent.WorldZ;
                if (Matrix3x2.Invert(parent.WorldMatrix, out var inv)) local = Vector2.Transform(target, inv);
            }
            _localZ = value.Z - parentZ;
            LocalPosition = local;
        }
    }

    /// <summary>The object's up direction in world space (unit length).</summary>
    public Vector2 Up
    {
        get
        {
            var m = WorldMatrix;
            var up = new Vector2(m.M21, m.M22);
            return up.LengthSquared() > 0 ? Vector2.Normalize(up) : Vector2.UnitY;
        }
    }

    /// <summary>The four corners of the rectangle in canvas space.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = Rect;
        var m = WorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
    }

    /// <summary>The axis-aligned bounds of the rectangle in canvas space.</summary>
    public LayoutRect WorldBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            return LayoutRect.FromCorners(c[0], c[1], c[2], c[3]);
        }
    }

    /// <summary>Whether a canvas-space point lies inside the (possibly rotated) rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 p) => ContainsWorldPoint(p, Rect);

    public bool ContainsWorldPoint(Vector2 p, LayoutRect localRect)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inv)) return false;
        return localRect.Contains(Vector2.Transform(p, inv));
    }

    /// <summary>Stretches the rectangle over the whole parent.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero; _anchorMax = Vector2.One; _sizeDelta = Vector2.Zero; _anchoredPosition = Vector2.Zero;
        MarkDirty();
    }

    internal void CopyFrom(RectTransform o)
    {
        _anchorMin = o._anchorMin; _anchorMax = o._anchorMax; _pivot = o._pivot;
        _anchoredPosition = o._anchoredPosition; _sizeDelta = o._sizeDelta;
        _localScale = o._localScale; _localEuler = o._localEuler; _localZ = o._localZ;
        _dirty = true;
    }

    internal void MarkDirty()
    {
        if (_dirty) return;
        _dirty = true;
        var children = GameObject.ChildList;
        for (int i = 0; i < children.Count; i++) children[i].Transform.MarkDirty();
    }

    private void Recompute()
    {
        var parent = Parent;
        var local = LocalMatrix;
        if (parent == null) { _world = local; _worldZ = _localZ; }
        else { _world = local * parent.WorldMatrix; _worldZ = parent.WorldZ + _localZ; }
        _dirty = false;
    }

    /// <summary>Rotation for Euler angles in degrees, z applied first, then x, then y.</summary>
    private static Matrix4x4 RotationMatrix(Vector3 eulerDegrees)
    {
        if (eulerDegrees == Vector3.Zero) return Matrix4x4.Identity;
        const float d = MathF.PI / 180f;
        // System.Numerics multiplies row vectors, so the first rotation applied comes first.
        return Matrix4x4.CreateRotationZ(eulerDegrees.Z * d)
             * Matrix4x4.CreateRotationX(eulerDegrees.X * d)
             * Matrix4x4.CreateRotationY(eulerDegrees.Y * d);
    }
}
