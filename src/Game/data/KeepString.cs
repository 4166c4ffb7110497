namespace Elfling.Game.Data;

/// <summary>Keys of the stored settings.</summary>
public static class KeepString
{
    /// <summary>The save record, one JSON text.</summary>
    public const string keepStr = "playGameDatekeepStr";
}
