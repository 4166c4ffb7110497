/*
 * Gives the Resources template registry a builder for each spawn path, so that a path such as
 * other/钻石 stands for code that assembles the object from ShapeKit primitives. Register passes
 * delegates and builds nothing itself. Each builder makes a root GameObject, adds its behaviour
 * where it has one and fills in that behaviour's fields with the parts just made. All but the pop
 * effects also get a collider on the root. The padlock, the bubbles and the gems are handed over
 * inactive, so a fresh object shows only its plain look.
 */
namespace Elfling.Game.Home;

/// <summary>
/// The island's spawnable things: gift box, diamond, rubbish and the small effects. Effects and
/// play items that another part of the game registers itself are left alone; a play item with
/// no template of its own gets a friendly stand-in so gift boxes and unlocks still work.
/// </summary>
public static class HomeTemplates
{
    private static readonly Color Ribbon = new(1f, 0.86f, 0.35f);

    // Box skins by look: pink, blue, purple (locked), mint, orange, yellow, red.
    private static readonly Color[] BoxSkins =
    [
        new(1f, 0.6f, 0.72f), new(0.5f, 0.74f, 1f), new(0.72f, 0.6f, 0.9f), new(0.9f, 0.55f, 0.95f),
        new(0.5f, 0.88f, 0.72f), new(1f, 0.7f, 0.4f), new(1f, 0.45f, 0.45f),
    ];

    /// <summary>
    /// Call this after the code that brings its own effects and play items, because the check for
    /// an existing template sees only what is registered at that moment. The gift box, diamond and
    /// rubbish are registered without that check.
    /// </summary>
    public static void Register(IEnumerable<string> playItemNames)
    {
        Resources.RegisterTemplate("other/礼物盒", BuildGiftBox);
        Resources.RegisterTemplate("other/钻石", BuildDiamond);
        Resources.RegisterTemplate("other/垃圾", BuildRubbish);
        // The numbers are the piece count, the reach and the piece size: a tap throws 6 pieces, a
        // gift 10 smaller ones with twice the reach.
        RegisterMissing("other/点击特效", () => BuildPop("点击特效", new Color(1f, 0.95f, 0.55f), 6, 0.45f, 0.15f));
        RegisterMissing("other/垃圾处理", () => BuildPop("垃圾处理", new Color(0.95f, 0.97f, 1f), 8, 0.55f, 0.28f));
        RegisterMissing("other/点击礼物", () => BuildPop("点击礼物", new Color(1f, 0.62f, 0.75f), 10, 0.9f, 0.12f));
        // Not a second object list: a table row may name a play item before it has an object of its own.
        foreach (string item in playItemNames)
            RegisterMissing("互动组件/" + item, () => BuildStandIn(item));
    }

    /// <summary>
    /// The path alone decides: whatever template already holds it stays, and the new builder is
    /// dropped without being called.
    /// </summary>
    private static void RegisterMissing(string path, Func<GameObject> build)
    {
        if (!Resources.HasTemplate(path)) Resources.RegisterTemplate(path, build);
    }

