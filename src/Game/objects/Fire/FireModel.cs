/*
 * Builds the campfire so that its flame can be resized on its own. Stones and logs sit directly
 * under the root, while the tongues and sparks share a flame object whose scale the Fire component
 * tweens between embers and blaze. Within it, Flicker moves the individual tongues, so the two
 * motions work on different transforms and multiply instead of overwriting each other. Build then
 * gives Fire the flame, a sound source and the crackle clip.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The campfire template "家具/篝火": a ring of round stones around crossed logs, with a
/// flickering flame of orange and yellow tongues and rising sparks that glows low at rest.
/// </summary>
internal static class FireModel
{
    public const string Path = "家具/篝火";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private static readonly Color Stone = new(0.72f, 0.72f, 0.76f);
    private static readonly Color Orange = new(1f, 0.55f, 0.2f);
    private static readonly Color Yellow = new(1f, 0.85f, 0.3f);

    public static GameObject Build()
    {
        var root = new GameObject("篝火");
        Transform t = root.transform;
        for (int i = 0; i < 8; i++)
        {
            // Stones are placed every 45 degrees on an oval, 0.45 across x but only 0.35 along z,
            // with every second one a shade darker.
            float a = i * 45f * Mathf.Deg2Rad;
            ShapeKit.Shape(t, "石", Shape.Sphere, new Vector3(MathF.Cos(a) * 0.45f, 0.07f, MathF.Sin(a) * 0.35f), new Vector3(0.22f, 0.15f, 0.2f), i % 2 == 0 ? Stone : ShapeKit.Shade(Stone, 0.9f));
        }
        // The 80 degree tilt lays each log almost flat, and the turn about y fans them out so that
        // they cross in the middle.
        foreach (float turn in new[] { 35f, -35f, 90f })
            ShapeKit.Shape(t, "柴", Shape.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(0.1f, 0.6f, 0.1f), Trunk, new Vector3(0f, turn, 80f));

        GameObject flame = ShapeKit.Part(t, "火焰", new Vector3(0f, 0.12f, 0f));
        // Starts at the same constant that Fire shrinks back to after a blaze, so the resting size
        // is the same before the first tap and after it.
        flame.transform.localScale = Vector3.one * Fire.Embers;
        GameObject tongues = ShapeKit.Part(flame.transform, "火舌", Vector3.zero);
        // Multiplies with the flame's scale: the tallest tongue, 1 high, stands 0.65 x 0.3 = 0.195
        // at rest and 0.65 x 0.8 = 0.52 in a blaze.
        tongues.transform.localScale = Vector3.one * 0.65f;
        ShapeKit.Shape(tongues.transform, "火", Shape.Cone, new Vector3(0f, 0.5f, 0f), new Vector3(0.7f, 1f, 0.7f), Orange);
        ShapeKit.Shape(tongues.transform, "火", Shape.Cone, new Vector3(-0.2f, 0.35f, 0.1f), new Vector3(0.4f, 0.7f, 0.4f), Orange);
        ShapeKit.Shape(tongues.transform, "火", Shape.Cone, new Vector3(0.22f, 0.38f, 0.05f), new Vector3(0.4f, 0.75f, 0.4f), Orange);
        ShapeKit.Shape(tongues.transform, "火心", Shape.Cone, new Vector3(0f, 0.35f, 0.12f), new Vector3(0.4f, 0.6f, 0.4f), Yellow);
        // Comes after the tongues because Flicker's Awake records the number and scales of the
        // children; ones added later would stay still. The sparks are outside this object, so
        // Flicker leaves them alone.
        tongues.AddComponent<Flicker>();
        Bubbling.Build(flame.transform, "火星", new Vector3(0f, 0.6f, 0f), [Yellow, Orange], 6, 1.4f, 0.4f, 0.12f).SetActive(true);

        var fire = root.AddComponent<Fire>();
        fire.particleSystem = flame.transform;
        fire.audioSource = ItemModel.Source(root);
        fire.audioSource.clip = World.Current.Sound().ClipOf(ObjectSounds.Crackle);
        ShapeKit.Box(root, new Vector3(0f, 0.3f, 0f), new Vector3(1.1f, 0.7f, 0.9f));
        return root;
    }
}
