using Elfling.Engine;
using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.Pets;

namespace Elfling.Bench;

/// <summary>
/// Writes a save of a settled island into a stored-settings folder: some adults of different
/// kinds, the swing or every play item unpacked, and the day's sign-in and gold already taken so
/// no panel covers the island.
/// </summary>
public static class IslandSave
{
    /// <summary>Writes the save; the host's clock is "now" for the day's sign-in and timers.</summary>
    public static void Write(HeadlessHost host, string folder, int adults, bool everyItem)
    {
        Resources.ContentRoot = ContentFolder();
        PlayerPrefs.Open(folder);
        GameBoot.RegisterAll();
        SaveRecord data = host.World.Save();
        data.LoadInfor(); // a first run stores a new game; the tables come with the next load
        Date date = data.date;
        GameTables tables = host.World.Tables();
        PetInforExcel[] kinds = tables.petInforArray.array;
        if (adults > kinds.Length) throw new ArgumentOutOfRangeException(nameof(adults), $"there are only {kinds.Length} kinds");
        for (int kind = 0; kind < adults; kind++)
        {
            // Each adult as it grows up in the game, with its kind's own look.
            PetKeepInfor record = Pet.NewRecord(tables, kind);
            date.havePetIds.Add(kind);
            date.petKeepInfors.Add(record);
            date.petKeepInforsID.Add(record.id);
        }
        date.openPlayItem = everyItem ? tables.littleThingArray.array.Select(r => r.des).ToList() : ["秋千"];
        string now = DateTimeText.Write(host.Clock.Now);
        date.dailyGoldTime = date.signTimeStr = date.rubbishBornTime = date.diamondBornTime = date.foodBornTime = now;
        data.SaveInfor();
        data.LoadInfor();
        PlayerPrefs.SetInt(PetLandUI.FirstPetKey, 1);
        PlayerPrefs.Flush();
    }

    /// <summary>The tables: beside the program, or in the source tree above it (BenchmarkDotNet runs a copy elsewhere).</summary>
    private static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string beside = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(beside, "Configs"))) return beside;
            string source = Path.Combine(dir.FullName, "src", "Game", "content");
            if (Directory.Exists(source)) return source;
        }
        return Resources.ContentRoot;
    }
}
