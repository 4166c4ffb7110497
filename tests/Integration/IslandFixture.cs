/*
 * Boots a headless game for each derived test. The constructor opens a temporary store, seeds the
 * save and only then loads the home scene, so the scene starts from the seeded pets. Tests drive
 * _host, then read _posted and _log, and Dispose takes down the host and the folder.
 */
using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.Pets;
using Elfling.Tests.Framework;

namespace Elfling.Tests.Integration;

/// <summary>
/// A whole island on a store folder of its own: the first kinds of the pet table grown up in their
/// own looks, today's gifts and sign-in already taken, every bus message recorded.
/// </summary>
public abstract class IslandFixture : IDisposable
{
    protected readonly List<(LogLevel Level, string Text)> _log = [];
    protected readonly List<IBusMessage> _posted = [];
    protected readonly HeadlessHost _host;
    private readonly string _folder;

    protected IslandFixture(string folderPrefix, int adults, Action<Date> seed)
    {
        _folder = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        PlayerPrefs.Close();
        _host = new HeadlessHost();
        Debug.AddSink((level, text) => _log.Add((level, text)));
        PlayerPrefs.Open(_folder);
        GameBoot.RegisterAll();
        Seed(adults, seed);
        SceneManager.LoadScene(HomeScene.Name);
        _host.Frame();
        // Attached after the scene's first frame, so _posted holds nothing sent while the island
        // was loading.
        MessageRecorder recorder = MessageRecorder.Make("recorder");
        recorder.OnMessage = _posted.Add;
        _host.Frame();
    }

    private void Seed(int adults, Action<Date> seed)
    {
        SaveRecord data = World.Current.Save();
        data.LoadInfor();
        Date date = data.date;
        for (int kind = 0; kind < adults; kind++)
        {
            // Kinds count from 0: three adults are kinds 0, 1 and 2, each entered in all three
            // lists in the same order.
            PetKeepInfor record = Pet.NewRecord(World.Current.Tables(), kind);
            date.havePetIds.Add(kind);
            date.petKeepInfors.Add(record);
            date.petKeepInforsID.Add(record.id);
        }
        date.dailyGoldTime = date.signTimeStr = DateTimeText.Write(_host.Clock.Now);
        date.signNumStr = 1;
        // The caller's seed runs last, so it can override the values above or copy them, as with
        // dailyGoldTime.
        seed(date);
        data.SaveInfor();
        data.LoadInfor();
    }

    /// <summary>
    /// Inactive children of the pet parent are left out, and each call builds a new list.
    /// </summary>
    protected static List<Pet> Pets() =>
        [.. World.Current.Containers().petParent!.Where(t => t.gameObject.activeSelf).Select(t => t.GetComponent<Pet>()).OfType<Pet>()];

    protected static Vector2 ScreenOf(Vector3 world) => Camera.main!.WorldToScreenPoint(world);

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, true);
        GC.SuppressFinalize(this);
    }
}
