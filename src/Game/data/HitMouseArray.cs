namespace Elfling.Game.Data;

public sealed class HitMouseArray : ExcelArray<HitMouseExcel>
{
    protected override string Resource => "Configs/HitMouseExcel";

    /// <summary>The row of whack-a-mole level <paramref name="level"/>: row level - 1, the 7th row from level 7 on.</summary>
    public HitMouseExcel? ForLevel(int level) => SafeIndex.Item(array, Math.Min(level, 7) - 1, "HitMouseExcel level row");
}
