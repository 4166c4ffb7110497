using System.Globalization;

namespace Elfling.Bench;

/// <summary>
/// Reads the runs bench/frame-times.sh made in pairs (files named build-case-n.tsv, each with a
/// .load beside it) and prints, case by case, each build's median over its runs of the median
/// steady frame, every run's frame rate with the machine's load while it ran, the processor time
/// the runs took (which a busy machine moves far less than the frame rate), and the ratios: this
/// build against the other, and the island against the floor program's plain loop.
/// </summary>
public static class FramePairs
{
    private const int SettleFrames = 60;

    private sealed record Run(string Build, string Case, double Fps, double[] Medians, double Load, double Others, double Cpu);

    public static void Print(string folder)
    {
        var runs = Directory.GetFiles(folder, "*.tsv").Select(Read).OfType<Run>().ToList();
        Console.WriteLine($"{"case",-9} {"build",-8} {"fps",6} {"frame",6} {"draw",6} {"present",7} {"calls",6} {"tris",8} {"scale",5} {"cpu s",6}  runs: fps (load, others' cores)");
        foreach (string c in runs.Select(r => r.Case).Distinct().Order(StringComparer.Ordinal))
        {
            var medians = new Dictionary<string, double>();
            foreach (string build in (string[])["this", "against", "floor"])
            {
                List<Run> mine = runs.Where(r => r.Case == c && r.Build == build).ToList();
                if (mine.Count == 0) continue;
                double fps = Median(mine.Select(r => r.Fps));
                medians[build] = fps;
                double Col(int i) => Median(mine.Select(r => r.Medians[i]));
                string each = string.Join("  ", mine.Select(r => F($"{r.Fps:0.0} ({r.Load:0.0}, {r.Others:0.0})")));
                Console.WriteLine(F($"{c,-9} {build,-8} {fps,6:0.0} {1000 / fps,6:0.00} {Col(FrameSummary.Draw),6:0.00} {Col(FrameSummary.Present),7:0.00} {Col(FrameSummary.Meshes),6:0} {Col(FrameSummary.Triangles),8:0} {Col(FrameSummary.Scale),5:0.0#} {Median(mine.Select(r => r.Cpu)),6:0.0}  {each}"));
            }
            if (medians.TryGetValue("this", out double now) && medians.TryGetValue("against", out double before))
                Console.WriteLine(F($"{c,-9} this build draws {now / before:0.00} times as many frames a second"));
            if (medians.TryGetValue("this", out now) && medians.TryGetValue("floor", out double floor))
                Console.WriteLine(F($"{c,-9} a frame takes {floor / now:0.00} times the floor program's"));
        }
        Console.WriteLine("Medians over the runs of each run's median steady frame (ms; its first second left out); calls: draw calls;");
        Console.WriteLine("load: the 1-minute load average at the run's end, the run itself included; others': cores busy with anything else;");
        Console.WriteLine("cpu s: processor seconds of the whole run (start-up and loader included; the runs of a case have as many frames).");
    }

    private static Run? Read(string file)
    {
        string[] name = Path.GetFileNameWithoutExtension(file).Split('-');
        if (name.Length < 3) return null;
        List<FrameSummary.Row> rows = FrameSummary.Read(file);
        // The last frame saves the screenshot; the run is about the scene it spends most frames in.
        if (rows.Count > 1) rows.RemoveAt(rows.Count - 1);
        if (rows.Count == 0) return null;
        string scene = rows.GroupBy(r => r.Scene).MaxBy(g => g.Count())!.Key;
        List<FrameSummary.Row> all = rows.Where(r => r.Scene == scene).ToList();
        List<FrameSummary.Row> steady = all.Count > SettleFrames * 2 ? all.Skip(SettleFrames).ToList() : all;
        double[] medians = Enumerable.Range(0, FrameSummary.Scale + 1)
            .Select(i => Median(steady.Select(r => i < r.Values.Length ? r.Values[i] : 1.0)))
            .ToArray();
        string[] load = File.Exists(Path.ChangeExtension(file, ".load"))
            ? File.ReadAllText(Path.ChangeExtension(file, ".load")).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            : ["0", "0", "0"];
        return new Run(name[0], string.Join('-', name[1..^1]), 1000 / medians[FrameSummary.Total], medians,
            double.Parse(load[0], CultureInfo.InvariantCulture), double.Parse(load[1], CultureInfo.InvariantCulture),
            load.Length > 2 ? double.Parse(load[2], CultureInfo.InvariantCulture) : 0);
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] v = values.Order().ToArray();
        return v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
    }

    private static string F(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
