using System.Numerics;
using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Physics;

/// <summary>A box for contacts and drags. A zero size follows the object's rectangle.</summary>
public sealed class BoxCollider2D : Component
{
    private static int _nextId;

    /// <summary>Size in layout units; zero means the object's rectangle.</summary>
    public Vector2 Size;
    public Vector2 Offset;

    internal int Id { get; } = Interlocked.Increment(ref _nextId);

    public override void OnEnable() => GameObject.Engine?.Physics.Add(this);
    public override void OnDisable() => GameObject.Engine?.Physics.Remove(this);

    /// <summary>The box in the object's local layout space.</summary>
    public LayoutRect LocalBox
    {
        get
        {
            if (Size == Vector2.Zero)
            {
                var r = Transform.Rect;
                return new LayoutRect(r.X + Offset.X, r.Y + Offset.Y, r.Width, r.Height);
            }
            return new LayoutRect(Offset.X - Size.X / 2, Offset.Y - Size.Y / 2, Size.X, Size.Y);
        }
    }

    /// <summary>Axis-aligned bounds in canvas space.</summary>
    public LayoutRect WorldBox
    {
        get
        {
            var b = LocalBox;
            var m = Transform.WorldMatrix;
            return LayoutRect.FromCorners(
                Vector2.Transform(new Vector2(b.X, b.Y), m), Vector2.Transform(new Vector2(b.X, b.YMax), m),
                Vector2.Transform(new Vector2(b.XMax, b.YMax), m), Vector2.Transform(new Vector2(b.XMax, b.Y), m));
        }
    }

    public bool Contains(Vector2 canvasPoint) => Transform.ContainsWorldPoint(canvasPoint, LocalBox);
}
