namespace Elfling.Game.Data;

/// <summary>One sprite-flight level: a row of jelly blocks.</summary>
public sealed class PetFlyExcel
{
    public int level;
    /// <summary>Block codes, one per block.</summary>
    public List<int> jellyList = [];
    /// <summary>x distance of each block from the previous one.</summary>
    public List<float> poxXList = [];
    /// <summary>y of each block.</summary>
    public List<float> poxYList = [];
    public int isWuxian;
    /// <summary>Coin chance: a coin is placed when coinRote × 10 ≥ a draw in 0..9.</summary>
    public float coinRote;
}
