/*
 * Ties the rows of two-pet talks to their config resource path.
 */
namespace Elfling.Game.Data;

public sealed class TalkEventArray : ExcelArray<TalkEventExcel>
{
    protected override string Resource => "Configs/TalkEventExcel";
}
