namespace Elfling.Game.Pets;

/// <summary>
/// The adult pet template "宠物岛/宠物": a round little creature about 1.1 tall standing on its
/// origin, built from the art kit with every model list. Its face is its +z, the way the
/// navigation and look-at turns lead; unturned, it faces the island camera.
/// </summary>
internal static class PetModel
{
    public static readonly Vector3 HeadCentre = new(0f, 0.78f, 0f);
    public static readonly Vector3 BodyCentre = new(0f, 0.33f, 0f);

    public static GameObject Build()
    {
        var root = new GameObject("宠物") { tag = "pet" };
        Transform t = root.transform;
        NavMeshAgent agent = Walker(root);
        NavMeshObstacle obstacle = root.AddComponent<NavMeshObstacle>();
        obstacle.radius = 0.3f;
        obstacle.height = 1.1f;
        obstacle.enabled = false;
        Animator anim = root.AddComponent<Animator>();
        anim.AddState("待机", 2f, true);
        anim.AddState("换衣服树", 1.5f);
        anim.AddState("换装进入", 1f);

        GameObject shadow = Shadow(t, 0.8f);
        // The parts are laid out face to −z, as the baby's are; one turn here puts the face on +z.
        Transform front = PetArt.Node(t, "front", Vector3.zero, new Vector3(0f, 180f, 0f)).transform;
        GameObject model = PetArt.Node(front, "model", Vector3.zero);
        Transform m = model.transform;
        GameObject body = BuildBody(m);
        GameObject eye = Eyes(m, HeadCentre + new Vector3(0f, 0.05f, -0.29f), 0.11f, 0.14f, 0.14f);
        Transform head = PetArt.Node(m, "headParts", HeadCentre).transform;
        Transform back = PetArt.Node(m, "bodyParts", BodyCentre).transform;

        Pet pet = root.AddComponent<Pet>();
        pet.body = body;
        pet.eye = eye;
        pet.shadow = shadow;
        pet.petAnim = anim;
        pet.meshAgent = agent;
        pet.MeshObstacle = obstacle;
        pet.bodyTextures = PetPalette.BodyList();
        pet.tailTextures = PetPalette.PartList();
        pet.ears = PetHeadParts.BuildEars(head);
        pet.angles = PetHeadParts.BuildHorns(head);
        pet.hats = PetDressParts.BuildHats(head);
        pet.glasses = PetDressParts.BuildGlasses(head);
        pet.tails = PetBodyParts.BuildTails(back);
        pet.wings = PetBodyParts.BuildWings(back);
        pet.backBag = PetDressParts.BuildBags(back);
        // Breathing and blinking come first each frame, so the poses can close the eyes over them.
        PetIdleMotion idle = root.AddComponent<PetIdleMotion>();
        idle.eyes = eye.transform;
        idle.breath = m;
        PetLifeModel.Fit(pet, m);
        return root;
    }

    /// <summary>The capsule the pointer and the drops hit, and the navigation agent that walks the pet at its walking pace.</summary>
    internal static NavMeshAgent Walker(GameObject root)
    {
        CapsuleCollider collider = root.AddComponent<CapsuleCollider>();
        collider.radius = 0.3f;
        collider.height = 1.1f;
        collider.center = new Vector3(0f, 0.55f, 0f);
        // A small child's finger that lands beside a walking pet still lifts it.
        collider.fingerReach = true;
        NavMeshAgent agent = root.AddComponent<NavMeshAgent>();
        agent.speed = 0.6f;
        agent.radius = 0.3f;
        agent.height = 1.1f;
        return agent;
    }

    // Torso, belly, paws and the head with its face; all of it takes the body colour.
    private static GameObject BuildBody(Transform model)
    {
        ShapeRenderer torso = PetArt.Skin(model, "body", Shape.Sphere, new(0.62f, 0.56f, 0.56f), BodyCentre);
        Transform b = torso.transform;
        PetArt.Skin(b, "belly", Shape.Sphere, new(0.42f, 0.38f, 0.2f), new(0f, -0.02f, -0.2f), 0.55f);
        PetArt.Pair(b, "arm", Shape.Capsule, new(0.13f, 0.26f, 0.13f), new(0.3f, 0.02f, -0.06f), null, new(0, 0, 32));
        PetArt.Pair(b, "foot", Shape.Sphere, new(0.19f, 0.11f, 0.23f), new(0.15f, -0.27f, -0.07f), null, shade: 0.2f);
        ShapeRenderer head = PetArt.Skin(b, "head", Shape.Sphere, new(0.72f, 0.64f, 0.64f), HeadCentre - BodyCentre);
        Face(head.transform, 0.34f);
        return torso.gameObject;
    }

    /// <summary>Muzzle, nose, mouth and cheeks on the −z side of a head of radius <paramref name="r"/>.</summary>
    internal static void Face(Transform head, float r)
    {
        PetArt.Skin(head, "muzzle", Shape.Sphere, new(0.3f, 0.2f, 0.12f), new(0f, -0.1f, -r * 0.86f), 0.6f);
        PetArt.Ball(head, "nose", Shape.Sphere, new(0.07f, 0.05f, 0.04f), new(0f, -0.05f, -r * 1.03f), Palette.EyeInk);
        // A little "w" of a smile under the nose.
        PetArt.Pair(head, "smile", Shape.Capsule, new(0.02f, 0.07f, 0.02f), new(0.022f, -0.125f, -r * 0.99f), Palette.EyeInk, new(0, 0, 62));
        PetArt.Pair(head, "cheek", Shape.Sphere, new(0.1f, 0.06f, 0.03f), new(r * 0.62f, -0.08f, -r * 0.78f), Palette.Blush);
    }

    /// <summary>Two shiny eyes under one node at eye height, so a blink is one scale of that node.</summary>
    internal static GameObject Eyes(Transform parent, Vector3 at, float width, float height, float apart)
    {
        GameObject eye = PetArt.Node(parent, "eye", at);
        foreach (int side in new[] { -1, 1 })
        {
            Transform e = PetArt.Skin(eye.transform, side < 0 ? "eyeL" : "eyeR", Shape.Sphere, new(width, height, 0.06f), new(apart * side, 0f, 0f), -0.8f).transform;
            PetArt.Ball(e, "shine", Shape.Sphere, new(width * 0.38f, width * 0.38f, 0.02f), new(0.02f, height * 0.22f, -0.03f), Color.white);
        }
        return eye;
    }

    internal static GameObject Shadow(Transform parent, float width)
    {
        ShapeRenderer s = PetArt.Ball(parent, "shadow", Shape.Cylinder, new(width, 0.01f, width * 0.8f), new(0f, 0.005f, 0f), new Color(0.1f, 0.12f, 0.2f, 0.22f));
        return s.gameObject;
    }
}
