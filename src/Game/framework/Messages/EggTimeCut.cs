namespace Elfling.Game.Framework.Messages;

/// <summary>A reward cut an egg's wait.</summary>
public sealed record EggTimeCut : IBusMessage
{
    public const string Name = "宠物蛋减时成功";

    string IBusMessage.Name => Name;
}
