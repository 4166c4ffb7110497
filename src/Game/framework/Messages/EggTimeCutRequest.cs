namespace Elfling.Game.Framework.Messages;

/// <summary>The egg timer panel asks for a wait cut.</summary>
public sealed record EggTimeCutRequest : IBusMessage
{
    public const string Name = "宠物蛋减时请求";

    string IBusMessage.Name => Name;
}
