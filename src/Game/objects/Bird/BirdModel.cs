/*
 * Builds the bird and its post, and supplies the poses for its three animation states. Build nests
 * the head, wings and beak under pivots, then hands Skeleton a callback that captures those pivots
 * and poses them by state name. Bird.Steps plays stand2, stand3 and then stand1, so the names must
 * agree in both places.
 */
namespace Elfling.Game.Objects;

/// <summary>The bird template: a round blue bird on a wooden post, facing the camera; it bobs, flaps and sings.</summary>
internal static class BirdModel
{
    public const string Path = "场景/小鸟";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private static readonly Color Feather = new(0.45f, 0.7f, 1f);
    private static readonly Color Belly = new(1f, 0.95f, 0.8f);

    public static GameObject Build()
    {
        var root = new GameObject("小鸟") { tag = TapCreature.AtRest };
        root.transform.localScale = Vector3.one * 1.4f;
        Transform t = root.transform;
        ShapeKit.Shape(t, "木桩", Shape.Cylinder, new Vector3(0f, 0.45f, 0f), new Vector3(0.22f, 0.9f, 0.22f), Palette.Wood);
        ShapeKit.Shape(t, "桩顶", Shape.Cylinder, new Vector3(0f, 0.905f, 0f), new Vector3(0.2f, 0.02f, 0.2f), Palette.WoodLight);
        // This pivot sits just above the cap, whose top is at 0.915; body, head, wings and tail
        // hang from it, so they move while the post stays still.
        Transform bird = CreatureModel.Pivot(t, "鸟", new Vector3(0f, 0.92f, 0f));
        ShapeKit.Shape(bird, "身体", Shape.Sphere, new Vector3(0f, 0.15f, 0f), new Vector3(0.3f, 0.28f, 0.28f), Feather);
        ShapeKit.Shape(bird, "肚子", Shape.Sphere, new Vector3(0f, 0.12f, 0.08f), new Vector3(0.2f, 0.18f, 0.16f), Belly);
        Transform head = CreatureModel.Pivot(bird, "头", new Vector3(0f, 0.34f, 0.02f));
        ShapeKit.Shape(head, "头", Shape.Sphere, Vector3.zero, Vector3.one * 0.22f, Feather);
        CreatureModel.Eyes(head, 0.11f, 0.045f);
        Transform beak = CreatureModel.Pivot(head, "嘴", new Vector3(0f, -0.01f, 0.11f));
        ShapeKit.Shape(beak, "嘴", Shape.Cone, new Vector3(0f, 0f, 0.03f), new Vector3(0.06f, 0.07f, 0.06f), Palette.Sun, new Vector3(90f, 0f, 0f));
        Transform[] wings = new Transform[2];
        for (int i = 0; i < 2; i++)
        {
            // Index 0 is the −x wing; the pose callback relies on that for its signs.
            int side = i == 0 ? -1 : 1;
            wings[i] = CreatureModel.Pivot(bird, "翅膀", new Vector3(side * 0.14f, 0.2f, 0f));
            ShapeKit.Shape(wings[i], "翅膀", Shape.Sphere, new Vector3(side * 0.03f, -0.05f, 0f), new Vector3(0.06f, 0.16f, 0.14f), ShapeKit.Shade(Feather, 0.85f));
        }
        ShapeKit.Shape(bird, "尾巴", Shape.Cone, new Vector3(0f, 0.14f, -0.16f), new Vector3(0.12f, 0.14f, 0.05f), ShapeKit.Shade(Feather, 0.85f), new Vector3(-60f, 0f, 0f));

        var component = root.AddComponent<Bird>();
        component.dragonAnim = CreatureModel.Skeleton(root, (name, time, u) =>
        {
            // Abs keeps the flap from going negative, so the wings only open outwards: at 50° the
            // centre of the −x wing goes from (−0.03, −0.05) to about (−0.06, −0.01) around its
            // pivot.
            float flap = name == "stand2" ? 50f * MathF.Abs(CreatureModel.Wave(u, 4f)) : 0f;
            wings[0].localEulerAngles = new Vector3(0f, 0f, -flap);
            wings[1].localEulerAngles = new Vector3(0f, 0f, flap);
            // Every moving part is set on each call, with a rest value where the state doesn't use
            // it, so no pose carries over. The 0.92 repeats the pivot's height and must change
            // with it.
            bird.localPosition = new Vector3(0f, 0.92f + (name == "stand2" ? 0.12f * CreatureModel.Hop(u) : 0.01f * CreatureModel.Wave(u, 1f)), 0f);
            head.localEulerAngles = name == "stand3" ? new Vector3(-20f * CreatureModel.Hop(u), 0f, 15f * CreatureModel.Wave(u, 2f)) : Vector3.zero;
            beak.localScale = new Vector3(1f, 1f, name == "stand3" ? 1f + 0.4f * MathF.Abs(CreatureModel.Wave(u, 5f)) : 1f);
        }, ("stand1", 2f), ("stand2", 1.2f), ("stand3", 1.5f));
        component.audioSources = [ItemModel.Source(root)];
        component.audioClips = [.. CreatureSounds.Chirps.Select(World.Current.Sound().ClipOf)];
        // Before the root's scale the box reaches y 1.6, above the head's top at 1.37 even with a
        // hop of 0.12.
        ShapeKit.Box(root, new Vector3(0f, 0.8f, 0f), new Vector3(0.6f, 1.6f, 0.6f));
        return root;
    }
}
