namespace Elfling.Game.Framework;

/// <summary>What the island hands from one part to another while the game runs; none of it is saved.</summary>
public sealed class IslandSession(World world)
{
    /// <summary>Walk points of the home island.</summary>
    public List<Vector3> movePos = [];
    /// <summary>The play item that just became ready to unpack; "" when none.</summary>
    public string newGiftBox = "";
    /// <summary>The egg whose countdown panel is open.</summary>
    public int timeDownPetId;
    /// <summary>An egg was just bought: the next egg to appear plays its sound.</summary>
    public bool buyEggMusic;
    /// <summary>The lock just tapped, for the game-choice panel; -1 when none.</summary>
    public int unlockSceneNum = -1;
    /// <summary>Adults placed since the island was last read from the record; a second of one id is a duplicate.</summary>
    public List<int> bornPetIDs = [];
    /// <summary>The adult on an outing to the beach, by record id; -1 when none is.</summary>
    public int outingPetId = -1;

    /// <summary>Makes a play item wait in a gift box: saved once, and announced as the newest gift.</summary>
    public void AddPlayItem(string str)
    {
        SaveRecord save = world.Save();
        List<string> waiting = save.date.readOpenPlayItem;
        if (waiting.Contains(str)) return;
        waiting.Add(str);
        save.SaveInfor();
        newGiftBox = str;
    }
}
