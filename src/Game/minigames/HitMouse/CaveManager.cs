namespace Elfling.Game.MiniGames.HitMouse;

/// <summary>Builds the 3 × 3 holes and, once the game runs, raises a wave of them every few seconds.</summary>
public sealed class CaveManager : MonoBehaviour
{
    public HitMouseExcel? hitMouseExcel;
    public List<Cave> caveList = [];
    public float countTime;
    public float showTime;
    public float stayTime;
    /// <summary>Waves are running.</summary>
    public bool canCount;

    protected override void Awake()
    {
        MessageBus bus = World.Bus();
        bus.Subscribe<WhackAMoleOver>(this, _ => canCount = false);
        bus.Subscribe<Revived>(this, _ => canCount = true);
    }

    protected override void Start()
    {
        hitMouseExcel = HItMouseUI.LevelRow(World);
        if (hitMouseExcel is { } row)
        {
            showTime = row.showTime + 1f;
            stayTime = row.stayTime;
        }
        Build();
        World.Delays().DelayAction(() => canCount = true, 3f);
        World.Sound().StopBgMusci();
        World.Sound().PlayLoopMusic(31, 1f);
        World.Delays().DelayAction(() => World.Sound().PlayNoLoopMusic(26, 1f), 1f);
    }

    private void Build()
    {
        HitMouseExcel row = hitMouseExcel ?? new HitMouseExcel();
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                GameObject? hole = World.Pool().Get(Cave.PoolName, HitMouseModels.CavePath, transform);
                if (hole?.GetComponent<Cave>() is not { } cave) continue;
                hole.transform.position = new Vector3(5f * i - 5f, 0f, 5f * j);
                cave.obsOneRate = 100f * row.obstacleOneRate;
                cave.obsTwoRate = 100f * row.obstacleTwoRate;
                cave.stayTime = row.stayTime;
                cave.goldRote = (int)(100f * row.goldPetRate);
                caveList.Add(cave);
            }
    }

    protected override void Update()
    {
        if (!canCount) return;
        countTime += Time.deltaTime;
        if (countTime <= showTime) return;
        countTime = 0f;
        int count = HolesInWave(hitMouseExcel?.showNumList ?? [], Random.Range(0, 100));
        foreach (int i in PickHoles(Math.Min(count, caveList.Count), caveList.Count)) caveList[i].Show();
    }

    /// <summary>How many holes a wave raises for the draw <paramref name="a"/> (0..99): entry k of the list is the chance of k + 1 holes; a draw past the list's sum raises none.</summary>
    public static int HolesInWave(List<int> showNumList, int a)
    {
        for (int k = 0; k < showNumList.Count; k++)
        {
            if (showNumList[k] >= a) return k + 1;
            a -= showNumList[k];
        }
        return 0;
    }

    /// <summary><paramref name="count"/> distinct indexes below <paramref name="total"/>, by a partial shuffle.</summary>
    public static List<int> PickHoles(int count, int total)
    {
        var left = Enumerable.Range(0, total).ToList();
        var picked = new List<int>(count);
        for (int n = 0; n < count; n++)
        {
            int r = Random.Range(0, total - n);
            picked.Add(left[r]);
            left[r] = left[total - n - 1];
        }
        return picked;
    }
}
