using Elfling.Game;
using Elfling.Game.Framework;

namespace Elfling.Tests.Framework;

public class ContainerTests
{
    private readonly HeadlessHost _host = new();

    public ContainerTests()
    {
        GameBoot.RegisterAll();
        _ = _host.World.Bus();
        _host.Frame();
    }

    [Fact]
    public void ManagerGame_BuildsAllparentWithThreeContainers_Once()
    {
        GameParentManager.Init(Manager.parent!.transform);

        Transform all = GameParentManager.gameParent!;
        Assert.Equal("Allparent", all.name);
        Assert.Same(Manager.parent!.transform, all.parent);
        Assert.Equal(1, Manager.parent.transform.Count(t => t.name == "Allparent"));
        Assert.Same(all.Find("EnemyParent"), GameParentManager.enemyParent);
        Assert.Same(all.Find("EffectParent"), GameParentManager.effectParent);
        Assert.Same(all.Find("BulletParent"), GameParentManager.bulletParent);
    }

    [Fact]
    public void DestroyChildren_LeavesThreeFreshEmptyContainers_AndDestroysWhatTheyHeld()
    {
        Transform oldEnemy = GameParentManager.enemyParent!;
        var pet = new GameObject("宠物(Clone)");
        pet.transform.SetParent(oldEnemy);
        var effect = new GameObject("金币(Clone)");
        effect.transform.SetParent(GameParentManager.effectParent);

        Sys.Instance.PoolClear();
        GameParentManager.DestroyChildren();
        _host.Frame();

        Assert.False(oldEnemy);
        Assert.False(pet);
        Assert.False(effect);
        Transform all = GameParentManager.gameParent!;
        Assert.Equal(["EnemyParent", "EffectParent", "BulletParent"], all.Select(t => t.name).ToArray());
        Assert.Same(all.Find("EnemyParent"), GameParentManager.enemyParent);
        Assert.Same(all.Find("EffectParent"), GameParentManager.effectParent);
        Assert.Same(all.Find("BulletParent"), GameParentManager.bulletParent);
        Assert.All(all, t => Assert.Equal(0, t.childCount));
    }

    [Fact]
    public void Containers_SurviveASceneLoad()
    {
        Transform enemy = GameParentManager.enemyParent!;
        SceneManager.Register("containers-next", () => new GameObject("x"));
        SceneManager.LoadScene("containers-next");
        _host.Frame();
        Assert.True(enemy);
    }
}
