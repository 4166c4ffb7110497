/*
 * Builds the scale's model and connects it to TestWeight, the script that runs a weighing. Needle
 * and plate each carry a MovePose tied to the root's Animator, so one "move" value set by
 * TestWeight poses both. The bubble and sound are created here and handed to the script, which
 * shows and plays them.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The weighing scale template "互动组件/体重秤": a round pink bathroom scale with a big dial at
/// the front whose needle swings a little for a light pet and far for a heavy one, and a plate
/// that dips under the pet. It rests at 0.8.
/// </summary>
internal static class TestWeightModel
{
    public const string Path = "互动组件/体重秤";
    public static readonly ObjectEntry Entry = new(Path, Build);

    /// <summary>
    /// Must equal TestWeight.RestSize, or a tap would leave the scale at a different size from the
    /// one it was built with.
    /// </summary>
    private const float Rest = 0.8f;

    public static GameObject Build()
    {
        Transform model = ItemModel.Root("体重秤", Rest, out GameObject root);
        ShapeKit.Shape(model, "底", Shape.Cylinder, new Vector3(0f, 0.07f, 0f), new Vector3(1.2f, 0.14f, 1.1f), Pink);
        GameObject plate = ShapeKit.Part(model, "秤盘", new Vector3(0f, 0.15f, 0f));
        ShapeKit.Shape(plate.transform, "面", Shape.Cylinder, Vector3.zero, new Vector3(1.05f, 0.04f, 0.95f), Cream);
        ShapeKit.Shape(plate.transform, "防滑", Shape.Cylinder, new Vector3(0f, 0.025f, -0.05f), new Vector3(0.75f, 0.01f, 0.55f), Color.Lerp(Pink, Color.white, 0.6f));

        GameObject dial = ShapeKit.Part(model, "表盘", new Vector3(0f, 0.28f, 0.5f));
        // A negative turn about x leans the top back, so the face looks 20 degrees upwards.
        dial.transform.localEulerAngles = new Vector3(-20f, 0f, 0f);
        ShapeKit.Shape(dial.transform, "框", Shape.Cylinder, Vector3.zero, new Vector3(0.5f, 0.06f, 0.5f), Sky, new Vector3(90f, 0f, 0f));
        ShapeKit.Shape(dial.transform, "面", Shape.Cylinder, new Vector3(0f, 0f, 0.03f), new Vector3(0.42f, 0.02f, 0.42f), Color.white, new Vector3(90f, 0f, 0f));
        GameObject needle = ShapeKit.Part(dial.transform, "指针", new Vector3(0f, 0f, 0.05f));
        // Centred at half its 0.18 length, so the lower end sits on the pivot and the needle turns
        // about the dial's middle.
        ShapeKit.Shape(needle.transform, "针", Shape.Box, new Vector3(0f, 0.09f, 0f), new Vector3(0.025f, 0.18f, 0.01f), new Color(0.95f, 0.3f, 0.35f));
        ShapeKit.Shape(dial.transform, "轴", Shape.Sphere, new Vector3(0f, 0f, 0.06f), new Vector3(0.05f, 0.05f, 0.03f), Ink);

        var anim = root.AddComponent<Animator>();
        anim.AddState("空闲", 1f, true);
        // TestWeight plays these two states by name, so the strings must match its own exactly,
        // full-width brackets included.
        anim.AddState("称体重（轻）", 1f);
        anim.AddState("称体重（重）", 1f);
        var swing = needle.AddComponent<MovePose>();
        swing.anim = anim;
        // Indexed like "move": rest, light, heavy. From 60 degrees the needle travels 50 for light
        // and 115 for heavy.
        swing.eulers = [new Vector3(0f, 0f, 60f), new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, -55f)];
        swing.seconds = 0.5f;
        var dip = plate.AddComponent<MovePose>();
        dip.anim = anim;
        dip.positions = [new Vector3(0f, 0.15f, 0f), new Vector3(0f, 0.13f, 0f), new Vector3(0f, 0.11f, 0f)];
        dip.seconds = 0.25f;

        var scale = root.AddComponent<TestWeight>();
        scale.showText = MeasureBubble.Build(model, new Vector3(0f, 2.05f, 0.1f), out GameObject show);
        scale.show = show;
        AudioSource sound = ItemModel.Source(root);
        sound.clip = World.Current.Sound().ClipOf(ObjectSounds.Boing);
        scale.audioSources = [sound];
        ItemModel.Collider(root, new Vector3(0f, 0.3f, 0f), new Vector3(1.2f, 0.6f, 1.2f));
        return root;
    }
}
