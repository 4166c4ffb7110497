namespace Elfling.Game.Data;

/// <summary>What loading the save had to do that a grown-up should hear about.</summary>
public enum RecordTrouble
{
    /// <summary>Some values could not be read and took their defaults; the rest was kept.</summary>
    Mended,
    /// <summary>The save could not be read; the previous good one is in use.</summary>
    Previous,
    /// <summary>The save could not be read and there was no good one before it: a new game.</summary>
    NewGame,
}

/// <summary>One notice for the screen: what happened and the full path of the copy kept aside (null when none could be kept).</summary>
public sealed record RecordNotice(RecordTrouble What, string? KeptAt);
