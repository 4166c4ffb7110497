namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>
/// Builds a sprite-flight level from the flight table: the jelly blocks in a row, coins on some,
/// the chest on the last, the hills behind. From level 9 on it plays the level-8 row without an
/// end, adding the row again ahead of the figure as it goes.
/// </summary>
public sealed class PetFlyManger : MonoBehaviour
{
    public const int EndlessFrom = 9;
    /// <summary>How far one stretch of hills reaches, and half of it: the figure's way to the next extension.</summary>
    public const float BackgroundWidth = 160f;

    public Vector3 lastPos;
    public bool isFirst = true;
    public Transform? jellyFather;
    public bool isRepeatLevel;
    public Transform? pet;
    public int repeatNum = 1;
    public float jellySize = 1f;
    public float moveJellySize = 1f;

    protected override void Awake()
    {
        MessageBus bus = World.Bus();
        bus.Subscribe<SpriteFlightFigure>(this, started => pet = started.Figure);
        bus.Subscribe<SpriteFlightLanded>(this, Landed);
    }

    protected override void Start()
    {
        MapCreat();
        World.Sound().StopBgMusci();
        World.Sound().PlayLoopMusic(2, 1f);
    }

    // Each extension is made once, half a stretch before the row placed last runs out.
    private void Landed(SpriteFlightLanded landing)
    {
        if (!isRepeatLevel || landing.Position.x <= BackgroundWidth / 2f * repeatNum) return;
        Background(BackgroundWidth * repeatNum);
        if (Row() is { } row) JellyCreat(row, extension: true);
        repeatNum += 1;
    }

    private PetFlyExcel? Row() => World.Tables().petFlyArray.ForLevel(Math.Max(1, World.Save().date.petFlyLv));

    public void MapCreat()
    {
        if (Row() is not { } row) return;
        if (World.Save().date.petFlyLv < EndlessFrom) Background(BackgroundWidth * repeatNum);
        else
        {
            isRepeatLevel = true;
            World.Bus().Send(new SpriteFlightRestart());
        }
        JellyCreat(row, extension: false);
    }

    private void Background(float x)
    {
        GameObject? hills = World.Pool().Get("背景", "宠物飞行/背景", null);
        if (hills) hills!.transform.position = new Vector3(x, 0f, 0f);
    }

    /// <summary>The kind of block a table code stands for.</summary>
    public static int Kind(int code) => code switch
    {
        >= 1 and <= 9 => code,
        11 => Random.Range(1, 4),
        12 => Random.Range(2, 5),
        13 => Random.Range(3, 6),
        14 => Random.Range(4, 7) is var k && k == 6 ? 1 : k,
        _ => 1,
    };

    private void JellyCreat(PetFlyExcel row, bool extension)
    {
        int count = row.jellyList.Count;
        if (row.poxXList.Count < count || row.poxYList.Count < count)
        {
            Debug.LogWarning($"PetFlyExcel level {row.level}: {count} blocks but {row.poxXList.Count} x and {row.poxYList.Count} y places; the row is cut to fit");
            count = Math.Min(count, Math.Min(row.poxXList.Count, row.poxYList.Count));
        }
        // The row's first block would land on the last one placed: an extension starts with the second.
        for (int i = extension ? 1 : 0; i < count; i++)
        {
            int kind = Kind(row.jellyList[i]);
            GameObject? block = World.Pool().Get("果冻" + kind, "宠物飞行/果冻" + kind, jellyFather);
            if (!block) continue;
            Transform t = block!.transform;
            if (isFirst)
            {
                t.position = new Vector3(0f, row.poxYList[i], 0f);
                isFirst = false;
            }
            else
            {
                t.position = new Vector3(lastPos.x + row.poxXList[i], row.poxYList[i], lastPos.z);
                lastPos = t.position;
            }
            bool last = i == count - 1;
            if (kind < 6)
            {
                t.localScale = Vector3.one * jellySize;
                int draw = Random.Range(0, 10);
                if (i != 0 && !last && row.coinRote * 10f >= draw) Above(t, PetFlyGold.PoolName, "宠物飞行/飞行金币");
            }
            else t.localScale = Vector3.one * moveJellySize;
            if (!last || isRepeatLevel) continue;
            block.tag = "end";
            World.Bus().Send(new SpriteFlightEnd(t.position.x));
            Above(t, PetFlyBox.PoolName, "宠物飞行/飞行宝箱");
        }
    }

    private void Above(Transform block, string pool, string path)
    {
        GameObject? thing = World.Pool().Get(pool, path, World.Containers().playObjectParent);
        if (thing) thing!.transform.position = block.position + new Vector3(0f, 9f, 0f);
    }
}
