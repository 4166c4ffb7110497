/*
 * Builds the cannon as a tree of plain shapes under one root and wires in the components that run
 * it. Grass, carriage and wheels hang on the root; the barrel's shapes sit in a tube under a
 * pivot, beside the seat and the smoke puff. BigBoom is given the pivot, seat and puff, StatePulse
 * only the tube, and both get the same Animator, so a state's name has to be spelt alike wherever
 * it is used. Entry pairs the template's path with Build.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The cannon template "互动组件/大炮": a round lilac barrel pointing up from a wooden carriage
/// on two big wheels, striped and ringed in gold. The barrel's pivot leans with the aim and
/// carries the seat at its mouth; a grey-and-white puff bursts from the mouth on firing.
/// </summary>
internal static class CannonModel
{
    public const string Path = "互动组件/大炮";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private const float PivotHeight = 0.5f;
    /// <summary>
    /// Measured from the pivot, not the ground: with PivotHeight 0.5 an upright barrel's mouth is
    /// at 0.5 + 0.95 = 1.45. Body, stripe, gold ring, seat and puff are placed from this length, so
    /// they shift together when it changes.
    /// </summary>
    private const float BarrelLength = 0.95f;

    private static readonly Color Barrel = new(0.62f, 0.5f, 0.9f);
    private static readonly Color[] Puff = [Color.white, new(0.85f, 0.86f, 0.9f), new(1f, 0.85f, 0.5f)];

    /// <summary>The shot: a boom with a hiss.</summary>
    public static readonly SoundDescription[] Sounds =
    [
        new("大炮发射", [new Tone(160f, 50f, 0.25f, SoundWave.Square, 0.45f), new Tone(3000f, 500f, 0.3f, SoundWave.Noise, 0.3f)]),
    ];

    public static GameObject Build()
    {
        var root = new GameObject("大炮");
        Transform t = root.transform;
        ShapeKit.Shape(t, "草地", Shape.Cylinder, new Vector3(0f, 0.015f, 0f), new Vector3(1.5f, 0.03f, 1.1f), Grass);
        ShapeKit.Shape(t, "炮架", Shape.Box, new Vector3(0f, 0.3f, 0f), new Vector3(0.8f, 0.3f, 0.5f), Wood);
        ShapeKit.Shape(t, "尾架", Shape.Box, new Vector3(0f, 0.12f, -0.38f), new Vector3(0.3f, 0.12f, 0.5f), DarkWood, new Vector3(-12f, 0f, 0f));
        foreach (int side in new[] { -1, 1 })
        {
            // The quarter turn about z lays the cylinder's axis along x like an axle; its radius
            // of 0.3 equals its centre's height, so the wheel just touches the ground.
            ShapeKit.Shape(t, "轮子", Shape.Cylinder, new Vector3(side * 0.46f, 0.3f, 0.05f), new Vector3(0.6f, 0.1f, 0.6f), DarkWood, new Vector3(0f, 0f, 90f));
            ShapeKit.Shape(t, "轮毂", Shape.Sphere, new Vector3(side * 0.52f, 0.3f, 0.05f), Vector3.one * 0.16f, Gold);
        }

        GameObject pivot = ShapeKit.Part(t, "炮管", new Vector3(0f, PivotHeight, 0f));
        GameObject tube = ShapeKit.Part(pivot.transform, "炮筒", Vector3.zero);
        Transform b = tube.transform;
        ShapeKit.Shape(b, "炮底", Shape.Sphere, Vector3.zero, Vector3.one * 0.5f, Barrel);
        ShapeKit.Shape(b, "炮身", Shape.Cylinder, new Vector3(0f, BarrelLength / 2f, 0f), new Vector3(0.44f, BarrelLength, 0.44f), Barrel);
        ShapeKit.Shape(b, "条纹", Shape.Cylinder, new Vector3(0f, BarrelLength * 0.45f, 0f), new Vector3(0.46f, 0.08f, 0.46f), Pink);
        ShapeKit.Shape(b, "炮口", Shape.Torus, new Vector3(0f, BarrelLength, 0f), new Vector3(0.52f, 0.12f, 0.52f), Gold);
        GameObject seat = ShapeKit.Part(pivot.transform, "炮口座位", new Vector3(0f, BarrelLength - 0.35f, 0f));
        GameObject puff = PetEffects.Burst(pivot.transform, "炮口烟", 12, Puff, 0.7f, 0.9f);
        puff.transform.localPosition = new Vector3(0f, BarrelLength + 0.1f, 0f);
        puff.GetComponent<BurstEffect>()!.pieceSize = 0.26f;
        // Left inactive so that no smoke shows until the puff is switched on.
        puff.SetActive(false);

        var anim = root.AddComponent<Animator>();
        anim.AddState("待机", 1f, true);
        anim.AddState("大炮发射", 0.5f);
        var kick = root.AddComponent<StatePulse>();
        kick.anim = anim;
        kick.state = "大炮发射";
        // The tube, not the pivot, takes the kick: the seat and puff are its siblings and stay
        // put, and the pivot's lean is left alone.
        kick.part = tube.transform;
        kick.amount = -0.2f;
        kick.cycles = 1f;

        var cannon = root.AddComponent<BigBoom>();
        cannon.boomAnim = anim;
        cannon.flySon = seat.transform;
        cannon.roundSon = pivot.transform;
        cannon.effect = puff;
        cannon.sounds = PetSounds.Attach(root, Sounds);
        ShapeKit.Box(root, new Vector3(0f, 0.7f, 0f), new Vector3(1.2f, 1.4f, 0.9f));
        return root;
    }
}
