namespace Elfling.Game.Framework.Messages;

/// <summary>A baby grew up at a nest into an adult of its kind.</summary>
public sealed record AdultCreated(Vector3 Position, int Kind) : IBusMessage
{
    public const string Name = "生成成年体";

    string IBusMessage.Name => Name;
}
