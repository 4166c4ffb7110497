/*
 * Assembles the hole and the hammer from simple shapes and registers the builders as templates,
 * which CaveManager and HItMouseUI fetch through the pool by path. BuildCave also does the wiring:
 * Cave gets the transforms it moves, the animator and the crown, while MoleLook and SinkHide get
 * the visible models. Each moving thing has two levels, an outer part that Cave slides between its
 * Up and Down heights and an inner model that carries scale and shapes. Heights, state names and
 * array order here must therefore agree with Cave.
 */
namespace Elfling.Game.MiniGames.HitMouse;

/// <summary>The spawnable things of whack-a-mole: a hole with its mole and two obstacles, and the hammer at the tap.</summary>
internal static class HitMouseModels
{
    public const string CavePath = "打地鼠/洞穴";
    public const string HammerPath = "打地鼠/锤子控制";

    // Wide but no taller than the 1.5 it rests below the ground.
    private static readonly Vector3 MoleScale = new(1.1f, 0.85f, 1.1f);
    private static readonly Color Fur = new(0.66f, 0.46f, 0.32f);
    private static readonly Color Dirt = new(0.62f, 0.43f, 0.28f);

    public static void Register()
    {
        // The builders are passed, not called. The paths must be registered before the first hole
        // or hammer is taken from the pool.
        Resources.RegisterTemplate(CavePath, BuildCave);
        Resources.RegisterTemplate(HammerPath, BuildHammer);
    }

    private static GameObject BuildCave()
    {
        var root = new GameObject(Cave.PoolName);
        var cave = root.AddComponent<Cave>();
        // Belongs to the root, which carries Cave and its OnMouseDown, so it stays in place while
        // the mole moves. At 3.4 wide it leaves a gap of 1.6 to the next hole, as CaveManager sets
        // the holes 5 apart.
        ShapeKit.Box(root, new Vector3(0f, 0.6f, 0f), new Vector3(3.4f, 2.4f, 3.4f));
        ShapeKit.Shape(root.transform, "土堆", Shape.Torus, new Vector3(0f, 0.05f, 0f), new Vector3(3.2f, 0.5f, 2.6f), Dirt);
        ShapeKit.Shape(root.transform, "洞", Shape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(2.5f, 0.04f, 2f), new Color(0.22f, 0.14f, 0.1f));

        // Starts at the resting height, so the first Show has the full way from -1.5 to -0.4 to
        // travel.
        GameObject mole = ShapeKit.Part(root.transform, "pet", new Vector3(0f, Cave.Down, 0f));
        cave.pet = mole.transform;
        cave.anim = mole.AddComponent<Animator>();
        // Both names must match the Play calls in Cave. The 1.4 of the second state equals the
        // wait in Cave.Stunned, so a different stun length means changing both.
        cave.anim.AddState("出现", 0.5f);
        cave.anim.AddState("敲晕", 1.4f);
        var look = mole.AddComponent<MoleLook>();
        look.anim = cave.anim;
        look.body = Mole(mole.transform);
        // The stars and the crown hang on the body, so the body has to be built first; they then
        // move, scale and hide along with it.
        look.stars = Stars(look.body);
        mole.AddComponent<SinkHide>().model = look.body.gameObject;
        cave.glass = Crown(look.body);
        cave.glass.SetActive(false);

        // The order matters: Cave raises index 0 by obsOneRate and index 1 by obsTwoRate.
        cave.obstacles[0] = Bomb(root.transform).transform;
        cave.obstacles[1] = Cactus(root.transform).transform;
        return root;
    }

