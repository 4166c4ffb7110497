namespace Elfling.Game.Home;

/// <summary>
/// Builds the home island scene "主场景": the manager and its scene data first (so its start
/// runs before the HUD's), then the camera, light and scenery, then whatever other parts of
/// the game hand in at boot (the HUD, the island's fixed furniture), in that order.
/// </summary>
public static class HomeScene
{
    public const string Name = "主场景";

    public static void Build(HomeItems items, IReadOnlyList<Action> extras)
    {
        EnsureContainers();
        var manager = new GameObject("PetManager").AddComponent<PetManager>();
        Transform data = manager.transform;
        manager.petWalkPos = Points(data, "宠物行走点", HomeLayout.WalkPoints, "Untagged");
        manager.eggPos = Points(data, "蛋位置", HomeLayout.EggSlots(), "canUse");
        manager.playItems = PlayItems(data, items);
        BuildLocks(manager, items);
        manager.reward = BuildTrophies(data);
        manager.shouYingji = HomeProps.Radio(data, HomeLayout.RadioPosition);
        BuildFurniture(data);
        BuildCreatures(data);
        manager.haiOu = HomeProps.Seagull(data, HomeLayout.SeagullStart);
        HomeProps.BeachSign(data, HomeLayout.BeachSignPosition);

        BuildCamera();
        manager.rendCamera = BuildRenderCamera();
        BuildLight();
        HomeScenery.Build();
        foreach (Action extra in extras) extra();
    }

    // Entered straight from start-up (a test, a screenshot), the persistent root and its
    // containers are not there yet; everything the manager spawns needs them.
    private static void EnsureContainers()
    {
        World world = World.Current;
        _ = world.Bus();
        if (world.Managers().parent is { } root && root) world.Containers().Init(root.transform);
    }

    private static Transform[] Points(Transform parent, string name, Vector3[] positions, string tag)
    {
        GameObject group = ShapeKit.Part(parent, name, Vector3.zero);
        return positions.Select((p, i) =>
        {
            GameObject point = ShapeKit.Part(group.transform, name + i, p);
            point.tag = tag;
            return point.transform;
        }).ToArray();
    }

    private static Transform[] PlayItems(Transform parent, HomeItems items)
    {
        GameObject group = ShapeKit.Part(parent, "互动组件", Vector3.zero);
        return items.Places.Select(item =>
        {
            GameObject place = ShapeKit.Part(group.transform, item.Name, item.Position);
            place.transform.localEulerAngles = new Vector3(0f, item.Turn, 0f);
            place.SetActive(false);
            return place.transform;
        }).ToArray();
    }

    // The "left" lock guards the sprite-flight side, at +x: the screen's left from the camera.
    private static void BuildLocks(PetManager manager, HomeItems items)
    {
        manager.leftLock = HomeProps.Lock(manager.transform, "左锁", HomeLayout.LeftLockStart, 0);
        manager.rightLock = HomeProps.Lock(manager.transform, "右锁", HomeLayout.RightLockStart, 1);
        manager.LeftGiftTransPos = GiftPlaces(manager.transform, "左礼物位置", items.LeftLockXs, right: true);
        manager.RightGiftTransPos = GiftPlaces(manager.transform, "右礼物位置", items.RightLockXs, right: false);
    }

    private static Transform[] GiftPlaces(Transform parent, string name, float[] lockXs, bool right) =>
        Points(parent, name, lockXs.Select(x => HomeLayout.LockGiftPosition(x, right)).ToArray(), "Untagged");

    private static GameObject[] BuildTrophies(Transform parent)
    {
        HomeProps.TrophyShelf(parent, HomeLayout.TrophyShelfPosition);
        return Enumerable.Range(0, HomeLayout.TrophyCount).Select(i =>
        {
            GameObject cup = Place(TrophyModel.Path, "奖杯" + (i + 1), HomeLayout.TrophyPosition(i), parent);
            cup.SetActive(false);
            return cup;
        }).ToArray();
    }

    private static void BuildCreatures(Transform parent)
    {
        Transform group = ShapeKit.Part(parent, "岛上生物", Vector3.zero).transform;
        foreach ((string path, Vector3 at, float turn) in HomeLayout.Creatures)
            Place(path, path[(path.LastIndexOf('/') + 1)..], at, group).transform.localEulerAngles += new Vector3(0f, turn, 0f);
    }

    private static void BuildFurniture(Transform parent)
    {
        Transform group = ShapeKit.Part(parent, "家具", Vector3.zero).transform;
        foreach ((string path, Vector3 at) in HomeLayout.Furniture) Place(path, path[(path.LastIndexOf('/') + 1)..], at, group);
    }

    // Every template placed here is a play object's, registered in ObjectsContent.
    private static GameObject Place(string path, string name, Vector3 at, Transform parent)
    {
        GameObject placed = Object.Instantiate(Resources.LoadTemplate(path)!, at, Quaternion.identity, parent);
        placed.name = name;
        return placed;
    }

    private static void BuildCamera()
    {
        GameObject pathObject = new("相机路径");
        var path = pathObject.AddComponent<CameraSplineManager>();
        path.spline = new CatmullRomSpline(HomeLayout.CameraPath, HomeLayout.CameraTilt);

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 32f;
        camera.backgroundColor = new Color(0.66f, 0.85f, 0.99f);
        camera.cullingMask = ~PreviewStage.Mask;
        // On the sea side of the island, looking back along -z at it.
        cameraObject.transform.position = path.spline.GetPosition(0.5f);
        cameraObject.transform.localEulerAngles = new Vector3(HomeLayout.CameraTilt[HomeLayout.CameraTilt.Length / 2], 180f, 0f);
        cameraObject.AddComponent<PetLandCamera>().camera = cameraObject.transform;
    }

    // Dress-up and sign-in show the pet or the gift through this camera. It stands on the -z side
    // of the preview spot (0, 0, 4), looking along +z, where the turned preview pet shows its face,
    // and sees only the preview stage, so the island behind it stays out of the picture.
    private static GameObject BuildRenderCamera()
    {
        var go = new GameObject("渲染摄像机");
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 30f;
        camera.depth = -1f;
        camera.cullingMask = PreviewStage.Mask;
        camera.backgroundColor = new Color(1f, 0.86f, 0.92f);
        var view = new Texture2D(512, 512) { name = "渲染图" };
        camera.targetTexture = view;
        Resources.RegisterSprite(PreviewStage.ViewPath, () => new Sprite(view));
        go.transform.position = new Vector3(0f, 0.72f, 0.9f);
        go.transform.localEulerAngles = new Vector3(2f, 0f, 0f);
        go.SetActive(false);
        return go;
    }

    internal static void BuildLight()
    {
        var sun = new GameObject("Directional Light").AddComponent<Light>();
        sun.color = new Color(1f, 0.97f, 0.9f);
        sun.intensity = 1f;
        sun.ambient = new Color(0.58f, 0.6f, 0.68f);
        // From above the camera's shoulder, so the faces turned to it are lit.
        sun.transform.localEulerAngles = new Vector3(42f, 208f, 0f);
    }
}
