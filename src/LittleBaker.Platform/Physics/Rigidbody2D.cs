using System.Numerics;
using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Physics;

/// <summary>A body moved by velocity and gravity (world units per second); MovePosition places it for the next step.</summary>
public sealed class Rigidbody2D : Component
{
    public float GravityScale = 1f;
    public Vector2 Velocity;
    public bool IsKinematic;
    /// <summary>
    /// How far the body may go below and above the height it had at its first step, in layout units, as if
    /// it rode in a tube with a floor and a lid; reaching either end stops its vertical motion. Null: no limit.
    /// </summary>
    public Vector2? Travel;
    internal Vector2? PendingMove;
    internal float? HomeY;

    public void MovePosition(Vector2 worldPosition) => PendingMove = worldPosition;

    public override void OnEnable() => GameObject.Engine?.Physics.Add(this);
    public override void OnDisable() => GameObject.Engine?.Physics.Remove(this);
}
