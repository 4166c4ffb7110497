namespace Elfling.Game.Data;

/// <summary>One dress item; item id d is row d - 1.</summary>
public sealed class DressUpExcel
{
    public int id;
    /// <summary>1 glasses, 2 back bag, 3 hat.</summary>
    public int dressType;
    /// <summary>1-based entry of the pet's part list of that category; also the order within a tab.</summary>
    public int range;
    /// <summary>1 free, 2 bought with gold, 3 unlocked by a rewarded advert, 4 given by the daily sign-in.</summary>
    public int obtainType;
    /// <summary>Gold price for obtainType 2.</summary>
    public int obtainNum;
    /// <summary>Picture name under "UI/装扮/".</summary>
    public string dressUpIcon = "";
    /// <summary>For hats: 1 keeps the pet's ears visible, 0 hides them.</summary>
    public int haveEar;
}
