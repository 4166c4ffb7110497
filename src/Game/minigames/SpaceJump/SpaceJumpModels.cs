/*
 * Builds the step, revive step and coin templates that SpaceJumpManager and SpaceJumpMan request
 * from the pool by the paths defined here. All steps share one builder and differ in name, kind
 * and sprites; JumpStep turns the kind into solid, crumbling or ghost behaviour. Sprites are
 * loaded inside the callbacks, so the pictures must be registered before a template is built.
 */
namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>The spawnable things of space jump: the six step kinds, the revive step and the coin.</summary>
internal static class SpaceJumpModels
{
    public const string CoinPath = "太空跳跃/跳跃金币";
    public const string RevivePath = "太空跳跃/复活台阶";

    public static string StepPath(int kind) => "太空跳跃/跳跃台阶" + MiniGameUi.Text(kind);

    public static void Register()
    {
        for (int kind = 1; kind <= 6; kind++)
        {
            int k = kind;
            // JumpStep picks from these sprites by position, so their order matters: ghost kinds 4
            // to 6 use entries 0 to 2.
            Resources.RegisterTemplate(StepPath(k), () => Step("跳跃台阶" + MiniGameUi.Text(k), k,
                [Resources.LoadSprite(SpaceJumpPictures.Solid), Resources.LoadSprite(SpaceJumpPictures.Fragile), Resources.LoadSprite(SpaceJumpPictures.Cracked)]));
        }
        // Kind 1 reads only the first sprite, so the other two may be null. JumpStep.MakeWayFor
        // recognises a revive step by this name.
        Resources.RegisterTemplate(RevivePath, () => Step("复活台阶", 1, [Resources.LoadSprite(SpaceJumpPictures.Revive), null, null]));
        Resources.RegisterTemplate(CoinPath, Coin);
    }

    // The step's top is at its position, where the figure stands; the picture and collider hang below it.
    private static GameObject Step(string name, int kind, Sprite?[] sprites)
    {
        // Landing and crumbling both check this tag; SpaceJumpManager changes it to "end" on the
        // step that finishes the level.
        var root = new GameObject(name) { tag = "notMove" };
        var step = root.AddComponent<JumpStep>();
        step.id = kind;
        step.sprites = sprites;
        step.box = root.AddComponent<BoxCollider2D>();
        step.box.size = new Vector2(2.8f, 0.5f);
        // Half the height of 0.5, downwards, which brings the collider's top edge to y 0.
        step.box.offset = new Vector2(0f, -0.25f);
        step.animator = root.AddComponent<Animator>();
        step.picture = ShapeKit.Picture(root.transform, "look", sprites[0], new Vector3(0f, -0.35f, 0f), 3f);
        var crumble = root.AddComponent<StepCrumble>();
        crumble.animator = step.animator;
        crumble.left = ShapeKit.Picture(root.transform, "碎块左", Resources.LoadSprite(SpaceJumpPictures.HalfLeft), new Vector3(-0.75f, -0.35f, 0f), 1.5f);
        crumble.right = ShapeKit.Picture(root.transform, "碎块右", Resources.LoadSprite(SpaceJumpPictures.HalfRight), new Vector3(0.75f, -0.35f, 0f), 1.5f);
        return root;
    }

    private static GameObject Coin()
    {
        var root = new GameObject(SpaceJumpGold.PoolName);
        var collider = root.AddComponent<CircleCollider2D>();
        collider.radius = 0.45f;
        collider.isTrigger = true;
        var coin = root.AddComponent<SpaceJumpGold>();
        // The picture sits on its own child so that the spin turns it without turning the root's
        // collider.
        GameObject show = ShapeKit.Part(root.transform, "show", Vector3.zero);
        ShapeKit.Picture(show.transform, "coin", Resources.LoadSprite("UI/主界面/金币"), Vector3.zero, 0.9f);
        coin.show = show.transform;
        return root;
    }
}
