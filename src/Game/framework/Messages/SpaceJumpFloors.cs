namespace Elfling.Game.Framework.Messages;

/// <summary>Space jump: the number of floors of the level.</summary>
public sealed record SpaceJumpFloors(int Floors) : IBusMessage
{
    public const string Name = "太空跳跃层数";

    string IBusMessage.Name => Name;
}
