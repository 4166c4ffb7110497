namespace Elfling.Game.Framework.Messages;

/// <summary>A diamond was tapped at a world point.</summary>
public sealed record DiamondTapped(Vector3 Position) : IBusMessage
{
    public const string Name = "钻石点击";

    string IBusMessage.Name => Name;
}
