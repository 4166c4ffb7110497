/*
 * Builds the bathtub and hands the Wash script what it drives: an animator, two bubbling effects
 * and a splash sound. The tub, water surface, foam, duck and shower hang on an inner body that
 * carries the StateWobble, while the effects hang on the model beside it. When a pet gets in, Wash
 * plays "洗澡" on the animator, starts the splash, and later switches both effects on and off
 * together.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The bathtub template "互动组件/浴缸": a round white tub on golden feet, brimming with pale
/// water and foam, a rubber duck on the rim and a shower head on a stem. It rests at 0.8.
/// </summary>
internal static class WashModel
{
    public const string Path = "互动组件/浴缸";
    public static readonly ObjectEntry Entry = new(Path, Build);

    /// <summary>
    /// Wash.RestSize holds the same 0.8 separately, so change the two together.
    /// </summary>
    private const float Rest = 0.8f;
    private static readonly Color Enamel = new(0.98f, 0.98f, 1f);
    private static readonly Color Water = new(0.62f, 0.86f, 1f);
    private static readonly Color Foam = new(1f, 1f, 1f);

    public static GameObject Build()
    {
        Transform model = ItemModel.Root("浴缸", Rest, out GameObject root);
        GameObject body = ShapeKit.Part(model, "缸体", Vector3.zero);
        Transform t = body.transform;
        foreach ((float x, float z) in new[] { (-0.55f, -0.3f), (0.55f, -0.3f), (-0.55f, 0.3f), (0.55f, 0.3f) })
            ShapeKit.Shape(t, "脚", Shape.Sphere, new Vector3(x, 0.08f, z), new Vector3(0.16f, 0.16f, 0.16f), Gold);
        // The quarter turn about z lays the capsule along x: its 1.6 becomes the tub's length and
        // its 0.7 the height.
        ShapeKit.Shape(t, "缸", Shape.Capsule, new Vector3(0f, 0.42f, 0f), new Vector3(0.7f, 1.6f, 0.95f), Enamel, new Vector3(0f, 0f, 90f));
        ShapeKit.Shape(t, "缸沿", Shape.Torus, new Vector3(0f, 0.66f, 0f), new Vector3(1.62f, 0.12f, 0.98f), new Color(0.85f, 0.92f, 1f));
        ShapeKit.Shape(t, "水面", Shape.Cylinder, new Vector3(0f, 0.66f, 0f), new Vector3(1.45f, 0.03f, 0.8f), Water);
        // Each entry is x, z and width; height is 0.7 of the width. Centred at 0.7, even the
        // smallest puff (0.18) reaches down to about 0.637, below the water's top at 0.675, so
        // none floats free.
        foreach ((float x, float z, float s) in new[] { (-0.5f, 0.2f, 0.26f), (-0.3f, -0.25f, 0.2f), (0.45f, 0.15f, 0.3f), (0.2f, -0.2f, 0.22f), (0.6f, -0.1f, 0.18f) })
            ShapeKit.Shape(t, "泡沫", Shape.Sphere, new Vector3(x, 0.7f, z), new Vector3(s, s * 0.7f, s), Foam);
        Duck(t, new Vector3(-0.7f, 0.75f, 0.3f));
        ShapeKit.Shape(t, "水管", Shape.Cylinder, new Vector3(0.78f, 0.85f, -0.35f), new Vector3(0.06f, 0.9f, 0.06f), Grey);
        ShapeKit.Shape(t, "花洒", Shape.Cone, new Vector3(0.7f, 1.28f, -0.35f), new Vector3(0.24f, 0.16f, 0.24f), Sky, new Vector3(0f, 0f, 160f));

        var anim = root.AddComponent<Animator>();
        anim.AddState("普通", 1f, true);
        // Not looped, and 8.3 seconds long: in Wash's timing that is 1.1 + 5.2 + 1 + 1, the moment
        // the pet starts to shake, one second before it is handed back.
        anim.AddState("洗澡", 8.3f);
        // Sits on the body rather than the root, so the effects and the collider do not move with
        // the tub.
        var rock = body.AddComponent<StateWobble>();
        rock.anim = anim;
        rock.states = ["洗澡"];

        var wash = root.AddComponent<Wash>();
        wash.anim = anim;
        wash.effects =
        [
            Bubbling.Build(model, "水花", new Vector3(0f, 0.7f, 0.1f), [Water, Sky, Color.white], 10, 0.9f, 0.7f, 0.12f),
            Bubbling.Build(model, "泡泡", new Vector3(0f, 0.9f, 0.2f), [Foam, new Color(0.9f, 0.95f, 1f), Pink], 8, 1.3f, 0.5f, 0.2f),
        ];
        AudioSource splash = ItemModel.Source(root);
        // The clip comes from World.Current, so a world has to be set before Build runs.
        splash.clip = World.Current.Sound().ClipOf(ObjectSounds.Splash);
        // Wash plays only the first source, so another added after it would stay silent.
        wash.audioSources = [splash];
        ItemModel.Collider(root, new Vector3(0f, 0.45f, 0f), new Vector3(1.7f, 0.9f, 1f));
        return root;
    }

    /// <summary>
    /// Parts are placed relative to the duck's own centre, so moving it takes only a new position.
    /// It looks towards +z, the side where the pet hops out.
    /// </summary>
    private static void Duck(Transform parent, Vector3 at)
    {
        GameObject duck = ShapeKit.Part(parent, "小黄鸭", at);
        ShapeKit.Shape(duck.transform, "身", Shape.Sphere, Vector3.zero, new Vector3(0.22f, 0.16f, 0.18f), Sun);
        ShapeKit.Shape(duck.transform, "头", Shape.Sphere, new Vector3(0f, 0.12f, 0.05f), new Vector3(0.13f, 0.13f, 0.13f), Sun);
        ShapeKit.Shape(duck.transform, "嘴", Shape.Sphere, new Vector3(0f, 0.11f, 0.13f), new Vector3(0.07f, 0.04f, 0.06f), Peach);
    }
}
