/*
 * Assembles the DJ desk and connects it to the DJ component that runs the show. Static furniture
 * goes straight under the model transform, while the disco ball and notes sit under one effect
 * object that DJ switches on and off as a whole. Build finishes by adding the animator, the
 * component, its sound source and songs, and the collider. The positions are tied to the jump
 * offsets in DJ, so the layout and that performance have to change together.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The DJ desk template "互动组件/DJ": a purple booth with two turntables and a mixer facing the
/// camera, big speakers at its sides and a raised step behind it where the pet plays; a disco
/// ball and coloured notes light up during the show. It rests at 40, as its template always has.
/// </summary>
internal static class DJModel
{
    public const string Path = "互动组件/DJ";
    public static readonly ObjectEntry Entry = new(Path, Build);

    /// <summary>
    /// Matches DJ.RestSize, which is also 40; change both together.
    /// </summary>
    private const float Rest = 40f;
    private static readonly Color Booth = new(0.55f, 0.42f, 0.85f);
    private static readonly Color Speaker = new(0.3f, 0.28f, 0.4f);
    private static readonly Color Vinyl = new(0.15f, 0.14f, 0.2f);

    public static GameObject Build()
    {
        // The set is centred on x -0.3, so pairs sit evenly around that and not around 0:
        // turntables at -0.95 and 0.35, speakers at -1.75 and 1.15. The step's top is at 0.4, just
        // under the 0.425 height of DJ's second jump, which lands at x -0.72 and z -2.33 within
        // the step.
        Transform model = ItemModel.Root("DJ", Rest, out GameObject root);
        // The step the pet stands on, behind the desk (the desk faces the camera at +z).
        ShapeKit.Shape(model, "台阶", Shape.Box, new Vector3(-0.3f, 0.2f, -2.3f), new Vector3(2.4f, 0.4f, 1.1f), ShapeKit.Shade(Booth, 0.75f));
        ShapeKit.Shape(model, "桌", Shape.Box, new Vector3(-0.3f, 0.45f, -1.5f), new Vector3(2.2f, 0.9f, 0.6f), Booth);
        ShapeKit.Shape(model, "桌面", Shape.Box, new Vector3(-0.3f, 0.92f, -1.5f), new Vector3(2.3f, 0.06f, 0.7f), Lilac);
        // The desk's front face is at z -1.5 + 0.3 = -1.2, so the strip, 0.02 deep around -1.19,
        // sits right on it instead of being buried inside.
        ShapeKit.Shape(model, "灯条", Shape.Box, new Vector3(-0.3f, 0.45f, -1.19f), new Vector3(2f, 0.08f, 0.02f), Sky);
        ShapeKit.Shape(model, "星", Shape.Sphere, new Vector3(-0.3f, 0.55f, -1.19f), new Vector3(0.22f, 0.22f, 0.03f), Sun);
        foreach (float x in new[] { -0.95f, 0.35f })
        {
            ShapeKit.Shape(model, "唱盘", Shape.Cylinder, new Vector3(x, 0.97f, -1.5f), new Vector3(0.5f, 0.03f, 0.5f), Vinyl);
            ShapeKit.Shape(model, "唱片心", Shape.Cylinder, new Vector3(x, 0.99f, -1.5f), new Vector3(0.16f, 0.02f, 0.16f), Pink);
        }
        ShapeKit.Shape(model, "调音台", Shape.Box, new Vector3(-0.3f, 0.98f, -1.5f), new Vector3(0.4f, 0.05f, 0.45f), Grey);
        foreach (float x in new[] { -1.75f, 1.15f })
        {
            ShapeKit.Shape(model, "音箱", Shape.Box, new Vector3(x, 0.6f, -1.7f), new Vector3(0.6f, 1.2f, 0.55f), Speaker);
            ShapeKit.Shape(model, "喇叭", Shape.Cylinder, new Vector3(x, 0.4f, -1.42f), new Vector3(0.38f, 0.03f, 0.38f), Grey, new Vector3(90f, 0f, 0f));
            ShapeKit.Shape(model, "小喇叭", Shape.Cylinder, new Vector3(x, 0.9f, -1.42f), new Vector3(0.2f, 0.03f, 0.2f), Grey, new Vector3(90f, 0f, 0f));
        }

        GameObject effect = ShapeKit.Part(model, "舞台特效", new Vector3(-0.3f, 0f, -2f));
        ShapeKit.Shape(effect.transform, "吊线", Shape.Cylinder, new Vector3(0f, 2.6f, 0f), new Vector3(0.02f, 0.6f, 0.02f), Grey);
        GameObject ball = ShapeKit.Part(effect.transform, "迪斯科球", new Vector3(0f, 2.2f, 0f));
        ShapeKit.Shape(ball.transform, "球", Shape.Sphere, Vector3.zero, new Vector3(0.36f, 0.36f, 0.36f), new Color(0.85f, 0.88f, 0.95f));
        Color[] glints = [Pink, Sky, Sun, Mint];
        for (int i = 0; i < 8; i++)
        {
            // Eight glints at 45 degree steps. i % 3 - 1 cycles through -1, 0 and 1, staggering
            // their heights by 0.05, and the four colours each come round twice.
            float a = i * MathF.PI / 4f;
            ShapeKit.Shape(ball.transform, "闪光", Shape.Box, new Vector3(MathF.Cos(a) * 0.17f, 0.05f * (i % 3 - 1), MathF.Sin(a) * 0.17f), new Vector3(0.07f, 0.07f, 0.07f), glints[i % glints.Length]);
        }
        ball.AddComponent<Twirl>().speed = 120f;
        // The notes are switched on themselves while their parent is switched off just after, so
        // DJ's single SetActive on the effect is enough to show or hide them with the ball.
        Bubbling.Build(effect.transform, "音符", new Vector3(0f, 1.2f, 0.6f), [Pink, Sky, Sun, Mint, Lilac], 12, 1.4f, 1.6f, 0.16f).SetActive(true);
        effect.SetActive(false);

        // Added before DJ, whose Awake looks the animator up with GetComponent; in the other order
        // it could find none.
        root.AddComponent<Animator>();
        var dj = root.AddComponent<DJ>();
        dj.Effect = effect;
        dj.audioSource = ItemModel.Source(root);
        dj.audioClips = ObjectSounds.Clips(ObjectSounds.DjSongs);
        ItemModel.Collider(root, new Vector3(-0.3f, 0.6f, -1.8f), new Vector3(3.6f, 1.2f, 1.6f));
        return root;
    }
}
