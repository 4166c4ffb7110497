namespace Elfling.Game.Platform;

/// <summary>Screen orientation passed with advert preload requests.</summary>
public enum AdOrientation
{
    竖屏 = 1,
    横屏 = 2,
}
