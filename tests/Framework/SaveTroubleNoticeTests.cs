/*
 * Checks that trouble with the save store reaches the player as a banner on the title scene. Each
 * test puts PlayerPrefs into one kind of trouble, registers the game with GameBoot and only then
 * loads the title, where Told or the test itself finds the banner by object name and reads its
 * words. PlayerPrefs is static state shared by the tests, so Dispose closes it before the paths in
 * _file and _folders are deleted.
 */
using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.UI;

namespace Elfling.Tests.Framework;

public class SaveTroubleNoticeTests : IDisposable
{
    private readonly string _file = Path.GetTempFileName();
    private readonly List<string> _log = [];
    private readonly List<string> _folders = [];

    [Fact]
    public void DataFolderThatCannotBeUsed_IsToldOnScreenOnce_AcrossScenes()
    {
        var host = new HeadlessHost();
        Debug.AddSink((_, text) => _log.Add(text));
        // A file where the folder should be: nothing can be saved.
        PlayerPrefs.Open(_file);
        GameBoot.RegisterAll();

        SceneManager.LoadScene(TitleScreen.Name);
        host.Frame();
        host.Frame();
        GameObject? banner = GameObject.Find("存档提示");
        Assert.True(banner && banner!.activeSelf);
        Assert.Equal(World.Current.Texts().Get("save.trouble"), GameObject.Find("提示文字")!.GetComponent<Text>()!.text);

        host.Step(9f);
        Assert.False(banner!.activeSelf);
        // The first banner object is kept and asked again after a second visit to the title. It
        // must stay hidden, and the sentence must stand in the log once, not once per visit.
        SceneManager.LoadScene(TitleScreen.Name);
        host.Step(1f);
        Assert.False(banner.activeSelf);
        Assert.Single(_log, l => l == SaveTroubleNotice.Sentence);
    }

    private string NewFolder()
    {
        // Only a unique path is made here, not the folder, which is why Dispose filters by
        // Directory.Exists.
        string folder = Path.Combine(Path.GetTempPath(), "elfling-notice-" + Guid.NewGuid().ToString("N"));
        _folders.Add(folder);
        return folder;
    }

    // The banner the title shows at once, and its words.
    private static (GameObject Banner, string Text) Told(HeadlessHost host)
    {
        SceneManager.LoadScene(TitleScreen.Name);
        host.Frame();
        host.Frame();
        GameObject? banner = GameObject.Find("存档提示");
        Assert.True(banner && banner!.activeSelf);
        return (banner!, GameObject.Find("提示文字")!.GetComponent<Text>()!.text);
    }

    [Fact]
    public void SaveThatWasMended_IsToldOnScreenOnce_InThePlayersLanguage_WithWhereTheCopyIs()
    {
        using var host = new HeadlessHost();
        host.World.SetService(new Texts("zh"));
        string folder = NewFolder();
        PlayerPrefs.Open(folder);
        // goldNum holds a word where a number belongs while foodNum is readable, so just one part
        // of the record is damaged. Closing and reopening the folder makes the game meet this text
        // as an earlier save.
        PlayerPrefs.SetString(KeepString.keepStr, "{\"goldNum\":\"lots\",\"foodNum\":4}");
        PlayerPrefs.Close();
        PlayerPrefs.Open(folder);
        GameBoot.RegisterAll();

        (GameObject banner, string told) = Told(host);

        string kept = Assert.Single(Directory.GetFiles(folder, "save-record.damaged-*.txt"));
        Assert.Equal("请家长留意：存档有一部分无法读取，已恢复为初始值；其余内容都已保留。\n无法读取的存档保存在 " + kept, told);
        host.Step(16f);
        Assert.False(banner.activeSelf);
        SceneManager.LoadScene(TitleScreen.Name);
        host.Step(1f);
        Assert.False(banner.activeSelf);
    }

    [Fact]
    public void FolderThatCouldNotBeLocked_IsToldAsNotSafe()
    {
        using var host = new HeadlessHost();
        PlayerPrefs.Open(NewFolder(), readOnly: true);
        GameBoot.RegisterAll();

        Assert.Equal(World.Current.Texts().Get("save.unsafe"), Told(host).Text);
    }

    [Fact]
    public void SaveThatCannotBeWritten_AFullDisk_IsToldOnScreen_AndTheGameGoesOn()
    {
        using var host = new HeadlessHost();
        PlayerPrefs.Open(NewFolder());
        // The hook throws in place of a real full disk. SaveInfor and Flush run before the title
        // loads, so the failed write already lies behind when the banner is looked for.
        PlayerPrefs.Store.BeforeCommit = () => throw new IOException("No space left on device");
        GameBoot.RegisterAll();
        World.Current.Save().SaveInfor();
        PlayerPrefs.Flush();

        Assert.Equal(World.Current.Texts().Get("save.trouble"), Told(host).Text);
        host.Step(1f);
    }

    public void Dispose()
    {
        PlayerPrefs.Close();
        File.Delete(_file);
        foreach (string folder in _folders.Where(Directory.Exists)) Directory.Delete(folder, true);
        GC.SuppressFinalize(this);
    }
}
