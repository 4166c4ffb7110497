using BenchmarkDotNet.Attributes;
using Elfling.Engine;
using Elfling.Game.MiniGames.Colouring;

namespace Elfling.Bench;

/// <summary>
/// What colouring costs the frame on a full-size piece (a whole 700 x 700 page): one brush stamp
/// and its upload mark, and one fill. Both must stay under 1 ms.
/// </summary>
[MemoryDiagnoser]
public class ColouringBenchmarks
{
    private HeadlessHost _host = null!;
    private DrawManager _engine = null!;
    private Transform _piece = null!;
    private Texture2D _base = null!;
    private float _x;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var page = new PagePiece("整页", new Block(new Rect(0, 0, ColouringPages.Size - 24, ColouringPages.Size - 24), 40), new Line(new(100, 100), new(600, 600)));
        _base = page.Picture();
        var go = new GameObject("piece");
        go.AddComponent<SpriteRenderer>().sprite = new Sprite(_base);
        _piece = go.transform;
        _engine = new GameObject("engine").AddComponent<DrawManager>();
        _engine.penTexture = ColouringPictures.Stamp();
        _engine.PaintRead(_piece, _base);
    }

    [Benchmark]
    public void BrushStamp()
    {
        // Across the page and back, so coverage does not saturate in one place.
        _x = _x > 3f ? -3f : _x + 0.3f;
        _engine.Stamp(new Vector3(_x, _x * 0.5f, 0f));
        _engine.changeDiTexture!.Apply();
    }

    [Benchmark]
    public void Fill() => _engine.PaintColor(_piece, _base);
}
