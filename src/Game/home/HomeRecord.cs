namespace Elfling.Game.Home;

/// <summary>Questions and changes of the save record that several island pieces share.</summary>
public static class HomeRecord
{
    /// <summary>The kind is owned and is neither an egg nor a baby any more.</summary>
    public static bool IsAdult(Date date, int kind) => date.havePetIds.Contains(kind) && !date.petEggKeepInfors.Contains(kind) && !date.petBabyKeepInfors.Contains(kind);

    /// <summary>The kind as the player knows it: its pet picture once grown, its egg until then; null for an unknown kind.</summary>
    public static Sprite? KindPicture(World world, int kind)
    {
        PetInforExcel[] rows = world.Tables().petInforArray.array;
        if (kind < 0 || kind >= rows.Length) return null;
        return Resources.LoadSprite(IsAdult(world.Save().date, kind) ? "UI/宠物/" + rows[kind].petIcon : "UI/蛋/" + rows[kind].petEggIcon);
    }

    /// <summary>Moves an item from waiting in its gift box to unpacked; the caller saves.</summary>
    public static void Unpack(Date date, string item)
    {
        date.readOpenPlayItem.Remove(item);
        if (!date.openPlayItem.Contains(item)) date.openPlayItem.Add(item);
    }
}
