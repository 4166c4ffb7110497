namespace Elfling.Game.Data;

/// <summary>Home-island rules for a band of adult-pet counts; bands are sorted by <see cref="petNumUpLine"/>.</summary>
public sealed class OtherRuleExcel
{
    public int petNumDownLine;
    /// <summary>The band's upper bound on the adult count.</summary>
    public int petNumUpLine;
    /// <summary>Seconds range of a sleep on a bed or sofa (upper bound excluded).</summary>
    public int sleepTimeDownLine;
    public int sleepTimeUpLine;
    /// <summary>Seconds between a pet's talks.</summary>
    public int talkNeedTime;
    /// <summary>Seconds between idle expressions.</summary>
    public int idelAnimatorNeedTime;
    /// <summary>Most rubbish pieces on the island at once.</summary>
    public int totalRubbish;
    /// <summary>Seconds range between rubbish pieces while playing (upper bound excluded).</summary>
    public int onLineRubbishTimeDownLine;
    public int onLineRubbishTimeUpLine;
    public int offLineRubbishTimeDownLine;
    /// <summary>Seconds of absence per rubbish piece found on return.</summary>
    public int offLineRubbishTimeUpLIne;
}
