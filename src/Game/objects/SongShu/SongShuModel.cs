/*
 * Builds the squirrel from pivots and simple shapes and gives it a pose function in place of
 * recorded clips. SongShu.Steps decides when "stand2", "stand3", "stand4" and "stand1" play; the
 * function given to CreatureModel.Skeleton turns the state's name and progress into places and
 * angles for body, head, acorn and tail.
 */
namespace Elfling.Game.Objects;

/// <summary>The squirrel template: a little brown squirrel with a big curled tail and an acorn, facing the camera.</summary>
internal static class SongShuModel
{
    public const string Path = "场景/松鼠";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private static readonly Color Fur = new(0.8f, 0.52f, 0.32f);
    private static readonly Color Cream = new(1f, 0.9f, 0.75f);

    public static GameObject Build()
    {
        var root = new GameObject("松鼠");
        root.transform.localScale = Vector3.one * 1.4f;
        Transform t = root.transform;
        // Head and acorn hang from this pivot and rise with it; the tail hangs from the root and
        // does not.
        Transform body = CreatureModel.Pivot(t, "身体", Vector3.zero);
        ShapeKit.Shape(body, "身体", Shape.Sphere, new Vector3(0f, 0.18f, 0f), new Vector3(0.28f, 0.32f, 0.26f), Fur);
        ShapeKit.Shape(body, "肚子", Shape.Sphere, new Vector3(0f, 0.16f, 0.08f), new Vector3(0.18f, 0.22f, 0.14f), Cream);
        Transform head = CreatureModel.Pivot(body, "头", new Vector3(0f, 0.4f, 0.03f));
        ShapeKit.Shape(head, "头", Shape.Sphere, Vector3.zero, new Vector3(0.24f, 0.22f, 0.22f), Fur);
        ShapeKit.Shape(head, "嘴", Shape.Sphere, new Vector3(0f, -0.04f, 0.09f), new Vector3(0.1f, 0.07f, 0.07f), Cream);
        ShapeKit.Shape(head, "鼻子", Shape.Sphere, new Vector3(0f, -0.02f, 0.125f), Vector3.one * 0.03f, Palette.EyeInk);
        foreach (int side in new[] { -1, 1 })
            ShapeKit.Shape(head, "耳朵", Shape.Cone, new Vector3(side * 0.07f, 0.12f, 0f), new Vector3(0.06f, 0.09f, 0.04f), Fur);
        CreatureModel.Eyes(head, 0.11f, 0.05f);
        Transform acorn = CreatureModel.Pivot(body, "松果", new Vector3(0f, 0.26f, 0.15f));
        ShapeKit.Shape(acorn, "果", Shape.Sphere, Vector3.zero, new Vector3(0.08f, 0.1f, 0.08f), new Color(0.72f, 0.5f, 0.3f));
        ShapeKit.Shape(acorn, "帽", Shape.Sphere, new Vector3(0f, 0.04f, 0f), new Vector3(0.09f, 0.05f, 0.09f), new Color(0.5f, 0.34f, 0.2f));
        Transform tail = CreatureModel.Pivot(t, "尾巴", new Vector3(0f, 0.1f, -0.14f));
        // The sine bends the tail: z runs about −0.05, −0.13, −0.15, −0.09 going up, so it bulges
        // backwards and curls in at the tip, while the balls shrink from 0.2 to 0.17.
        for (int i = 0; i < 4; i++)
            ShapeKit.Shape(tail, "尾巴", Shape.Sphere, new Vector3(0f, 0.08f + i * 0.1f, -0.05f - MathF.Sin(i * 0.9f) * 0.1f), Vector3.one * (0.2f - i * 0.01f), ShapeKit.Shade(Fur, 1.08f));

        var component = root.AddComponent<SongShu>();
        component.dragonAnim = CreatureModel.Skeleton(root, (name, time, u) =>
        {
            // "stand2" climbs to 0.06 and "stand3" holds that height, so the two join without a
            // jump. Sizes here are before the root's 1.4 scale.
            float rise = name switch { "stand2" => 0.06f * u, "stand3" => 0.06f, "stand4" => 0.25f * CreatureModel.Hop(u), _ => 0f };
            body.localPosition = new Vector3(0f, rise, 0f);
            // Taking the absolute value keeps the angle from going negative, so the head only dips
            // forward to the acorn and never tips back.
            head.localEulerAngles = name == "stand3" ? new Vector3(15f * MathF.Abs(CreatureModel.Wave(u, 3f)), 0f, 0f) : Vector3.zero;
            // Each pose is set outright, not added to the last, so nothing is left over between
            // states. The resting 0.26 and 0.15 must therefore match the acorn's pivot above.
            acorn.localPosition = new Vector3(0f, name == "stand3" ? 0.32f : 0.26f, 0.15f);
            tail.localEulerAngles = new Vector3(0f, 0f, 10f * CreatureModel.Wave(u, name == "stand1" ? 1f : 3f));
        }, ("stand1", 2.4f), ("stand2", 0.6f), ("stand3", 0.8f), ("stand4", 0.7f));
        component.audioSources = [CreatureSounds.Source(root, CreatureSounds.Squeak)];
        ShapeKit.Box(root, new Vector3(0f, 0.3f, 0f), new Vector3(0.6f, 0.7f, 0.6f));
        return root;
    }
}
