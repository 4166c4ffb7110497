using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;

namespace Elfling.Tests.Home;

/// <summary>A headless host with empty stored settings and the game registered; helpers to enter the island.</summary>
public abstract class HomeFixture : IDisposable
{
    protected HeadlessHost Host;
    protected readonly List<(LogLevel Level, string Text)> Log = [];

    protected HomeFixture()
    {
        PlayerPrefs.Close();
        Host = new HeadlessHost();
        Debug.AddSink((level, text) => Log.Add((level, text)));
        GameBoot.RegisterAll();
    }

    protected static Date Record => World.Current.Save().date;

    /// <summary>The store as after a first run, with the tables loaded, ready for a record to be written.</summary>
    protected static SaveRecord FreshStore()
    {
        SaveRecord data = World.Current.Save();
        data.LoadInfor();
        return data;
    }

    /// <summary>Loads the island and runs its first frames: awake, then start.</summary>
    protected PetManager EnterIsland()
    {
        SceneManager.LoadScene(HomeScene.Name);
        Host.Frame();
        Host.Frame();
        return Object.FindObjectOfType<PetManager>()!;
    }

    protected static GameObject[] Active(Transform? container, string cloneName) =>
        container is null ? [] : container.Where(t => t.gameObject.activeSelf && t.name == cloneName).Select(t => t.gameObject).ToArray();

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
