using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Home;

/// <summary>
/// The beach "导航宠物", the island's seaside: a meadow in front, sand with palms and a deck chair
/// ("yizi") under a parasol, and the sea behind it (z below −4) with foam at its edge, under the
/// island's sky and light. The navigation pet walks between six walk points handed out by a stand-in
/// for the island's manager; on an outing from the island it wears the look of the child's pet. The
/// home button and Esc go back to the island. Open it with --scene 导航宠物.
/// </summary>
public static class BeachScene
{
    public const string Name = "导航宠物";

    public static readonly Vector3[] WalkPoints =
    [
        new(-3f, 0f, 0.5f), new(-1.2f, 0f, -1.8f), new(0.5f, 0f, 1.2f), new(1.8f, 0f, -2.2f), new(3.2f, 0f, 0.6f), new(-2.4f, 0f, -3f),
    ];

    public static readonly Vector3 ChairPosition = new(3.4f, 0f, -1.6f);

    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        _ = World.Current.Bus();
        BuildCamera();
        HomeScene.BuildLight();
        Transform root = new GameObject("海滩").transform;
        HomeScenery.Sky(root);
        BuildSea(root);
        BuildGround(root);
        BuildGreenery(root);
        BuildChair(root);
        NavMesh.groundHeight = 0f;
        NavMesh.SetArea(new Rect(-6.5f, -12f, 13f, 15f));

