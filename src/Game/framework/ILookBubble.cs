namespace Elfling.Game.Framework;

/// <summary>The picture bubble over a pet's head.</summary>
public interface ILookBubble
{
    void Show(string imageStr);
}
