using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The hanging basket template "家具/吊篮": a wooden post with an arm, and a wicker basket of
/// flowers hung on a rope from it. The basket hangs at a local turn of (−90, 0, 0), the turn it
/// rocks about, with its look turned back upright inside.
/// </summary>
internal static class LanziModel
{
    public const string Path = "家具/吊篮";
    public static readonly ObjectEntry Entry = new(Path, Build);
    private const float ArmHeight = 2.2f;
    private const float Hang = 0.7f;
    private static readonly Color Wicker = new(0.85f, 0.65f, 0.42f);

    public static GameObject Build()
    {
        var root = new GameObject("吊篮");
        Transform t = root.transform;
        ShapeKit.Shape(t, "柱", Shape.Cylinder, new Vector3(-0.55f, ArmHeight / 2f, 0f), new Vector3(0.12f, ArmHeight, 0.12f), Wood);
        ShapeKit.Shape(t, "横臂", Shape.Box, new Vector3(-0.2f, ArmHeight, 0f), new Vector3(0.8f, 0.08f, 0.08f), Wood);
        ShapeKit.Shape(t, "柱脚", Shape.Cylinder, new Vector3(-0.55f, 0.04f, 0f), new Vector3(0.4f, 0.08f, 0.4f), WoodLight);

        GameObject basket = ShapeKit.Part(t, "篮子", new Vector3(0f, ArmHeight, 0f));
        basket.transform.localEulerAngles = new Vector3(-90f, 0f, 0f);
        Transform look = ShapeKit.Part(basket.transform, "样子", Vector3.zero).transform;
        look.localEulerAngles = new Vector3(90f, 0f, 0f);
        ShapeKit.Shape(look, "绳", Shape.Cylinder, new Vector3(0f, -Hang / 2f, 0f), new Vector3(0.025f, Hang, 0.025f), Cream);
        ShapeKit.Shape(look, "篮", Shape.Sphere, new Vector3(0f, -Hang - 0.1f, 0f), new Vector3(0.55f, 0.35f, 0.55f), Wicker);
        ShapeKit.Shape(look, "篮沿", Shape.Torus, new Vector3(0f, -Hang + 0.02f, 0f), new Vector3(0.52f, 0.06f, 0.52f), ShapeKit.Shade(Wicker, 0.85f));
        Color[] blooms = [Pink, Sun, Lilac, Color.white, Peach];
        for (int i = 0; i < 5; i++)
        {
            float a = i * 72f * Mathf.Deg2Rad;
            ShapeKit.Shape(look, "花", Shape.Sphere, new Vector3(MathF.Cos(a) * 0.16f, -Hang + 0.07f, MathF.Sin(a) * 0.16f), new Vector3(0.14f, 0.12f, 0.14f), blooms[i]);
        }
        ShapeKit.Shape(look, "藤", Shape.Sphere, new Vector3(0.22f, -Hang - 0.3f, 0.12f), new Vector3(0.1f, 0.3f, 0.1f), Mint);

        var hanging = basket.AddComponent<lanzi>();
        hanging.audioSource = ItemModel.Source(basket);
        hanging.audioClip = ObjectSounds.Clips([ObjectSounds.Rustle, ObjectSounds.Coin, ObjectSounds.Boop]);
        // The box turns with the basket, so it is given in the basket's own turned frame.
        ShapeKit.Box(basket, new Vector3(0f, 0f, -Hang), new Vector3(0.7f, 0.6f, Hang * 2f));
        return root;
    }
}
