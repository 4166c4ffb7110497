/*
 * Tests the loading scene between two others: how long it stays, where it leads and what it shows
 * meanwhile. EnterLoader writes the target and the last scene into SceneFlow and then opens the
 * loader, which takes its destination from the first and its picture or pet from the second. The
 * timing tests step past two seconds, while the others look at the parts right after opening.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.UI;

namespace Elfling.Tests.UI;

public class TitleLoaderTests : TitleFixture
{
    private const string Target = "测试目的地";

    /// <summary>
    /// The base constructor has already made the host, so the target scene can be registered here.
    /// </summary>
    public TitleLoaderTests() => SceneManager.Register(Target, () => new GameObject("到了"));

    /// <summary>
    /// Both names must be set before the loader opens, since it acts on them as it starts.
    /// </summary>
    private AsyncLoadScene EnterLoader(string target, string lastScene)
    {
        World.Current.SceneFlow().sceneName = target;
        World.Current.SceneFlow().sceneLastName = lastScene;
        Open(AsyncLoadScene.Name);
        return Object.FindObjectOfType<AsyncLoadScene>()!;
    }

    [Fact]
    public void Loader_QuickLoad_StillShowsForTwoSeconds()
    {
        AsyncLoadScene loader = EnterLoader(Target, "主场景");

        // The load is done by 0.3 s, yet at 1.8 s the loader still shows. At 2.1 s it has passed
        // the two-second minimum.
        Host.Step(0.3f);
        Assert.True(loader.operation!.progress >= 0.9f);
        Host.Step(1.5f);
        Assert.Equal(AsyncLoadScene.Name, SceneManager.ActiveSceneName);
        Assert.InRange(loader.slider!.fillAmount, 0.3f, 0.95f);

        Host.Step(0.3f);
        Assert.Equal(Target, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Loader_AfterAPausedMiniGame_RunsAtNormalSpeed()
    {
        // With time left stopped the bar would never fill, so the loader has to restore the scale
        // itself.
        Time.timeScale = 0f;

        EnterLoader(Target, "太空跳跃");
        Host.Step(2.1f);

        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(Target, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Loader_UnknownTarget_GoesToTheTitle()
    {
        EnterLoader("没有这个场景", "主场景");
        Host.Step(2.1f);

        Assert.Equal(TitleScreen.Name, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Loader_FromWhackAMoleWithoutThatPet_ShowsTheDefaultParts()
    {
        // Pet 1003 is not the one this loader looks for, so its ear and tail numbers must be
        // ignored in favour of the first parts, without wings.
        Record.petKeepInfors = [new PetKeepInfor { id = 1003, earNum = 2, tailNum = 3 }];

        AsyncLoadScene loader = EnterLoader(Target, "打地鼠");

        Assert.False(loader.isFind);
        Assert.True(loader.pet!.activeSelf);
        Assert.False(loader.newLoad!.activeSelf);
        Assert.Equal([0], Shown(loader.ears));
        Assert.Equal([0], Shown(loader.angles));
        Assert.Equal([0], Shown(loader.tails));
        Assert.Empty(Shown(loader.wings));
    }

    [Fact]
    public void Loader_FromWhackAMoleWithThatPet_DressesItLikeOnTheIsland()
    {
        // Part numbers count from 1 and 0 means none: earNum 2 shows index 1, angleNum 0 shows
        // nothing.
        Record.petKeepInfors = [new PetKeepInfor { id = 1008, earNum = 2, tailNum = 3, angleNum = 0, wingNum = 1, hatNum = 2 }];

        AsyncLoadScene loader = EnterLoader(Target, "打地鼠");

        Assert.True(loader.isFind);
        Assert.Equal([1], Shown(loader.ears));
        Assert.Equal([2], Shown(loader.tails));
        Assert.Empty(Shown(loader.angles));
        Assert.Equal([0], Shown(loader.wings));
        Assert.Equal([1], Shown(loader.hats));
        // Wings take the part colour here (lightly), unlike on the island.
        Color partColour = loader.tailTextures[0];
        // Each channel moves 45% of the way to white: 0.2 becomes 0.2 + 0.8 × 0.45 = 0.56. The
        // wing's own alpha is replaced first, so its transparency does not count.
        Assert.All(loader.wings[0].GetComponentsInChildren<ShapeRenderer>(true), wing =>
            Assert.Equal(Color.Lerp(partColour, Color.white, 0.45f), wing.color with { a = partColour.a }));
    }

    [Fact]
    public void Loader_FromTheIsland_ShowsThePictureInsteadOfAPet()
    {
        AsyncLoadScene loader = EnterLoader(Target, "主场景");

        Assert.True(loader.newLoad!.activeSelf);
        Assert.False(loader.pet!.activeSelf);
    }

    /// <summary>
    /// Gives the indexes of the active parts, so one comparison also catches extra ones.
    /// </summary>
    private static int[] Shown(List<GameObject> parts) => [.. parts.Select((p, i) => (p, i)).Where(x => x.p.activeSelf).Select(x => x.i)];
}
