using Elfling.Game.Data;

namespace Elfling.Tests.UI;

/// <summary>The taller notice for grown-ups, with where the kept copy is, for a save that had to be mended.</summary>
public sealed class SaveRecordNoticePlaceTests : NoticePlaceFixture
{
    private readonly string _folder = Directory.CreateTempSubdirectory("elfling-mended-").FullName;

    public SaveRecordNoticePlaceTests()
    {
        PlayerPrefs.Open(_folder);
        PlayerPrefs.SetString(KeepString.keepStr, "{\"goldNum\":\"lots\",\"foodNum\":4}");
        PlayerPrefs.Flush();
        PlayerPrefs.Open(_folder);
    }

    protected override string NoticeKey => "save.mended";

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_folder, true);
    }
}
