/*
 * Puts the height ruler together from simple shapes and wires it for use; Entry pairs the template
 * path with Build. The visible parts hang under the model transform, while the Animator and
 * TestHeigh sit on the root. TestHeigh sets "move" on that Animator and the marker's MovePose
 * holds the same one, so the script drives the slide without a reference to the marker.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The height ruler template "互动组件/身高尺": a tall giraffe-yellow post with coloured marks,
/// a round foot plate beside it for the pet, and a marker that slides down to the pet's head
/// while measuring and back up after. The bubble pops up over the post.
/// </summary>
internal static class TestHeighModel
{
    public const string Path = "互动组件/身高尺";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private static readonly Color Post = new(1f, 0.86f, 0.45f);
    private static readonly Color[] Marks = [Pink, Sky, Mint, Lilac, Peach];

    public static GameObject Build()
    {
        Transform model = ItemModel.Root("身高尺", 1f, out GameObject root);
        ShapeKit.Shape(model, "底座", Shape.Cylinder, new Vector3(0.2f, 0.05f, 0f), new Vector3(1.1f, 0.1f, 0.7f), Cream);
        // The centre matches the point TestHeigh makes the pet jump to, (0.4, 0.1, 0) from the
        // root; move both together.
        ShapeKit.Shape(model, "脚垫", Shape.Cylinder, new Vector3(0.4f, 0.1f, 0f), new Vector3(0.6f, 0.02f, 0.5f), Pink);
        ShapeKit.Shape(model, "尺", Shape.Box, new Vector3(-0.15f, 1.05f, -0.05f), new Vector3(0.26f, 2f, 0.12f), Post);
        // Nine marks from 0.3 up to 1.9, wide ones at even i; the five colours start again at i =
        // 5.
        for (int i = 0; i < 9; i++)
            ShapeKit.Shape(model, "刻度", Shape.Box, new Vector3(-0.07f, 0.3f + i * 0.2f, 0.02f), new Vector3(i % 2 == 0 ? 0.16f : 0.09f, 0.035f, 0.02f), Marks[i % Marks.Length]);
        ShapeKit.Shape(model, "顶", Shape.Sphere, new Vector3(-0.15f, 2.1f, -0.05f), new Vector3(0.3f, 0.3f, 0.3f), Peach);
        foreach (float x in new[] { -0.24f, -0.06f })
            ShapeKit.Shape(model, "角", Shape.Capsule, new Vector3(x, 2.28f, -0.05f), new Vector3(0.06f, 0.16f, 0.06f), Trunk);

        GameObject marker = ShapeKit.Part(model, "滑块", new Vector3(0.2f, 1.9f, 0f));
        ShapeKit.Shape(marker.transform, "板", Shape.Box, Vector3.zero, new Vector3(0.6f, 0.06f, 0.3f), Sky);
        // 0.2 - 0.35 = -0.15, the post's own x, so the clip appears to grip the post.
        ShapeKit.Shape(marker.transform, "扣", Shape.Box, new Vector3(-0.35f, 0f, -0.05f), new Vector3(0.12f, 0.16f, 0.18f), ShapeKit.Shade(Sky, 0.8f));

        var anim = root.AddComponent<Animator>();
        var slide = marker.AddComponent<MovePose>();
        slide.anim = anim;
        // One position for each "move" value 0, 1 and 2. TestHeigh leaves "move" at 2 after a use,
        // so the last equals the first.
        slide.positions = [new Vector3(0.2f, 1.9f, 0f), new Vector3(0.2f, 1.22f, 0f), new Vector3(0.2f, 1.9f, 0f)];
        slide.seconds = 1f;

        var ruler = root.AddComponent<TestHeigh>();
        ruler.showText = MeasureBubble.Build(model, new Vector3(-0.15f, 2.75f, 0.1f), out GameObject show);
        ruler.show = show;
        AudioSource sound = ItemModel.Source(root);
        sound.clip = World.Current.Sound().ClipOf(ObjectSounds.Measure);
        ruler.audioSources = [sound];
        ItemModel.Collider(root, new Vector3(0.1f, 1.1f, 0f), new Vector3(1f, 2.2f, 0.7f));
        return root;
    }
}
