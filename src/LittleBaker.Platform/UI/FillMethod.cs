/*
 * Lists how an Image can be filled part way; None is its default.
 */
namespace LittleBaker.Platform.UI;

public enum FillMethod { None, Horizontal, Vertical, Radial }
