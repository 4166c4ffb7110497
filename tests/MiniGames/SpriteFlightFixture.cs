using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.MiniGames.SpriteFlight;
using Elfling.Game.Platform;
using Elfling.Tests.Framework;
using Elfling.Tests.Home;

namespace Elfling.Tests.MiniGames;

/// <summary>Sprite flight entered straight at a level, with the reward service and a bus recorder; helpers aim a launch at a block.</summary>
public abstract class SpriteFlightFixture : HomeFixture
{
    protected readonly List<IBusMessage> Posted = [];

    protected SpriteFlyUI EnterFlight(int level = 1)
    {
        SaveRecord data = FreshStore();
        data.date.petFlyLv = level;
        data.SaveInfor();
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        SceneManager.LoadScene(SpriteFlightScene.Name);
        Host.Frame();
        Host.Frame();
        MessageRecorder recorder = MessageRecorder.Make("recorder");
        recorder.OnMessage = Posted.Add;
        return Object.FindObjectOfType<SpriteFlyUI>()!;
    }

    protected static SpriteFlyMan Figure => Object.FindObjectOfType<SpriteFlyMan>()!;

    /// <summary>The blocks' landing tops, left to right.</summary>
    protected static Transform[] Blocks() => Object.FindObjectsOfType<SpriteFlyBuild>().Select(b => b.transform).OrderBy(t => t.position.x).ToArray();

    /// <summary>Presses, pulls back by the force's worth (force / 200 world units) and lets go.</summary>
    protected void Launch(Vector2 force)
    {
        Camera cam = Camera.main!;
        Vector3 press = cam.ScreenToWorldPoint(new Vector3(900f, 400f, 10f));
        Vector3 pulled = press - new Vector3(force.x, force.y, 0f) / 200f;
        Host.Press(cam.WorldToScreenPoint(press));
        Host.DragTo(cam.WorldToScreenPoint(pulled), 0.3f);
        Host.Release();
    }

    /// <summary>The force that drops the figure standing on <paramref name="from"/> a little short of the middle of <paramref name="to"/> (it slides on), at a low sideways speed.</summary>
    protected static Vector2 AimAt(Transform from, Transform to)
    {
        const float vx = 6.5f, pull = 9.81f;
        float t = (to.position.x - Figure.transform.position.x - 0.5f) / vx;
        float vy = (to.position.y - from.position.y + pull * t * t) / t;
        return new Vector2(vx * 50f, vy * 50f);
    }
}
