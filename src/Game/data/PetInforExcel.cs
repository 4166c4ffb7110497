namespace Elfling.Game.Data;

/// <summary>One pet kind; its row position is the kind index (id - 1001).</summary>
public sealed class PetInforExcel
{
    public int id;
    /// <summary>Picture name under "UI/蛋/".</summary>
    public string petEggIcon = "";
    /// <summary>Picture name under "UI/宠物/".</summary>
    public string petIcon = "";
    /// <summary>1 bought with gold, 2 bred from a pair, 3 granted by the home HUD.</summary>
    public int getType;
    /// <summary>For getType 1 the price at index 0; for 2 the ids of the two parent kinds.</summary>
    public List<int> getNums = [];
    public float bornTime;
    /// <summary>Order in the egg shop.</summary>
    public int listNum;
    public string ps = "";
    public float minWeight;
    public float maxWeight;
    public float downWeigt;
    public float feedWeight;
    public List<float> highNums = [];
    /// <summary>Adult parts: horn, ear, tail, wing, body.</summary>
    public List<int> bodyShows = [];
    /// <summary>Baby parts: horn, ear, texture.</summary>
    public List<int> babyShows = [];
    /// <summary>Egg parts: horn, wing, texture.</summary>
    public List<int> eggShows = [];
}
