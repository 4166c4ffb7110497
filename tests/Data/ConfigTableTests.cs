/*
 * Checks how the game's JSON tables load: which rule row an adult count selects, what a missing or
 * malformed table leaves behind, and whether the shipped tables keep the order and counts that
 * lookups by index rely on. Each test prepares the adult record, and with UseTables any tables of
 * its own, before it reads World.Current. Tests on shipped tables leave the content root alone.
 */
using Elfling.Game.Data;
using Elfling.Tests.Storage;

namespace Elfling.Tests.Data;

public class ConfigTableTests : StoreFolder
{
    // A record with this many adult pets (of different kinds), so that loading takes the path that reads the tables.
    private static void StoreAdults(int adults) =>
        PlayerPrefs.SetString(KeepString.keepStr, "{\"petKeepInfors\":[" + string.Join(",", Enumerable.Range(1001, adults).Select(id => $"{{\"id\":{id}}}")) + "]}");

    /// <summary>
    /// Writes just the named tables, then turns the content root to them. Called with none, it
    /// still makes the folder, which is how a missing table is tested.
    /// </summary>
    private void UseTables(params (string Name, string Json)[] tables)
    {
        string root = Path.Combine(Folder, "content");
        Directory.CreateDirectory(Path.Combine(root, "Configs"));
        foreach ((string name, string json) in tables) File.WriteAllText(Path.Combine(root, "Configs", name + ".json"), json);
        Resources.ContentRoot = root;
    }

    /// <summary>
    /// Lower bounds are 0 in all rows, so bands overlap and only their order decides: with 1, 3, 10
    /// a count of 3 fits both the second and the third. The tests look at no other number in a row.
    /// </summary>
    private static string Bands(params int[] upLines) =>
        "{\"array\":[" + string.Join(",", upLines.Select(u =>
            $"{{\"petNumDownLine\":0,\"petNumUpLine\":{u},\"sleepTimeDownLine\":1,\"sleepTimeUpLine\":2,\"talkNeedTime\":3,"
            + "\"idelAnimatorNeedTime\":4,\"totalRubbish\":5,\"onLineRubbishTimeDownLine\":6,\"onLineRubbishTimeUpLine\":7,"
            + "\"offLineRubbishTimeDownLine\":8,\"offLineRubbishTimeUpLIne\":9}")) + "]}";

    /// <summary>
    /// The upper bound is inclusive: with 0, 2, 5, 100, a count of 2 stays in the band ending at 2,
    /// and 3 moves on to the one ending at 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 5, 100 }, 0, 0)]
    [InlineData(new[] { 0, 2, 5, 100 }, 2, 2)]
    [InlineData(new[] { 0, 2, 5, 100 }, 3, 5)]
    [InlineData(new[] { 1, 3, 10 }, 3, 3)]
    [InlineData(new[] { 1, 3, 10 }, 10, 10)]
    public void RuleRow_IsTheFirstBandWhoseUpperBoundReachesTheAdultCount(int[] upLines, int adults, int chosen)
    {
        UseTables(("OtherRuleExcel", Bands(upLines)));
        StoreAdults(adults);

        Assert.Equal(chosen, World.Current.Tables().nowRuleExcel!.petNumUpLine);
    }

    [Fact]
    public void RuleRow_WhenNoBandReachesTheAdultCount_KeepsTheRowInForce()
    {
        UseTables(("OtherRuleExcel", Bands(1, 3, 10)));
        StoreAdults(3);
        // Taken while 3 adults are stored, so the row ending at 3 is in force before the count
        // rises to 11, past the widest band.
        SaveRecord data = World.Current.Save();
        StoreAdults(11);

        data.LoadInfor();

        Assert.Equal(3, World.Current.Tables().nowRuleExcel!.petNumUpLine);
        Assert.Contains(Log, l => l.Level == LogLevel.Warning && l.Text.Contains("11 adult pets"));
    }

    [Fact]
    public void RuleRow_WhenNoBandReachesTheAdultCountOnTheFirstLoad_TakesTheWidestBand()
    {
        // Same bands and count as the test above, but with no earlier row to keep, so the last
        // band, 10, is expected.
        UseTables(("OtherRuleExcel", Bands(1, 3, 10)));
        StoreAdults(11);

        Assert.Equal(10, World.Current.Tables().nowRuleExcel!.petNumUpLine);
        Assert.Contains(Log, l => l.Level == LogLevel.Warning && l.Text.Contains("11 adult pets"));
    }

