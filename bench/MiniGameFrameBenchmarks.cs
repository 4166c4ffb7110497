using BenchmarkDotNet.Attributes;
using Elfling.Engine;
using Elfling.Game.MiniGames;
using Elfling.Game.MiniGames.HitMouse;

namespace Elfling.Bench;

/// <summary>
/// The game logic's share of one 60 Hz frame of each mini-game in play while nothing new starts:
/// colouring with a page open, whack-a-mole with a wave of moles up, the others waiting for the
/// player's move. Each iteration enters the game afresh and measures its next second of frames, so
/// a game never runs out of time or waves over the run.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(60)]
public class MiniGameFrameBenchmarks
{
    private string _folder = "";
    private HeadlessHost _host = null!;

    [Params(MiniGame.SpriteFlight, MiniGame.Colouring, MiniGame.SpaceJump, MiniGame.HitMouse)]
    public string Game { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("elfling-bench-").FullName;
        _host = new HeadlessHost();
        IslandSave.Write(_host, _folder, 3, everyItem: false);
    }

    [IterationSetup]
    public void Enter()
    {
        SceneManager.LoadScene(Game);
        // The scene's first frames, and the coins and pieces coming to rest.
        _host.Step(2f);
        if (Game == MiniGame.Colouring)
        {
            _host.TapObject("画画选择格子0");
            _host.Step(1f);
        }
        if (Game != MiniGame.HitMouse) return;
        List<Cave> holes = Engine.Object.FindObjectOfType<CaveManager>()!.caveList;
        while (!holes.Exists(c => c.canHit)) _host.Frame();
        _host.Step(0.2f);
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
