namespace Elfling.Game.Framework;

/// <summary>
/// What the title shows of one island: its number, the kind of its first adult (<paramref name="Grown"/>)
/// or else of its first egg, and whether it has begun (a pet was ever obtained there).
/// </summary>
public sealed record IslandLook(int Number, int Kind, bool Grown, bool Begun)
{
    /// <summary>The look of an island whose record is <paramref name="date"/>.</summary>
    public static IslandLook Of(int number, Date date)
    {
        if (date.petKeepInfors.Count > 0) return new IslandLook(number, date.petKeepInfors[0].id - 1001, Grown: true, Begun: true);
        bool begun = date.havePetIds.Count > 0;
        return new IslandLook(number, begun ? date.havePetIds[0] : 0, Grown: false, begun);
    }
}
