/*
 * Builds two templates that work together: the fish and the burst of bubbles it blows. Build hands
 * the Fish component the mouth and tail pivots, which it uses as the bubbles' starting point and
 * for wagging, along with a popping sound. On a tap, Fish asks the pool for the bubble effect by
 * BubblePath, which Entry ties to BuildBubbles.
 */
namespace Elfling.Game.Objects;

/// <summary>The fish template, half out of the water and facing the camera, and its bubble effect "other/吐泡泡".</summary>
internal static class FishModel
{
    public const string Path = "场景/鱼";
    public const string BubblePath = "other/吐泡泡";
    public static readonly ObjectEntry Entry = new(Path, Build) { Spawns = [(BubblePath, BuildBubbles)] };

    private static readonly Color Scales = new(1f, 0.58f, 0.3f);

    private static GameObject Build()
    {
        // The root keeps a scale of 1 because Fish's tap shrinks it to 0.9 and then returns it to
        // exactly 1; any other size set here would be lost on the first tap.
        var root = new GameObject("鱼");
        Transform t = root.transform;
        ShapeKit.Shape(t, "水圈", Shape.Torus, new Vector3(0f, 0.02f, 0f), new Vector3(0.8f, 0.8f, 0.04f), new Color(1f, 1f, 1f, 0.7f), new Vector3(90f, 0f, 0f));
        Transform body = CreatureModel.Pivot(t, "身体", new Vector3(0f, 0.18f, 0f));
        // Tilts the pivot and not the root, so the water ring stays level while the eyes, fins,
        // mouth and tail all lean with the body.
        body.localEulerAngles = new Vector3(-20f, 0f, 0f);
        ShapeKit.Shape(body, "身体", Shape.Sphere, Vector3.zero, new Vector3(0.34f, 0.4f, 0.5f), Scales);
        ShapeKit.Shape(body, "肚子", Shape.Sphere, new Vector3(0f, -0.06f, 0.06f), new Vector3(0.24f, 0.24f, 0.36f), Palette.Cream);
        CreatureModel.Eyes(body, 0.2f, 0.09f);
        foreach (int side in new[] { -1, 1 })
            ShapeKit.Shape(body, "鳍", Shape.Sphere, new Vector3(side * 0.17f, -0.05f, 0f), new Vector3(0.06f, 0.12f, 0.16f), ShapeKit.Shade(Scales, 0.9f), new Vector3(0f, 0f, side * 30f));
        ShapeKit.Shape(body, "背鳍", Shape.Cone, new Vector3(0f, 0.2f, -0.05f), new Vector3(0.04f, 0.14f, 0.2f), ShapeKit.Shade(Scales, 0.9f));
        // Sits at the front of the body, half its 0.5 length from the centre. Fish reads the world
        // position, so the bubbles and the coin follow the tilt.
        Transform mouth = CreatureModel.Pivot(body, "嘴", new Vector3(0f, 0.02f, 0.25f));
        ShapeKit.Shape(mouth, "嘴", Shape.Torus, Vector3.zero, new Vector3(0.08f, 0.08f, 0.03f), Palette.Pink);
        // The pivot is at the body's back end and the fin is set 0.1 behind it, so the wag swings
        // the fin from its root instead of spinning it about its middle.
        Transform tail = CreatureModel.Pivot(body, "尾巴", new Vector3(0f, 0f, -0.25f));
        ShapeKit.Shape(tail, "尾巴", Shape.Cone, new Vector3(0f, 0f, -0.1f), new Vector3(0.05f, 0.26f, 0.2f), ShapeKit.Shade(Scales, 0.9f), new Vector3(90f, 0f, 0f));
        var fish = root.AddComponent<Fish>();
        fish.tuPos = mouth;
        fish.tail = tail;
        // Fish plays only the first source in this array.
        fish.audioSources = [CreatureSounds.Source(root, CreatureSounds.Pop)];
        ShapeKit.Sphere(root, new Vector3(0f, 0.2f, 0f), 0.4f);
        return root;
    }

    private static GameObject BuildBubbles()
    {
        // The bubbles are children of a bare root because Fish moves that root to the mouth,
        // resets its rotation and gives it back to the pool after 2 seconds.
        var root = new GameObject("吐泡泡");
        Bubbling bubbling = root.AddComponent<Bubbling>();
        bubbling.rise = 0.9f;
        bubbling.spread = 0.15f;
        bubbling.size = 0.14f;
        for (int i = 0; i < 6; i++)
            ShapeKit.Shape(root.transform, "泡泡", Shape.Sphere, Vector3.zero, Vector3.one, new Color(0.85f, 0.95f, 1f, 0.6f));
        return root;
    }
}
