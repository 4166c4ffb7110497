using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The treadmill template "互动组件/跑步机": a low sky-blue deck with a dark belt whose stripes
/// roll towards +x, and a control panel with blinking lamps at the −x end, where the runner
/// faces. Speed lines stream off behind the runner at the two fastest speeds. It rests at 1.2.
/// </summary>
internal static class TreadmillModel
{
    public const string Path = "互动组件/跑步机";
    public static readonly ObjectEntry Entry = new(Path, Build);
    public const float RestSize = 1.2f;

    // The belt's top, in the model's own units: the pet stands 0.16 above the ground at size 1.2.
    private const float BeltTop = 0.134f;
    private const float BeltLength = 1.44f;
    private const float DeckHalfWidth = 0.32f;

    private static readonly Color Deck = new(0.5f, 0.74f, 1f);
    private static readonly Color Belt = new(0.3f, 0.3f, 0.36f);
    private static readonly Color Stripe = new(0.55f, 0.56f, 0.64f);
    private static readonly Color Rail = new(1f, 0.97f, 0.94f);
    private static readonly Color Screen = new(0.3f, 0.85f, 0.75f);
    private static readonly Color[] LampColours = [Pink, Sun, Mint];
    private static readonly Color[] LineColours = [Color.white, new(0.6f, 0.85f, 1f), new(1f, 0.85f, 0.4f)];

    /// <summary>Running thumps (looped), quicker running thumps, and the belt winding down.</summary>
    public static readonly SoundDescription[] Sounds =
    [
        new("跑步机跑步", [new Tone(190f, 120f, 0.07f, SoundWave.Sine, 0.35f), Tone.Rest(0.23f), new Tone(170f, 110f, 0.07f, SoundWave.Sine, 0.3f), Tone.Rest(0.23f)]),
        new("跑步机快跑", [new Tone(220f, 130f, 0.05f, SoundWave.Sine, 0.4f), Tone.Rest(0.1f), new Tone(200f, 120f, 0.05f, SoundWave.Sine, 0.35f), Tone.Rest(0.1f)]),
        new("跑步机停下", [new Tone(520f, 140f, 0.5f, SoundWave.Triangle, 0.35f)]),
    ];

    public static GameObject Build()
    {
        var root = new GameObject("跑步机");
        Transform t = root.transform;
        ShapeKit.Shape(t, "底座", Shape.Box, new Vector3(0f, 0.055f, 0f), new Vector3(1.62f, 0.11f, 0.74f), Deck);
        foreach (int side in new[] { -1, 1 })
        {
            ShapeKit.Shape(t, "滚轴", Shape.Cylinder, new Vector3(side * BeltLength / 2f, 0.1f, 0f), new Vector3(0.09f, 0.58f, 0.09f), Grey, new Vector3(90f, 0f, 0f));
            ShapeKit.Shape(t, "边条", Shape.Box, new Vector3(0f, 0.13f, side * DeckHalfWidth), new Vector3(1.56f, 0.05f, 0.07f), Rail);
            ShapeKit.Shape(t, "脚垫", Shape.Sphere, new Vector3(0.7f, 0.02f, side * 0.3f), new Vector3(0.12f, 0.05f, 0.12f), Ink);
        }
        ShapeKit.Shape(t, "跑带", Shape.Box, new Vector3(0f, BeltTop - 0.02f, 0f), new Vector3(BeltLength, 0.04f, 0.56f), Belt);
        GameObject belt = ShapeKit.Part(t, "跑带条纹", Vector3.zero);
        Transform[] stripes = [.. Enumerable.Range(0, 8).Select(i =>
            ShapeKit.Shape(belt.transform, "条纹", Shape.Box, new Vector3(0f, BeltTop + 0.002f, 0f), new Vector3(0.05f, 0.008f, 0.54f), Stripe).transform)];

        ShapeRenderer[] lamps = Console(t);
        GameObject effect = SpeedLines(t);

        var anim = root.AddComponent<Animator>();
        anim.AddState("PaoBuji", 1f, true);
        anim.AddState("操作台", 1f, true);
        var motion = root.AddComponent<BeltMotion>();
        motion.anim = anim;
        motion.stripes = stripes;
        motion.beltLength = BeltLength;
        motion.lamps = lamps;
        motion.lampOn = LampColours;
        motion.streaks = [.. effect.GetComponentsInChildren<ShapeRenderer>(true).Select(r => r.transform)];

        var treadmill = root.AddComponent<PaoBuJI>();
        treadmill.Effect = effect;
        treadmill.sounds = PetSounds.Attach(root, Sounds);
        ShapeKit.Box(root, new Vector3(0f, 0.5f, 0f), new Vector3(1.7f, 1f, 0.8f));
        root.transform.localScale = Vector3.one * RestSize;
        return root;
    }

    // Two posts with handles at the −x end and a tilted panel on top, its lamps towards the camera.
    private static ShapeRenderer[] Console(Transform t)
    {
        const float x = -0.7f;
        foreach (int side in new[] { -1, 1 })
        {
            ShapeKit.Shape(t, "立柱", Shape.Cylinder, new Vector3(x, 0.55f, side * 0.28f), new Vector3(0.06f, 0.9f, 0.06f), Rail);
            ShapeKit.Shape(t, "扶手", Shape.Cylinder, new Vector3(x + 0.22f, 0.78f, side * 0.28f), new Vector3(0.05f, 0.44f, 0.05f), Pink, new Vector3(0f, 0f, 90f));
            ShapeKit.Shape(t, "把手", Shape.Sphere, new Vector3(x + 0.44f, 0.78f, side * 0.28f), Vector3.one * 0.08f, Pink);
        }
        GameObject panel = ShapeKit.Part(t, "操作台", new Vector3(x - 0.02f, 1.02f, 0f));
        panel.transform.localEulerAngles = new Vector3(0f, 0f, -25f);
        ShapeKit.Shape(panel.transform, "面板", Shape.Box, Vector3.zero, new Vector3(0.16f, 0.26f, 0.68f), Deck);
        ShapeKit.Shape(panel.transform, "屏幕", Shape.Box, new Vector3(0.06f, 0.03f, 0f), new Vector3(0.06f, 0.14f, 0.34f), Screen);
        return [.. Enumerable.Range(0, 3).Select(i =>
            ShapeKit.Shape(panel.transform, "灯", Shape.Sphere, new Vector3(0.02f, -0.02f + i * 0.07f, 0.36f), Vector3.one * 0.06f, Grey))];
    }

    // Child 0: three white streaks behind the runner; child 1: three more, in colour, for the top speed.
    private static GameObject SpeedLines(Transform t)
    {
        GameObject effect = ShapeKit.Part(t, "速度线", new Vector3(0.35f, 0.5f, 0f));
        for (int set = 0; set < 2; set++)
        {
            GameObject lines = ShapeKit.Part(effect.transform, "速度线" + (set + 1), Vector3.zero);
            for (int i = 0; i < 3; i++)
            {
                var at = new Vector3(0.12f + 0.06f * i, -0.3f + 0.22f * i + 0.11f * set, 0.2f - 0.14f * i);
                ShapeKit.Shape(lines.transform, "线", Shape.Capsule, at, new Vector3(0.07f, 0.5f, 0.07f), LineColours[(i + set) % LineColours.Length], new Vector3(0f, 0f, 90f));
            }
        }
        return effect;
    }
}
