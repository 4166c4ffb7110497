namespace Elfling.Game.Data;

/// <summary>One whack-a-mole level.</summary>
public sealed class HitMouseExcel
{
    public int level;
    /// <summary>Countdown in seconds.</summary>
    public float time;
    /// <summary>Hits needed to win.</summary>
    public int targetNum;
    /// <summary>The pause between two pop-up waves is this + 1 seconds.</summary>
    public float showTime;
    /// <summary>Seconds a raised mole or obstacle stays up.</summary>
    public float stayTime;
    /// <summary>Chance in percent of raising 1, 2, 3, ... holes in one wave.</summary>
    public List<int> showNumList = [];
    public float obstacleTime;
    public float obstacleOneRate;
    public float obstacleTwoRate;
    public string honor = "";
    public float goldPetRate;
}
