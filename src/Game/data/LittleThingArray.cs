namespace Elfling.Game.Data;

public sealed class LittleThingArray : ExcelArray<LittleThingExcel>
{
    protected override string Resource => "Configs/LittleThingExcel";

    /// <summary>The first row for the play item named <paramref name="des"/>; null when it has none.</summary>
    public LittleThingExcel? Find(string des) => Array.Find(array, r => r.des == des);

    /// <summary>The rows whose items a win of <paramref name="level"/> unlocks (3 sprite flight, 4 space jump), in table order.</summary>
    public IEnumerable<LittleThingExcel> UnlockedBy(int unlockType, int level) =>
        array.Where(r => r.unlockType == unlockType && r.unlockNum == level);
}
