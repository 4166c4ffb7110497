/*
 * Assembles the space-jump scene in one pass through Build, which runs from the back of the scene
 * to the front. The camera is hung under a rig that also holds the sky, then come the manager and
 * the start step, and Figure makes the player. The finished figure goes to SpaceJumpUIModel last,
 * since the screen compares taps with its position. Step and figure share
 * SpaceJumpMan.StartPosition, which keeps the pet on its step.
 */
namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>
/// Builds the scene "太空跳跃": a violet sky with stacked star tiles, the camera rig, the level's
/// manager, the start step with the player's pet on it, and the screen with its tap area.
/// </summary>
public static class SpaceJumpScene
{
    public const string Name = MiniGame.SpaceJump;
    private static readonly Color SkyColour = new(0.45f, 0.4f, 0.88f);
    private const float HalfHeight = 7f;
    private const int SkyTiles = 3;
    /// <summary>
    /// Equals the sky picture's 400 pixels at 20 pixels per unit; another value would leave gaps or
    /// overlaps between tiles.
    /// </summary>
    private const float SkyTileHeight = 20f;

    public static void Build()
    {
        Camera camera = MiniGameScene.Begin(SkyColour, HalfHeight);
        MiniGameScene.PetLight();
        var rig = new GameObject("SpaceJumpCamera").AddComponent<SpaceJumpCamera>();
        // The figure stands low on the screen, so the floors ahead are in view.
        camera.transform.SetParent(rig.transform, false);
        // The offset is local to the rig, so moving the rig carries the camera along with it.
        camera.transform.localPosition = new Vector3(0f, 0.5f, -20f);
        rig.bg = Sky();

        new GameObject("SpaceJumpManager").AddComponent<SpaceJumpManager>();
        // If the pool yields nothing the scene is still built, only without its start step.
        if (World.Current.Pool().Get("跳跃台阶1", SpaceJumpModels.StepPath(1), null) is { } start)
        {
            start.name = "起点";
            start.transform.position = SpaceJumpMan.StartPosition;
        }
        SpaceJumpMan man = Figure();
        SpaceJumpUIModel.Build(man);
    }

    private static Transform Sky()
    {
        var bg = new GameObject("背景").AddComponent<SpaceBackdrop>();
        bg.tileHeight = SkyTileHeight;
        bg.transform.position = new Vector3(0f, -2f, 10f);
        Sprite? tile = Resources.LoadSprite(SpaceJumpPictures.Sky);
        for (int i = 0; i < SkyTiles; i++)
        {
            // With the backdrop at y -2 the three tiles are placed at y -2, 18 and 38.
            SpriteRenderer r = ShapeKit.Picture(bg.transform, "星空" + i, tile, new Vector3(0f, SkyTileHeight * i, 0f), 25f);
            r.sortingOrder = -10;
        }
        return bg.transform;
    }

    private static SpaceJumpMan Figure()
    {
        var root = new GameObject("SpaceJumpMan") { tag = "Player" };
        root.transform.position = SpaceJumpMan.StartPosition;
        var body = root.AddComponent<Rigidbody2D>();
        body.gravityScale = 3f;
        body.freezeRotation = true;
        var box = root.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1f, 1.3f);
        // Half of the height 1.3, so the bottom of the box lies at the root's origin and the
        // root's position is where the figure's feet are.
        box.offset = new Vector2(0f, 0.65f);
        var man = root.AddComponent<SpaceJumpMan>();
        man.body = body;
        man.box = box;
        man.look = ShapeKit.Part(root.transform, "look", Vector3.zero).transform;
        GameObject? pet = GamePet.Build(man.look, MiniGame.Of(Name)!.PetId, 1.7f);
        // A pet that is missing or has no animator gets one on the root, so the loop below has
        // something to add states to.
        man.animator = pet?.GetComponent<Animator>() ?? root.AddComponent<Animator>();
        // Adds just the states the pet's own animator lacks, each one second long and looping, so
        // these names exist whichever pet was built.
        foreach (string state in new[] { "待机", "蹦床1", "失败跌落" })
            if (!man.animator.HasState(state)) man.animator.AddState(state, 1f, loop: true);
        man.qiQiu = ShapeKit.Picture(root.transform, "qiQiu", Resources.LoadSprite(SpaceJumpPictures.Balloon), new Vector3(0.7f, 2.2f, 0f), 1.1f).gameObject;
        man.qiQiu.SetActive(false);
        return man;
    }
}
