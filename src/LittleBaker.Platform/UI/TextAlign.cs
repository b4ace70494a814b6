/*
 * Sets the horizontal placement of text; Text starts with Center.
 */
namespace LittleBaker.Platform;

public enum TextAlign { Left, Center, Right }
