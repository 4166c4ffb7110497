namespace Elfling.Game.Data;

public sealed class TalkArray : ExcelArray<TalkExcel>
{
    protected override string Resource => "Configs/TalkExcel";

    /// <summary>The line with <paramref name="id"/>, else the first line; null when there are no lines.</summary>
    public TalkExcel? Line(int id) => Array.Find(array, r => r.id == id) ?? array.FirstOrDefault();
}
