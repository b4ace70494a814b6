/*
 * Lists the ways an Image may be filled part way.
 */
namespace LittleBaker.Platform;

public enum FillMethod { None, Horizontal, Vertical, Radial }
