/*
 * Assembles the island's fixed objects under the parent that HomeScene.Build passes in, mostly
 * from simple ShapeKit shapes; the radio is copied from a template instead. A typical method makes
 * a named root at the given place, hangs shapes on it in the root's own coordinates, then adds
 * touch boxes and behaviour components. The radio, gull and locks are returned because the scene
 * hands them to PetManager, while the shelf and the beach sign need no further handling there. The
 * camera looks from +z, so fronts face that way.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Home;

/// <summary>The island's own objects: radio, gull, locks, trophies and the sign to the beach.</summary>
public static class HomeProps
{
    /// <summary>The radio from its template, hidden until the first pet grows up.</summary>
    public static GameObject Radio(Transform parent, Vector3 at)
    {
        // The template must be registered before the scene is built; a missing one would pass null
        // into Instantiate.
        GameObject radio = Object.Instantiate(Resources.LoadTemplate(RadioModel.Path)!, at, Quaternion.identity, parent);
        radio.name = "收音机";
        return radio;
    }

    /// <summary>The gull that drifts over the sea; its body bobs and its wings rock.</summary>
    public static Transform Seagull(Transform parent, Vector3 at)
    {
        GameObject gull = ShapeKit.Part(parent, "海鸥", at);
        // The bob sits on this child and not on the returned root, so moving the gull across the
        // sea and bobbing it do not write to the same transform.
        GameObject body = ShapeKit.Part(gull.transform, "身体", Vector3.zero);
        Transform b = body.transform;
        ShapeKit.Shape(b, "躯干", Shape.Sphere, Vector3.zero, new Vector3(0.9f, 0.42f, 0.42f), Color.white);
        ShapeKit.Shape(b, "头", Shape.Sphere, new Vector3(0.42f, 0.14f, 0f), new Vector3(0.3f, 0.3f, 0.3f), Color.white);
        // The cone's tip points up by default; -90 degrees about z turns it to +x, the way the
        // head faces.
        ShapeKit.Shape(b, "嘴", Shape.Cone, new Vector3(0.62f, 0.12f, 0f), new Vector3(0.1f, 0.18f, 0.1f), new Color(1f, 0.7f, 0.3f), new Vector3(0f, 0f, -90f));
        ShapeKit.Shape(b, "眼", Shape.Sphere, new Vector3(0.5f, 0.2f, 0.13f), new Vector3(0.06f, 0.06f, 0.04f), new Color(0.2f, 0.2f, 0.25f));
        foreach (float side in new[] { -1f, 1f })
        {
            // The wing's origin is the shoulder and its feathers lie outwards from it, so turning
            // this part swings the tip as on a hinge.
            GameObject wing = ShapeKit.Part(b, "翅膀", new Vector3(0f, 0.12f, side * 0.12f));
            ShapeKit.Shape(wing.transform, "羽", Shape.Sphere, new Vector3(-0.05f, 0f, side * 0.45f), new Vector3(0.45f, 0.06f, 0.9f), new Color(0.93f, 0.95f, 0.98f));
            ShapeKit.Shape(wing.transform, "羽尖", Shape.Sphere, new Vector3(-0.1f, 0f, side * 0.85f), new Vector3(0.25f, 0.05f, 0.3f), new Color(0.55f, 0.6f, 0.7f));
            var flap = wing.AddComponent<GentleBob>();
            flap.height = 0f;
            flap.period = 0.9f;
            // Opposite signs make the wings mirror each other: +28 on the +z wing and -28 on the
            // -z wing move both tips the same way, up or down. With equal signs one would rise as
            // the other fell.
            flap.sway = 28f * side;
            flap.swayAxis = Vector3.right;
        }
        var bob = body.AddComponent<GentleBob>();
        bob.height = 0.25f;
        bob.period = 2.2f;
        return gull.transform;
    }

    /// <summary>
    /// A gate at the island's edge (its body tagged "lock") with a gift beside it as child 1.
    /// <paramref name="direct"/> names the game it opens.
    /// </summary>
    public static Transform Lock(Transform parent, string name, Vector3 at, int direct)
    {
        GameObject root = ShapeKit.Part(parent, name, at);
        root.tag = "lock";
        root.AddComponent<SceneLock>().direct = direct;
        // Covers z from -1.25 to 0.85. The gift's box, centred at 1.2 and 0.7 deep, starts at
        // 0.85, so the two meet without overlapping and a touch on the gift does not also hit the
        // gate.
        ShapeKit.Box(root, new Vector3(0f, 0.8f, -0.2f), new Vector3(1.2f, 1.6f, 2.1f));

        // Made before the gift, which must end up as child 1; another child added to the root
        // ahead of the gift would shift it.
        GameObject gate = ShapeKit.Part(root.transform, "栅栏", Vector3.zero);
        Transform g = gate.transform;
        foreach (float z in new[] { -1.1f, -0.35f, 0.4f, 1.15f })
        {
            ShapeKit.Shape(g, "桩", Shape.Capsule, new Vector3(0f, 0.65f, -z), new Vector3(0.2f, 1.3f, 0.2f), Wood);
            ShapeKit.Shape(g, "桩顶", Shape.Cone, new Vector3(0f, 1.38f, -z), new Vector3(0.22f, 0.2f, 0.22f), WoodLight);
        }
        // The fence runs along z. At 2.5 long, the rails reach 1.25 each way, just past the outer
        // posts at 1.1 and -1.15.
        ShapeKit.Shape(g, "横木", Shape.Box, new Vector3(0f, 0.45f, 0f), new Vector3(0.1f, 0.16f, 2.5f), WoodLight);
        ShapeKit.Shape(g, "横木", Shape.Box, new Vector3(0f, 0.95f, 0f), new Vector3(0.1f, 0.16f, 2.5f), WoodLight);
        GameObject padlock = ShapeKit.Part(g, "大锁", new Vector3(-0.12f, 0.75f, 0.35f));
        ShapeKit.Shape(padlock.transform, "锁身", Shape.Box, Vector3.zero, new Vector3(0.1f, 0.4f, 0.45f), Gold);
        ShapeKit.Shape(padlock.transform, "锁环", Shape.Torus, new Vector3(0f, 0.25f, 0f), new Vector3(0.05f, 0.36f, 0.32f), new Color(0.82f, 0.84f, 0.9f), new Vector3(0f, 0f, 90f));
        ShapeKit.Shape(padlock.transform, "锁孔", Shape.Sphere, new Vector3(-0.06f, 0.02f, 0f), new Vector3(0.03f, 0.1f, 0.08f), new Color(0.45f, 0.32f, 0.2f));
        ShapeKit.Shape(g, "旗杆", Shape.Cylinder, new Vector3(0f, 1.6f, -1.15f), new Vector3(0.05f, 0.7f, 0.05f), new Color(0.9f, 0.9f, 0.95f));
        // A direct of 0 gives a blue flag, any other value a pink one; the gift box repeats the
        // test so that both show the same game.
        ShapeKit.Shape(g, "旗", Shape.Box, new Vector3(0f, 1.8f, -0.92f), new Vector3(0.04f, 0.3f, 0.45f), direct == 0 ? new Color(0.55f, 0.8f, 1f) : new Color(1f, 0.6f, 0.75f));

        // With the lock at z = -0.6 this puts the gift at z = 0.6, the depth
        // HomeLayout.LockGiftPosition also uses, so keep the two in step.
        GameObject gift = ShapeKit.Part(root.transform, "礼物", new Vector3(0f, 0f, 1.2f));
        gift.AddComponent<SceneLockGIft>().direct = direct;
        ShapeKit.Shape(gift.transform, "盒", Shape.Box, new Vector3(0f, 0.25f, 0f), new Vector3(0.5f, 0.5f, 0.5f), direct == 0 ? new Color(0.55f, 0.8f, 1f) : new Color(1f, 0.6f, 0.75f));
        // Slightly larger than the 0.5 box, so the ribbon stands 0.02 proud of the sides instead
        // of being buried in them.
        ShapeKit.Shape(gift.transform, "丝带", Shape.Box, new Vector3(0f, 0.26f, 0f), new Vector3(0.1f, 0.54f, 0.54f), Gold);
        ShapeKit.Shape(gift.transform, "结", Shape.Sphere, new Vector3(0f, 0.55f, 0f), new Vector3(0.22f, 0.14f, 0.14f), Gold);
        var bob = gift.AddComponent<GentleBob>();
        bob.height = 0.06f;
        bob.period = 1.6f;
        ShapeKit.Box(gift, new Vector3(0f, 0.3f, 0f), new Vector3(0.7f, 0.7f, 0.7f));
        return root.transform;
    }

    /// <summary>
    /// Builds the bare shelf; HomeScene places the cups separately. The board's top is at 0.5 +
    /// 0.05 = 0.55 and HomeLayout.TrophyPosition sets cups at 0.56, with x up to 0.85 either side
    /// of the middle, so a change of size or height here must be matched there.
    /// </summary>
    public static void TrophyShelf(Transform parent, Vector3 at)
    {
        GameObject shelf = ShapeKit.Part(parent, "奖杯架", at);
        Transform t = shelf.transform;
        ShapeKit.Shape(t, "板", Shape.Box, new Vector3(0f, 0.5f, 0f), new Vector3(2.3f, 0.1f, 0.45f), WoodLight);
        ShapeKit.Shape(t, "背板", Shape.Box, new Vector3(0f, 0.62f, -0.2f), new Vector3(2.3f, 0.35f, 0.06f), Wood);
        foreach (float x in new[] { -1.05f, 1.05f })
            ShapeKit.Shape(t, "腿", Shape.Cylinder, new Vector3(x, 0.25f, 0f), new Vector3(0.12f, 0.5f, 0.12f), Wood);
    }

    /// <summary>A signpost on the sand with the beach painted on its board; a tap takes a pet to the beach.</summary>
    public static void BeachSign(Transform parent, Vector3 at)
    {
        GameObject sign = ShapeKit.Part(parent, "海滩牌", at);
        Transform t = sign.transform;
        ShapeKit.Shape(t, "桩", Shape.Cylinder, new Vector3(0f, 0.35f, 0f), new Vector3(0.07f, 0.7f, 0.07f), Wood);
        ShapeKit.Shape(t, "板", Shape.Box, new Vector3(0f, 0.72f, 0f), new Vector3(0.66f, 0.47f, 0.05f), WoodLight);
        // The board is 0.05 thick, so its front is at z = 0.025 and the picture at 0.03 lies just
        // before it. The half turn about y makes the picture face the camera.
        ShapeKit.Picture(t, "画", Resources.LoadSprite(HomePictures.BeachBoard), new Vector3(0f, 0.72f, 0.03f), 0.58f)
            .transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        // One box from the ground to y = 1 takes in both post and board, so a tap on either
        // counts.
        ShapeKit.Box(sign, new Vector3(0f, 0.5f, 0f), new Vector3(0.75f, 1f, 0.4f));
        sign.AddComponent<BeachSign>();
    }
}
