/*
 * Checks the object pool, which keeps recycled objects in a queue per name and hands them out
 * again before it instantiates new ones. The constructor registers a coin template and a parent
 * placed away from the origin, and the tests pass objects through Get and Recycle. Other tests
 * cover clearing the pool, an effect that returns itself after a delay, and the fresh state of a
 * new world.
 */
using Elfling.Game.Framework;

namespace Elfling.Tests.Framework;

public class PoolTests
{
    private readonly HeadlessHost _host = new();
    private readonly ObjectPool _pool;
    private readonly Transform _father;

    public PoolTests()
    {
        _pool = _host.World.Pool();
        Resources.RegisterTemplate("test/金币", () => new GameObject("金币"));
        _father = new GameObject("father").transform;
        // The offset makes it visible whether a reparented object keeps its world position or its
        // local one.
        _father.position = new Vector3(10f, 0f, 0f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Get_WithMissingOrEmptyQueue_InstantiatesActiveUnderFather(bool emptyQueueExists)
    {
        // A name may have no queue yet or one that has run empty; both must lead to a new object.
        if (emptyQueueExists) _pool.recyclePool["金币"] = new Queue<GameObject>();

        GameObject coin = _pool.Get("金币", "test/金币", _father)!;

        Assert.Equal("金币(Clone)", coin.name);
        Assert.Same(_father, coin.transform.parent);
        Assert.True(coin.activeSelf);
    }

    [Fact]
    public void RecycleThenGet_HandsBackTheSameObject_ReparentedKeepingItsWorldPlace()
    {
        GameObject coin = _pool.Get("金币", "test/金币", null)!;
        coin.transform.position = new Vector3(1f, 2f, 3f);
        _pool.Recycle("金币", coin);
        Assert.False(coin.activeSelf);

        GameObject again = _pool.Get("金币", "test/金币", _father)!;

        Assert.Same(coin, again);
        Assert.True(again.activeSelf);
        Assert.Same(_father, again.transform.parent);
        // Had the local position been kept instead, the coin would now stand at (11, 2, 3).
        Assert.Equal(new Vector3(1f, 2f, 3f), again.transform.position);
    }

    [Fact]
    public void Get_OfADestroyedPooledObject_InstantiatesAFreshOne()
    {
        GameObject coin = _pool.Get("金币", "test/金币", _father)!;
        _pool.Recycle("金币", coin);
        // The queue still refers to the coin after it is destroyed, so Get has to pass over dead
        // entries.
        Object.Destroy(coin);
        _host.Frame();

        GameObject fresh = _pool.Get("金币", "test/金币", _father)!;

        Assert.NotSame(coin, fresh);
        Assert.True(fresh);
        Assert.True(fresh.activeSelf);
        Assert.Same(_father, fresh.transform.parent);
    }

    [Fact]
    public void Recycle_Twice_DoesNotLetTwoGetsShareAnObject()
    {
        GameObject coin = _pool.Get("金币", "test/金币", _father)!;
        _pool.Recycle("金币", coin);
        _pool.Recycle("金币", coin);

        // If the second Recycle had queued the coin again, both calls would return it and two
        // users would share one object.
        Assert.NotSame(_pool.Get("金币", "test/金币", _father), _pool.Get("金币", "test/金币", _father));
    }

    [Fact]
    public void Get_OfAMissingResource_ReturnsNull()
    {
        Assert.Null(_pool.Get("无", "test/无", _father));
    }

    [Fact]
    public void Recycle_OfTheGameChoicePanel_ClearsShowGamingPanel_EvenIfNeverGot()
    {
        _host.World.Panels().ShowGamingPanel = true;
        // This panel was never taken from the pool, so the flag must be cleared by the name alone.
        _pool.Recycle("游戏选择界面", new GameObject("panel"));
        Assert.False(_host.World.Panels().ShowGamingPanel);
    }

    [Fact]
    public void PoolClear_ForgetsObjects_WithoutDestroyingThem()
    {
        GameObject coin = _pool.Get("金币", "test/金币", _father)!;
        _pool.Recycle("金币", coin);

        _pool.PoolClear();
        _host.Frame();

        Assert.Empty(_pool.recyclePool);
        // Clearing drops the references only; the coin lives on, but the pool can't hand it out
        // again.
        Assert.True(coin);
        Assert.NotSame(coin, _pool.Get("金币", "test/金币", _father));
    }

    [Fact]
    public void GridFatherClear_DestroysEveryChild()
    {
        GameObject a = _pool.Get("金币", "test/金币", _father)!, b = _pool.Get("金币", "test/金币", _father)!;
        _pool.GridFatherClear(_father);
        // The children are gone only after the frame has carried out their destruction.
        _host.Frame();

        Assert.False(a);
        Assert.False(b);
        Assert.Equal(0, _father.childCount);
    }

    [Fact]
    public void EggClickEffect_StandsAtThePoint_AndGoesBackToThePoolAfterTwoSeconds()
    {
        // A template that is already registered is left in place, and a plain object stands in
        // only when there is none.
        if (!Resources.HasTemplate("other/蛋碎奶瓶特效")) Resources.RegisterTemplate("other/蛋碎奶瓶特效", () => new GameObject("蛋碎奶瓶特效"));

        PooledEffects.EggClickEffectPlay(_host.World, 1f, 2f, 3f);
        GameObject effect = GameObject.Find("蛋碎奶瓶特效(Clone)")!;
        Assert.Equal(new Vector3(1f, 2f, 3f), effect.transform.position);

        // At 1.9 s the effect is still showing; 0.2 s more brings it to 2.1 s, past its two
        // seconds.
        _host.Step(1.9f);
        Assert.True(effect.activeSelf);
        _host.Step(0.2f);
        Assert.False(effect.activeSelf);
        // Getting the same object back proves that it was returned to the pool and not merely
        // switched off.
        Assert.Same(effect, _pool.Get("蛋碎奶瓶特效", "other/蛋碎奶瓶特效", null));
    }

    [Fact]
    public void NewWorld_StartsAFreshGlobalState()
    {
        _host.World.Panels().ShowGamingPanel = true;
        // Making a host replaces World.Current, so neither the pool nor the panel flag carries
        // over from the earlier one.
        _ = new HeadlessHost();
        Assert.NotSame(_pool, World.Current.Pool());
        Assert.False(World.Current.Panels().ShowGamingPanel);
    }
}
