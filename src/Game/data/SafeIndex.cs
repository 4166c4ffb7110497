namespace Elfling.Game.Data;

/// <summary>
/// Keeps a saved or table value that indexes a list inside that list where it is used, with a
/// log line when it had to be moved, so one bad number never stops the game.
/// </summary>
public static class SafeIndex
{
    /// <summary><paramref name="index"/> kept in [0, count - 1]; 0 for an empty list (callers check the count).</summary>
    public static int Clamp(int index, int count, string what)
    {
        int kept = Math.Clamp(index, 0, Math.Max(0, count - 1));
        if (kept != index) Debug.LogWarning($"{what}: index {index} is outside the {count} entries; using {kept}");
        return kept;
    }

    /// <summary>The entry at <paramref name="index"/> kept in range; null (with a log line) when the list is empty.</summary>
    public static T? Item<T>(IReadOnlyList<T> items, int index, string what) where T : class
    {
        if (items.Count > 0) return items[Clamp(index, items.Count, what)];
        Debug.LogWarning($"{what}: there are no entries for index {index}");
        return null;
    }
}
