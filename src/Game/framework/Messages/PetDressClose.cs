/*
 * Marks the end of dress-up without naming the pet concerned.
 */
namespace Elfling.Game.Framework.Messages;

/// <summary>Dress-up closed.</summary>
public sealed record PetDressClose : IBusMessage
{
    public const string Name = "宠物装扮关闭";

    string IBusMessage.Name => Name;
}
