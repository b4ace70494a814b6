/*
 * Tells PointerRouter which handler runs and InputState whether the pointer is held.
 */
namespace LittleBaker.Platform;

public enum PointerEventKind { Down, Move, Up }
