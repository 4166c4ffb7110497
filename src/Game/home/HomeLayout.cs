namespace Elfling.Game.Home;

/// <summary>
/// Where things stand on the home island, seen from the camera on +z: the front is +z and the
/// screen's left is +x. The open island starts between x = -3 and 4; play items won in sprite
/// flight extend it to +x (the screen's left), those won in space jump to -x.
/// </summary>
public static class HomeLayout
{
    /// <summary>Walk points; the first six lie on the island that is open from the start.</summary>
    public static readonly Vector3[] WalkPoints =
    [
        new(-2.2f, 0f, -0.2f), new(-1.1f, 0f, -0.9f), new(0f, 0f, -0.1f), new(1.1f, 0f, -0.8f), new(2.2f, 0f, -0.2f), new(3.2f, 0f, -0.9f),
        new(-4.5f, 0f, -0.4f), new(-6.5f, 0f, -0.8f), new(-8.5f, 0f, -0.3f), new(-10.5f, 0f, -0.8f), new(-12.5f, 0f, -0.3f),
        new(-14.5f, 0f, -0.8f), new(-16.5f, 0f, -0.4f), new(-18.5f, 0f, -0.7f),
        new(5.2f, 0f, -0.4f), new(7.2f, 0f, -0.8f), new(9.2f, 0f, -0.3f), new(11.2f, 0f, -0.8f), new(13.2f, 0f, -0.3f),
        new(15.2f, 0f, -0.8f), new(17.2f, 0f, -0.4f), new(19.2f, 0f, -0.7f), new(21.2f, 0f, -0.4f),
    ];

    /// <summary>Egg and baby places: front row first, outward from the middle.</summary>
    public static Vector3[] EggSlots()
    {
        var slots = new List<Vector3>();
        float[] rows = [1.35f, 0.55f, -0.25f];
        foreach (float z in rows)
            for (int i = 0; i < 8; i++)
            {
                float step = (i + 1) / 2 * (i % 2 == 0 ? -1.05f : 1.05f);
                slots.Add(new Vector3(0.4f + step + (z < 1f ? 0.5f : 0f), 0f, z));
            }
        return [.. slots];
    }

    /// <summary>Items opened by the number of adults, near the middle (the treadmill's place is where the camera shows it).</summary>
    public static readonly (string Name, Vector3 Position, float Turn)[] StarterItems =
    [
        ("蹦床", new(2.9f, 0f, -1.9f), 0f),
        ("沙发二", new(-1.9f, 0f, -2.3f), 0f),
        ("交换机父物体", new(0.6f, 0f, -2.8f), 0f),
        ("大炮", new(-3.4f, 0f, -1.4f), 20f),
        ("跑步机", new(-4.917316f, 0f, 0.605f), 0f),
    ];

    // Won items sit in a zig-zag from the open island outwards, one per 1.9 units.
    private const float ItemSpacing = 1.9f;
    private static readonly float[] ItemRows = [-1.7f, -0.2f, -2.6f];

    /// <summary>The place of the n-th item won in sprite flight (<paramref name="right"/>: towards +x) or space jump (towards -x).</summary>
    public static Vector3 WonItemPosition(bool right, int n)
    {
        float z = ItemRows[n % ItemRows.Length];
        return right ? new Vector3(5.4f + n * ItemSpacing, 0f, z) : new Vector3(-6.6f - n * ItemSpacing, 0f, z);
    }

    public static readonly Vector3 LeftLockStart = new(7f, 0f, -0.6f);
    public static readonly Vector3 RightLockStart = new(-6f, 0f, -0.6f);

    /// <summary>Where the lock gift waits, by level: just in front of where the lock will stand.</summary>
    public static Vector3 LockGiftPosition(float lockX, bool right) => new(lockX + (right ? -0.55f : 0.55f), 0f, 0.6f);

    /// <summary>The whack-a-mole trophies, one per level passed, on a shelf behind the open island.</summary>
    public const int TrophyCount = 6;
    public static readonly Vector3 TrophyShelfPosition = new(-0.2f, 0f, -3.6f);
    public static Vector3 TrophyPosition(int i) => TrophyShelfPosition + new Vector3((i - 2.5f) * 0.34f, 0.56f, 0.05f);

