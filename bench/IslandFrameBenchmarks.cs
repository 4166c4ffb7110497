using BenchmarkDotNet.Attributes;
using Elfling.Engine;
using Elfling.Game.Home;

namespace Elfling.Bench;

/// <summary>
/// The game logic's share of one 60 Hz frame on the home island with 3 or 20 adults living on
/// it (walking, talking, tweens, physics): everything but drawing, which the Desktop does.
/// </summary>
[MemoryDiagnoser]
public class IslandFrameBenchmarks
{
    private string _folder = "";
    private HeadlessHost _host = null!;

    [Params(3, 20)]
    public int Adults { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("elfling-bench-").FullName;
        _host = new HeadlessHost();
        IslandSave.Write(_host, _folder, Adults, everyItem: Adults > 3);
        SceneManager.LoadScene(HomeScene.Name);
        // Let the island settle: spawning, the first walks and the camera's opening move.
        _host.Step(10f);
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
