/*
 * Builds the tappable well from simple shapes and wires up the parts that move. Build sets the
 * stonework, posts and roof on the root, then makes the crank and the bucket as parts of their own
 * so that each can move by itself; Fish, CoinCatch and Leaf hang their shapes in the bucket and
 * ride with it. One animator on the root links everything: ShuiJing plays its "水井" state on a tap
 * and "静止" four seconds later, and the bucket's StatePose and the crank's StateWobble are set up
 * with those same names.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The water well template "家具/水井": a round stone well under a little red roof on two posts,
/// with a crank and a bucket on a rope. Winding brings the bucket up over the rim with its catch.
/// </summary>
internal static class ShuiJingModel
{
    public const string Path = "家具/水井";
    public static readonly ObjectEntry Entry = new(Path, Build);

    /// <summary>
    /// Height of the well's top edge. The wall, ring, water and both bucket positions are reckoned
    /// from it; the posts, roof, axle and crank have fixed heights and must be moved by hand if it
    /// changes.
    /// </summary>
    private const float Rim = 0.55f;
    private static readonly Color Stone = new(0.78f, 0.78f, 0.82f);
    private static readonly Color Roof = new(0.95f, 0.45f, 0.42f);

    public static GameObject Build()
    {
        var root = new GameObject("水井");
        Transform t = root.transform;
        ShapeKit.Shape(t, "井身", Shape.Cylinder, new Vector3(0f, Rim / 2f, 0f), new Vector3(1f, Rim, 1f), Stone);
        ShapeKit.Shape(t, "井沿", Shape.Torus, new Vector3(0f, Rim, 0f), new Vector3(1.05f, 0.12f, 1.05f), ShapeKit.Shade(Stone, 0.9f));
        ShapeKit.Shape(t, "水", Shape.Cylinder, new Vector3(0f, Rim - 0.05f, 0f), new Vector3(0.8f, 0.02f, 0.8f), Sea);
        for (int i = 0; i < 6; i++)
        {
            // Six stones stand 60° apart on a circle of radius 0.5, odd ones 0.15 higher: i = 1
            // gives x = 0.25, y = 0.35, z ≈ 0.43.
            float a = i * 60f * Mathf.Deg2Rad;
            ShapeKit.Shape(t, "石", Shape.Sphere, new Vector3(MathF.Cos(a) * 0.5f, 0.2f + (i % 2) * 0.15f, MathF.Sin(a) * 0.5f), new Vector3(0.2f, 0.12f, 0.1f), ShapeKit.Shade(Stone, 0.85f));
        }
        foreach (int side in new[] { -1, 1 })
            ShapeKit.Shape(t, "柱", Shape.Cylinder, new Vector3(side * 0.5f, 1f, 0f), new Vector3(0.08f, 1.1f, 0.08f), Wood);
        ShapeKit.Shape(t, "屋顶", Shape.Cone, new Vector3(0f, 1.72f, 0f), new Vector3(1.5f, 0.5f, 1f), Roof);
        ShapeKit.Shape(t, "轴", Shape.Cylinder, new Vector3(0f, 1.3f, 0f), new Vector3(0.07f, 1f, 0.07f), DarkWood, new Vector3(0f, 0f, 90f));
        // The pivot lies on the axle's line (y = 1.3) with the handle hung below it, so turning it
        // about x, the one axis in the wobble's reach, swings the handle round the axle.
        GameObject crank = ShapeKit.Part(t, "摇把", new Vector3(-0.55f, 1.3f, 0f));
        ShapeKit.Shape(crank.transform, "把", Shape.Box, new Vector3(0f, -0.1f, 0f), new Vector3(0.04f, 0.22f, 0.04f), DarkWood);
        ShapeKit.Shape(crank.transform, "柄", Shape.Cylinder, new Vector3(-0.06f, -0.2f, 0f), new Vector3(0.05f, 0.12f, 0.05f), Peach, new Vector3(0f, 0f, 90f));

        GameObject bucket = ShapeKit.Part(t, "水桶", new Vector3(0f, Rim - 0.2f, 0f));
        Transform b = bucket.transform;
        ShapeKit.Shape(b, "绳", Shape.Cylinder, new Vector3(0f, 0.5f, 0f), new Vector3(0.02f, 0.8f, 0.02f), Cream);
        ShapeKit.Shape(b, "桶", Shape.Cylinder, Vector3.zero, new Vector3(0.3f, 0.25f, 0.3f), WoodLight);
        ShapeKit.Shape(b, "箍", Shape.Torus, new Vector3(0f, 0.05f, 0f), new Vector3(0.31f, 0.04f, 0.31f), Grey);
        // The order is a contract with ShuiJing, which picks by index: 1 for the coin, 0 for the
        // fish, 2 for the leaf. It also ignores taps when there are fewer than three.
        GameObject[] catches = [Fish(b), CoinCatch(b), Leaf(b)];
        foreach (GameObject c in catches) c.SetActive(false);

        var animation = root.AddComponent<Animator>();
        animation.AddState("静止", 1f, true);
        animation.AddState("水井", 1f, true);
        var lift = bucket.AddComponent<StatePose>();
        lift.anim = animation;
        // States and positions pair up by index: "水井" goes with the raised place (y = 0.85, pulled
        // 0.35 forward), "静止" with the low one (y = 0.35), which repeats where the bucket was
        // built.
        lift.states = ["水井", "静止"];
        lift.positions = [new Vector3(0f, Rim + 0.3f, 0.35f), new Vector3(0f, Rim - 0.2f, 0f)];
        lift.seconds = 1f;
        var wind = crank.AddComponent<StateWobble>();
        wind.anim = animation;
        wind.states = ["水井"];
        wind.reach = new Vector3(120f, 0f, 0f);
        wind.speed = 1f;

        var well = root.AddComponent<ShuiJing>();
        well.animation = animation;
        well.showItems = catches;
        well.audioSources = [ItemModel.Source(root)];
        well.audioClips = ObjectSounds.Clips([ObjectSounds.Crank, ObjectSounds.Coin]);
        ShapeKit.Box(root, new Vector3(0f, 0.9f, 0f), new Vector3(1.2f, 1.8f, 1.1f));
        return root;
    }

    private static GameObject Fish(Transform bucket)
    {
        GameObject fish = ShapeKit.Part(bucket, "小鱼", new Vector3(0f, 0.22f, 0f));
        ShapeKit.Shape(fish.transform, "身", Shape.Sphere, Vector3.zero, new Vector3(0.28f, 0.15f, 0.1f), Peach);
        ShapeKit.Shape(fish.transform, "尾", Shape.Cone, new Vector3(-0.18f, 0f, 0f), new Vector3(0.14f, 0.12f, 0.05f), Sun, new Vector3(0f, 0f, -90f));
        ShapeKit.Shape(fish.transform, "眼", Shape.Sphere, new Vector3(0.08f, 0.03f, 0.05f), new Vector3(0.04f, 0.04f, 0.02f), EyeInk);
        return fish;
    }

    private static GameObject CoinCatch(Transform bucket)
    {
        GameObject coin = ShapeKit.Part(bucket, "金币", new Vector3(0f, 0.28f, 0f));
        // The quarter turn that faces the coin forward is on this child, not on the part, so the
        // part's up axis stays upright for Twirl. At 180° a second it makes one full turn in the
        // two seconds before ShuiJing hides it.
        ShapeKit.Shape(coin.transform, "币", Shape.Cylinder, Vector3.zero, new Vector3(0.26f, 0.05f, 0.26f), Gold, new Vector3(90f, 0f, 0f));
        ShapeKit.Shape(coin.transform, "星", Shape.Sphere, new Vector3(0f, 0f, 0.03f), new Vector3(0.1f, 0.1f, 0.02f), new Color(1f, 0.95f, 0.6f));
        coin.AddComponent<Twirl>().speed = 180f;
        return coin;
    }

    private static GameObject Leaf(Transform bucket)
    {
        GameObject leaf = ShapeKit.Part(bucket, "叶子", new Vector3(0f, 0.2f, 0f));
        ShapeKit.Shape(leaf.transform, "叶", Shape.Sphere, Vector3.zero, new Vector3(0.25f, 0.04f, 0.14f), Mint, new Vector3(0f, 30f, 20f));
        return leaf;
    }
}
