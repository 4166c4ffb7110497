namespace Elfling.Game.Data;

/// <summary>One floor of a space-jump level.</summary>
public sealed class UpJumpExcel
{
    public int lv;
    /// <summary>Floor number within the level, from 1.</summary>
    public int floor;
    /// <summary>One cell code per column; 0 no step.</summary>
    public List<int> boxList = [];
    /// <summary>2 even row (columns at x = -4, 0, 4, ...), anything else odd row (-6, -2, 2, ...).</summary>
    public int boxType;
    /// <summary>Coin chance in percent per step.</summary>
    public int goldRote;
    /// <summary>1-based column of the end step, on the level's last floor.</summary>
    public int boxPos;
    /// <summary>1-based column of the revive step on this floor.</summary>
    public int revive;
}
