namespace Elfling.Game.Data;

/// <summary>One talk line.</summary>
public sealed class TalkExcel
{
    public int id;
    public string des = "";
    /// <summary>Chance (0 to 1) that the speaker also shows an expression.</summary>
    public float faceShowRate;
    /// <summary>Expression ids to pick from.</summary>
    public List<int> faceList = [];
    /// <summary>Talk animation variant (animator float "blend").</summary>
    public int animatorId;
}
