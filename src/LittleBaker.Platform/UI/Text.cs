using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.UI;

/// <summary>Text drawn inside the object's rectangle, wrapped at its width.</summary>
public sealed class Text : Component
{
    public string text = "";
    public float FontSize = 36;
    public Color32 Color = new(0x4A, 0x2C, 0x1D);
    public TextAlign Align = TextAlign.Center;
    /// <summary>A light outline keeps the text readable over busy pictures.</summary>
    public Color32? Outline;
}
