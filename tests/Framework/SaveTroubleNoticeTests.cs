using Elfling.Game;
using Elfling.Game.Framework;
using Elfling.Game.UI;

namespace Elfling.Tests.Framework;

public class SaveTroubleNoticeTests : IDisposable
{
    private readonly string _file = Path.GetTempFileName();
    private readonly List<string> _log = [];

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
        SceneManager.LoadScene(TitleScreen.Name);
        host.Step(1f);
        Assert.False(banner.activeSelf);
        Assert.Single(_log, l => l == SaveTroubleNotice.Sentence);
    }

    public void Dispose()
    {
        PlayerPrefs.Close();
        File.Delete(_file);
        GC.SuppressFinalize(this);
    }
}
