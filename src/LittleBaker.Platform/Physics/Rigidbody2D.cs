using System.Numerics;
using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Physics;

/// <summary>A body moved by velocity and gravity (world units per second); MovePosition places it for the next step.</summary>
public sealed class Rigidbody2D : Component
{
    public float GravityScale = 1f;
    public Vector2 Velocity;
    public bool IsKinematic;
    internal Vector2? PendingMove;

    public void MovePosition(Vector2 worldPosition) => PendingMove = worldPosition;

    public override void OnEnable() => GameObject.Engine?.Physics.Add(this);
    public override void OnDisable() => GameObject.Engine?.Physics.Remove(this);
}
