namespace Elfling.Game.Pets;

/// <summary>
/// The baby template "宠物岛/幼年体": a round baby with big eyes sitting in its nest, its horn and
/// ear lists, and the milk bottle it holds while drinking. It rests at scale 0.7.
/// </summary>
internal static class BabyModel
{
    private static readonly Vector3 BodyCentre = new(0f, 0.4f, 0f);

    public static GameObject Build()
    {
        var root = new GameObject("幼年体") { tag = "baby" };
        Transform t = root.transform;
        t.localScale = Vector3.one * PetBaby.RestScale;
        SphereCollider collider = root.AddComponent<SphereCollider>();
        collider.radius = 0.45f;
        collider.center = BodyCentre;
        NavMeshObstacle obstacle = root.AddComponent<NavMeshObstacle>();
        obstacle.radius = 0.4f;
        obstacle.height = 0.8f;
        Animator anim = root.AddComponent<Animator>();
        anim.AddState("待机", 2f, true);
        anim.AddState("吸奶", 4f, true);

        GameObject wo = PetArt.Node(t, "wo", Vector3.zero);
        ShapeRenderer nest = NestModel.Build(wo.transform, "xiaoWo");
        // The baby is laid out face to −z; the turn shows its face to the island camera on +z.
        Transform front = PetArt.Node(t, "front", Vector3.zero, new Vector3(0f, 180f, 0f)).transform;
        GameObject model = PetArt.Node(front, "model", Vector3.zero);
        Transform m = model.transform;
        ShapeRenderer body = PetArt.Skin(m, "body", Shape.Sphere, new(0.72f, 0.68f, 0.68f), BodyCentre);
        Transform b = body.transform;
        PetArt.Skin(b, "belly", Shape.Sphere, new(0.42f, 0.34f, 0.2f), new(0f, -0.14f, -0.24f), 0.55f);
        PetArt.Pair(b, "foot", Shape.Sphere, new(0.18f, 0.1f, 0.22f), new(0.15f, -0.32f, -0.12f), null, shade: 0.2f);
        PetArt.Pair(b, "paw", Shape.Sphere, new(0.12f, 0.12f, 0.12f), new(0.3f, -0.08f, -0.16f), null);
        Transform face = PetArt.Node(b, "face", new(0f, 0.02f, 0f)).transform;
        PetModel.Face(face, 0.34f);
        GameObject eye = PetModel.Eyes(b, new(0f, 0.07f, -0.3f), 0.13f, 0.17f, 0.13f);
        Transform head = PetArt.Node(m, "headParts", BodyCentre).transform;
        (Transform bottle, Transform milk) = Bottle(m);

        BabyMotion motion = root.AddComponent<BabyMotion>();
        motion.model = m;
        motion.bottle = bottle;
        motion.milk = milk;
        PetIdleMotion idle = root.AddComponent<PetIdleMotion>();
        idle.eyes = eye.transform;
        idle.breath = b;
        idle.breathPeriod = 2f;

        PetBaby baby = root.AddComponent<PetBaby>();
        motion.baby = baby;
        baby.anim = anim;
        baby.body = body.gameObject;
        baby.bodyTextures = PetPalette.BodyList();
        baby.angles = PetHeadParts.BuildHorns(head);
        baby.angleTextures = [.. Enumerable.Range(16, PetPalette.Count - 15).Select(PetPalette.Part)];
        baby.ears = PetHeadParts.BuildEars(head);
        baby.earTextures = PetPalette.PartList();
        baby.sounds = PetSounds.Attach(root, PetSounds.Baby);
        baby.obstacle = obstacle;
        baby.wo = wo.transform;
        baby.xiaoWo = nest;
        baby.xiaoWoSprites = [.. PetPalette.Nests];
        baby.motion = motion;
        return root;
    }

    // The teat sits at the node's origin by the mouth; the bottle runs along local −y, so tipping
    // the node about x raises the bottle's end as a baby drinks.
    private static (Transform Bottle, Transform Milk) Bottle(Transform model)
    {
        GameObject bottle = PetArt.Node(model, "bottle", BodyCentre + new Vector3(0f, -0.08f, -0.38f));
        Transform n = bottle.transform;
        n.localScale = Vector3.one * 1.25f;
        PetArt.Ball(n, "teat", Shape.Sphere, new(0.07f, 0.1f, 0.07f), new(0f, -0.02f, 0f), new Color(1f, 0.8f, 0.52f));
        PetArt.Ball(n, "collar", Shape.Cylinder, new(0.15f, 0.05f, 0.15f), new(0f, -0.09f, 0f), new Color(0.6f, 0.8f, 1f));
        PetArt.Ball(n, "glass", Shape.Capsule, new(0.17f, 0.32f, 0.17f), new(0f, -0.26f, 0f), new Color(0.94f, 0.97f, 1f, 0.8f));
        Transform milk = PetArt.Node(n, "milk", new(0f, -0.12f, 0f)).transform;
        ShapeRenderer white = PetArt.Ball(milk, "white", Shape.Cylinder, new(0.15f, 0.26f, 0.15f), Vector3.zero, new Color(1f, 1f, 0.97f));
        white.offset = new Vector3(0f, -0.14f, 0f);
        bottle.SetActive(false);
        return (n, milk);
    }
}
