using Elfling.Game;
using Elfling.Game.Data;

namespace Elfling.Tests.UI;

/// <summary>A headless host with the game registered, empty stored settings and a captured log.</summary>
public abstract class TitleFixture : IDisposable
{
    protected readonly HeadlessHost Host;
    protected readonly List<(LogLevel Level, string Text)> Log = [];

    protected TitleFixture()
    {
        PlayerPrefs.Close();
        Host = new HeadlessHost();
        Debug.AddSink((level, text) => Log.Add((level, text)));
        GameBoot.RegisterAll();
    }

    protected static Date Record => World.Current.Save().date;

    /// <summary>The record as stored right now, read back from the settings.</summary>
    protected static Date Stored()
    {
        Assert.True(SaveRecord.TryRead(PlayerPrefs.GetString(KeepString.keepStr), out Date? stored, out string problem), problem);
        return stored;
    }

    protected void Open(string scene)
    {
        SceneManager.LoadScene(scene);
        Host.Frame();
        Host.Frame();
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
