namespace Elfling.Game.Data;

public sealed class OtherRuleArray : ExcelArray<OtherRuleExcel>
{
    protected override string Resource => "Configs/OtherRuleExcel";

    /// <summary>The first band, in table order, whose upper bound reaches <paramref name="adults"/>; null when none does.</summary>
    public OtherRuleExcel? Band(int adults) => Array.Find(array, r => r.petNumUpLine >= adults);
}
