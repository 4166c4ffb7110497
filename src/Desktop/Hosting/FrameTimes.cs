using System.Diagnostics;
using System.Globalization;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// Writes one line per frame to a tab-separated file: the scene, the milliseconds spent on the
/// game's logic, on gathering the scene and off-screen cameras, on submitting the draws and on
/// presenting (the swap, where a software renderer finishes its work), the bytes the frame
/// allocated, the draw calls and triangles the shapes took and the world's render scale.
/// bench/frame-times.sh reads it.
/// </summary>
public sealed class FrameTimes : IDisposable
{
    public const string Header = "frame\tscene\tlogic_ms\tgather_ms\tdraw_ms\tpresent_ms\ttotal_ms\talloc_kb\tmeshes\ttriangles\tscale";

    public enum Phase { Logic, Gather, Draw, Present }

    private readonly StreamWriter _file;
    private readonly double[] _ms = new double[4];
    private long _frameStart, _phaseStart, _allocStart;
    private int _frame;

    public FrameTimes(string path)
    {
        _file = new StreamWriter(path);
        _file.WriteLine(Header);
    }

    public void BeginFrame()
    {
        _frameStart = _phaseStart = Stopwatch.GetTimestamp();
        _allocStart = GC.GetAllocatedBytesForCurrentThread();
    }

    public void EndPhase(Phase phase)
    {
        long now = Stopwatch.GetTimestamp();
        _ms[(int)phase] = Stopwatch.GetElapsedTime(_phaseStart, now).TotalMilliseconds;
        _phaseStart = now;
    }

    /// <summary>Writes the frame's line; <paramref name="scene"/> is the scene that was stepped.</summary>
    public void EndFrame(string scene, int meshes, int triangles, float scale)
    {
        double total = Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;
        double allocKb = (GC.GetAllocatedBytesForCurrentThread() - _allocStart) / 1024.0;
        _file.WriteLine(string.Join('\t',
            (++_frame).ToString(CultureInfo.InvariantCulture), scene,
            F(_ms[0]), F(_ms[1]), F(_ms[2]), F(_ms[3]), F(total), F(allocKb),
            meshes.ToString(CultureInfo.InvariantCulture), triangles.ToString(CultureInfo.InvariantCulture), F(scale)));
    }

    private static string F(double v) => v.ToString("0.000", CultureInfo.InvariantCulture);

    public void Dispose() => _file.Dispose();
}
