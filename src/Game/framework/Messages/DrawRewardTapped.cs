namespace Elfling.Game.Framework.Messages;

/// <summary>Colouring: a reward-locked page was tapped.</summary>
public sealed record DrawRewardTapped : IBusMessage
{
    public const string Name = "画画按钮广告点击";

    string IBusMessage.Name => Name;
}
