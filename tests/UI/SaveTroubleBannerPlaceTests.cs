namespace Elfling.Tests.UI;

/// <summary>The "not being saved" banner, for a data folder that cannot be used.</summary>
public sealed class SaveTroubleBannerPlaceTests : NoticePlaceFixture
{
    private readonly string _file = Path.GetTempFileName();

    // A file where the data folder should be: nothing can be saved.
    public SaveTroubleBannerPlaceTests() => PlayerPrefs.Open(_file);

    protected override string NoticeKey => "save.trouble";

    public override void Dispose()
    {
        base.Dispose();
        File.Delete(_file);
    }
}
