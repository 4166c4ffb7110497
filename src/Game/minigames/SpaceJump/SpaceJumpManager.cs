namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>
/// Builds the space-jump level from the jump table: a row of steps per floor, coins over some of
/// them, and the chest on the end step. From level 8 on the level-8 floors repeat endlessly,
/// built again above the old ones as the figure climbs.
/// </summary>
public sealed class SpaceJumpManager : MonoBehaviour
{
    public const int LastFixedLevel = 7;
    public const int EndlessLevel = 8;
    /// <summary>Counted hops in endless mode before the floors are built again (the first time one more).</summary>
    private const int HopsPerExtension = 50;

    /// <summary>Floors already built; the next build starts above them.</summary>
    public int stepBeginNum;
    public bool isReapte;
    public Queue<GameObject> stepQueue = new();
    public int jumpNum;

    /// <summary>The level whose rows are built: the saved level, or the endless level from 8 on.</summary>
    public static int BuiltLevel(World world) => Math.Min(world.Save().date.petJumpLv, EndlessLevel);

    protected override void Awake() => World.Bus().Subscribe<SpaceJumpHopEnded>(this, HopCounted);

    protected override void Start()
    {
        MapCreat();
        World.Sound().StopBgMusci();
        World.Sound().PlayLoopMusic(3, 1f);
    }

    public void MapCreat()
    {
        if (World.Save().date.petJumpLv > LastFixedLevel)
        {
            isReapte = true;
            World.Bus().Send(new SpaceJumpRestart());
        }
        List<UpJumpExcel> floors = World.Tables().upJumpArray.Floors(BuiltLevel(World));
        if (floors.Count == 0) Debug.LogWarning($"The jump table has no floors for level {BuiltLevel(World)}; there is nothing to climb");
        World.Bus().Send(new SpaceJumpFloors(floors.Count));
        for (int i = 0; i < floors.Count; i++)
        {
            UpJumpExcel row = floors[i];
            bool last = i == floors.Count - 1;
            for (int j = 0; j < row.boxList.Count; j++)
            {
                int kind = Kind(row.boxList[j]);
                if (kind == 0) continue;
                GameObject? step = World.Pool().Get("跳跃台阶" + kind, SpaceJumpModels.StepPath(kind), transform);
                if (!step) continue;
                step!.transform.position = new Vector3(ColumnX(row.boxType, j), 3f * (i + stepBeginNum), 0f);
                stepQueue.Enqueue(step);
                if (last && j == row.boxPos - 1) MarkEnd(step);
                else Coin(step, row.goldRote);
            }
        }
        stepBeginNum += floors.Count;
    }

    /// <summary>Where column <paramref name="j"/> (0-based) of a row lies: even rows at −4, 0, 4, …; odd rows half a column to the left.</summary>
    public static float ColumnX(int boxType, int j) => (boxType != 2 ? -2f : 0f) + 4f * j - 4f;

    /// <summary>The step kind a cell code stands for (0 for none); some codes draw one at random.</summary>
    public static int Kind(int code) => code switch
    {
        4 => Random.Range(0, 4),
        5 => Random.Range(1, 4),
        6 => NoneForFour(Random.Range(2, 5)),
        7 => Random.Range(2, 4),
        8 => NoneForFour(Random.Range(3, 5)),
        11 => 4,
        12 => 5,
        13 => 6,
        14 => Random.Range(4, 7),
        _ => code,
    };

    private static int NoneForFour(int drawn) => drawn == 4 ? 0 : drawn;

    private void MarkEnd(GameObject step)
    {
        step.tag = "end";
        // The level-end chest sprite flight has too, which opens when the figure reaches it.
        GameObject? chest = World.Pool().Get(PetFlyBox.PoolName, "宠物飞行/" + PetFlyBox.PoolName, World.Containers().playObjectParent);
        if (chest)
        {
            chest!.transform.position = step.transform.position + new Vector3(0f, 1f, 0f);
            chest.transform.localScale = Vector3.one * 0.6f;
        }
        World.Bus().Send(new SpaceJumpEndPoint(step.transform.position.y));
    }

    private void Coin(GameObject step, int goldRote)
    {
        if (Random.Range(0, 100) >= goldRote) return;
        GameObject? coin = World.Pool().Get(SpaceJumpGold.PoolName, SpaceJumpModels.CoinPath, World.Containers().playObjectParent);
        if (coin) coin!.transform.position = step.transform.position + new Vector3(0f, 1f, 0f);
    }

    private void HopCounted(SpaceJumpHopEnded _)
    {
        if (!isReapte) return;
        jumpNum += 1;
        if (jumpNum <= HopsPerExtension) return;
        MapCreat();
        jumpNum = -HopsPerExtension;
    }
}
