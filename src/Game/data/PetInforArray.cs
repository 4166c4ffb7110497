/*
 * Supplies the pet-kind rows whose ids decide which saved pets RecordLists keeps.
 */
namespace Elfling.Game.Data;

public sealed class PetInforArray : ExcelArray<PetInforExcel>
{
    protected override string Resource => "Configs/PetInforExcel";
}
