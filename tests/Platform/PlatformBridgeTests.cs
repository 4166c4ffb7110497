/*
 * Checks the reward service as it behaves on the desktop, where no advert is played and the reward
 * is posted directly. A test sets adNum to the kind of reward, calls PlayAdVideo and runs a frame
 * so that the recorder receives the message. Analytics points are counted from the debug log,
 * since nothing is sent here.
 */
using Elfling.Game.Platform;
using Elfling.Tests.Framework;

namespace Elfling.Tests.Platform;

public class PlatformBridgeTests : PlatformFixture
{
    private readonly PlatformBridge _ad;
    private readonly MessageRecorder _panel;

    public PlatformBridgeTests()
    {
        _ad = new GameObject("AdVideoPlay").AddComponent<PlatformBridge>();
        _panel = MessageRecorder.Make("panel");
        // The service's start opens the title; the listening panel must outlive that load.
        Object.DontDestroyOnLoad(_panel);
    }

    private int PointsRecorded(string id) =>
        Log.Count(l => l.Level == LogLevel.Debug && l.Text == $"Analytics point {id} not sent on Desktop");

    /// <summary>
    /// The kind is used up at once, while the reward waits for the next frame.
    /// </summary>
    [Theory]
    [InlineData(1, "广告给予复活")]
    [InlineData(2, "广告给予蛋减时")]
    [InlineData(3, "广告给予金币")]
    [InlineData(4, "广告给予装扮")]
    [InlineData(5, "广告给予图画")]
    public void PlayAdVideo_PostsTheKindsRewardOnce_AtTheNextPump(int kind, string reward)
    {
        _ad.adNum = kind;
        _ad.PlayAdVideo();

        Assert.Equal(0, _ad.adNum);
        Assert.Empty(_panel.Seen);
        Assert.Equal(1, PointsRecorded("10560"));
        Host.Frame();
        Assert.Equal([reward], _panel.Seen);
    }

    /// <summary>
    /// The first call resets adNum to 0, so the second finds no kind to reward, yet its analytics
    /// point is still recorded.
    /// </summary>
    [Fact]
    public void PlayAdVideo_Twice_PostsOnlyOnce_ButRecordsBothRequests()
    {
        _ad.adNum = 3;
        _ad.PlayAdVideo();
        _ad.PlayAdVideo();
        Host.Frame();

        Assert.Equal(["广告给予金币"], _panel.Seen);
        Assert.Equal(2, PointsRecorded("10560"));
    }

    /// <summary>
    /// These are the values just outside 1 to 5 and a negative one; adNum is reset only when a
    /// reward is posted.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-1)]
    public void PlayAdVideo_WithNoKnownKind_PostsNothing_AndKeepsAdNum(int kind)
    {
        _ad.adNum = kind;
        _ad.PlayAdVideo();
        Host.Frame();

        Assert.Empty(_panel.Seen);
        Assert.Equal(kind, _ad.adNum);
        Assert.Equal(1, PointsRecorded("10560"));
    }

    /// <summary>
    /// The desktop bridge renames the object too, with a name other than the Android one.
    /// </summary>
    [Fact]
    public void PointIn_OnTheDesktop_SendsNothing_AndAttachesTheOtherBridge()
    {
        _ad.PointIn("10570");

        Assert.Empty(Activity.Calls);
        Assert.Equal(1, PointsRecorded("10570"));
        Assert.NotNull(_ad.GetComponent<DesktopBridge>());
        Assert.Null(_ad.GetComponent<NativeHostBridge>());
        Assert.Equal("VellIOSSDK", _ad.name);
    }

    /// <summary>
    /// The first service to start stays the one that World returns, and a later one gets no bridge,
    /// so calls are not handled twice.
    /// </summary>
    [Fact]
    public void SecondService_DoesNotReplaceTheFirst_NorAttachABridge()
    {
        var second = new GameObject("second").AddComponent<PlatformBridge>();
        Assert.Same(_ad, World.Current.Platform());
        Assert.Null(second.GetComponent<DesktopBridge>());
    }
}
