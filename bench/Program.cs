/*
 * Picks a tool by the first word and how many arguments follow, so a command missing one falls
 * through to the benchmarks.
 */
using BenchmarkDotNet.Running;
using Elfling.Bench;
using Elfling.Engine;

// bench/frame-times.sh uses these; anything else goes to BenchmarkDotNet.
switch (args)
{
    case ["save", string folder, string adults, .. var rest]:
        // The real clock stamps the day's sign-in and gold as taken today.
        IslandSave.Write(new HeadlessHost(DateTime.Now), folder, int.Parse(adults), rest.Contains("every-item"));
        break;
    case ["summary", .. var files]:
        FrameSummary.Print(files);
        break;
    case ["pairs", string folder]:
        FramePairs.Print(folder);
        break;
    case ["floor", string meshes, string triangles, string frames, string file]:
        FloorLoop.Run(int.Parse(meshes), int.Parse(triangles), int.Parse(frames), file);
        break;
    case ["diff", string before, string after, string marks]:
        // Gives 1 only when the sizes differ; differing pixels still give 0.
        return PictureDiff.Run(before, after, marks);
    default:
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        break;
}
return 0;
