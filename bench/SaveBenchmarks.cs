using System.Globalization;
using BenchmarkDotNet.Attributes;
using Elfling.Engine;
using Elfling.Game.Data;
using Elfling.Game.Framework;

namespace Elfling.Bench;

/// <summary>
/// What one save costs the frame with a full record (six colouring pictures of about 100 KB of
/// Base64 each): serialising it and handing the text to the stored settings. The disk write runs
/// on the store's writer; the flushed variant shows the whole write for comparison.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private string _folder = "";
    private SaveRecord _data = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("elfling-bench-").FullName;
        PlayerPrefs.Open(_folder);
        _data = World.Current.Save();
        Date date = _data.date;
        var random = new System.Random(7);
        for (int id = 1; id <= 6; id++)
        {
            byte[] jpeg = new byte[75_000];
            random.NextBytes(jpeg);
            date.drawKeepInfor[id.ToString(CultureInfo.InvariantCulture)] = Convert.ToBase64String(jpeg);
            date.drawUnlockIds.Add(id.ToString(CultureInfo.InvariantCulture));
        }
        for (int kind = 0; kind < 20; kind++)
        {
            date.havePetIds.Add(kind);
            date.petKeepInfors.Add(new PetKeepInfor { id = 1001 + kind, bodyNum = kind + 1 });
            date.petKeepInforsID.Add(1001 + kind);
            date.petEggKeepTimes[kind.ToString(CultureInfo.InvariantCulture)] = DateTimeText.Write(new DateTime(2026, 12, 1, 10, 0, 0));
        }
        date.openPlayItem.AddRange(["蹦床", "沙发二", "交换机父物体", "大炮", "跑步机", "秋千", "衣柜", "滑滑梯"]);
        _data.SaveInfor();
        PlayerPrefs.Flush();
    }

    [Benchmark(Baseline = true)]
    public void SaveInfor() => _data.SaveInfor();

    [Benchmark]
    public void SaveInforAndFlush()
    {
        _data.SaveInfor();
        PlayerPrefs.Flush();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        PlayerPrefs.Close();
        Directory.Delete(_folder, true);
    }
}