    private const string GoodLine = "{\"id\":10,\"des\":\"你好呀！\",\"faceShowRate\":0.5,\"faceList\":[310],\"animatorId\":1}";

    /// <summary>
    /// A fault in the whole table leaves an empty array, not null; a missing field or an id written
    /// as a string drops that row alone. The last case shows that an unknown key is ignored and a
    /// whole number is accepted for faceShowRate, without a log line.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "No text resource at \"Configs/TalkExcel\"")]
    [InlineData("{\"array\":[", 0, "Table Configs/TalkExcel is not valid JSON")]
    [InlineData("{\"rows\":[]}", 0, "Table Configs/TalkExcel has no \"array\"")]
    [InlineData("{\"array\":[" + GoodLine + ",{\"id\":20,\"des\":\"嗨\",\"faceShowRate\":0.5,\"faceList\":[]}]}", 1, "row 1 skipped: \"animatorId\" is missing")]
    [InlineData("{\"array\":[{\"id\":\"20\",\"des\":\"嗨\",\"faceShowRate\":0.5,\"faceList\":[],\"animatorId\":0}," + GoodLine + "]}", 1, "row 0 skipped: \"id\"")]
    [InlineData("{\"array\":[" + GoodLine + ",{\"id\":20,\"des\":\"嗨\",\"faceShowRate\":1,\"faceList\":[],\"animatorId\":0,\"mood\":\"happy\"}]}", 2, null)]
    public void Table_ThatIsMissingOrMalformed_LeavesRowsOutWithOneLogLine(string? json, int rows, string? logged)
    {
        UseTables(json is null ? [] : [("TalkExcel", json)]);
        StoreAdults(0);

        TalkExcel[] lines = World.Current.Tables().talkArray.array;

        Assert.Equal(rows, lines.Length);
        if (logged is null) Assert.DoesNotContain(Log, l => l.Text.Contains("TalkExcel"));
        else Assert.Single(Log, l => l.Text.Contains(logged));
    }

    [Fact]
    public void ShippedTables_LoadCleanly_WithTheRowsTheGameIndexes()
    {
        StoreAdults(0);
        GameTables data = World.Current.Tables();

        Assert.DoesNotContain(Log, l => l.Level >= LogLevel.Warning);
        PetInforExcel[] kinds = data.petInforArray.array;
        Assert.True(kinds.Length >= 20);
        var ids = kinds.Select(k => k.id).ToHashSet();
        for (int k = 0; k < kinds.Length; k++)
        {
            PetInforExcel row = kinds[k];
            // Ids run without gaps from 1001, so index and id convert directly: kinds[17] is id
            // 1018.
            Assert.Equal(1001 + k, row.id);
            Assert.Equal((5, 3, 3), (row.bodyShows.Count, row.babyShows.Count, row.eggShows.Count));
            // Type 1 holds one number from 1 to 1000, below the lowest id; type 2 holds two
            // different ids that exist in this table.
            if (row.getType == 1) Assert.True(row.getNums is [> 0 and < 1001], $"kind {k} needs a price");
            if (row.getType == 2) Assert.True(row.getNums is [var a, var b] && a != b && ids.Contains(a) && ids.Contains(b), $"kind {k} needs two parents");
        }
        Assert.Equal(3, kinds[17].getType);

        int[] upLines = [.. data.otherRuleArray.array.Select(r => r.petNumUpLine)];
        // The first band that reaches the count wins, so a wide band placed early would hide the
        // narrower ones after it.
        Assert.Equal(upLines.Order(), upLines);
        Assert.Equal(0, upLines[0]);
        Assert.True(upLines[^1] >= kinds.Length, "every adult count has a band");

        Assert.Equal(7, data.hitMouseArray.array.Length);
        Assert.Equal(8, data.petFlyArray.array.Length);
        Assert.All(data.petFlyArray.array, l => Assert.True(l.jellyList.Count == l.poxXList.Count && l.jellyList.Count == l.poxYList.Count));

        DressUpExcel[] dress = data.dressUpArray.array;
        // Position is id minus one, so dress[3] below is the row with id 4.
        for (int i = 0; i < dress.Length; i++) Assert.Equal(i + 1, dress[i].id);
        Assert.Equal((1, 4), (dress[3].dressType, dress[3].obtainType));
        Assert.Equal((2, 4), (dress[12].dressType, dress[12].obtainType));
        Assert.Equal((3, 4), (dress[19].dressType, dress[19].obtainType));

        Assert.All(data.talkEventArray.array, e => Assert.All(e.talkList, t => Assert.Equal(t, data.talkArray.Line(t)!.id)));
    }

