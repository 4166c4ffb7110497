/*
 * Follows the save record through PlayerPrefs: the first run, saving and reading back, and
 * recovery from a record that is damaged, missing, partly wrong or out of range. The recovery
 * tests mostly put a text under KeepString.keepStr, start again through Restart, and compare the
 * loaded Date with what they expect. Many also check the text stored back, the files set aside in
 * the store folder, the log lines and the notice from TakeNotice. The last few check DateTimeText
 * and SafeIndex.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Elfling.Game.Data;
using Elfling.Tests.Storage;

namespace Elfling.Tests.Data;

public class SaveRecordTests : StoreFolder
{
    /// <summary>
    /// The JSON text of an untouched record, compared character for character. Order and number
    /// form count, such as -1.0 for teacherNum, so a field added to Date, moved or given another
    /// default has to be changed here too.
    /// </summary>
    private const string DefaultRecord =
        "{\"havePetIds\":[],\"petEggKeepInfors\":[],\"petEggKeepTimes\":{},\"petBabyKeepInfors\":[],\"petKeepInfors\":[],"
        + "\"petKeepInforsID\":[],\"hitMouseLv\":1,\"petFlyLv\":1,\"petJumpLv\":1,\"rubbishBornTime\":\"\",\"goldNum\":10,"
        + "\"openPlayItem\":[],\"readOpenPlayItem\":[],\"petCanShowItemPic\":[],\"signNumStr\":0,\"signTimeStr\":\"\","
        + "\"dressUpIds\":[],\"drawUnlockIds\":[],\"drawKeepInfor\":{},\"petFlyMaxScore\":0,\"petJumpMaxScore\":0,"
        + "\"hitMouseMaxScore\":0,\"diamondBornTime\":\"\",\"dailyGoldTime\":\"\",\"teacherNum\":-1.0,\"foodNum\":1,"
        + "\"foodBornTime\":\"\",\"music\":1,\"se\":1,\"firstGame\":0,\"firstBuyEgg\":0,\"drawKeepColours\":{}}";

    private static string Stored => PlayerPrefs.GetString(KeepString.keepStr);

    /// <summary>
    /// Reopen has to come first: NewRecord reads the record, and by then the store must be the
    /// reopened one.
    /// </summary>
    private SaveRecord Restart()
    {
        Reopen();
        return NewRecord();
    }

    // A restart reads a new record and new tables from the stored settings.
    private SaveRecord NewRecord()
    {
        Host.World.SetService(new GameTables());
        Host.World.SetService(new WorldSlot<SaveRecord>());
        return Host.World.Save();
    }

    [Fact]
    public void FirstRun_StoresTheDefaultRecord_ClearsOtherSettings_AndLeavesTablesEmpty()
    {
        // A setting put in before a fresh store's first Save does not make it a store that lost
        // its record: the setting is wiped and the default record written.
        PlayerPrefs.SetInt("Isfristpet", 1);

        SaveRecord data = World.Current.Save();

        Assert.Equal(DefaultRecord, Stored);
        Assert.False(PlayerPrefs.HasKey("Isfristpet"));
        Assert.Contains(Log, l => l.Text == "清除所有数据");
        Assert.Empty(World.Current.Tables().petInforArray.array);
        Assert.Null(World.Current.Tables().nowRuleExcel);

        // On a first run the tables stay empty until this call. With a damaged record in the store
        // they are already filled when Save returns, as a test below checks.
        data.LoadInfor();
        Assert.NotEmpty(World.Current.Tables().petInforArray.array);
        Assert.NotNull(World.Current.Tables().nowRuleExcel);
    }

    [Fact]
    public void SavedRecord_ReadsBackField_ForField_AfterARestart()
    {
        Date date = World.Current.Save().date;
        // The extra 0.75 seconds show that DateTimeText.Write cuts to whole seconds: 10:00:00.75
        // is read back as 10:00:00 at the end of this test.
        DateTime now = Host.Clock.Now.AddSeconds(0.75);
        date.havePetIds.AddRange([0, 17, 3]);
        date.petEggKeepTimes["3"] = DateTimeText.Write(now.AddMinutes(2));
        date.petKeepInfors.Add(new PetKeepInfor { id = 1001, bodyNum = 4, hatNum = 2, minWeight = 2.35f, maxWeight = 2.85f });
        date.petKeepInforsID.Add(1001);
        date.readOpenPlayItem.Add("蹦床");
        // The slashes and the plus have to be stored as they are; the default encoder of
        // System.Text.Json would escape the plus.
        date.drawKeepInfor["2"] = "/9j/4AAQSkZJRg+/=";
        date.rubbishBornTime = DateTimeText.Write(now);
        date.teacherNum = -1f;
        date.goldNum = 1234;
        World.Current.Save().SaveInfor();
        string written = Stored;

        SaveRecord again = Restart();

        Assert.Equal(written, new JsonRecord().Write(again.date));
        Assert.Contains("\"drawKeepInfor\":{\"2\":\"/9j/4AAQSkZJRg+/=\"}", written);
        Assert.Contains("{\"id\":1001,\"bodyNum\":4,\"angleNum\":1,\"bagNum\":0,\"earNum\":1,\"haveEar\":1,\"hatNum\":2,\"tailNum\":1,"
            + "\"wingNum\":0,\"glassNum\":0,\"minWeight\":2.35,\"maxWeight\":2.85,\"feedDown\":0.1,\"feedAdd\":0.1}", written);
        // The weight has to survive as the same float and be written in its short form. Widened to
        // a double, 2.35f would show as 2.3499999046.
        Assert.Equal(2.35f, again.date.petKeepInfors[0].minWeight);
        Assert.True(DateTimeText.TryParse(again.date.rubbishBornTime, out DateTime read));
        Assert.Equal(new DateTime(2026, 12, 1, 10, 0, 0), read);
    }

    [Fact]
    public void StoredRecord_WithMissingNullAndUnknownKeys_KeepsDefaultsAndIgnoresTheRest()
    {
        // Unknown members stand both at the top and inside a pet, one of them nested, so skipping
        // has to work at either depth.
        PlayerPrefs.SetString(KeepString.keepStr,
            "{\"goldNum\":55,\"havePetIds\":null,\"petKeepInfors\":[{\"id\":1003,\"sparkle\":true}],\"aNewerField\":[1,{\"x\":2}]}");

        Date date = World.Current.Save().date;

        Assert.Equal(55, date.goldNum);
        Assert.Equal(-1f, date.teacherNum);
        Assert.Equal(1, date.hitMouseLv);
        // A stored null comes back as an empty list, so code that adds to the list needs no null
        // check.
        Assert.Empty(date.havePetIds);
        PetKeepInfor pet = Assert.Single(date.petKeepInfors);
        Assert.Equal(1003, pet.id);
        Assert.Equal(1, pet.bodyNum);
        Assert.Equal(2.1f, pet.minWeight);
        Assert.DoesNotContain(Log, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// A cut-off object, an array, a bare number and binary bytes: none of them is a JSON object,
    /// so there are no fields to rescue one by one.
    /// </summary>
    [Theory]
    [InlineData("{\"goldNum\":10,")]
    [InlineData("[1, 2, 3]")]
    [InlineData("12")]
    [InlineData("\u0000\u0001PK\u0003\u0004\u00ff\u00fe")]
    public void RecordThatIsNotARecordAtAll_IsKeptAside_AndTheGameGoesOnFromThePreviousSave(string damaged)
    {
        World.Current.Save().date.goldNum = 77;
        World.Current.Save().SaveInfor();
        // Flushing puts the 77 on disk before the damaged text takes its place, so there is a good
        // previous save to go back to.
        PlayerPrefs.Flush();
        PlayerPrefs.SetString(KeepString.keepStr, damaged);

        SaveRecord data = Restart();

        Assert.Equal(77, data.date.goldNum);
        string kept = Assert.Single(FilesMatching("save-record.damaged-*.txt"));
        Assert.Equal(damaged, File.ReadAllText(kept));
        string error = Assert.Single(Lines(LogLevel.Error));
        Assert.Contains(Path.GetFileName(kept), error);
        Assert.Contains("previous save", error);
        Assert.NotEmpty(World.Current.Tables().petInforArray.array);
        // The store holds a good record again, so the next start does not report the damage twice.
        Assert.True(SaveRecord.TryRead(Stored, out _, out _));
        Assert.Equal(new RecordNotice(RecordTrouble.Previous, kept), data.TakeNotice());
        // Taking the notice clears it, so a second call finds nothing and the player is told once.
        Assert.Null(data.TakeNotice());
    }

    [Theory]
    [InlineData("number")]
    [InlineData("missing")]
    public void RecordThatIsANumberOrMissing_FromAStoreWithSettings_IsKeptAside_AndThePreviousSaveUsed(string damage)
    {
        World.Current.Save().date.goldNum = 77;
        World.Current.Save().SaveInfor();
        // This comes after the first Save, which would have wiped it as part of a first run. With
        // it the store still holds a setting when the record is gone.
        PlayerPrefs.SetInt("Isfristpet", 1);
        PlayerPrefs.Flush();
        if (damage == "number") PlayerPrefs.SetInt(KeepString.keepStr, 5);
        else PlayerPrefs.DeleteKey(KeepString.keepStr);

        SaveRecord data = Restart();

        Assert.Equal(77, data.date.goldNum);
        // A number or a missing record leaves no text to copy, so the file set aside is a .json
        // with the store's settings in it; a damaged text goes to a .txt instead.
        string kept = Assert.Single(FilesMatching("save-record.damaged-*.json"));
        Assert.Contains("Isfristpet", File.ReadAllText(kept));
        string error = Assert.Single(Lines(LogLevel.Error));
        Assert.Contains(Path.GetFileName(kept), error);
        Assert.True(SaveRecord.TryRead(Stored, out _, out _));
        Assert.Equal(new RecordNotice(RecordTrouble.Previous, kept), data.TakeNotice());
    }

    // A record of a child some way into the game; each case below spoils one of its fields.
    private static string GoodRecord()
    {
        // Gold 1234 instead of 10, level 3 instead of 1 and music 0 instead of 1 make a field that
        // was wrongly reset show up in the comparison.
        var date = new Date { goldNum = 1234, hitMouseLv = 3, signNumStr = 4, teacherNum = -1f, music = 0, signTimeStr = "2026-11-30 09:00:00" };
        date.havePetIds.AddRange([0, 3]);
        date.petEggKeepTimes["3"] = "2026-12-01 10:05:00";
        date.petKeepInfors.Add(new PetKeepInfor { id = 1001, bodyNum = 2, hatNum = 3 });
        // The id list has to match the adult records; a shorter one would be rebuilt on loading
        // and change text that the tests expect to stay the same.
        date.petKeepInforsID.Add(1001);
        date.openPlayItem.Add("蹦床");
        date.dressUpIds.Add(2);
        return new JsonRecord().Write(date);
    }

    /// <summary>
    /// Swaps one member's value in the text itself, so a value of the wrong type can be put in:
    /// "goldNum":1234 becomes "goldNum":"lots" and the rest stays as it was.
    /// </summary>
    private static string WithField(string record, string field, string value)
    {
        using JsonDocument document = JsonDocument.Parse(record);
        string member = $"\"{field}\":{document.RootElement.GetProperty(field).GetRawText()}";
        // Replace changes every match, so the member must occur exactly once or the test would
        // spoil more than the field it names.
        Assert.Single(Regex.Matches(record, Regex.Escape(member)));
        return record.Replace(member, $"\"{field}\":{value}");
    }

    /// <summary>
    /// As much as can be read is kept: 12.5 gives 12, 1e12 stops at the largest int, a list or map
    /// loses only its bad entries, and a pet with a bad bodyNum gets 1 there but keeps its hatNum.
    /// A value of the wrong kind altogether, or 1e60, which no float can hold, gives the default.
    /// </summary>
    [Theory]
    [InlineData("goldNum", "12.5", "12")]
    [InlineData("goldNum", "\"lots\"", "10")]
    [InlineData("goldNum", "1e12", "2147483647")]
    [InlineData("goldNum", "true", "10")]
    [InlineData("havePetIds", "\"0,3\"", "[]")]
    [InlineData("havePetIds", "[0,\"x\",3,null,{}]", "[0,3]")]
    [InlineData("petKeepInfors", "[{\"id\":1001,\"bodyNum\":\"big\",\"hatNum\":3}]",
        "[{\"id\":1001,\"bodyNum\":1,\"angleNum\":1,\"bagNum\":0,\"earNum\":1,\"haveEar\":1,\"hatNum\":3,\"tailNum\":1,\"wingNum\":0,\"glassNum\":0,"
        + "\"minWeight\":2.1,\"maxWeight\":2.6,\"feedDown\":0.1,\"feedAdd\":0.1}]")]
    [InlineData("petEggKeepTimes", "{\"3\":5,\"4\":\"2026-12-01 10:06:00\"}", "{\"4\":\"2026-12-01 10:06:00\"}")]
    [InlineData("teacherNum", "\"x\"", "-1.0")]
    [InlineData("teacherNum", "1e60", "-1.0")]
    [InlineData("music", "[0]", "1")]
    [InlineData("signTimeStr", "5", "\"\"")]
    [InlineData("openPlayItem", "{\"a\":1}", "[]")]
    public void FieldThatCannotBeRead_TakesItsDefault_KeepsEverythingElse_AndIsToldOnce(string field, string damaged, string survives)
    {
        string good = GoodRecord();
        string stored = WithField(good, field, damaged);
        PlayerPrefs.SetString(KeepString.keepStr, stored);

        SaveRecord data = Restart();

        // The expected text comes from the same swap on the good record, so every other field has
        // to come through unchanged.
        Assert.Equal(WithField(good, field, survives), new JsonRecord().Write(data.date));
        Assert.Equal(new JsonRecord().Write(data.date), Stored);
        // One line for the field, however many entries were bad: the list with "x", null and {} in
        // it still gives a single warning.
        Assert.Single(Lines(LogLevel.Warning), l => l.StartsWith("Save record field " + field, StringComparison.Ordinal));
        Assert.Empty(Lines(LogLevel.Error));
        // The stored text still held the values that were replaced; it is kept for a grown-up to look at.
        string kept = Assert.Single(FilesMatching("save-record.damaged-*.txt"));
        Assert.Equal(stored, File.ReadAllText(kept));
        Assert.Equal(new RecordNotice(RecordTrouble.Mended, kept), data.TakeNotice());
        Assert.Null(data.TakeNotice());
    }

    /// <summary>
    /// These values can all be read, so no copy is set aside and no notice given. A null counts as
    /// missing and takes the default, 3.0 is the whole number 3, and a value below the range is
    /// raised to its lowest, 1 for a level and 0 for gold.
    /// </summary>
    [Theory]
    [InlineData("goldNum", "null", "10", LogLevel.Info)]
    [InlineData("havePetIds", "null", "[]", LogLevel.Info)]
    [InlineData("goldNum", "3.0", "3", null)]
    [InlineData("hitMouseLv", "-3", "1", LogLevel.Warning)]
    [InlineData("goldNum", "-2147483648", "0", LogLevel.Warning)]
    public void FieldThatIsMissingOrOutOfRange_TakesItsDefaultOrTheNearestSoundValue_WithoutSettingAnythingAside(
        string field, string stored, string survives, LogLevel? logged)
    {
        string good = GoodRecord();
        PlayerPrefs.SetString(KeepString.keepStr, WithField(good, field, stored));

        SaveRecord data = Restart();

        Assert.Equal(WithField(good, field, survives), new JsonRecord().Write(data.date));
        Assert.Equal(logged is null ? 0 : 1, Log.Count(l => l.Level == logged && l.Text.StartsWith("Save record field " + field, StringComparison.Ordinal)));
        Assert.Empty(FilesMatching("save-record.damaged-*"));
        Assert.Null(data.TakeNotice());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SettingsFileThatCannotBeRead_IsSetAside_AndToldOnce_AsThePreviousSaveOrANewGame(bool backup)
    {
        World.Current.Save().date.goldNum = 77;
        World.Current.Save().SaveInfor();
        PlayerPrefs.Flush();
        // The second save gives Close something new to write, which leaves 78 in the main file and
        // 77 in the backup. Spoiling the main file then loses the 78, so 77 is what can be brought
        // back.
        World.Current.Save().date.goldNum = 78;
        World.Current.Save().SaveInfor();
        PlayerPrefs.Close();
        File.WriteAllBytes(MainFile, [0x50, 0x4b, 0x03, 0x04, 0x00, 0xff]);
        if (!backup) File.Delete(BackupFile);

        // The store is opened by hand and not through Restart, because it was closed while its
        // files were being changed.
        PlayerPrefs.Open(Folder);
        SaveRecord data = NewRecord();

        Assert.Equal(backup ? 77 : 10, data.date.goldNum);
        string kept = Assert.Single(FilesMatching("settings.damaged-*.json"));
        Assert.Equal(new RecordNotice(backup ? RecordTrouble.Previous : RecordTrouble.NewGame, kept), data.TakeNotice());
        // Loading the tables afterwards must not raise the notice again.
        data.LoadInfor();
        Assert.Null(data.TakeNotice());
    }

    /// <summary>
    /// Gold and food stop at 0 and levels stay within 1 to 9999. The sound switches do not go to
    /// the nearest value: a se of -1 becomes 1, not 0.
    /// </summary>
    [Theory]
    [InlineData("goldNum", -5, 0)]
    [InlineData("foodNum", -1, 0)]
    [InlineData("petFlyLv", 0, 1)]
    [InlineData("hitMouseLv", -3, 1)]
    [InlineData("petJumpLv", 2147483647, 9999)]
    [InlineData("music", 7, 1)]
    [InlineData("se", -1, 1)]
    public void RecordValue_OutOfRange_IsBroughtIntoRange_WithOneLineNamingTheField(string field, int stored, int loaded)
    {
        PlayerPrefs.SetString(KeepString.keepStr, $"{{\"{field}\":{stored}}}");

        Date date = Restart().date;

        // The field is looked up by its JSON name, so the names in the cases must be those of
        // public int fields of Date; another name gives null and another type fails the cast.
        Assert.Equal(loaded, (int)typeof(Date).GetField(field)!.GetValue(date)!);
        Assert.Single(Log, l => l.Level == LogLevel.Warning && l.Text.Contains(field));
    }

    [Fact]
    public void IdList_ShorterThanTheAdultRecords_IsRebuiltFromThem()
    {
        // The adult records decide: 1005 is missing from the id list and is put back from them.
        PlayerPrefs.SetString(KeepString.keepStr, "{\"petKeepInfors\":[{\"id\":1003},{\"id\":1005}],\"petKeepInforsID\":[1003]}");

        Assert.Equal([1003, 1005], Restart().date.petKeepInforsID);
    }

    [Fact]
    public void DamagedRecord_WithNoGoodPreviousSave_StartsANewGame()
    {
        PlayerPrefs.SetString(KeepString.keepStr, "{\"goldNum\":");
        // The only text ever flushed here is the damaged one, so there is no earlier save to use
        // and the default record is written.
        PlayerPrefs.Flush();

        SaveRecord data = Restart();

        Assert.Equal(10, data.date.goldNum);
        Assert.Equal(DefaultRecord, Stored);
        string kept = Assert.Single(FilesMatching("save-record.damaged-*.txt"));
        Assert.Equal("{\"goldNum\":", File.ReadAllText(kept));
        Assert.Contains("new game", Assert.Single(Lines(LogLevel.Error)));
        Assert.Equal(new RecordNotice(RecordTrouble.NewGame, kept), data.TakeNotice());
    }

    /// <summary>
    /// The invariant culture reads 12/01/2026 with the month first, so it is the first of December.
    /// Whichever form was read, Write gives the same one back.
    /// </summary>
    [Theory]
    [InlineData("2026-12-01 10:00:00")]
    [InlineData("12/01/2026 10:00:00")]
    [InlineData("2026-12-01T10:00:00")]
    public void DateTimeText_ReadsOurFormatAndOtherCultureFreeTexts_ToTheSecond(string text)
    {
        Assert.True(DateTimeText.TryParse(text, out DateTime time));
        Assert.Equal(new DateTime(2026, 12, 1, 10, 0, 0), time);
        Assert.Equal("2026-12-01 10:00:00", DateTimeText.Write(time));
    }

    /// <summary>
    /// An empty text is how an unset time is stored in a new record, so it gives null without a log
    /// line; "soon" also gives null, but its field is named in the log.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("soon", true)]
    public void DateTimeText_Read_OfAnUnsetOrBadField_IsNull_LoggingOnlyTheBadOne(string text, bool logged)
    {
        Assert.Null(DateTimeText.Read(World.Current.Save(), ref text, "diamondBornTime"));
        Assert.Equal(logged, Log.Exists(l => l.Text.Contains("diamondBornTime")));
    }

    /// <summary>
    /// With a count of 5 the index may be 0 to 4. Both ends pass unchanged and unlogged, while -1
    /// moves to 0 and 9 to 4, each with a warning.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 0, true)]
    [InlineData(0, 5, 0, false)]
    [InlineData(4, 5, 4, false)]
    [InlineData(9, 5, 4, true)]
    public void SafeIndex_Clamp_KeepsTheIndexInRange_AndLogsWhenItMoves(int index, int count, int expected, bool logged)
    {
        Assert.Equal(expected, SafeIndex.Clamp(index, count, "hatNum"));
        Assert.Equal(logged, Log.Exists(l => l.Level == LogLevel.Warning && l.Text.Contains("hatNum")));
    }
}
