namespace Elfling.Game.Framework.Messages;

/// <summary>The HUD's preview route opens dress-up for a pet.</summary>
public sealed record PetPreviewDress(int PetId) : IBusMessage
{
    public const string Name = "宠物IOS换装";

    string IBusMessage.Name => Name;
}
