using System.Runtime.InteropServices;

namespace Elfling.Desktop.Rendering;

/// <summary>
/// One camera's shapes sorted into as few draws as the picture allows. Solid shapes of one mesh
/// share a draw, the draws in the order of each one's first (nearest) shape and the shapes within
/// it in the order given, so nearer pixels still mostly win the depth test before farther ones
/// are shaded. See-through shapes keep their order exactly: only neighbours of one mesh and one
/// opacity share a draw, which carries that opacity (so the pixels need not interpolate it).
/// Mirrored shapes draw apart, with back-face culling off.
/// </summary>
public sealed class ShapeBatches
{
    public readonly record struct Draw(int Mesh, bool Mirrored, int First, int Count, float Alpha = 1f);

    private sealed class Batch
    {
        public int Key;
        public float Alpha;
        public readonly List<ShapeInstance> Items = [];
    }

    private readonly List<Batch> _batches = [];
    private int _used;
    private readonly Dictionary<int, Batch> _solid = [];
    private int _solidCount;
    private ShapeInstance[] _instances = new ShapeInstance[256];
    private readonly List<Draw> _draws = [];

    /// <summary>The instances of every draw after <see cref="Build"/>, each draw's a run of them.</summary>
    public ReadOnlySpan<ShapeInstance> Instances => _instances.AsSpan(0, _draws.Count == 0 ? 0 : _draws[^1].First + _draws[^1].Count);
    public ReadOnlySpan<Draw> Draws => CollectionsMarshal.AsSpan(_draws);

    public void Clear()
    {
        for (int i = 0; i < _used; i++) _batches[i].Items.Clear();
        _used = 0;
        _solid.Clear();
        _solidCount = 0;
        _draws.Clear();
    }

    /// <summary>Adds a solid shape; call for every solid one before any see-through one.</summary>
    public void AddSolid(int mesh, in Matrix model, Color color)
    {
        int key = Key(mesh, model);
        if (!_solid.TryGetValue(key, out Batch? batch))
        {
            batch = Next(key, 1f);
            _solid[key] = batch;
            _solidCount++;
        }
        batch.Items.Add(new ShapeInstance(model, color));
    }

    public void AddClear(int mesh, in Matrix model, Color color)
    {
        int key = Key(mesh, model);
        Batch? last = _used > _solidCount ? _batches[_used - 1] : null;
        Batch batch = last is not null && last.Key == key && last.Alpha == color.a ? last : Next(key, color.a);
        batch.Items.Add(new ShapeInstance(model, color));
    }

    /// <summary>Lays the batches out one after another into <see cref="Instances"/> and <see cref="Draws"/>.</summary>
    public void Build()
    {
        _draws.Clear();
        int total = 0;
        for (int i = 0; i < _used; i++) total += _batches[i].Items.Count;
        if (_instances.Length < total) _instances = new ShapeInstance[Math.Max(total, _instances.Length * 2)];
        int first = 0;
        for (int i = 0; i < _used; i++)
        {
            Batch b = _batches[i];
            b.Items.CopyTo(_instances, first);
            _draws.Add(new Draw(b.Key >> 1, (b.Key & 1) != 0, first, b.Items.Count, b.Alpha));
            first += b.Items.Count;
        }
    }

    private static int Key(int mesh, in Matrix model) => mesh << 1 | (ShapeInstance.Mirrors(model) ? 1 : 0);

    private Batch Next(int key, float alpha)
    {
        if (_used == _batches.Count) _batches.Add(new Batch());
        Batch b = _batches[_used++];
        b.Key = key;
        b.Alpha = alpha;
        return b;
    }
}
