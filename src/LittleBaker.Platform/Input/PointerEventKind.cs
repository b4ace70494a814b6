/*
 * Names the phases by which pointer events are dispatched.
 */
namespace LittleBaker.Platform.Input;

/// <summary>
/// Only Down and Up change PointerHeld.
/// </summary>
public enum PointerEventKind { Down, Move, Up }
