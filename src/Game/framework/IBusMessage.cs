namespace Elfling.Game.Framework;

/// <summary>A bus message: a small record of what happened, carrying exactly what its receivers need.</summary>
public interface IBusMessage
{
    /// <summary>The text the game has always posted it under; log lines quote it.</summary>
    string Name { get; }
}
