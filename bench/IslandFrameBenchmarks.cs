using BenchmarkDotNet.Attributes;
using Elfling.Engine;
using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Home;

namespace Elfling.Bench;

/// <summary>
/// The game logic's share of one 60 Hz frame on the home island with three adults living on it
/// (walking, talking, tweens, physics): everything but drawing, which the Desktop does.
/// </summary>
[MemoryDiagnoser]
public class IslandFrameBenchmarks
{
    private string _folder = "";
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("elfling-bench-").FullName;
        _host = new HeadlessHost();
        Resources.ContentRoot = ContentFolder();
        PlayerPrefs.Open(_folder);
        GameBoot.RegisterAll();
        GameDate data = GameDate.Instance;
        data.LoadInfor(); // a first run stores a new game; the tables come with the next load
        Date date = data.date;
        for (int kind = 0; kind < 3; kind++)
        {
            PetInforExcel row = data.petInforArray.array[kind];
            date.havePetIds.Add(kind);
            date.petKeepInfors.Add(new PetKeepInfor { id = row.id, minWeight = row.minWeight, maxWeight = row.maxWeight });
            date.petKeepInforsID.Add(row.id);
        }
        date.openPlayItem = ["秋千"];
        date.dailyGoldTime = date.signTimeStr = DateTimeText.Write(_host.Clock.Now);
        data.SaveInfor();
        data.LoadInfor();
        SceneManager.LoadScene(HomeScene.Name);
        // Let the island settle: spawning, the first walks and the camera's opening move.
        _host.Step(10f);
    }

    // BenchmarkDotNet runs a copy of the program from its own folder, which may lack the tables.
    private static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string beside = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(beside, "Configs"))) return beside;
            string source = Path.Combine(dir.FullName, "src", "Game", "content");
            if (Directory.Exists(source)) return source;
        }
        return Resources.ContentRoot;
    }

    [Benchmark]
    public void OneFrame() => _host.Frame();

    [GlobalCleanup]
    public void Cleanup()
    {
        PlayerPrefs.Close();
        Directory.Delete(_folder, true);
    }
}
