using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.Pets;
using Elfling.Game.UI;

namespace Elfling.Tests.Integration;

/// <summary>
/// A new player's first minutes through the real boot and real pointer input: title, loader,
/// the first egg cracked, the baby fed and grown up, the gifts it unlocks and the first coins,
/// then a restart from the same folder.
/// </summary>
public class FirstMinutesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("elfling-first-").FullName;
    private readonly List<(LogLevel Level, string Text)> _log = [];
    private HeadlessHost _host;

    public FirstMinutesTests()
    {
        PlayerPrefs.Close();
        _host = Boot();
    }

    private static Date Record => World.Current.Save().date;

    private HeadlessHost Boot(DateTime? start = null)
    {
        var host = new HeadlessHost(start);
        Debug.AddSink((level, text) => _log.Add((level, text)));
        PlayerPrefs.Open(_folder);
        GameBoot.RegisterAll();
        SceneManager.LoadScene(GameBoot.FirstScene);
        host.Step(0.5f);
        return host;
    }

    [Fact]
    public void NewPlayer_FromTitleToFirstAdult_KeepsEverythingAfterARestart()
    {
        Assert.Equal("star", SceneManager.ActiveSceneName);
        StartFromTheTitle();

        // The day's gold gift: the gold is booked at once, and the counter shows it as its coin lands.
        Assert.Equal(110, Record.goldNum);
        Assert.Equal("10", GameObject.Find("金币数量")!.GetComponent<Text>()!.text);
        Assert.NotEmpty(Coins());
        _host.Step(1.6f);
        Assert.Empty(Coins());
        Assert.Equal(110, Record.goldNum);
        Assert.Equal("110", GameObject.Find("金币数量")!.GetComponent<Text>()!.text);

        // The first egg of a new game needs no waiting: three taps, each after the egg's short lock.
        PetEggControl egg = Pets<PetEggControl>().Single(e => e.eggId == 0);
        Assert.False(egg.inTimeCount);
        for (int i = 0; i < 3; i++)
        {
            _host.Tap(ScreenPoint(egg.gameObject));
            _host.Step(1f);
        }
        _host.Step(0.5f);
        Assert.DoesNotContain(0, Record.petEggKeepInfors);
        Assert.Equal([0], Record.petBabyKeepInfors);

        // The milk bottle dragged from the HUD onto the baby; the first baby needs one drink.
        PetBaby baby = Pets<PetBaby>().Single(b => b.id == 0);
        _host.Step(2.1f);
        Assert.Equal(0, baby.status);
        _host.PressObject("奶瓶按钮");
        _host.DragTo(ScreenPoint(baby.gameObject), 0.4f);
        _host.Release();
        _host.Step(11f);
        Assert.Equal(3, baby.status);

        _host.Tap(ScreenPoint(baby.gameObject));
        _host.Step(2f);

        Pet adult = Assert.Single(Pets<Pet>());
        Assert.Equal(1001, adult.petKeepInfor!.id);
        Assert.Empty(Pets<PetBaby>());
        Date stored = Stored();
        Assert.Equal(1001, Assert.Single(stored.petKeepInfors).id);
        Assert.Equal([1001], stored.petKeepInforsID);
        Assert.Empty(stored.petBabyKeepInfors);
        Assert.Equal(["蹦床", "沙发二"], stored.readOpenPlayItem);
        Assert.NotNull(GameObject.Find("蹦床")!.GetComponent<GiftBox>());
        Assert.NotNull(GameObject.Find("沙发二")!.GetComponent<GiftBox>());
        Assert.Equal(110, stored.goldNum);

        // A restart from the same folder builds the same island again.
        PlayerPrefs.Flush();
        PlayerPrefs.Close();
        _host = Boot(_host.Clock.Now.AddMinutes(1));
        Assert.Equal("star", SceneManager.ActiveSceneName);
        StartFromTheTitle();

        Assert.Equal(1001, Assert.Single(Pets<Pet>()).petKeepInfor!.id);
        Assert.Equal(1001, Assert.Single(Record.petKeepInfors).id);
        Assert.Equal(["蹦床", "沙发二"], Record.readOpenPlayItem);
        Assert.NotNull(GameObject.Find("蹦床")!.GetComponent<GiftBox>());
        Assert.Equal(110, Record.goldNum);
        Assert.Equal([17], Record.petEggKeepInfors);
        Assert.DoesNotContain(_log, l => l.Level is LogLevel.Warning or LogLevel.Error);
    }

    // A tap on the start button, then the loader's bar for its two seconds.
    private void StartFromTheTitle()
    {
        _host.TapObject("开始按钮");
        _host.Step(0.5f);
        Assert.Equal("load", SceneManager.ActiveSceneName);
        Image bar = Object.FindObjectOfType<AsyncLoadScene>()!.slider!;
        _host.Step(1f);
        Assert.Equal("load", SceneManager.ActiveSceneName);
        Assert.InRange(bar.fillAmount, 0.1f, 0.99f);
        _host.Step(1.2f);
        Assert.Equal("主场景", SceneManager.ActiveSceneName);
        _host.Frame();
    }

    private static Date Stored()
    {
        Assert.True(SaveRecord.TryRead(PlayerPrefs.GetString(KeepString.keepStr), out Date? stored, out string problem), problem);
        return stored;
    }

    private static GameObject[] Coins() =>
        [.. Object.FindObjectOfType<PetLandUI>()!.transform.Where(t => t.gameObject.activeSelf && t.name == "金币(Clone)").Select(t => t.gameObject)];

    private static List<T> Pets<T>() where T : Component =>
        [.. World.Current.Containers().petParent!.Where(t => t.gameObject.activeSelf).Select(t => t.GetComponent<T>()).OfType<T>()];

    private static Vector2 ScreenPoint(GameObject go)
    {
        Vector3 world = go.GetComponentInChildren<Collider>() is { } c ? c.WorldShape().Center : go.transform.position;
        return Camera.main!.WorldToScreenPoint(world);
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, true);
        GC.SuppressFinalize(this);
    }
}
