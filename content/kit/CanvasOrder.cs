namespace Cubevolley.Content;

/// <summary>What lies over what. Ads, which the ad network draws, lie over all of these.</summary>
static class CanvasOrder
{
    public const int Game = 0;
    public const int LoadingScreen = 100;
    public const int Popup = 200;
    public const int QaMode = 300;
}
