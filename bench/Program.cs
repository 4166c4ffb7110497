using BenchmarkDotNet.Running;
using Elfling.Bench;
using Elfling.Engine;

// bench/frame-times.sh uses the first two; anything else goes to BenchmarkDotNet.
switch (args)
{
    case ["save", string folder, string adults, .. var rest]:
        IslandSave.Write(new HeadlessHost(DateTime.Now), folder, int.Parse(adults), rest.Contains("every-item"));
        break;
    case ["summary", .. var files]:
        FrameSummary.Print(files);
        break;
    default:
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        break;
}
