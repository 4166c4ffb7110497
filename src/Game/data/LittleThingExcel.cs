namespace Elfling.Game.Data;

/// <summary>One play item of the home island.</summary>
public sealed class LittleThingExcel
{
    public int id;
    /// <summary>The play item's scene-object name, the key it is found by.</summary>
    public string des = "";
    /// <summary>Which gift-box look wraps the item.</summary>
    public int useBox;
    /// <summary>3 won in sprite flight, 4 won in space jump; other values are unlocked elsewhere.</summary>
    public int unlockType;
    /// <summary>The level whose win unlocks it.</summary>
    public int unlockNum;
    /// <summary>Uniform scale of the item's gift box.</summary>
    public float size;
}
