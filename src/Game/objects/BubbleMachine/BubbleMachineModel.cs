/*
 * Builds two objects: the machine, and the bubble it blows. Build is the entry's main builder,
 * while BuildBubble is listed under Spawns with BubblePath, the path PaoPaoJi gives the pool when
 * it needs a bubble. PaoPaoJi seats the pet, puts it into the bubble and sends both off; from then
 * on PaoPao handles the taps, the pop and the pet's drop, using the effects and sounds wired here.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The bubble machine "互动组件/泡泡机", a round mint drum with a pink soap rim, a bubble wand
/// and little bubbles on top, where the pet stands to be blown into a bubble; and the bubble
/// "互动组件/泡泡", a big see-through ball with a shine that bursts into droplets.
/// </summary>
internal static class BubbleMachineModel
{
    public const string Path = "互动组件/泡泡机";
    public const string BubblePath = "互动组件/泡泡";
    public static readonly ObjectEntry Entry = new(Path, Build) { Spawns = [(BubblePath, BuildBubble)] };

    /// <summary>
    /// PaoPaoJi lands the pet at a fixed 0.4 above the root, just over this height, so a change
    /// here needs one there too.
    /// </summary>
    private const float DrumHeight = 0.38f;

    private static readonly Color Shell = new(0.75f, 0.92f, 1f, 0.35f);
    private static readonly Color Shine = new(1f, 1f, 1f, 0.8f);
    private static readonly Color SmallBubble = new(0.8f, 0.9f, 1f, 0.55f);
    private static readonly Color[] Droplets = [new(0.8f, 0.93f, 1f), Color.white, new(1f, 0.8f, 0.95f)];

    /// <summary>The bubble: rising blips as it forms, and a pop.</summary>
    public static readonly SoundDescription[] BubbleSounds =
    [
        new("泡泡出现", [new Tone(500f, 900f, 0.08f, SoundWave.Sine, 0.35f), new Tone(700f, 1200f, 0.1f, SoundWave.Sine, 0.35f)]),
        new("泡泡破了", [new Tone(1400f, 300f, 0.06f, SoundWave.Sine, 0.5f), new Tone(3000f, 1500f, 0.05f, SoundWave.Noise, 0.2f)]),
    ];

    public static GameObject Build()
    {
        var root = new GameObject("泡泡机");
        Transform t = root.transform;
        GameObject drum = ShapeKit.Part(t, "机身", Vector3.zero);
        Transform d = drum.transform;
        ShapeKit.Shape(d, "桶", Shape.Cylinder, new Vector3(0f, DrumHeight / 2f, 0f), new Vector3(0.9f, DrumHeight, 0.9f), Mint);
        ShapeKit.Shape(d, "桶边", Shape.Torus, new Vector3(0f, DrumHeight, 0f), new Vector3(0.95f, 0.12f, 0.95f), Pink);
        ShapeKit.Shape(d, "泡泡水", Shape.Cylinder, new Vector3(0f, DrumHeight - 0.01f, 0f), new Vector3(0.8f, 0.02f, 0.8f), new Color(0.85f, 0.95f, 1f));
        for (int i = 0; i < 6; i++)
        {
            // Dots sit 60° apart starting at +z, at radius 0.45, half the drum's width, so each is
            // half sunk in the wall; i = 1 lands at about (0.39, 0.2, 0.225).
            float a = i * 60f * Mathf.Deg2Rad;
            ShapeKit.Shape(d, "圆点", Shape.Sphere, new Vector3(MathF.Sin(a) * 0.45f, 0.2f, MathF.Cos(a) * 0.45f), Vector3.one * 0.1f, i % 2 == 0 ? Cream : Sun);
        }
        // The wand leans out towards −x, where the bubbles float off.
        GameObject wand = ShapeKit.Part(t, "泡泡棒", new Vector3(-0.42f, DrumHeight, -0.2f));
        // The 30° turn carries the ring's centre from (0, 0.72) to about (−0.36, 0.62), so it ends
        // near (−0.78, 1.0, −0.2) on the root, below the loose bubbles.
        wand.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
        ShapeKit.Shape(wand.transform, "棒", Shape.Cylinder, new Vector3(0f, 0.3f, 0f), new Vector3(0.05f, 0.6f, 0.05f), Lilac);
        ShapeKit.Shape(wand.transform, "圈", Shape.Torus, new Vector3(0f, 0.72f, 0f), new Vector3(0.3f, 0.3f, 0.06f), Lilac, new Vector3(90f, 0f, 0f));
        ShapeKit.Shape(wand.transform, "膜", Shape.Sphere, new Vector3(0f, 0.72f, 0f), new Vector3(0.24f, 0.24f, 0.02f), SmallBubble);
        foreach ((Vector3 at, float size) in new[] { (new Vector3(-0.75f, 1.25f, -0.1f), 0.18f), (new Vector3(-0.95f, 1.5f, 0f), 0.12f), (new Vector3(-0.6f, 1.6f, -0.2f), 0.09f) })
            ShapeKit.Shape(t, "小泡泡", Shape.Sphere, at, Vector3.one * size, SmallBubble);

        var anim = root.AddComponent<Animator>();
        anim.AddState("待机", 1f, true);
        // The 2.1 s equal PaoPaoJi's waits of 1, 0.1 and 1 s, from the start of loading until the
        // bubble is sent off.
        anim.AddState("进入", 2.1f);
        var puff = root.AddComponent<StatePulse>();
        puff.anim = anim;
        puff.state = "进入";
        puff.part = d;
        puff.cycles = 3f;

        root.AddComponent<PaoPaoJi>().anim = anim;
        ShapeKit.Box(root, new Vector3(0f, 0.5f, 0f), new Vector3(1.1f, 1f, 1.1f));
        return root;
    }

    public static GameObject BuildBubble()
    {
        var root = new GameObject("泡泡");
        GameObject floating = ShapeKit.Part(root.transform, "泡泡", new Vector3(0f, 0.5f, 0f));
        ShapeKit.Shape(floating.transform, "泡", Shape.Sphere, Vector3.zero, Vector3.one * 1.55f, Shell);
        ShapeKit.Shape(floating.transform, "高光", Shape.Sphere, new Vector3(0.32f, 0.4f, 0.62f), new Vector3(0.26f, 0.15f, 0.05f), Shine, new Vector3(0f, 0f, 35f));
        // The burst belongs to the bubble, which PaoPao destroys 2 s after the pop, so droplets
        // can't outlast that.
        GameObject pop = PetEffects.Burst(root.transform, "破裂", 14, Droplets, 0.9f, 0.7f);
        pop.transform.localPosition = new Vector3(0f, 0.45f, 0f);
        GameObject effects = ShapeKit.Part(root.transform, "特效", Vector3.zero);
        // Passing false keeps the local positions; the new parent sits at zero, so nothing shifts.
        floating.transform.SetParent(effects.transform, false);
        pop.transform.SetParent(effects.transform, false);

        var bubble = root.AddComponent<PaoPao>();
        // PaoPao picks by index: 0 is shown while floating, 1 at the pop. The clips in
        // BubbleSounds follow the same order, so reorder neither list alone.
        bubble.effects = [floating, pop];
        bubble.sounds = PetSounds.Attach(root, BubbleSounds);
        ShapeKit.Sphere(root, new Vector3(0f, 0.5f, 0f), 0.78f);
        return root;
    }
}
