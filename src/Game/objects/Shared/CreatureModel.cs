namespace Elfling.Game.Objects.Shared;

/// <summary>Shared steps of the island creatures' templates: the skeletal player and its pose, the tap box.</summary>
internal static class CreatureModel
{
    /// <summary>The creature's skeletal player with its animations (name, seconds), posed by <paramref name="pose"/>.</summary>
    public static SkeletonAnimation Skeleton(GameObject root, Action<string, float, float> pose, params (string Name, float Seconds)[] animations)
    {
        SkeletonAnimation skeleton = root.AddComponent<SkeletonAnimation>();
        foreach ((string name, float seconds) in animations) skeleton.AddAnimation(name, seconds);
        SkeletonPose poser = root.AddComponent<SkeletonPose>();
        poser.skeleton = skeleton;
        poser.pose = pose;
        return skeleton;
    }

    /// <summary>An animator with its states (name, seconds, looped), posed by <paramref name="pose"/>.</summary>
    public static Animator States(GameObject root, Action<string, float, float> pose, params (string Name, float Seconds, bool Loop)[] states)
    {
        Animator anim = root.AddComponent<Animator>();
        foreach ((string name, float seconds, bool loop) in states) anim.AddState(name, seconds, loop);
        SkeletonPose poser = root.AddComponent<SkeletonPose>();
        poser.animator = anim;
        poser.pose = pose;
        return anim;
    }

    public static Transform Pivot(Transform parent, string name, Vector3 at) => ShapeKit.Part(parent, name, at).transform;

    /// <summary>A bump that rises and falls once over u in [0, 1].</summary>
    public static float Hop(float u) => MathF.Sin(Mathf.Clamp01(u) * MathF.PI);

    /// <summary>A wave of <paramref name="cycles"/> turns over u in [0, 1].</summary>
    public static float Wave(float u, float cycles) => MathF.Sin(u * cycles * 2f * MathF.PI);

    /// <summary>Two eyes with a shine on the +z face of a head of radius <paramref name="r"/>.</summary>
    public static void Eyes(Transform head, float r, float apart)
    {
        foreach (int side in new[] { -1, 1 })
        {
            Transform eye = ShapeKit.Shape(head, "眼睛", Shape.Sphere, new Vector3(side * apart, r * 0.15f, r * 0.88f), new Vector3(r * 0.3f, r * 0.36f, r * 0.16f), Palette.EyeInk).transform;
            ShapeKit.Shape(eye, "高光", Shape.Sphere, new Vector3(r * 0.05f, r * 0.08f, r * 0.06f), Vector3.one * r * 0.11f, Color.white);
        }
    }
}
