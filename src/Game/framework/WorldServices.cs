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
        return slot.Value ?? ReadRecord(world, slot);
    }

    private static SaveRecord ReadRecord(World world, WorldSlot<SaveRecord> slot)
    {
        var record = new SaveRecord(world.Service<GameTables>());
        // In its slot before it loads, so whatever the load sets off finds this one.
        slot.Value = record;
        record.LoadInfor();
        return record;
    }

    /// <summary>The tables, which come with the save record's load.</summary>
    public static GameTables Tables(this World world)
    {
        world.Save();
        return world.Service<GameTables>();
    }

    public static Wallet Wallet(this World world) => Made(world, static w => new Wallet(w.Save()));

    /// <summary>The islands of the data folder; the folder open when this is first asked for is island 1's (and says whether it may only be read).</summary>
    public static IslandShelf Islands(this World world) => Made(world, static w => new IslandShelf(w, PlayerPrefs.Folder, PlayerPrefs.ReadOnly));

    /// <summary>
    /// Leaves the open island for another: <paramref name="openStore"/> switches the stored settings,
    /// and everything read from the old record (the record, the wallet, the island session, the last
    /// round) is dropped, so the new island's record is read afresh. The tables are the same on every
    /// island and stay; only the rule band is picked again. Done on the title, where nothing of the
    /// island being left is alive.
    /// </summary>
    public static void SwitchIsland(this World world, Action openStore)
    {
        openStore();
        world.Service<WorldSlot<Wallet>>().Value = null;
        world.Service<WorldSlot<IslandSession>>().Value = null;
        world.SetService(new MiniGameRound());
        // The new record takes the old one's place at once: the slot is never empty for whatever reads it meanwhile.
        SaveRecord save = ReadRecord(world, world.Service<WorldSlot<SaveRecord>>());
        GameTables tables = world.Service<GameTables>();
        // A new island's record brings no tables with it; the band must still be its own.
        if (tables.nowRuleExcel is not null) tables.PickRule(save.date.petKeepInfors.Count);
    }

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
