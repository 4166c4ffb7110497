namespace Elfling.Game.Framework.Messages;

/// <summary>The revive offer was taken.</summary>
public sealed record Revived : IBusMessage
{
    public const string Name = "成功复活";

    string IBusMessage.Name => Name;
}
