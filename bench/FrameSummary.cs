using System.Globalization;

namespace Elfling.Bench;

/// <summary>
/// Reads the per-frame files the Desktop writes with --frame-times and prints, for each run and
/// scene, frames per second and the split of a frame, averaged over the scene's steady frames
/// (its first second left out), and its worst frame over all of them (a scene's build shows as the
/// previous scene's last frame, so the loader's worst frame is the hitch of entering the island).
/// </summary>
public static class FrameSummary
{
    private const int SettleFrames = 60;

    public sealed record Row(string Scene, double[] Values);

    // Columns after frame and scene, as in the Desktop's header (older builds write no scale).
    public const int Logic = 0, Gather = 1, Draw = 2, Present = 3, Total = 4, Alloc = 5, Meshes = 6, Triangles = 7, Scale = 8;

    public static void Print(IEnumerable<string> files)
    {
        Console.WriteLine($"{"run",-14} {"scene",-6} {"frames",6} {"fps",7} {"logic",6} {"gather",6} {"draw",6} {"present",7} {"worst",7} {"meshes",6} {"tris",8} {"kB",6}");
        foreach (string file in files)
        {
            string run = Path.GetFileNameWithoutExtension(file);
            List<Row> rows = Read(file);
            // The last frame saves the screenshot.
            if (rows.Count > 1) rows.RemoveAt(rows.Count - 1);
            foreach (string scene in rows.Select(r => r.Scene).Distinct())
            {
                List<Row> all = rows.Where(r => r.Scene == scene).ToList();
                List<Row> steady = all.Count > SettleFrames * 2 ? all.Skip(SettleFrames).ToList() : all;
                double Mean(int c) => steady.Average(r => r.Values[c]);
                double worst = all.Max(r => r.Values[Total]);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{run,-14} {Label(scene),-6} {all.Count,6} {1000.0 / Mean(Total),7:0.0} {Mean(Logic),6:0.00} {Mean(Gather),6:0.00} {Mean(Draw),6:0.00} {Mean(Present),7:0.00} {worst,7:0.0} {Mean(Meshes),6:0} {Mean(Triangles),8:0} {Mean(Alloc),6:0.0}"));
            }
        }
        Console.WriteLine("Times in ms a frame; kB allocated a frame; worst = the longest frame, the scene's first second included.");
    }

    // The game's scene names are Chinese; the table stays aligned with short Latin labels.
    private static string Label(string scene) => scene switch
    {
        "主场景" => "island",
        "广告初始化场景" => "boot",
        "" => "start",
        _ => scene,
    };

    public static List<Row> Read(string file)
    {
        var rows = new List<Row>();
        foreach (string line in File.ReadLines(file).Skip(1))
        {
            string[] f = line.Split('\t');
            if (f.Length < 10) continue;
            rows.Add(new Row(f[1], f.Skip(2).Select(v => double.Parse(v, CultureInfo.InvariantCulture)).ToArray()));
        }
        return rows;
    }
}
