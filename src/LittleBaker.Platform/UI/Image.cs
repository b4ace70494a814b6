using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.UI;

/// <summary>A picture drawn over the object's rectangle, tinted, optionally filled part way (progress bars).</summary>
public sealed class Image : Component
{
    /// <summary>The picture's name in content (a file under pictures/ without extension); null draws a flat tint.</summary>
    public string? Sprite;
    public Color32 Color = Color32.White;
    public FillMethod FillMethod = FillMethod.None;
    private float _fillAmount = 1f;

    /// <summary>Keeps the picture's proportions inside the rectangle.</summary>
    public bool PreserveAspect;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Alpha as 0..1.</summary>
    public float Alpha => Color.A / 255f;
}
