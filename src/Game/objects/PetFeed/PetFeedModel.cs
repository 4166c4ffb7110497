namespace Elfling.Game.Objects;

/// <summary>The food bowl template "互动组件/狗粮盆": a round sky-blue bowl heaped with kibble, with a bone on its side.</summary>
public static class PetFeedModel
{
    public const string Path = IFoodBowl.Path;
    public static readonly ObjectEntry Entry = new(Path, Build);

    private static readonly Color Bowl = new(0.55f, 0.78f, 1f);
    private static readonly Color Kibble = new(0.78f, 0.52f, 0.32f);
    private static readonly Color Bone = new(1f, 0.97f, 0.9f);

    public static GameObject Build()
    {
        var root = new GameObject("狗粮盆");
        var anim = root.AddComponent<Animator>();
        anim.AddState("出现", 0.4f);
        // The bowl is set down just in front of the pet's centre; its look sits a little further,
        // before the pet's feet on the camera's side, so the pet faces its food.
        GameObject model = PetArt.Node(root.transform, "碗", new Vector3(0f, 0f, 0.2f));
        Transform m = model.transform;
        PetArt.Ball(m, "碗身", Shape.Cylinder, new Vector3(0.56f, 0.14f, 0.56f), new Vector3(0f, 0.07f, 0f), Bowl);
        PetArt.Ball(m, "碗边", Shape.Torus, new Vector3(0.58f, 0.06f, 0.58f), new Vector3(0f, 0.14f, 0f), Color.Lerp(Bowl, Color.white, 0.5f));
        for (int i = 0; i < 7; i++)
        {
            float a = i * 51f * Mathf.Deg2Rad;
            float r = i == 0 ? 0f : 0.13f;
            PetArt.Ball(m, "狗粮", Shape.Sphere, Vector3.one * 0.1f, new Vector3(MathF.Cos(a) * r, 0.17f + (i == 0 ? 0.03f : 0f), MathF.Sin(a) * r), Kibble);
        }
        GameObject bone = PetArt.Node(m, "骨头", new Vector3(0f, 0.08f, 0.29f));
        PetArt.Ball(bone.transform, "骨身", Shape.Capsule, new Vector3(0.035f, 0.14f, 0.035f), Vector3.zero, Bone, new Vector3(0f, 0f, 90f));
        PetArt.Pair(bone.transform, "骨节", Shape.Sphere, Vector3.one * 0.045f, new Vector3(0.08f, 0f, 0f), Bone);

        var feed = root.AddComponent<PetFeed>();
        feed.anim = anim;
        feed.model = m;
        return root;
    }
}