        new GameObject("PetManager").AddComponent<PetPathGiver>().points = [.. WalkPoints];
        if (Resources.LoadTemplate(PetControlModel.Path) is { } template && Object.Instantiate(template).GetComponent<PetControl>() is { } pet)
        {
            pet.transform.position = Vector3.zero;
            if (World.Current.Save().date.petKeepInfors.Find(r => r.id == World.Current.Island().outingPetId) is { } outing) pet.WearLookOf(outing);
        }
        BuildHud();
    }

    private static void BuildCamera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        Camera camera = go.AddComponent<Camera>();
        camera.fieldOfView = 40f;
        camera.backgroundColor = new Color(0.66f, 0.85f, 0.99f);
        // Low over the meadow, looking out to sea, so the sky shows above the horizon as on the island.
        go.transform.position = new Vector3(0f, 2.7f, 7.4f);
        go.transform.LookAt(new Vector3(0f, 0.5f, -2.4f));
    }

    // The water's top lies at y = −0.08, where a pet dropped in it swims; the island's foam and
    // swells sit on it.
    private static void BuildSea(Transform root)
    {
        Transform sea = ShapeKit.Part(root, "海", new Vector3(0f, 0.27f, 0f)).transform;
        ShapeRenderer water = ShapeKit.Shape(sea, "大海", Shape.Box, new Vector3(0f, -0.6f, -45f), new Vector3(240f, 0.5f, 82f), Sea);
        water.gameObject.tag = "sea";
        ShapeKit.Box(water.gameObject, Vector3.zero, new Vector3(240f, 0.5f, 82f));
        HomeScenery.Foam(sea, -9f, 10, -4.55f);
        HomeScenery.Swells(sea, -24f, 10, -12f);
        HomeScenery.FarIslands(sea);
    }

    // Soft rounded sand and grass, as on the island, over two flat colliders: the walkable land
    // ("land", top at 0) reaches the water's edge at z = −4.
    private static void BuildGround(Transform root)
    {
        GameObject land = ShapeKit.Part(root, "陆地", Vector3.zero);
        land.tag = "land";
        ShapeKit.Box(land, new Vector3(0f, -0.1f, 0.5f), new Vector3(20f, 0.2f, 9f));
        for (float x = -10f; x <= 10f; x += 4.5f)
        {
            float wobble = MathF.Sin(x * 0.7f) * 0.3f;
            ShapeKit.Shape(land.transform, "湿沙", Shape.Sphere, new Vector3(x, -0.42f, -1.5f - wobble), new Vector3(10.8f, 0.8f, 7f), WetSand);
            ShapeKit.Shape(land.transform, "沙滩", Shape.Sphere, new Vector3(x, -0.36f, -1.4f - wobble), new Vector3(10f, 0.7f, 6.4f), Sand);
            ShapeKit.Shape(land.transform, "草地", Shape.Cylinder, new Vector3(x + 0.6f, -0.25f, 3.7f + wobble), new Vector3(7.4f, 0.5f, 5.2f), Grass);
        }
        for (float x = -8f; x <= 8f; x += 3.7f)
            ShapeKit.Shape(land.transform, "草地亮", Shape.Cylinder, new Vector3(x, -0.245f, 3.3f - MathF.Cos(x) * 0.4f), new Vector3(3f, 0.5f, 1.8f), GrassLight);
        // Pebbles and shells along the water.
        for (int i = 0; i < 12; i++)
        {
            Color c = i % 4 == 0 ? new Color(1f, 0.78f, 0.8f) : new Color(0.93f, 0.9f, 0.84f);
            ShapeKit.Shape(land.transform, "石子", Shape.Sphere, new Vector3(-7f + i * 1.25f, -0.03f, -3.3f + (i * 5 % 7) * 0.12f), new Vector3(0.16f, 0.08f, 0.12f), c);
        }
    }

    private static void BuildGreenery(Transform root)
    {
        Transform plants = ShapeKit.Part(root, "植物", Vector3.zero).transform;
        HomeScenery.PalmTree(plants, new Vector3(-5.4f, 0f, -2.7f));
        HomeScenery.PalmTree(plants, new Vector3(5.6f, 0f, -3.2f));
        HomeScenery.Bush(plants, new Vector3(-4.4f, 0f, -3.3f), Grass);
        HomeScenery.Bush(plants, new Vector3(4.6f, 0f, -3.6f), new Color(0.5f, 0.83f, 0.41f));
        Color[] petals = [new(1f, 0.62f, 0.72f), new(1f, 0.86f, 0.36f), new(0.78f, 0.66f, 1f), new(1f, 1f, 1f)];
        for (int i = 0; i < 8; i++)
        {
            float x = (i < 4 ? -3.6f : 1.4f) + (i % 4) * 0.7f;
            HomeScenery.Flower(plants, new Vector3(x, 0f, 1.9f + (i % 2) * 0.35f), petals[i % petals.Length]);
        }
    }

    // A striped deck chair facing the camera under a parasol; a pet dropped on it leans back in it.
    private static void BuildChair(Transform root)
    {
        var chair = new GameObject("椅子") { tag = "yizi" };
        chair.transform.position = ChairPosition;
        Transform t = chair.transform;
        foreach (float x in new[] { -0.35f, 0.35f })
        {
            ShapeKit.Shape(t, "腿", Shape.Cylinder, new Vector3(x, 0.06f, 0.3f), new Vector3(0.05f, 0.12f, 0.05f), Wood);
            ShapeKit.Shape(t, "腿", Shape.Cylinder, new Vector3(x, 0.06f, -0.3f), new Vector3(0.05f, 0.12f, 0.05f), Wood);
        }
        ShapeKit.Shape(t, "座", Shape.Box, new Vector3(0f, 0.14f, 0.05f), new Vector3(0.8f, 0.05f, 0.8f), Pink);
        ShapeKit.Shape(t, "靠背", Shape.Box, new Vector3(0f, 0.49f, -0.55f), new Vector3(0.8f, 0.05f, 0.8f), Sky, new Vector3(60f, 0f, 0f));
        ShapeKit.Box(chair, new Vector3(0f, 0.35f, -0.1f), new Vector3(0.9f, 0.7f, 1f));

        Transform parasol = ShapeKit.Part(root, "遮阳伞", ChairPosition + new Vector3(0.8f, 0f, -0.7f)).transform;
        ShapeKit.Shape(parasol, "伞杆", Shape.Cylinder, new Vector3(0f, 0.9f, 0f), new Vector3(0.05f, 1.8f, 0.05f), new Color(0.95f, 0.95f, 0.98f), new Vector3(0f, 0f, 8f));
        ShapeKit.Shape(parasol, "伞面", Shape.Cone, new Vector3(-0.12f, 1.85f, 0f), new Vector3(1.9f, 0.45f, 1.9f), new Color(1f, 0.62f, 0.72f), new Vector3(0f, 0f, 8f));
        ShapeKit.Shape(parasol, "伞顶", Shape.Sphere, new Vector3(-0.15f, 2.1f, 0f), new Vector3(0.12f, 0.12f, 0.12f), Sun);
    }

    private static void BuildHud()
    {
        Canvas canvas = UiBuild.Canvas("海滩界面", sortingOrder: 10);
        BeachTrip trip = canvas.gameObject.AddComponent<BeachTrip>();
        UiBuild.Button(canvas.transform, "回家按钮", HudPictures.Home, TopLeft, new Vector2(72f, -72f), new Vector2(112f, 112f), trip.GoHome)
            .gameObject.AddComponent<ButtonClickShow>();
    }
}
