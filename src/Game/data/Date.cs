namespace Elfling.Game.Data;

/// <summary>
/// The save record: all of the player's progress. Saved as one JSON object whose keys are these
/// field names in this order. Kind index = a pet kind's row in PetInforExcel (its id - 1001).
/// Date-time texts are written by <see cref="DateTimeText"/>; "" means not yet.
/// </summary>
public sealed class Date
{
    /// <summary>Kind indices ever obtained, in order of obtaining.</summary>
    public List<int> havePetIds = [];
    /// <summary>Kind index of each egg on the island, in slot order.</summary>
    public List<int> petEggKeepInfors = [];
    /// <summary>Hatching end time of each kind's egg, keyed by kind index in decimal.</summary>
    public Dictionary<string, string> petEggKeepTimes = [];
    public List<int> petBabyKeepInfors = [];
    public List<PetKeepInfor> petKeepInfors = [];
    /// <summary>The id of each adult, kept alongside <see cref="petKeepInfors"/>.</summary>
    public List<int> petKeepInforsID = [];
    public int hitMouseLv = 1;
    public int petFlyLv = 1;
    public int petJumpLv = 1;
    public string rubbishBornTime = "";
    public int goldNum = 10;
    /// <summary>Play items unpacked and in use on the island.</summary>
    public List<string> openPlayItem = [];
    /// <summary>Play items unlocked but still waiting in a gift box.</summary>
    public List<string> readOpenPlayItem = [];
    public List<int> petCanShowItemPic = [];
    public int signNumStr;
    public string signTimeStr = "";
    public List<int> dressUpIds = [];
    public List<string> drawUnlockIds = [];
    /// <summary>Finished colouring pictures (Base64 JPEG), keyed by picture id in decimal.</summary>
    public Dictionary<string, string> drawKeepInfor = [];
    public int petFlyMaxScore;
    public int petJumpMaxScore;
    public int hitMouseMaxScore;
    public string diamondBornTime = "";
    public string dailyGoldTime = "";
    public float teacherNum = -1f;
    public int foodNum = 1;
    public string foodBornTime = "";
    /// <summary>1 background music on, 0 off.</summary>
    public int music = 1;
    /// <summary>1 sound effects on, 0 off.</summary>
    public int se = 1;
    public int firstGame;
    public int firstBuyEgg;
    /// <summary>
    /// The colour of each piece of a kept colouring picture, in piece order, comma separated
    /// (palette hex, "" for an unpainted piece), keyed like <see cref="drawKeepInfor"/>.
    /// </summary>
    public Dictionary<string, string> drawKeepColours = [];
}
