namespace Elfling.Game.Framework.Messages;

/// <summary>The island's left and right play limits (world x).</summary>
public sealed record IslandBounds(float Left, float Right) : IBusMessage
{
    public const string Name = "物件极限位置";

    string IBusMessage.Name => Name;
}