    /// <summary>
    /// The models, their skins and the collider depend on one another: a new model must keep its
    /// body as first child and fit inside the collider added at the end.
    /// </summary>
    private static GameObject BuildGiftBox()
    {
        var root = new GameObject("礼物盒");
        var box = root.AddComponent<GiftBox>();
        GameObject look = ShapeKit.Part(root.transform, "模型", Vector3.zero);
        box.showBoxs =
        [
            CubeBox(look.transform, "方盒", new Vector3(0.7f, 0.6f, 0.7f)),
            RoundBox(look.transform),
            CubeBox(look.transform, "高盒", new Vector3(0.6f, 0.85f, 0.6f)),
            CubeBox(look.transform, "大盒", new Vector3(0.9f, 0.55f, 0.8f)),
        ];
        // Takes child 0 of each model as the part to recolour, so CubeBox and RoundBox must create
        // the body before the lid, ribbon and bow. The array runs parallel to showBoxs: skins[1]
        // is the body of the round box.
        box.skins = box.showBoxs.Select(m => m.transform.GetChild(0).GetComponent<ShapeRenderer>()!).ToArray();
        // Without a table row the box keeps this look: the first model only.
        foreach (GameObject model in box.showBoxs.Skip(1)) model.SetActive(false);
        box.skinTextures = BoxSkins;

        // Sits at z 0.4, on the side that faces the camera, and stays hidden until something
        // activates it through box.suo.
        GameObject padlock = ShapeKit.Part(root.transform, "锁", new Vector3(0f, 0.3f, 0.4f));
        ShapeKit.Shape(padlock.transform, "锁身", Shape.Box, Vector3.zero, new Vector3(0.36f, 0.3f, 0.1f), new Color(1f, 0.8f, 0.3f));
        ShapeKit.Shape(padlock.transform, "锁环", Shape.Torus, new Vector3(0f, 0.18f, 0f), new Vector3(0.26f, 0.3f, 0.07f), new Color(0.8f, 0.8f, 0.85f), new Vector3(90f, 0f, 0f));
        ShapeKit.Shape(padlock.transform, "锁孔", Shape.Sphere, new Vector3(0f, -0.02f, 0.05f), new Vector3(0.07f, 0.1f, 0.03f), new Color(0.45f, 0.32f, 0.2f));
        padlock.SetActive(false);
        box.suo = padlock;

        box.animator = root.AddComponent<Animator>();
        // The state name is the key by which the tap animation is found, so it must match the name
        // used to play it.
        box.animator.AddState("点击", 0.5f);
        BuildBubbles(root.transform, box);
        // Covers the tallest and widest look, bow and lid included, so a tap anywhere on the box opens it.
        ShapeKit.Box(root, new Vector3(0f, 0.55f, 0f), new Vector3(1f, 1.2f, 0.95f));
        return root;
    }

    /// <summary>
    /// Builds upwards from y = 0 so that every size stands on the ground. For height 0.6 the lid
    /// spans 0.58 to 0.70, overlapping the body by 0.02 so no gap shows. The ribbons are 0.1 wider
    /// than the body and the lid only 0.08, so they stand out 0.01 on each side. The tall box
    /// carries its bow at 0.97, which still fits under the collider's top at 1.15.
    /// </summary>
    private static GameObject CubeBox(Transform parent, string name, Vector3 size)
    {
        GameObject m = ShapeKit.Part(parent, name, Vector3.zero);
        ShapeKit.Shape(m.transform, "盒身", Shape.Box, new Vector3(0f, size.y / 2f, 0f), size, BoxSkins[0]);
        ShapeKit.Shape(m.transform, "盒盖", Shape.Box, new Vector3(0f, size.y + 0.04f, 0f), new Vector3(size.x + 0.08f, 0.12f, size.z + 0.08f), Color.white);
        ShapeKit.Shape(m.transform, "丝带", Shape.Box, new Vector3(0f, size.y / 2f + 0.03f, 0f), new Vector3(0.12f, size.y + 0.1f, size.z + 0.1f), Ribbon);
        ShapeKit.Shape(m.transform, "丝带", Shape.Box, new Vector3(0f, size.y / 2f + 0.03f, 0f), new Vector3(size.x + 0.1f, size.y + 0.1f, 0.12f), Ribbon);
        Bow(m.transform, size.y + 0.12f);
        return m;
    }

    /// <summary>
    /// Has fixed measures and a single ribbon running front to back. Its body is made first for the
    /// same reason as in CubeBox, since the skin is found by child index.
    /// </summary>
    private static GameObject RoundBox(Transform parent)
    {
        GameObject m = ShapeKit.Part(parent, "圆盒", Vector3.zero);
        ShapeKit.Shape(m.transform, "盒身", Shape.Cylinder, new Vector3(0f, 0.3f, 0f), new Vector3(0.75f, 0.6f, 0.75f), BoxSkins[1]);
        ShapeKit.Shape(m.transform, "盒盖", Shape.Cylinder, new Vector3(0f, 0.63f, 0f), new Vector3(0.82f, 0.12f, 0.82f), Color.white);
        ShapeKit.Shape(m.transform, "丝带", Shape.Box, new Vector3(0f, 0.33f, 0f), new Vector3(0.12f, 0.68f, 0.8f), Ribbon);
        Bow(m.transform, 0.7f);
        return m;
    }

