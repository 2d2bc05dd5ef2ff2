/*
 * Fixes the stacking of the screen's canvases by number, higher over lower: toasts at 250 cover a
 * banner at 200 but not full-screen ads at 300.
 */
namespace Quivren.Content;

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Map = 10;
    public const int Popups = 20;
    public const int TopBar = 30;
    public const int FlyingCoins = 40;
    public const int Fade = 50;
    public const int Prompts = 100;
    public const int Banner = 200;
    public const int Toasts = 250;
    public const int FullScreenAds = 300;
    public const int ForcedUpdate = 350;
    public const int Debug = 400;
}
