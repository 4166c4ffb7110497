namespace Elfling.Game.Pets;

/// <summary>How many idle motions the world has made, so each pet starts at its own place in the blink gaps.</summary>
internal sealed class BlinkTurns
{
    public int made;
}
