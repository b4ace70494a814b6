namespace LittleBaker.Game;

/// <summary>The edge the AdMob banner sits on.</summary>
public enum AdmobBannerPostion
{
    Top = 0,
    Bottom = 1,
}
