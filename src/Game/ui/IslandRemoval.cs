namespace Elfling.Game.UI;

/// <summary>
/// Removing an island, for the grown-up's corner (which asks twice first). Any island but the open
/// one can go from wherever the corner opens; the open one only from the title, where nothing of it
/// is alive. On the title the row of islands shows the change at once.
/// </summary>
public static class IslandRemoval
{
    /// <summary>Whether island <paramref name="number"/> can be removed now.</summary>
    public static bool CanRemove(World world, int number)
    {
        IslandShelf shelf = world.Islands();
        return shelf.FolderOf(number) is not null && shelf.Numbers.Contains(number) && (number != shelf.Current || OnTitle);
    }

    /// <summary>Removes island <paramref name="number"/>; false when it cannot be removed now or removing it failed.</summary>
    public static bool Remove(World world, int number)
    {
        if (!CanRemove(world, number)) return false;
        IslandShelf shelf = world.Islands();
        bool wasOpen = number == shelf.Current;
        bool removed = shelf.Remove(number);
        if (OnTitle && Object.FindObjectOfType<IslandChooser>() is { } row)
        {
            row.Show();
            if (wasOpen) row.star?.IslandOpened();
        }
        return removed;
    }

    private static bool OnTitle => SceneManager.ActiveSceneName == TitleScreen.Name;
}
