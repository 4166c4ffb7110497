namespace Elfling.Game.Framework.Messages;

/// <summary>Whack-a-mole: a mole (a gold one or not) was hit.</summary>
public sealed record MoleHit(Vector3 Position, bool Gold) : IBusMessage
{
    public const string Name = "打地鼠被打了";

    string IBusMessage.Name => Name;
}
