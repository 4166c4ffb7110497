namespace Elfling.Game.Pets;

/// <summary>Row lookups of the pet tables that log and return null instead of failing on a bad index.</summary>
public static class PetTables
{
    /// <summary>The kind's row (kind index = row position).</summary>
    public static PetInforExcel? Kind(this GameTables tables, int kind)
    {
        PetInforExcel[] rows = tables.petInforArray.array;
        if (kind >= 0 && kind < rows.Length) return rows[kind];
        Debug.LogWarning($"No pet kind {kind} in PetInforExcel ({rows.Length} rows)");
        return null;
    }

    /// <summary>The dress item's row (item id - 1 = row position).</summary>
    public static DressUpExcel? DressItem(this GameTables tables, int itemId)
    {
        DressUpExcel[] rows = tables.dressUpArray.array;
        if (itemId >= 1 && itemId <= rows.Length) return rows[itemId - 1];
        Debug.LogWarning($"No dress item {itemId} in DressUpExcel ({rows.Length} rows)");
        return null;
    }

    /// <summary>Entry <paramref name="index"/> of a table list, or 0 (none) when the list is too short.</summary>
    public static int Show(List<int> shows, int index) => index < shows.Count ? shows[index] : 0;
}
