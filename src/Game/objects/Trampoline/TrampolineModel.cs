/*
 * Builds the trampoline and joins the two scripts that run it. JumpBed plays one of the bounce
 * states on the root's Animator; MatBounce follows that state's time, squashes the mat and reports
 * each landing back to JumpBed. JumpBed then updates the bar and level text that Sign made. The
 * state names are the link between them, so they have to agree in all three classes.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The trampoline template "互动组件/蹦床": a round mat in a padded ring of pink and yellow on
/// six short legs, the mat dipping as the pet lands, and a little signpost behind it with the
/// level and a bar filling towards the next one.
/// </summary>
internal static class TrampolineModel
{
    public const string Path = "互动组件/蹦床";
    public static readonly ObjectEntry Entry = new(Path, Build);

    /// <summary>
    /// JumpBed lands the pet 0.15 above the root, so a change here needs the same change there.
    /// </summary>
    private const float MatHeight = 0.15f;
    private const float Radius = 0.62f;
    /// <summary>
    /// Names follow JumpBed's "弹跳" plus style 1 to 4. A shorter cycle earns more landings in its
    /// five seconds: about 6 at 0.8, about 4 at 1.2.
    /// </summary>
    private static readonly (string Name, float Length)[] Bounces = [("弹跳1", 0.8f), ("弹跳2", 0.8f), ("弹跳3", 1f), ("弹跳4", 1.2f)];

    private static readonly Color Mat = new(0.36f, 0.4f, 0.62f);
    private static readonly Color Board = new(1f, 0.96f, 0.88f);

    /// <summary>The boing of a landing.</summary>
    public static readonly SoundDescription[] Sounds =
    [
        new("蹦床弹跳", [new Tone(180f, 420f, 0.12f, SoundWave.Sine, 0.4f), new Tone(420f, 300f, 0.08f, SoundWave.Sine, 0.25f)]),
    ];

    public static GameObject Build()
    {
        var root = new GameObject("蹦床");
        Transform t = root.transform;
        for (int i = 0; i < 6; i++)
        {
            float a = i * 60f * Mathf.Deg2Rad;
            var at = new Vector3(MathF.Sin(a) * Radius, 0.06f, MathF.Cos(a) * Radius);
            ShapeKit.Shape(t, "腿", Shape.Cylinder, at, new Vector3(0.06f, 0.12f, 0.06f), Grey);
        }
        ShapeKit.Shape(t, "围边", Shape.Torus, new Vector3(0f, MatHeight, 0f), new Vector3(Radius * 2.2f, 0.2f, Radius * 2.2f), Pink);
        for (int i = 0; i < 8; i++)
        {
            // The half step puts the pads at 22.5, 67.5 and so on up to 337.5 degrees.
            float a = (i * 45f + 22.5f) * Mathf.Deg2Rad;
            ShapeKit.Shape(t, "垫", Shape.Sphere, new Vector3(MathF.Sin(a) * Radius * 1.1f, MatHeight + 0.03f, MathF.Cos(a) * Radius * 1.1f), new Vector3(0.2f, 0.1f, 0.2f), Sun);
        }
        // A part of its own, so MatBounce can squash net and star together and leave ring and legs
        // alone; at full press its y scale is 1 - 0.55 = 0.45.
        GameObject mat = ShapeKit.Part(t, "弹力网", new Vector3(0f, MatHeight, 0f));
        ShapeKit.Shape(mat.transform, "网", Shape.Cylinder, new Vector3(0f, -0.01f, 0f), new Vector3(Radius * 2f, 0.02f, Radius * 2f), Mat);
        // Slightly thicker and higher than the net: its top is at 0.011 and the net's at 0, so the
        // star stays visible.
        ShapeKit.Shape(mat.transform, "星", Shape.Cylinder, Vector3.zero, new Vector3(0.36f, 0.022f, 0.36f), Sky);

        (EggTimeBar bar, TextMesh level) = Sign(t);

        var anim = root.AddComponent<Animator>();
        anim.AddState("待机", 1f, true);
        // Looped, so one state lasts through the whole use and MatBounce can count each completed
        // cycle as a landing.
        foreach ((string name, float length) in Bounces) anim.AddState(name, length, loop: true);

        var bed = root.AddComponent<JumpBed>();
        bed.slider = bar;
        bed.sliderText = level;
        bed.sounds = PetSounds.Attach(root, Sounds);
        var bounce = root.AddComponent<MatBounce>();
        bounce.anim = anim;
        bounce.bed = bed;
        bounce.mat = mat.transform;
        ShapeKit.Box(root, new Vector3(0f, 0.3f, 0f), new Vector3(1.5f, 0.6f, 1.5f));
        return root;
    }

    // A post behind the trampoline's left side with a board: the level, and the bar under it.
    private static (EggTimeBar Bar, TextMesh Level) Sign(Transform t)
    {
        GameObject sign = ShapeKit.Part(t, "等级牌", new Vector3(0.75f, 0f, -0.55f));
        ShapeKit.Shape(sign.transform, "柱", Shape.Cylinder, new Vector3(0f, 0.45f, 0f), new Vector3(0.05f, 0.9f, 0.05f), Wood);
        ShapeKit.Shape(sign.transform, "牌", Shape.Box, new Vector3(0f, 0.95f, 0f), new Vector3(0.5f, 0.4f, 0.05f), Board);
        ShapeKit.Shape(sign.transform, "星", Shape.Sphere, new Vector3(-0.14f, 1.02f, 0.03f), new Vector3(0.12f, 0.12f, 0.02f), Gold);
        TextMesh level = ShapeKit.Part(sign.transform, "等级", new Vector3(0.08f, 1.02f, 0.04f)).AddComponent<TextMesh>();
        // Matches JumpBed's starting level; JumpBed writes this text only when a level is reached,
        // so the sign would be blank until then.
        level.text = "1";
        level.characterSize = 0.2f;
        level.color = Pink;

        // The board's front is at z 0.025, so the bar at 0.035 and the text at 0.04 stand just
        // clear of it.
        EggTimeBar bar = ProgressBar.Build(sign.transform, new Vector3(0f, 0.84f, 0.035f), 0.38f, Mint);
        return (bar, level);
    }
}
