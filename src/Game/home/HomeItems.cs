namespace Elfling.Game.Home;

/// <summary>
/// Which play items the island has places for, and where: the items opened by the number of
/// adults near the middle, those won in sprite flight towards +x (the screen's left) in level
/// order, those won in space jump towards -x. Also where each lock will stand, level by level, so its gift can wait
/// in front of it.
/// </summary>
public sealed class HomeItems
{
    private const int SpriteFlight = 3;
    private const int SpaceJump = 4;

    private HomeItems(List<(string Name, Vector3 Position, float Turn)> places, float[] leftLockXs, float[] rightLockXs)
    {
        Places = places;
        LeftLockXs = leftLockXs;
        RightLockXs = rightLockXs;
    }

    public IReadOnlyList<(string Name, Vector3 Position, float Turn)> Places { get; }

    /// <summary>The left lock's x by entry (sprite-flight level − 1).</summary>
    public float[] LeftLockXs { get; }

    /// <summary>The right lock's x by entry (space-jump level itself).</summary>
    public float[] RightLockXs { get; }

    /// <summary>Lays the items out from the play-item table's rows (name, unlock kind, level).</summary>
    public static HomeItems Plan(IEnumerable<LittleThingExcel> rows)
    {
        var places = HomeLayout.StarterItems.ToList();
        var won = rows.Where(r => !string.IsNullOrEmpty(r.des) && places.All(p => p.Name != r.des))
            .DistinctBy(r => r.des).ToList();
        List<LittleThingExcel> right = [.. won.Where(r => r.unlockType == SpriteFlight).OrderBy(r => r.unlockNum)];
        List<LittleThingExcel> left = [.. won.Where(r => r.unlockType == SpaceJump).OrderBy(r => r.unlockNum)];
        // Items unlocked some other way fill in after them, alternating sides.
        foreach ((LittleThingExcel row, int i) in won.Where(r => r.unlockType is not (SpriteFlight or SpaceJump)).Select((r, i) => (r, i)))
            (i % 2 == 0 ? right : left).Add(row);
        places.AddRange(right.Select((r, n) => (r.des, HomeLayout.WonItemPosition(true, n), 0f)));
        places.AddRange(left.Select((r, n) => (r.des, HomeLayout.WonItemPosition(false, n), 0f)));
        return new HomeItems(places, LockXs(places, right, toRight: true), LockXs(places, left, toRight: false));
    }

    // Entry e of the right side stands for sprite-flight level e + 1 (levels up to e won), entry e
    // of the left side for space-jump level e (levels up to e − 1 won); the starters count as placed.
    private static float[] LockXs(List<(string Name, Vector3 Position, float Turn)> places, List<LittleThingExcel> side, bool toRight)
    {
        int game = toRight ? SpriteFlight : SpaceJump;
        List<LittleThingExcel> wonHere = side.Where(r => r.unlockType == game).ToList();
        int top = wonHere.Select(r => r.unlockNum).DefaultIfEmpty(0).Max();
        var xs = new float[Math.Max(top, 0) + 2];
        for (int e = 0; e < xs.Length; e++)
        {
            int wonUpTo = toRight ? e : e - 1;
            float min = -3f, max = 4f;
            foreach ((string name, Vector3 p, _) in places)
            {
                LittleThingExcel? row = wonHere.FirstOrDefault(r => r.des == name);
                bool placed = HomeLayout.StarterItems.Any(st => st.Name == name) || (row is not null && row.unlockNum <= wonUpTo);
                if (!placed) continue;
                if (min > p.x) min = p.x - 1f;
                else if (max < p.x) max = p.x + 1f;
            }
            xs[e] = toRight ? MathF.Max(max + 0.6f, 7f) : MathF.Min(min - 1f, -6f);
        }
        return xs;
    }
}
