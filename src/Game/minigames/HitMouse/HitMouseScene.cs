/*
 * Builds the whole whack-a-mole scene from code, in one call to Build. The shared 2D camera is
 * turned into a tilted perspective view, then the light, the static meadow shapes and the
 * CaveManager object are created. The pet comes before the screen because its Animator, which may
 * be null, is handed to HItMouseUIModel.Build.
 */
namespace Elfling.Game.MiniGames.HitMouse;

/// <summary>
/// Builds the scene "打地鼠": a sunny meadow seen from above the field's front edge, the holes'
/// manager, the player's pet cheering at the side, and the screen.
/// </summary>
public static class HitMouseScene
{
    public const string Name = MiniGame.HitMouse;
    private static readonly Color SkyColour = new(0.55f, 0.82f, 1f);

    public static void Build()
    {
        // Begin returns an orthographic camera at (0, 0, -20), so projection, position and tilt
        // are all overridden below. The 5 only sets orthographicSize, which a perspective camera
        // ignores.
        Camera camera = MiniGameScene.Begin(SkyColour, 5f);
        MiniGameScene.PetLight();
        camera.orthographic = false;
        camera.fieldOfView = 46f;
        camera.transform.position = new Vector3(0f, 10.5f, -8.5f);
        // Tilted 41 degrees down from height 10.5, the centre of view meets the ground at about z
        // = -8.5 + 10.5 / tan 41° = 3.6, inside the field.
        camera.transform.localEulerAngles = new Vector3(41f, 0f, 0f);
        Meadow();
        new GameObject("CaveManager").AddComponent<CaveManager>();
        Animator? cheer = Pet();
        HItMouseUIModel.Build(cheer);
    }

    private static void Meadow()
    {
        var meadow = new GameObject("草地");
        ShapeKit.Shape(meadow.transform, "地面", Shape.Box, new Vector3(0f, -0.5f, 6f), new Vector3(60f, 1f, 40f), Palette.Grass);
        // The field's top lies at -0.02 + 0.03 = 0.01, just above the ground's top at 0, so the
        // two surfaces don't flicker.
        ShapeKit.Shape(meadow.transform, "场地", Shape.Box, new Vector3(0f, -0.02f, 5f), new Vector3(17f, 0.06f, 16f), Palette.GrassLight);
        (float x, float z, Color c)[] flowers =
        [
            (-9.5f, 10f, Palette.Pink), (9f, 11f, Palette.Sun), (-8f, -1.5f, Palette.Lilac), (8.5f, -1f, Palette.Pink),
            (10.5f, 5f, Palette.Sky), (-11f, 6f, Palette.Sun), (3f, 14f, Palette.Lilac), (-4f, 14.5f, Palette.Peach),
        ];
        foreach ((float x, float z, Color c) in flowers)
        {
            ShapeKit.Shape(meadow.transform, "花茎", Shape.Cylinder, new Vector3(x, 0.25f, z), new Vector3(0.08f, 0.5f, 0.08f), new Color(0.3f, 0.65f, 0.3f));
            ShapeKit.Shape(meadow.transform, "花", Shape.Sphere, new Vector3(x, 0.55f, z), new Vector3(0.5f, 0.3f, 0.5f), c);
        }
        foreach (float x in new[] { -14f, 14f })
        {
            ShapeKit.Shape(meadow.transform, "树干", Shape.Cylinder, new Vector3(x, 1f, 16f), new Vector3(0.8f, 2f, 0.8f), Palette.Trunk);
            ShapeKit.Shape(meadow.transform, "树冠", Shape.Sphere, new Vector3(x, 3f, 16f), new Vector3(4f, 3.4f, 4f), new Color(0.4f, 0.75f, 0.4f));
        }
    }

    // The player's pet stands by the field and bounces at every hit.
    private static Animator? Pet()
    {
        var holder = new GameObject("宠物位置");
        holder.transform.position = new Vector3(-8.4f, 0f, 2.5f);
        // Name is in MiniGame.Menu, so Of finds it; species 7 gives pet id 1008.
        GameObject? pet = GamePet.Build(holder.transform, MiniGame.Of(Name)!.PetId, 2.2f);
        if (pet is null) return null;
        pet.transform.localEulerAngles = new Vector3(0f, 155f, 0f);
        return pet.GetComponent<Animator>();
    }
}
