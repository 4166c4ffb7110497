using System.Globalization;

namespace Elfling.Game.Data;

/// <summary>
/// The nine configuration tables and the rule band in force. They are read with the save record
/// (see <see cref="SaveRecord.LoadInfor"/>), since the band depends on how many adults it holds.
/// </summary>
public sealed class GameTables
{
    public LittleThingArray littleThingArray = new();
    public PetInforArray petInforArray = new();
    public TalkArray talkArray = new();
    public TalkEventArray talkEventArray = new();
    public HitMouseArray hitMouseArray = new();
    public OtherRuleArray otherRuleArray = new();
    public PetFlyArray petFlyArray = new();
    public DressUpArray dressUpArray = new();
    public UpJumpArray upJumpArray = new();
    /// <summary>The rule band for the current number of adult pets; null until the tables are first loaded.</summary>
    public OtherRuleExcel? nowRuleExcel;

    /// <summary>Reads every table again; the band is picked once the record's adults are known (<see cref="PickRule"/>).</summary>
    internal void Load()
    {
        littleThingArray.Load();
        petInforArray.Load();
        talkArray.Load();
        talkEventArray.Load();
        hitMouseArray.Load();
        otherRuleArray.Load();
        petFlyArray.Load();
        dressUpArray.Load();
        upJumpArray.Load();
    }

    /// <summary>Picks the band for <paramref name="adults"/> adult pets.</summary>
    internal void PickRule(int adults)
    {
        if (otherRuleArray.Band(adults) is { } band)
        {
            nowRuleExcel = band;
            return;
        }
        // Sorted bands that stop short of the adult count: keep the row in force, or take the widest band rather than none.
        if (nowRuleExcel is null && otherRuleArray.array.Length > 0) nowRuleExcel = otherRuleArray.array[^1];
        Debug.LogWarning($"No OtherRuleExcel band reaches {adults} adult pets; keeping the rules for up to {nowRuleExcel?.petNumUpLine.ToString(CultureInfo.InvariantCulture) ?? "none"}");
    }
}
