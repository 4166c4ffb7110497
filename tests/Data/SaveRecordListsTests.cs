/*
 * Checks how the lists in a stored save record are cleaned while it loads: repeats go, entries the
 * game's tables do not have go, and the first of each known one stays in its order. Each test
 * hands a JSON text to Load, which puts it in PlayerPrefs and has the world read it with new
 * tables. The outcome is then looked at in the live record, in the text stored back, or in both.
 */
using System.Text.Json;
using Elfling.Game.Data;
using Elfling.Tests.Storage;

namespace Elfling.Tests.Data;

public class SaveRecordListsTests : StoreFolder
{
    private static string Stored => PlayerPrefs.GetString(KeepString.keepStr);

    // A start on a store holding this record: a new record and new tables.
    private SaveRecord Load(string record)
    {
        // The text goes in first and both services are swapped before Save is asked for, so the
        // record comes from this text.
        PlayerPrefs.SetString(KeepString.keepStr, record);
        Host.World.SetService(new GameTables());
        Host.World.SetService(new WorldSlot<SaveRecord>());
        return Host.World.Save();
    }

    private static string Member(string record, string field)
    {
        using JsonDocument document = JsonDocument.Parse(record);
        // GetRawText gives the member's characters as they stand, so order and spacing count in
        // the comparison.
        return document.RootElement.GetProperty(field).GetRawText();
    }

    /// <summary>
    /// bodyNum carries the position in the list, so a test can tell which of several adults with
    /// the same id was kept.
    /// </summary>
    private static string Adults(IEnumerable<int> ids) =>
        "[" + string.Join(",", ids.Select((id, i) => $"{{\"id\":{id},\"bodyNum\":{i}}}")) + "]";

    /// <summary>
    /// In the first case the second 3 and the second 0 are repeats, while 99 and -1 are unknown,
    /// which leaves 3, 0, 21.
    /// </summary>
    [Theory]
    [InlineData("havePetIds", "[3,0,3,99,-1,0,21]", "[3,0,21]")]
    [InlineData("dressUpIds", "[2,2,25,0,24]", "[2,24]")]
    [InlineData("openPlayItem", "[\"蹦床\",\"火箭\",\"蹦床\",\"DJ\"]", "[\"蹦床\",\"DJ\"]")]
    [InlineData("readOpenPlayItem", "[\"DJ\",\"DJ\",\"\"]", "[\"DJ\"]")]
    public void OwnedList_KeepsTheFirstOfEachKnownEntry_InItsOrder_WithOneLine(string field, string stored, string kept)
    {
        SaveRecord data = Load($"{{\"{field}\":{stored}}}");

        Assert.Equal(kept, Member(new JsonRecord().Write(data.date), field));
        Assert.Equal(kept, Member(Stored, field));
        Assert.Single(Lines(LogLevel.Warning), l => l.StartsWith($"Save record field {field} keeps", StringComparison.Ordinal));
        // Repeats and unknown things are nothing a grown-up needs to get back.
        Assert.Empty(FilesMatching("save-record.damaged-*"));
        Assert.Null(data.TakeNotice());
    }

    [Theory]
    [InlineData(40)]
    [InlineData(1200)]
    public void AdultRecords_WithRepeatedIds_KeepTheFirstOfEachKind_AndEveryKindOwned(int count)
    {
        // Every kind of the table over and over, with a kind the table does not have among them.
        int[] ids = [.. Enumerable.Range(0, count).Select(i => i % 25 == 24 ? 5000 : 1001 + i % 25)];
        // The ids run from 1001 to 1024 and then 5000, over and over; 1023 and 1024 are not
        // expected to survive either, which leaves 22 kinds.
        int[] kinds = [.. ids.Where(id => id <= 1022).Distinct()];

        SaveRecord data = Load($"{{\"petKeepInfors\":{Adults(ids)},\"petKeepInforsID\":[{string.Join(",", ids)}]}}");

        List<PetKeepInfor> adults = data.date.petKeepInfors;
        Assert.Equal(kinds, adults.Select(a => a.id));
        // The first 1001 stands at position 0 and the next at 25, so a bodyNum of 25 here would
        // mean that a later repeat had won.
        Assert.Equal(kinds.Select(id => Array.IndexOf(ids, id)), adults.Select(a => a.bodyNum));
        Assert.Equal(kinds, data.date.petKeepInforsID);
        string line = Assert.Single(Lines(LogLevel.Warning), l => l.StartsWith("Save record field petKeepInfors keeps", StringComparison.Ordinal));
        Assert.Contains("5000", line);
        Assert.True(SaveRecord.TryRead(Stored, out Date? stored, out _));
        Assert.Equal(kinds, stored.petKeepInfors.Select(a => a.id));
    }

    [Fact]
    public void HugeOwnedLists_AreCutToTheThingsTheGameHas_SoTheSaveStaysSmall()
    {
        // i % 40 gives 0 to 39, of which only 0 to 21 are expected back.
        string kinds = string.Join(",", Enumerable.Range(0, 100_000).Select(i => i % 40));
        string dresses = string.Join(",", Enumerable.Range(0, 20_000).Select(i => 1 + i % 24));

        SaveRecord data = Load($"{{\"havePetIds\":[{kinds}],\"dressUpIds\":[{dresses}]}}");

        Assert.Equal(Enumerable.Range(0, 22), data.date.havePetIds);
        Assert.Equal(Enumerable.Range(1, 24), data.date.dressUpIds);
        Assert.True(Stored.Length < 2000, $"{Stored.Length} characters");
    }

    [Fact]
    public void WithoutATable_NothingIsTakenForUnknown_OnlyRepeatsGo()
    {
        string empty = Path.Combine(Folder, "no-content");
        Directory.CreateDirectory(empty);
        // The content folder exists but is empty, so there are no rows to judge 99 or 7000
        // against. It has to be set before Load makes new tables.
        Resources.ContentRoot = empty;

        SaveRecord data = Load("{\"havePetIds\":[5,5,99],\"petKeepInfors\":[{\"id\":7000},{\"id\":7000}]}");

        Assert.Equal([5, 99], data.date.havePetIds);
        Assert.Equal([7000], data.date.petKeepInfors.Select(a => a.id));
    }
}
