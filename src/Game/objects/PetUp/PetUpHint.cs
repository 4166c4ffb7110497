namespace Elfling.Game.Objects;

/// <summary>
/// Which pair the hatching machine's bubble asks for next: the first bred kind not owned yet
/// whose parents are both grown (status 1), else whose one parent is grown (2), else the first
/// such kind at all (3); 0 when every bred kind is owned. Pictures: the two parents (pet icon
/// when grown, egg icon otherwise) and the new kind's egg.
/// </summary>
public static class PetUpHint
{
    public const int None = 0;
    public const int PairReady = 1;
    public const int OneParent = 2;
    public const int NoParent = 3;

    private const int Bred = 2;

    public static (int Status, string?[] Pictures) For(PetInforExcel[] rows, Date date)
    {
        HashSet<int> adults = [.. date.petKeepInfors.Select(r => r.id)];
        List<PetInforExcel> candidates = [.. rows.Where(r => r.getType == Bred && r.getNums.Count >= 2 && !date.havePetIds.Contains(r.id - 1001))];
        if (candidates.FirstOrDefault(r => adults.Contains(r.getNums[0]) && adults.Contains(r.getNums[1])) is { } both)
            return (PairReady, [PetIcon(rows, both.getNums[0]), PetIcon(rows, both.getNums[1]), EggIcon(rows, both.id)]);
        if (candidates.FirstOrDefault(r => adults.Contains(r.getNums[0]) || adults.Contains(r.getNums[1])) is { } one)
        {
            (int grown, int other) = adults.Contains(one.getNums[1]) ? (one.getNums[1], one.getNums[0]) : (one.getNums[0], one.getNums[1]);
            return (OneParent, [PetIcon(rows, grown), EggIcon(rows, other), EggIcon(rows, one.id)]);
        }
        if (candidates.FirstOrDefault() is { } first)
            return (NoParent, [EggIcon(rows, first.getNums[0]), EggIcon(rows, first.getNums[1]), EggIcon(rows, first.id)]);
        return (None, [null, null, null]);
    }

    private static string? PetIcon(PetInforExcel[] rows, int id) => Row(rows, id) is { } r ? "UI/宠物/" + r.petIcon : null;

    private static string? EggIcon(PetInforExcel[] rows, int id) => Row(rows, id) is { } r ? "UI/蛋/" + r.petEggIcon : null;

    private static PetInforExcel? Row(PetInforExcel[] rows, int id) => id - 1001 is var k && k >= 0 && k < rows.Length ? rows[k] : null;
}
