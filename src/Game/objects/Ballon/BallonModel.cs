/*
 * Assembles the balloon from simple shapes under one pivot, then adds the Ballon behaviour with
 * its sounds and a collider to the root. Entry pairs the path with Build, which makes a new
 * balloon on each call.
 */
namespace Elfling.Game.Objects;

/// <summary>The balloon template: a shiny pink balloon leaning on its string; its first child is the balloon that floats off.</summary>
internal static class BallonModel
{
    public const string Path = "场景/气球";
    public static readonly ObjectEntry Entry = new(Path, Build);

    public static GameObject Build()
    {
        var root = new GameObject("气球");
        // Ballon flies along the root's up direction, so this lean also slants the flight: ten
        // units up drift about 1.4 sideways.
        root.transform.localEulerAngles = new Vector3(0f, 0f, 8f);
        // Must stay the root's first child, because Ballon takes child 0 to swell back after a
        // flight.
        Transform balloon = CreatureModel.Pivot(root.transform, "气球", Vector3.zero);
        ShapeKit.Shape(balloon, "球", Shape.Sphere, new Vector3(0f, 1.75f, 0f), new Vector3(0.5f, 0.6f, 0.5f), Palette.Pink);
        ShapeKit.Shape(balloon, "高光", Shape.Sphere, new Vector3(-0.1f, 1.88f, 0.2f), new Vector3(0.1f, 0.14f, 0.06f), Color.white);
        ShapeKit.Shape(balloon, "结", Shape.Cone, new Vector3(0f, 1.43f, 0f), new Vector3(0.08f, 0.06f, 0.08f), Palette.Pink);
        ShapeKit.Shape(balloon, "绳子", Shape.Cylinder, new Vector3(0f, 0.72f, 0f), new Vector3(0.012f, 1.4f, 0.012f), Color.white);
        var component = root.AddComponent<Ballon>();
        component.audioSources = [ItemModel.Source(root)];
        component.audioClips = [.. CreatureSounds.Floats.Select(World.Current.Sound().ClipOf)];
        ShapeKit.Sphere(root, new Vector3(0f, 1.75f, 0f), 0.38f);
        return root;
    }
}
