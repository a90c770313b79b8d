namespace Tidesong.Game.Services.Ads;

/// <summary>Where a rewarded video is shown; each placement belongs to one screen.</summary>
public static class AdsSceneIds
{
    public const int getPower = 1;
    public const int getDiamond = 2;
    public const int relive = 3;
    public const int tiger = 4;
    public const int trySkin = 5;
    public const int moneyBox = 6;
    public const int openAdBox = 7;
    public const int openBoxCtn = 8;
    public const int diamondGetMore = 9;
    public const int getLive = 10;
}
