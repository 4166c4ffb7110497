namespace Elfling.Game.Framework;

/// <summary>What the last mini-game round leaves for its result panels and for the island.</summary>
public sealed class MiniGameRound
{
    public int nowScore;
    public int nowGold;
    /// <summary>The picture just coloured for the first time, shown on the island; -1 when none.</summary>
    public int newDrawID = -1;
    public bool hitMousePassLv;
}
