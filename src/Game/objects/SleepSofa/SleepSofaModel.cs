/*
 * Builds the sofa, the point where the pet sleeps and the toy rabbit, then hands them to SofaOne,
 * which runs the nap. The rabbit has its own animator, apart from the sofa, and SofaOne plays its
 * "点击" state on a tap unless a panel is open. The countdown board is built last because it needs
 * the SofaOne component.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The sleeping sofa template "互动组件/睡觉沙发": a soft pink sofa with a toy rabbit on its left
/// arm that wiggles when tapped; the pet curls up on the seat, the countdown board above.
/// </summary>
internal static class SleepSofaModel
{
    public const string Path = "互动组件/睡觉沙发";
    public static readonly ObjectEntry Entry = new(Path, Build);

    public static GameObject Build()
    {
        var root = new GameObject("睡觉沙发");
        Transform t = root.transform;
        SofaBody.Build(t, Pink, Cream);
        // SofaOne makes the pet jump to this point; it is reckoned from SeatTop, so it follows the
        // seat's height.
        GameObject bed = ShapeKit.Part(t, "睡觉点", new Vector3(-0.05f, SofaBody.SeatTop + 0.02f, 0.05f));

        GameObject rabbit = ShapeKit.Part(t, "兔子", new Vector3(0.6f, 0.55f, 0.05f));
        Transform r = rabbit.transform;
        ShapeKit.Shape(r, "身", Shape.Sphere, new Vector3(0f, 0.08f, 0f), new Vector3(0.2f, 0.2f, 0.18f), Color.white);
        ShapeKit.Shape(r, "头", Shape.Sphere, new Vector3(0f, 0.24f, 0.02f), Vector3.one * 0.16f, Color.white);
        foreach (int side in new[] { -1, 1 })
        {
            // The tilt takes the opposite sign to the side, so the ears splay: the one at x = 0.04
            // turns −12° and leans towards +x.
            ShapeKit.Shape(r, "耳", Shape.Capsule, new Vector3(side * 0.04f, 0.38f, 0f), new Vector3(0.05f, 0.16f, 0.04f), Color.white, new Vector3(0f, 0f, side * -12f));
            ShapeKit.Shape(r, "眼", Shape.Sphere, new Vector3(side * 0.035f, 0.26f, 0.09f), Vector3.one * 0.025f, EyeInk);
        }
        ShapeKit.Shape(r, "鼻", Shape.Sphere, new Vector3(0f, 0.23f, 0.1f), Vector3.one * 0.025f, Blush);
        var tuzi = rabbit.AddComponent<Animator>();
        tuzi.AddState("待机", 1f, true);
        // The name must match the one SofaOne plays and the one the pulse below is given.
        tuzi.AddState("点击", 0.6f);
        var wiggle = rabbit.AddComponent<StatePulse>();
        wiggle.anim = tuzi;
        wiggle.state = "点击";
        wiggle.part = r;
        wiggle.amount = 0.25f;
        wiggle.cycles = 2f;

        var sofa = root.AddComponent<SofaOne>();
        sofa.pos = bed.transform;
        sofa.tuziAnim = tuzi;
        SleepCountdownModel.Build(sofa, new Vector3(0f, 1.5f, 0f));
        ShapeKit.Box(root, new Vector3(0f, 0.4f, 0f), new Vector3(1.4f, 0.8f, 0.8f));
        return root;
    }
}
