namespace Elfling.Game.Data;

public sealed class UpJumpArray : ExcelArray<UpJumpExcel>
{
    protected override string Resource => "Configs/UpJumpExcel";

    /// <summary>The floors of level <paramref name="lv"/> in table order.</summary>
    public List<UpJumpExcel> Floors(int lv) => [.. array.Where(r => r.lv == lv)];
}
