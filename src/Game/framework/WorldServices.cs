namespace Elfling.Game.Framework;

/// <summary>
/// How game code reaches its world's services: <c>World.Pool().Get(...)</c> in a component, the
/// world it was given elsewhere. Each world makes its own on first use, so two worlds share nothing.
/// </summary>
public static class WorldServices
{
    public static ObjectPool Pool(this World world) => Made(world, static w => new ObjectPool(w.Panels()));

    public static DelayedActions Delays(this World world) => world.Service<DelayedActions>();

    public static SceneFlow SceneFlow(this World world) => world.Service<SceneFlow>();

    public static PanelState Panels(this World world) => world.Service<PanelState>();

    public static IslandSession Island(this World world) => Made(world, static w => new IslandSession(w));

    public static MiniGameRound Round(this World world) => world.Service<MiniGameRound>();

    /// <summary>The save record, read from the stored settings on first use (with the tables, when there is a record).</summary>
    public static SaveRecord Save(this World world)
    {
        WorldSlot<SaveRecord> slot = world.Service<WorldSlot<SaveRecord>>();
        if (slot.Value is null)
        {
            // In its slot before it loads, so whatever the load sets off finds this one.
            slot.Value = new SaveRecord(world.Service<GameTables>());
            slot.Value.LoadInfor();
        }
        return slot.Value;
    }

    /// <summary>The tables, which come with the save record's load.</summary>
    public static GameTables Tables(this World world)
    {
        world.Save();
        return world.Service<GameTables>();
    }

    public static Wallet Wallet(this World world) => Made(world, static w => new Wallet(w.Save()));

    public static AudioManager Sound(this World world) => Made(world, static w => new AudioManager(w));

    public static GameParentManager Containers(this World world) => world.Service<GameParentManager>();

    public static ManagerRoot Managers(this World world) => world.Service<ManagerRoot>();

    public static Texts Texts(this World world) => world.Service<Texts>();

    private static T Made<T>(World world, Func<World, T> make) where T : class
    {
        WorldSlot<T> slot = world.Service<WorldSlot<T>>();
        return slot.Value ??= make(world);
    }
}