    /// <summary>The creatures and scenery that live on the island, by template: where each stands and its turn.</summary>
    public static readonly (string Path, Vector3 Position, float Turn)[] Creatures =
    [
        (BirdModel.Path, new(3.9f, 0f, -4f), 0f),
        (SongShuModel.Path, new(-5.6f, 0f, -3.3f), -15f),
        (CaoModel.Path, new(4f, 0f, 2.3f), 0f),
        (MuTongModel.Path, new(3f, 0f, -3.5f), 0f),
        (HuaHuaTIModel.Path, new(-5.6f, 0f, -2.9f), 20f),
        (BallonModel.Path, new(1.1f, 0f, -4.0f), 0f),
        (FishModel.Path, new(-0.9f, -0.35f, 4.05f), 0f),
        (CrabModel.Path, new(-1.2f, 0f, 3.1f), 0f),
        (LittleAnimalModel.Path, new(10.8f, 0f, 2.6f), 0f),
        (ButterFlyModel.Path, new(9f, 0f, -1f), 0f),
        (ButterFlyModel.Path, new(13f, 0f, -0.5f), 0f),
        (ShipModel.Path, new(-4f, -0.35f, -40f), 0f),
        (DoorModel.Path, new(-1.1f, 0f, -0.9f), 0f),
        (EnjoyTheCoolModel.Path, new(4.3f, 0f, 3.5f), 0f),
    ];

    public static readonly Vector3 RadioPosition = new(1.9f, 0f, -3.2f);

    /// <summary>The sign to the beach, at the front left between the parasol and the meadow.</summary>
    public static readonly Vector3 BeachSignPosition = new(2.9f, 0f, 2.5f);

    /// <summary>
    /// The tap furniture: tall pieces behind the play area between the trees, low ones along the
    /// front of the grass on either side of the egg places, so none stands between a finger and an egg.
    /// The window and the picture
    /// are placed by their middles; the chest stands where its closed drawer's front belongs.
    /// </summary>
    public static readonly (string Path, Vector3 Position)[] Furniture =
    [
        (HomeTreeModel.Path, new(-3.35f, 0f, -4.6f)),
        (WindowModel.Path, new(-10.2f, 1.45f, -4f)),
        (MoveTreeModel.Path, new(-7.8f, 0f, -4f)),
        (StorageModel.Path, new(4.6f, 0f, -2.603f)),
        (LanziModel.Path, new(6.3f, 0f, -3.6f)),
        (BinXiangModel.Path, new(7.9f, 0f, -3.9f)),
        (PictrueModel.Path, new(-9f, 1.1f, 2.2f)),
        (WateringModel.Path, new(-6.9f, 0f, 2.3f)),
        (FireModel.Path, new(-5f, 0f, 2.6f)),
        (VaseModel.Path, new(5.7f, 0f, 2.5f)),
        (ChairsModel.Path, new(7.2f, 0f, 2.3f)),
        (ShuiJingModel.Path, new(9.3f, 0f, 2.2f)),
    ];

    public static readonly Vector3 SeagullStart = new(-40f, 4.2f, -16f);

    /// <summary>
    /// The camera path in front of the island, from -x to +x, so a drag to the right (which runs
    /// the path forward) carries the view to +x, the screen's left, and the island follows the
    /// finger; each node's roll is the camera's tilt.
    /// </summary>
    public static readonly Vector3[] CameraPath =
    [
        new(-26f, 2.1f, 10.2f), new(-17f, 2.0f, 9.8f), new(-8f, 2.0f, 9.5f), new(0f, 2.0f, 9.5f),
        new(8f, 2.0f, 9.5f), new(17f, 2.0f, 9.8f), new(26f, 2.1f, 10.2f),
    ];

    public static readonly float[] CameraTilt = [9f, 8.5f, 8f, 8f, 8f, 8.5f, 9f];
}
