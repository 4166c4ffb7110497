namespace Elfling.Game.Framework.Messages;

/// <summary>An egg hatched into a baby of its kind.</summary>
public sealed record BabyCreated(int Kind) : IBusMessage
{
    public const string Name = "生成幼年体";

    string IBusMessage.Name => Name;
}
