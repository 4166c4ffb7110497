using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Platform;
using Elfling.Tests.Framework;

namespace Elfling.Tests.MiniGames;

/// <summary>A headless host with the game registered, the reward service and a bus recorder; helpers to enter a mini-game scene.</summary>
public abstract class MiniGameFixture : IDisposable
{
    protected readonly HeadlessHost Host;
    protected readonly List<(LogLevel Level, string Text)> Log = [];
    protected readonly List<IBusMessage> Posted = [];

    protected MiniGameFixture()
    {
        PlayerPrefs.Close();
        Host = new HeadlessHost();
        Debug.AddSink((level, text) => Log.Add((level, text)));
        GameBoot.RegisterAll();
        World.Current.Save().LoadInfor();
    }

    protected static Date Record => World.Current.Save().date;

    /// <summary>Loads the scene and runs its first frames; the reward service and the recorder survive the load.</summary>
    protected void Enter(string scene)
    {
        var ad = new GameObject("AdVideoPlay").AddComponent<PlatformBridge>();
        ad.enabled = false;
        Object.DontDestroyOnLoad(ad.gameObject);
        MessageRecorder recorder = MessageRecorder.Make("recorder");
        recorder.OnMessage = Posted.Add;
        Object.DontDestroyOnLoad(recorder.gameObject);
        SceneManager.LoadScene(scene);
        Host.Frame();
        Host.Frame();
    }

    protected int PointsRecorded(string id) => Log.Count(l => l.Text == $"Analytics point {id} not sent on Desktop");

    protected bool WasPosted<T>() where T : IBusMessage => Posted.OfType<T>().Any();

    protected static Date Stored()
    {
        Assert.True(SaveRecord.TryRead(PlayerPrefs.GetString(KeepString.keepStr), out Date? stored, out string problem), problem);
        return stored;
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
