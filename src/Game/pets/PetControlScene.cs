using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Pets;

/// <summary>
/// The navigation pet's own little scene "导航宠物": a lawn and a strip of beach (tagged "land") in front of
/// the sea ("sea", z below −4), a deck chair ("yizi"), six walk points handed out by a stand-in
/// for the island's manager, and the pet. Open it with --scene 导航宠物.
/// </summary>
public static class PetControlScene
{
    public const string Name = "导航宠物";

    public static readonly Vector3[] WalkPoints =
    [
        new(-3f, 0f, 0.5f), new(-1.2f, 0f, -1.8f), new(0.5f, 0f, 1.2f), new(1.8f, 0f, -2.2f), new(3.2f, 0f, 0.6f), new(-2.4f, 0f, -3f),
    ];

    public static readonly Vector3 ChairPosition = new(3.4f, 0f, -1.6f);

    public static void Register()
    {
        PetControlModel.Register();
        SceneManager.Register(Name, Build);
    }

    private static void Build()
    {
        _ = World.Current.Bus();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>().fieldOfView = 40f;
        camera.GetComponent<Camera>()!.backgroundColor = new Color(0.66f, 0.85f, 0.99f);
        camera.transform.position = new Vector3(0f, 3.8f, 7.2f);
        camera.transform.LookAt(new Vector3(0f, 0.2f, -2.6f));
        var sun = new GameObject("Directional Light").AddComponent<Light>();
        sun.ambient = new Color(0.58f, 0.6f, 0.68f);
        sun.color = new Color(1f, 0.97f, 0.9f);
        // From above the camera's shoulder, as on the island.
        sun.transform.localEulerAngles = new Vector3(42f, 208f, 0f);

        Ground("草地", "land", new Vector3(0f, -0.1f, 0f), new Vector3(13f, 0.2f, 6f), GrassLight);
        Ground("沙滩", "land", new Vector3(0f, -0.1f, -3.5f), new Vector3(13f, 0.2f, 1f), Sand);
        Ground("大海", "sea", new Vector3(0f, -0.18f, -8f), new Vector3(13f, 0.2f, 8f), Sea);
        ShapeKit.Shape(null, "浪花", Shape.Box, new Vector3(0f, -0.06f, -4.05f), new Vector3(13f, 0.04f, 0.25f), Shallow);
        Chair();
        NavMesh.groundHeight = 0f;
        NavMesh.SetArea(new Rect(-6.5f, -12f, 13f, 15f));

        new GameObject("PetManager").AddComponent<PetPathGiver>().points = [.. WalkPoints];
        GameObject? pet = Resources.LoadTemplate(PetControlModel.Path) is { } template ? Object.Instantiate(template) : null;
        if (pet) pet!.transform.position = new Vector3(0f, 0f, 0f);
    }

    private static void Ground(string name, string tag, Vector3 at, Vector3 size, Color colour)
    {
        ShapeRenderer ground = ShapeKit.Shape(null, name, Shape.Box, at, size, colour);
        ground.gameObject.tag = tag;
        ShapeKit.Box(ground.gameObject, Vector3.zero, size);
    }

    // A striped deck chair facing the camera; a pet dropped on it leans back in it.
    private static void Chair()
    {
        var root = new GameObject("椅子") { tag = "yizi" };
        root.transform.position = ChairPosition;
        Transform t = root.transform;
        foreach (float x in new[] { -0.35f, 0.35f })
        {
            ShapeKit.Shape(t, "腿", Shape.Cylinder, new Vector3(x, 0.06f, 0.3f), new Vector3(0.05f, 0.12f, 0.05f), Wood);
            ShapeKit.Shape(t, "腿", Shape.Cylinder, new Vector3(x, 0.06f, -0.3f), new Vector3(0.05f, 0.12f, 0.05f), Wood);
        }
        ShapeKit.Shape(t, "座", Shape.Box, new Vector3(0f, 0.14f, 0.05f), new Vector3(0.8f, 0.05f, 0.8f), Pink);
        ShapeKit.Shape(t, "靠背", Shape.Box, new Vector3(0f, 0.49f, -0.55f), new Vector3(0.8f, 0.05f, 0.8f), Sky, new Vector3(60f, 0f, 0f));
        ShapeKit.Box(root, new Vector3(0f, 0.35f, -0.1f), new Vector3(0.9f, 0.7f, 1f));
    }
}
