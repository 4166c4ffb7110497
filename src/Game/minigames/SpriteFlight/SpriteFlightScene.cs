namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>
/// Builds the sprite-flight scene "精灵飞行": the following camera with its sky, the level
/// builder, the figure (the game's pet) above the first block, the dotted aim and the screen layer.
/// </summary>
public static class SpriteFlightScene
{
    public const string Name = MiniGame.SpriteFlight;
    public static readonly Vector3 FigureStart = new(0f, 3f, 0f);
    private static readonly Color SkyColour = new(0.62f, 0.83f, 1f);

    public static void Build()
    {
        Camera camera = MiniGameScene.Begin(SkyColour, 5.5f);
        Follow(camera);
        var manager = new GameObject("PetFlyManger").AddComponent<PetFlyManger>();
        manager.jellyFather = new GameObject("jellyFather").transform;
        SpriteFlyMan figure = Figure();
        SpriteFlyUIModel.Build(figure, AimLine());
    }

    // The camera follows the figure and carries the sky with it.
    private static void Follow(Camera camera)
    {
        // The figure on the left third, the next blocks ahead of it.
        camera.transform.position = new Vector3(6f, 1.5f, -10f);
        camera.gameObject.AddComponent<SpriteCamera>();
        SpriteRenderer sky = ShapeKit.Picture(camera.transform, "天空", Resources.LoadSprite(SpriteFlightPictures.Sky), new Vector3(0f, 0f, 30f), 22f);
        sky.transform.localScale = new Vector3(22f, 0.38f, 1f);
        sky.sortingOrder = -10;
    }

    private static SpriteFlyMan Figure()
    {
        var root = new GameObject("精灵") { tag = "Player" };
        root.transform.position = FigureStart;
        Rigidbody2D body = root.AddComponent<Rigidbody2D>();
        body.mass = 1f;
        // Twice the world's pull: the aim's arc (g t²) is then the flight's own.
        body.gravityScale = 2f;
        body.freezeRotation = true;
        root.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 1.1f);
        SpriteFlyMan man = root.AddComponent<SpriteFlyMan>();
        man.anim = root.AddComponent<Animator>();
        foreach (string state in new[] { "站立", "蹲下", "起跳", "降落", "失败过度" }) man.anim.AddState(state, 0.5f);
        int species = MiniGame.Of(Name)?.Species ?? 0;
        SpriteRenderer look = ShapeKit.Picture(root.transform, "look", Resources.LoadSprite("UI/宠物/jingling" + (species + 1)), new Vector3(0f, 0.05f, 0f), 1.35f);
        look.sortingOrder = 4;
        // The squash and stretch scale this holder, so the picture keeps its own size.
        GameObject holder = ShapeKit.Part(root.transform, "pose", Vector3.zero);
        look.transform.SetParent(holder.transform, true);
        man.look = holder.transform;
        man.effect[0] = Effect(root.transform, "蓄力", SpriteFlightPictures.Dust, new Vector3(0f, -0.55f, 0.1f), 1.4f);
        man.effect[1] = Effect(root.transform, "拖尾", SpriteFlightPictures.Trail, new Vector3(-0.95f, 0.1f, 0.1f), 1.3f);
        return man;
    }

    private static GameObject Effect(Transform figure, string name, string picture, Vector3 at, float width)
    {
        SpriteRenderer r = ShapeKit.Picture(figure, name, Resources.LoadSprite(picture), at, width);
        r.sortingOrder = 3;
        r.gameObject.SetActive(false);
        return r.gameObject;
    }

    private static AimDots AimLine()
    {
        var line = new GameObject("fireLine").AddComponent<AimDots>();
        Sprite? dot = Resources.LoadSprite(SpriteFlightPictures.Dot);
        for (int i = 0; i < 9; i++)
        {
            SpriteRenderer d = ShapeKit.Picture(line.transform, "点" + i, dot, Vector3.zero, 0.34f - i * 0.02f);
            d.sortingOrder = 6;
            d.gameObject.SetActive(false);
            line.dots.Add(d.transform);
        }
        return line;
    }
}