    // A round brown mole with a cream face, pink nose, big eyes and two buck teeth; it faces the camera (−z).
    private static Transform Mole(Transform parent)
    {
        // Scaled so the whole mole stays under the ground while it rests 1.5 below.
        Transform body = ShapeKit.Part(parent, "body", Vector3.zero).transform;
        // The trunk reaches 1.6 in body units, which the 0.85 brings down to 1.36, less than the
        // 1.5 it rests below the ground.
        body.localScale = MoleScale;
        ShapeKit.Shape(body, "身体", Shape.Capsule, new Vector3(0f, 0.8f, 0f), new Vector3(1.3f, 1.6f, 1.2f), Fur);
        ShapeKit.Shape(body, "脸", Shape.Sphere, new Vector3(0f, 1.05f, -0.42f), new Vector3(0.9f, 0.7f, 0.5f), new Color(0.98f, 0.86f, 0.7f));
        ShapeKit.Shape(body, "鼻子", Shape.Sphere, new Vector3(0f, 1.12f, -0.7f), new Vector3(0.26f, 0.2f, 0.2f), new Color(1f, 0.5f, 0.6f));
        // Mirrors each pair over x. Only the glint's extra 0.03 isn't mirrored, so both glints
        // lean the same way, as from one light: -0.21 for the eye at -0.24 and 0.27 for the eye at
        // 0.24.
        foreach (float side in new[] { -1f, 1f })
        {
            ShapeKit.Shape(body, "眼睛", Shape.Sphere, new Vector3(side * 0.24f, 1.35f, -0.55f), new Vector3(0.16f, 0.2f, 0.1f), Palette.EyeInk);
            ShapeKit.Shape(body, "眼光", Shape.Sphere, new Vector3(side * 0.24f + 0.03f, 1.39f, -0.61f), new Vector3(0.05f, 0.05f, 0.03f), Color.white);
            ShapeKit.Shape(body, "耳朵", Shape.Sphere, new Vector3(side * 0.5f, 1.5f, 0f), new Vector3(0.3f, 0.3f, 0.15f), UiLook.Darker(Fur, 0.2f));
            ShapeKit.Shape(body, "爪子", Shape.Sphere, new Vector3(side * 0.45f, 0.55f, -0.5f), new Vector3(0.32f, 0.22f, 0.22f), new Color(1f, 0.75f, 0.75f));
            ShapeKit.Shape(body, "腮红", Shape.Sphere, new Vector3(side * 0.36f, 1.0f, -0.62f), new Vector3(0.16f, 0.1f, 0.05f), Palette.Blush);
        }
        ShapeKit.Shape(body, "牙齿", Shape.Box, new Vector3(0f, 0.95f, -0.66f), new Vector3(0.18f, 0.14f, 0.04f), Color.white);
        return body;
    }

    private static Transform Stars(Transform body)
    {
        Transform ring = ShapeKit.Part(body, "stars", new Vector3(0f, 1.9f, 0f)).transform;
        Sprite? star = Resources.LoadSprite(MiniGamePictures.Star);
        for (int i = 0; i < 3; i++)
        {
            // Three stars 120° apart on a circle of radius 0.6: (0.6, 0), (-0.3, 0.52) and (-0.3,
            // -0.52) in x and z.
            float a = i * MathF.PI * 2f / 3f;
            ShapeKit.Picture(ring, "star", star, new Vector3(0.6f * MathF.Cos(a), 0f, 0.6f * MathF.Sin(a)), 0.45f, billboard: true);
        }
        ring.gameObject.SetActive(false);
        return ring;
    }

    // The golden mole's crown and sparkle.
    private static GameObject Crown(Transform body)
    {
        GameObject crown = ShapeKit.Part(body, "glass", new Vector3(0f, 1.55f, 0f));
        ShapeKit.Shape(crown.transform, "环", Shape.Cylinder, Vector3.zero, new Vector3(0.7f, 0.22f, 0.6f), Palette.Gold);
        for (int i = 0; i < 5; i++)
        {
            // Five points 72° apart on an ellipse that follows the oval band. The minus before the
            // cosine puts point 0 at the front (z -0.26), behind the gem.
            float a = i * MathF.PI * 2f / 5f;
            ShapeKit.Shape(crown.transform, "尖", Shape.Cone, new Vector3(0.3f * MathF.Sin(a), 0.12f, -0.26f * MathF.Cos(a)), new Vector3(0.16f, 0.16f, 0.16f), Palette.Sun);
        }
        ShapeKit.Shape(crown.transform, "宝石", Shape.Sphere, new Vector3(0f, 0.02f, -0.32f), new Vector3(0.14f, 0.14f, 0.08f), new Color(1f, 0.35f, 0.5f));
        ShapeKit.Picture(crown.transform, "闪光", Resources.LoadSprite(MiniGamePictures.Star), new Vector3(0.5f, -0.05f, -0.35f), 0.3f, billboard: true);
        return crown;
    }

