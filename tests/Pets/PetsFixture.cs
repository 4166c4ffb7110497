/*
 * Gives pet tests a host that reads generated tables from a temporary folder and records the log
 * and the messages delivered. The constructor writes the tables, points the content root at them,
 * registers the content and only then loads the save. Tests that change Record or a table file
 * must call Reload, since the rule row is chosen while loading. Dispose puts the shared content
 * root back.
 */
using System.Text.Json;
using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Pets;
using Elfling.Game.Platform;
using Elfling.Tests.Framework;

namespace Elfling.Tests.Pets;

/// <summary>
/// A headless host with the pets registered and small tables of its own: twenty kinds whose parts
/// differ by kind, five dress items and four rule bands (adult counts up to 0, 1, 2 and 100).
/// </summary>
public abstract class PetsFixture : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the root from before it is
    /// replaced.
    /// </summary>
    private readonly string _contentRoot = Resources.ContentRoot;
    private readonly string _tables = Directory.CreateTempSubdirectory("elfling-pets-").FullName;

    protected readonly HeadlessHost Host;
    protected readonly List<(LogLevel Level, string Text)> Log = [];
    /// <summary>
    /// Filled when a message is delivered, not when it is sent, so a test usually needs a frame
    /// before looking here.
    /// </summary>
    protected readonly List<IBusMessage> Posted = [];

    protected PetsFixture()
    {
        PlayerPrefs.Close();
        Host = new HeadlessHost();
        Debug.AddSink((level, text) => Log.Add((level, text)));
        WriteTables();
        // The tables must be written by now, because later loads read from this folder.
        Resources.ContentRoot = _tables;
        FrameworkTemplates.Register();
        PetContent.Register();
        // The reward service without its start, which would open the title scene.
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        MessageRecorder listener = MessageRecorder.Make("listener");
        listener.OnMessage = Posted.Add;
        // Camera.main finds a camera by this tag, and the pet tests depend on it.
        var camera = new GameObject("Main Camera", typeof(Camera)) { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 1f, -6f);
        // A first run stores a fresh record; the second load reads it with the tables.
        World.Current.Save().LoadInfor();
    }

    /// <summary>
    /// Looked up on each use, so no test holds on to a record from before a reload.
    /// </summary>
    protected static Date Record => World.Current.Save().date;

    /// <summary>Saves the record as it stands and reads it back, tables and rule row included.</summary>
    protected static void Reload()
    {
        World.Current.Save().SaveInfor();
        World.Current.Save().LoadInfor();
    }

    /// <summary>
    /// A count of 4 stores the ids 0 to 3.
    /// </summary>
    protected static void OwnKinds(int count)
    {
        Record.havePetIds = [.. Enumerable.Range(0, count)];
        Reload();
    }

    protected static T Spawn<T>(string pool, string path) where T : class =>
        World.Current.Pool().Get(pool, path, null)!.GetComponent<T>()!;

    /// <summary>
    /// Matches the whole debug line, so rewording that line makes the counts drop to 0.
    /// </summary>
    protected int PointsRecorded(string id) =>
        Log.Count(l => l.Level == LogLevel.Debug && l.Text == $"Analytics point {id} not sent on Desktop");

    protected bool WasPosted<T>() where T : IBusMessage => Posted.OfType<T>().Any();

    /// <summary>
    /// The remainders give neighbouring kinds different parts. For k = 7 the id is 1008, bodyShows
    /// is 3, 2, 3, 1, 8 and babyShows is 1, 4, 8. The last entry of each list is k + 1 and so is
    /// unique to the kind.
    /// </summary>
    public static PetInforExcel KindRow(int k) => new()
    {
        id = 1001 + k,
        petEggIcon = "jinglingdan" + (k + 1),
        petIcon = "jingling" + (k + 1),
        getType = 1,
        getNums = [10 * k],
        minWeight = 2f + 0.1f * k,
        maxWeight = 2.5f + 0.1f * k,
        downWeigt = 0.1f,
        feedWeight = 0.2f,
        bodyShows = [k % 5 + 1, k % 6 + 1, k % 4, k % 3, k + 1],
        babyShows = [k % 3, k % 4 + 1, k + 1],
        eggShows = [k % 2, k % 3, k + 1],
    };

    private void WriteTables()
    {
        string configs = Directory.CreateDirectory(Path.Combine(_tables, "Configs")).FullName;
        // The rows keep their data in public fields, which the serializer leaves out unless told
        // otherwise.
        var options = new JsonSerializerOptions { IncludeFields = true };
        void Write<T>(string name, IEnumerable<T> rows) =>
            File.WriteAllText(Path.Combine(configs, name + ".json"), JsonSerializer.Serialize(new { array = rows.ToArray() }, options));

        Write("PetInforExcel", Enumerable.Range(0, 20).Select(KindRow));
        Write("DressUpExcel", new DressUpExcel[]
        {
            new() { id = 1, dressType = 1, range = 1, dressUpIcon = "g1" },
            new() { id = 2, dressType = 1, range = 2, dressUpIcon = "g2" },
            new() { id = 3, dressType = 2, range = 1, dressUpIcon = "b1" },
            new() { id = 4, dressType = 3, range = 1, dressUpIcon = "h1", haveEar = 0 },
            new() { id = 5, dressType = 3, range = 2, dressUpIcon = "h2", haveEar = 1 },
        });
        // The bands get idle intervals of 30, 31, 32 and 33 seconds in order, so a test can tell
        // from the interval which row was chosen.
        Write("OtherRuleExcel", new[] { 0, 1, 2, 100 }.Select((up, i) => new OtherRuleExcel { petNumUpLine = up, idelAnimatorNeedTime = 30 + i, talkNeedTime = 10 }));
    }

    public virtual void Dispose()
    {
        // The host goes first, while its content folder still exists, and the folder is deleted
        // only after the root no longer points to it.
        Host.Dispose();
        Resources.ContentRoot = _contentRoot;
        Directory.Delete(_tables, true);
        GC.SuppressFinalize(this);
    }
}
