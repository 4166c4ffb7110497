using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Tests.Framework;

namespace Elfling.Tests.Home;

/// <summary>The island with its HUD; every bus message is recorded, and the daily gift can be marked as taken.</summary>
public abstract class HudFixture : HomeFixture
{
    protected readonly List<IBusMessage> Posted = [];

    /// <summary>Marks today's gold gift as given and today's sign-in as done, so no gift coin is in flight and no sign-in panel opens.</summary>
    protected void GiftTakenToday()
    {
        SaveRecord data = FreshStore();
        data.date.dailyGoldTime = data.date.signTimeStr = DateTimeText.Write(Host.Clock.Now);
        data.SaveInfor();
    }

    protected PetLandUI EnterWithHud()
    {
        EnterIsland();
        MessageRecorder recorder = MessageRecorder.Make("recorder");
        recorder.OnMessage = Posted.Add;
        return Object.FindObjectOfType<PetLandUI>()!;
    }

    protected static Date Stored()
    {
        Assert.True(SaveRecord.TryRead(PlayerPrefs.GetString(KeepString.keepStr), out Date? stored, out string problem), problem);
        return stored;
    }

    protected static Vector3 InFrontOfCamera(float dx) => new(Camera.main!.transform.position.x + dx, 0.1f, 0f);
}