    [Fact]
    public void ShippedPlayItems_GiveEveryWonLevelOneItem_EndingWithTheSeesawAndTheDJ()
    {
        StoreAdults(0);
        LittleThingArray items = World.Current.Tables().littleThingArray;

        Assert.Equal(items.array.Length, items.array.Select(r => r.des).Distinct().Count());
        for (int level = 1; level <= 8; level++) Assert.Single(items.UnlockedBy(3, level));
        for (int level = 1; level <= 7; level++) Assert.Single(items.UnlockedBy(4, level));
        Assert.Equal("跷跷板", items.UnlockedBy(3, 8).Single().des);
        Assert.Equal("DJ", items.UnlockedBy(4, 7).Single().des);
        Assert.Empty(items.UnlockedBy(4, 8));
        Assert.NotNull(items.Find("蹦床"));
        Assert.Null(items.Find("不存在"));
    }

    [Fact]
    public void ShippedJumpFloors_AlternateRowsAndMarkAnEndOnlyOnTheFixedLevels()
    {
        StoreAdults(0);
        UpJumpArray jump = World.Current.Tables().upJumpArray;

        for (int lv = 1; lv <= 8; lv++)
        {
            List<UpJumpExcel> floors = jump.Floors(lv);
            Assert.NotEmpty(floors);
            for (int f = 0; f < floors.Count; f++)
            {
                Assert.Equal(f + 1, floors[f].floor);
                // Floors count from 1, so odd floors have boxType 1 and even floors 2.
                Assert.Equal(f % 2 == 0 ? 1 : 2, floors[f].boxType);
                // revive and boxPos are positions counted from 1, hence the minus one when
                // indexing boxList.
                Assert.NotEqual(0, floors[f].boxList[floors[f].revive - 1]);
            }
            UpJumpExcel last = floors[^1];
            // Levels 1 to 7 carry a nonzero box at the last floor's boxPos; level 8, the endless
            // one, has 0 there.
            Assert.Equal(lv < 8, last.boxList[last.boxPos - 1] != 0);
        }
        Assert.True(jump.Floors(8).Count >= 100, "the endless level must stay ahead of its 101-hop extensions");
    }

    /// <summary>
    /// Seven rows: level 6 reads index 5, while level 12 would read index 11 and is held at index
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(6, 6)]
    [InlineData(7, 7)]
    [InlineData(12, 7)]
    public void HitMouseLevelRow_IsLevelMinusOne_AndTheSeventhFromLevelSevenOn(int level, int rowLevel)
    {
        StoreAdults(0);
        Assert.Equal(rowLevel, World.Current.Tables().hitMouseArray.ForLevel(level)!.level);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 8)]
    [InlineData(9, 8)]
    [InlineData(30, 8)]
    public void PetFlyLevelRow_IsLevelMinusOne_AndTheEighthFromLevelNineOn(int level, int rowLevel)
    {
        StoreAdults(0);
        Assert.Equal(rowLevel, World.Current.Tables().petFlyArray.ForLevel(level)!.level);
    }

    [Fact]
    public void LevelRow_ForALevelBelowOne_IsKeptInRangeWithALogLine()
    {
        StoreAdults(0);

        // Level 0 would read index -1; the first row comes back instead, with exactly one warning.
        Assert.Equal(1, World.Current.Tables().hitMouseArray.ForLevel(0)!.level);
        Assert.Single(Log, l => l.Level == LogLevel.Warning && l.Text.Contains("HitMouseExcel"));
    }
}
