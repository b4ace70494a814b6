/*
 * Names the screen edge to which BannerView anchors its strip.
 */
namespace LittleBaker.Platform.Ads;

public enum AdPosition
{
    Top = 0,
    Bottom = 1,
}
