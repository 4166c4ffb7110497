/*
 * Binds the inherited JSON table loader to the dress items' rows.
 */
namespace Elfling.Game.Data;

public sealed class DressUpArray : ExcelArray<DressUpExcel>
{
    protected override string Resource => "Configs/DressUpExcel";
}
