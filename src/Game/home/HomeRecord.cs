namespace Elfling.Game.Home;

/// <summary>Questions and changes of the save record that several island pieces share.</summary>
public static class HomeRecord
{
    /// <summary>The kind is owned and is neither an egg nor a baby any more.</summary>
    public static bool IsAdult(Date date, int kind) => date.havePetIds.Contains(kind) && !date.petEggKeepInfors.Contains(kind) && !date.petBabyKeepInfors.Contains(kind);

    /// <summary>Moves an item from waiting in its gift box to unpacked; the caller saves.</summary>
    public static void Unpack(Date date, string item)
    {
        date.readOpenPlayItem.Remove(item);
        if (!date.openPlayItem.Contains(item)) date.openPlayItem.Add(item);
    }
}
