/*
 * Checks the tree of containers that holds spawned objects: one Allparent root under the manager
 * object, with a child each for pets, effects and bullets. The constructor registers the game,
 * touches the bus and runs a frame, after which the containers already exist. The tests then
 * compare the references kept by the container service with the children found by name.
 */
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
        // The other tests use the containers without calling Init, so this is a repeat call, and
        // the count of 1 below shows that it adds no second root.
        World.Current.Containers().Init(World.Current.Managers().parent!.transform);

        Transform all = World.Current.Containers().gameParent!;
        Assert.Equal("Allparent", all.name);
        Assert.Same(World.Current.Managers().parent!.transform, all.parent);
        Assert.Equal(1, World.Current.Managers().parent!.transform.Count(t => t.name == "Allparent"));
        Assert.Same(all.Find("EnemyParent"), World.Current.Containers().petParent);
        Assert.Same(all.Find("EffectParent"), World.Current.Containers().effectParent);
        Assert.Same(all.Find("BulletParent"), World.Current.Containers().playObjectParent);
    }

    [Fact]
    public void DestroyChildren_LeavesThreeFreshEmptyContainers_AndDestroysWhatTheyHeld()
    {
        Transform oldEnemy = World.Current.Containers().petParent!;
        var pet = new GameObject("宠物(Clone)");
        pet.transform.SetParent(oldEnemy);
        var effect = new GameObject("金币(Clone)");
        effect.transform.SetParent(World.Current.Containers().effectParent);

        World.Current.Pool().PoolClear();
        World.Current.Containers().DestroyChildren();
        // The frame lets the queued destruction happen before the checks.
        _host.Frame();

        // An object converts to false once it is destroyed, even though the variable still holds a
        // reference.
        Assert.False(oldEnemy);
        Assert.False(pet);
        Assert.False(effect);
        Transform all = World.Current.Containers().gameParent!;
        Assert.Equal(["EnemyParent", "EffectParent", "BulletParent"], all.Select(t => t.name).ToArray());
        Assert.Same(all.Find("EnemyParent"), World.Current.Containers().petParent);
        Assert.Same(all.Find("EffectParent"), World.Current.Containers().effectParent);
        Assert.Same(all.Find("BulletParent"), World.Current.Containers().playObjectParent);
        Assert.All(all, t => Assert.Equal(0, t.childCount));
    }

    [Fact]
    public void Containers_SurviveASceneLoad()
    {
        Transform enemy = World.Current.Containers().petParent!;
        SceneManager.Register("containers-next", () => new GameObject("x"));
        SceneManager.LoadScene("containers-next");
        _host.Frame();
        // This is the reference taken before the load, so the container itself must have survived,
        // not been rebuilt.
        Assert.True(enemy);
    }
}
