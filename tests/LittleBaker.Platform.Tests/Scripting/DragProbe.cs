/*
 * Gives the drag tests a receiver whose effects can be read back. The first OnDragMove of a drag
 * stores the home position, later moves follow the pointer, and OnDragEnd restores that position,
 * while OnContact notes each touch in Contacts and in the engine's store.
 */
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

/// <summary>Follows the finger, counts what it touches and goes home when let go, as the game's draggables do.</summary>
public sealed class DragProbe : Component, IDragReceiver, IContactReceiver
{
    private Vector3 _home;
    private bool _dragging;

    public List<string> Contacts { get; } = new();
    public int Drops { get; private set; }

    public void OnDragMove()
    {
        // Taken on the first move only; on later moves the position is already a dragged one.
        if (!_dragging) { _home = Transform.Position; _dragging = true; }
        var p = Camera.ScreenToCanvas(Engine.Input.PointerPosition) / RectTransform.LayoutUnitsPerWorldUnit;
        Transform.Position = new Vector3(p, _home.Z);
    }

    public void OnDragEnd()
    {
        // An end without a move has no home to return to and must not count as a drop.
        if (!_dragging) return;
        _dragging = false;
        Transform.Position = _home;
        Drops++;
    }

    public void OnContact(GameObject other)
    {
        Contacts.Add(other.Name);
        Engine.Store.SetInt("touched " + other.Name, Engine.Store.GetInt("touched " + other.Name) + 1);
    }
}