    /// <summary>
    /// Takes y as the height where the bow rests, just above the lid. The two loops mirror each
    /// other across x = 0, with opposite tilts of 25 degrees.
    /// </summary>
    private static void Bow(Transform parent, float y)
    {
        ShapeKit.Shape(parent, "蝴蝶结", Shape.Sphere, new Vector3(-0.13f, y + 0.06f, 0f), new Vector3(0.24f, 0.16f, 0.12f), Ribbon, new Vector3(0f, 0f, 25f));
        ShapeKit.Shape(parent, "蝴蝶结", Shape.Sphere, new Vector3(0.13f, y + 0.06f, 0f), new Vector3(0.24f, 0.16f, 0.12f), Ribbon, new Vector3(0f, 0f, -25f));
        ShapeKit.Shape(parent, "结", Shape.Sphere, new Vector3(0f, y + 0.05f, 0f), new Vector3(0.1f, 0.1f, 0.1f), Ribbon);
    }

    // Three bubbles rising to the right; the last, big one holds the two pet pictures. Kept small,
    // so a hint never hides much of the island.
    private static void BuildBubbles(Transform root, GiftBox box)
    {
        GameObject father = ShapeKit.Part(root, "气泡", new Vector3(0.4f, 0.9f, 0.3f));
        // Shrinks everything below it, so the sizes and offsets that follow are before scaling:
        // the big bubble of 1.1 ends up 0.66 wide.
        father.transform.localScale = Vector3.one * 0.6f;
        Sprite? bubble = Resources.LoadSprite(BubblePicture.Path);
        Transform small = ShapeKit.Picture(father.transform, "气泡1", bubble, Vector3.zero, 0.15f, billboard: true).transform;
        Transform middle = ShapeKit.Picture(father.transform, "气泡2", bubble, new Vector3(0.18f, 0.2f, 0f), 0.25f, billboard: true).transform;
        GameObject big = ShapeKit.Part(father.transform, "气泡3", new Vector3(0.55f, 0.75f, 0f));
        ShapeKit.Picture(big.transform, "底", bubble, Vector3.zero, 1.1f, billboard: true);
        // Both start without a sprite and stay blank until one is assigned through
        // box.bubbleImages.
        box.bubbleImages =
        [
            ShapeKit.Picture(big.transform, "图1", null, new Vector3(-0.22f, 0f, 0.02f), 0.4f, billboard: true),
            ShapeKit.Picture(big.transform, "图2", null, new Vector3(0.22f, 0f, 0.02f), 0.4f, billboard: true),
        ];
        foreach (SpriteRenderer image in box.bubbleImages)
        {
            // Draws the pet pictures over the bubble behind them; the 0.02 step in z alone is a
            // thin margin for that.
            image.sortingOrder = 1;
            // Set outright, so the scale does not hang on what Picture makes of a missing sprite.
            image.transform.localScale = new Vector3(0.4f, 0.4f, 1f);
        }
        // Ordered from smallest to largest. The last entry is the parent of the big bubble, so its
        // background and both pictures move and scale together.
        box.bubbles = [small, middle, big.transform];
        box.bubbleFather = father.transform;
        father.SetActive(false);
    }

    /// <summary>
    /// All three gems come from Gem inactive, so only the shadow is visible until one entry of
    /// diamond.shows is activated. They share one place under stone, where two active gems would
    /// overlap. The shadow hangs on the root instead, so moving stone leaves it on the ground. The
    /// collider also belongs to the root and stays centred at 0.55.
    /// </summary>
    private static GameObject BuildDiamond()
    {
        var root = new GameObject("钻石");
        var diamond = root.AddComponent<DiamondClick>();
        GameObject stone = ShapeKit.Part(root.transform, "stone", new Vector3(0f, 0.55f, 0f));
        Color[] colours = [new(0.45f, 0.8f, 1f), new(1f, 0.55f, 0.8f), new(0.5f, 0.95f, 0.7f)];
        diamond.shows = colours.Select((c, i) => Gem(stone.transform, "钻石" + (i + 1), c)).ToArray();
        diamond.stone = stone.transform;
        ShapeKit.Shape(root.transform, "影子", Shape.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(0.45f, 0.02f, 0.45f), new Color(0.35f, 0.6f, 0.35f));
        ShapeKit.Sphere(root, new Vector3(0f, 0.55f, 0f), 0.4f);
        return root;
    }