    private static GameObject Bomb(Transform parent)
    {
        GameObject obstacle = ShapeKit.Part(parent, "obstacle1", new Vector3(0f, Cave.Down, 0f));
        GameObject bomb = ShapeKit.Part(obstacle.transform, "炸弹模型", Vector3.zero);
        // Big enough to read as a bomb above the ground when up; SinkHide keeps it unseen at rest.
        bomb.transform.localScale = Vector3.one * 0.9f;
        // The spark sits at 1.95 × 0.9, about 1.76 high, so at rest it would stick out of the
        // ground by about 0.26 if the model weren't hidden.
        obstacle.AddComponent<SinkHide>().model = bomb;
        ShapeKit.Shape(bomb.transform, "炸弹", Shape.Sphere, new Vector3(0f, 0.75f, 0f), new Vector3(1.3f, 1.3f, 1.3f), new Color(0.25f, 0.25f, 0.35f));
        ShapeKit.Shape(bomb.transform, "高光", Shape.Sphere, new Vector3(-0.28f, 1.05f, -0.45f), new Vector3(0.25f, 0.2f, 0.1f), new Color(0.7f, 0.7f, 0.85f));
        ShapeKit.Shape(bomb.transform, "盖", Shape.Cylinder, new Vector3(0f, 1.45f, 0f), new Vector3(0.4f, 0.2f, 0.4f), new Color(0.55f, 0.55f, 0.65f));
        ShapeKit.Shape(bomb.transform, "引线", Shape.Capsule, new Vector3(0.12f, 1.7f, 0f), new Vector3(0.08f, 0.4f, 0.08f), Palette.Wood, new Vector3(0f, 0f, -25f));
        ShapeKit.Picture(bomb.transform, "火花", Resources.LoadSprite(MiniGamePictures.Star), new Vector3(0.25f, 1.95f, 0f), 0.5f, billboard: true);
        return obstacle;
    }

    private static GameObject Cactus(Transform parent)
    {
        GameObject obstacle = ShapeKit.Part(parent, "obstacle2", new Vector3(0f, Cave.Down, 0f));
        GameObject cactus = ShapeKit.Part(obstacle.transform, "仙人掌模型", Vector3.zero);
        cactus.transform.localScale = Vector3.one * 0.85f;
        // The flower's centre is at 1.85 × 0.85, about 1.57, so this model too is taller than the
        // 1.5 it sinks.
        obstacle.AddComponent<SinkHide>().model = cactus;
        var green = new Color(0.35f, 0.72f, 0.4f);
        ShapeKit.Shape(cactus.transform, "盆", Shape.Cylinder, new Vector3(0f, 0.3f, 0f), new Vector3(1.1f, 0.6f, 1.1f), new Color(0.9f, 0.5f, 0.35f));
        ShapeKit.Shape(cactus.transform, "干", Shape.Capsule, new Vector3(0f, 1.1f, 0f), new Vector3(0.6f, 1.4f, 0.6f), green);
        // A positive turn about z tips the top towards -x, so the two opposite angles make both
        // arms lean outwards.
        ShapeKit.Shape(cactus.transform, "左臂", Shape.Capsule, new Vector3(-0.45f, 1.2f, 0f), new Vector3(0.3f, 0.6f, 0.3f), green, new Vector3(0f, 0f, 30f));
        ShapeKit.Shape(cactus.transform, "右臂", Shape.Capsule, new Vector3(0.45f, 1.35f, 0f), new Vector3(0.3f, 0.5f, 0.3f), green, new Vector3(0f, 0f, -30f));
        ShapeKit.Shape(cactus.transform, "花", Shape.Sphere, new Vector3(0f, 1.85f, 0f), new Vector3(0.3f, 0.2f, 0.3f), Palette.Pink);
        return obstacle;
    }

    private static GameObject BuildHammer()
    {
        var root = new GameObject(Hammer.PoolName, typeof(RectTransform));
        var rt = (RectTransform)root.transform;
        rt.sizeDelta = new Vector2(160f, 160f);
        // HItMouseUI puts this point on the tap and the swing turns around it. Of the 160 units,
        // 128 lie to the left and above, 32 to the right and below.
        rt.pivot = new Vector2(0.8f, 0.2f);
        var hammer = root.AddComponent<Hammer>();
        hammer.picture = UiBuild.Picture(rt, HitMousePictures.Hammer);
        // Gets no states: Hammer.Update consumes the trigger "move" itself and runs the swing as
        // tweens.
        hammer.animator = root.AddComponent<Animator>();
        return root;
    }
}
