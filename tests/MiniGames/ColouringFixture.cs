using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.MiniGames.Colouring;
using Elfling.Game.Platform;
using Elfling.Tests.Framework;
using Elfling.Tests.Home;

namespace Elfling.Tests.MiniGames;

/// <summary>The colouring scene entered straight, with the reward service, a bus recorder and helpers to reach pieces and pixels.</summary>
public abstract class ColouringFixture : HomeFixture
{
    protected readonly List<IBusMessage> Posted = [];

    protected DrawUI EnterColouring(int gold = 0, params string[] unlocked)
    {
        SaveRecord data = FreshStore();
        data.date.goldNum = gold;
        data.date.drawUnlockIds = [.. unlocked];
        data.SaveInfor();
        return LoadColouring();
    }

    /// <summary>Loads the colouring scene over the record as it stands and runs its first frames.</summary>
    protected DrawUI LoadColouring()
    {
        // The reward service answers at once; disabled so it does not start the title.
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        SceneManager.LoadScene(ColouringScene.Name);
        Host.Frame();
        Host.Frame();
        MessageRecorder recorder = MessageRecorder.Make("recorder");
        recorder.OnMessage = Posted.Add;
        return Object.FindObjectOfType<DrawUI>()!;
    }

    protected void OpenPage(int id)
    {
        Host.TapObject("画画选择格子" + id);
        Host.Frame();
    }

    protected static DrawSpriteControl Piece(string name) => GameObject.Find(name)!.GetComponent<DrawSpriteControl>()!;

    protected static byte[] Shown(DrawSpriteControl piece) => piece.GetComponent<SpriteRenderer>()!.sprite!.texture.Pixels;

    protected static bool IsWhite(byte[] p, int at) => p[at] == 255 && p[at + 1] == 255 && p[at + 2] == 255 && p[at + 3] == 255;

    /// <summary>The screen point of a point of the piece, given in its picture's pixels from the bottom left.</summary>
    protected static Vector2 OnPiece(DrawSpriteControl piece, float x, float y)
    {
        Texture2D t = piece.oldTexture!;
        Vector3 world = piece.transform.position + new Vector3((x - t.width / 2f) / 100f, (y - t.height / 2f) / 100f, 0f);
        return Camera.main!.WorldToScreenPoint(world);
    }

    /// <summary>The bytes of pixel (x, y), counted from the bottom left.</summary>
    protected static int At(Texture2D t, int x, int y) => ((t.height - 1 - y) * t.width + x) * 4;

    /// <summary>Every pixel that is not white in the base picture is as it was.</summary>
    protected static void OutlinesUntouched(DrawSpriteControl piece)
    {
        byte[] base_ = piece.oldTexture!.Pixels, now = Shown(piece);
        Assert.Equal(base_.Length, now.Length);
        for (int i = 0; i < base_.Length; i += 4)
            if (!IsWhite(base_, i))
                Assert.True(base_[i] == now[i] && base_[i + 1] == now[i + 1] && base_[i + 2] == now[i + 2] && base_[i + 3] == now[i + 3], $"outline pixel {i / 4} changed");
    }
}