    /// <summary>
    /// Two cones meet base to base at y = 0: the upper reaches 0.18, and the lower, turned by 180
    /// degrees, goes down to -0.34. The upper one is lightened with a cap at 1, so blue (0.45, 0.8,
    /// 1) becomes (0.65, 0.95, 1) while a red of 1 stays 1.
    /// </summary>
    private static GameObject Gem(Transform parent, string name, Color c)
    {
        GameObject gem = ShapeKit.Part(parent, name, Vector3.zero);
        ShapeKit.Shape(gem.transform, "上", Shape.Cone, new Vector3(0f, 0.09f, 0f), new Vector3(0.5f, 0.18f, 0.5f), new Color(Mathf.Min(1f, c.r + 0.2f), Mathf.Min(1f, c.g + 0.15f), 1f));
        ShapeKit.Shape(gem.transform, "下", Shape.Cone, new Vector3(0f, -0.17f, 0f), new Vector3(0.5f, 0.34f, 0.5f), c, new Vector3(180f, 0f, 0f));
        ShapeKit.Shape(gem.transform, "光", Shape.Sphere, new Vector3(-0.08f, 0.1f, 0.16f), new Vector3(0.07f, 0.07f, 0.04f), Color.white);
        gem.SetActive(false);
        return gem;
    }

    private static GameObject BuildRubbish()
    {
        var root = new GameObject("垃圾") { tag = "rubbish" };
        var rubbish = root.AddComponent<Rubbish>();
        // Starts blank; the sprites array below holds the pictures it can be given. The scale is
        // then set to one outright, whatever Picture chose without a sprite.
        rubbish.spriteRenderer = ShapeKit.Picture(root.transform, "图", null, Vector3.zero, 1f, billboard: true);
        rubbish.spriteRenderer.transform.localScale = Vector3.one;
        rubbish.sprites = [Resources.LoadSprite(HomePictures.Paper), Resources.LoadSprite(HomePictures.Can), Resources.LoadSprite(HomePictures.Peel)];
        ShapeKit.Sphere(root, new Vector3(0f, 0.45f, 0f), 0.55f);
        return root;
    }

    /// <summary>
    /// All pieces start on top of one another at the centre, and PopEffect receives the reach.
    /// Colour alternates every piece and shape every third, so pieces 0 to 3 are a tinted box, a
    /// white ball, a tinted ball and a white box.
    /// </summary>
    private static GameObject BuildPop(string name, Color colour, int bits, float reach, float size)
    {
        var root = new GameObject(name);
        var pop = root.AddComponent<PopEffect>();
        pop.reach = reach;
        for (int i = 0; i < bits; i++)
        {
            Color c = i % 2 == 0 ? colour : Color.white;
            ShapeKit.Shape(root.transform, "粒", i % 3 == 0 ? Shape.Box : Shape.Sphere, Vector3.zero, Vector3.one * size, c, new Vector3(0f, 0f, 45f));
        }
        return root;
    }

    /// <summary>A play item without behaviour of its own: a toy-like block in its own colour, so it can still be unlocked and unpacked.</summary>
    private static GameObject BuildStandIn(string item)
    {
        var root = new GameObject(item);
        Color c = StandInColour(item);
        ShapeKit.Shape(root.transform, "底座", Shape.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(1f, 0.12f, 1f), new Color(1f, 0.96f, 0.88f));
        ShapeKit.Shape(root.transform, "身体", Shape.Capsule, new Vector3(0f, 0.45f, 0f), new Vector3(0.6f, 0.7f, 0.6f), c);
        ShapeKit.Shape(root.transform, "顶", Shape.Sphere, new Vector3(0f, 0.92f, 0f), new Vector3(0.32f, 0.32f, 0.32f), Color.Lerp(c, Color.white, 0.5f));
        ShapeKit.Box(root, new Vector3(0f, 0.5f, 0f), new Vector3(1f, 1f, 1f));
        return root;
    }

    // A stable colour per name (string hashes change between runs).
    private static Color StandInColour(string item)
    {
        // Folds the characters in order, so the same name gives the same number in each run. One
        // character A (65) gives 17 * 31 + 65 = 592, and 592 % 6 = 4 picks the fifth colour. Long
        // names overflow int and wrap round in C#'s default unchecked arithmetic.
        int h = item.Aggregate(17, (acc, ch) => acc * 31 + ch);
        Color[] palette = [new(1f, 0.62f, 0.7f), new(0.55f, 0.78f, 1f), new(1f, 0.8f, 0.4f), new(0.6f, 0.9f, 0.6f), new(0.8f, 0.65f, 1f), new(1f, 0.68f, 0.5f)];
        // The cast to uint keeps the index from 0 to 5 after a wrap: -1 becomes 4294967295, which
        // gives 3, where a signed remainder would be -1 and miss the array. Different names may
        // share a colour, and adding or reordering colours changes existing ones.
        return palette[(int)((uint)h % palette.Length)];
    }
}
