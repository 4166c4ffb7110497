namespace Elfling.Game.Data;

public sealed class PetFlyArray : ExcelArray<PetFlyExcel>
{
    protected override string Resource => "Configs/PetFlyExcel";

    /// <summary>The row of sprite-flight level <paramref name="level"/>: row level - 1, the 8th row from level 9 on.</summary>
    public PetFlyExcel? ForLevel(int level) => SafeIndex.Item(array, level < 9 ? level - 1 : 7, "PetFlyExcel level row");
}
