/*
 * Builds the egg's object tree in code and hands its nodes to the components that drive it. Build
 * hangs the visible parts under a turned front node, with the moving ones gathered under a pivot,
 * so the nest, hint and countdown stay still while the egg hops. TimeBar makes the countdown's bar
 * and returns its component. At the end Build gives the pivot and hand to EggMotion, and that
 * motion, along with the pictures, lists and labels, to PetEggControl.
 */
namespace Elfling.Game.Pets;

/// <summary>
/// The egg template "宠物岛/宠物蛋": a speckled egg in its nest, with its horn and wing lists,
/// the crack picture, three crack bursts, the tap hint and the countdown label with its bar.
/// </summary>
internal static class EggModel
{
    private static readonly Color Chip = new(1f, 0.98f, 0.9f);

    // Spots on the shell, as (turn round y, height angle) in degrees; most face the camera.
    private static readonly (float Turn, float Up)[] Spots =
        [(0, 12), (38, -22), (-42, -12), (-18, 42), (52, 30), (14, -44), (140, 10), (-150, -20), (180, 35)];

    public static GameObject Build()
    {
        var root = new GameObject("宠物蛋");
        Transform t = root.transform;
        SphereCollider collider = root.AddComponent<SphereCollider>();
        // Radius and centre height are both 0.42, so the tap sphere just touches the root's ground
        // level.
        collider.radius = 0.42f;
        collider.center = new Vector3(0f, 0.42f, 0f);
        NavMeshObstacle obstacle = root.AddComponent<NavMeshObstacle>();
        obstacle.radius = 0.4f;
        obstacle.height = 0.8f;
        Animator anim = root.AddComponent<Animator>();
        anim.AddState("待机", 1f, true);
        anim.AddState("第一阶段", 0.6f);
        anim.AddState("第二阶段", 0.6f);
        anim.AddState("第三阶段", 0.8f);

        // The egg, its hint and its countdown are laid out towards −z; the turn shows them to the
        // island camera on +z.
        Transform front = PetArt.Node(t, "front", Vector3.zero, new Vector3(0f, 180f, 0f)).transform;
        ShapeRenderer nest = NestModel.Build(front, "xiaoWo");
        // The pivot lies at the egg's foot, with the shell's centre 0.42 above it, so a wobble
        // rocks the egg on the ground instead of spinning it about its middle.
        Transform pivot = PetArt.Node(front, "egg", Vector3.zero).transform;
        Transform shellAt = PetArt.Node(pivot, "shellCentre", new(0f, 0.42f, 0f)).transform;
        GameObject shell = PetArt.Skin(shellAt, "shell", Shape.Sphere, new(0.56f, 0.72f, 0.56f), Vector3.zero).gameObject;
        GameObject spots = PetArt.Node(shellAt, "spots", Vector3.zero);
        for (int i = 0; i < Spots.Length; i++)
        {
            (float turn, float up) = Spots[i];
            float th = turn * MathF.PI / 180f, ph = up * MathF.PI / 180f;
            // The factors 0.28 and 0.36 are half the shell's 0.56 and 0.72, which puts the spot on
            // its surface; change them together. Spot (0, 12) lands at about (0, 0.075, −0.274),
            // on the face side.
            var at = new Vector3(0.28f * MathF.Cos(ph) * MathF.Sin(th), 0.36f * MathF.Sin(ph), -0.28f * MathF.Cos(ph) * MathF.Cos(th));
            // Sizes cycle through 0.10, 0.13 and 0.16 by index.
            float size = 0.1f + 0.03f * (i % 3);
            // The spot is thin along z; turning it by up and −turn points that thin side outwards,
            // so it lies flat on the shell.
            PetArt.Skin(spots.transform, "spot" + i, Shape.Sphere, new(size, size, 0.03f), at, 0.6f, new(up, -turn, 0));
        }
        Transform top = PetArt.Node(pivot, "topParts", new(0f, 0.46f, 0f)).transform;
        Transform sides = PetArt.Node(pivot, "sideParts", new(0f, 0.4f, 0f)).transform;
        // Wings are drawn for a grown body; on the egg they are little stubs.
        sides.localScale = Vector3.one * 0.8f;
        // The crack picture starts with no sprite, as an uncracked egg does.
        SpriteRenderer scar = PetArt.Picture(shellAt, "scar", null, new(0f, 0.02f, -0.3f), 2);

        GameObject crEffect = PetArt.Node(pivot, "CrEffect", new(0f, 0.5f, -0.2f));
        for (int i = 0; i < 3; i++)
        {
            GameObject burst = PetEffects.Burst(crEffect.transform, "crack" + (i + 1), 6 + 3 * i, [Chip, new Color(1f, 0.9f, 0.5f), Palette.Blush], 0.35f + 0.1f * i, 0.7f);
            // The bursts start hidden under a visible parent, so each can be shown by itself.
            burst.SetActive(false);
        }

        // The picture and EggMotion share this rest position, because EggMotion rewrites the
        // hand's place from it every frame.
        var handRest = new Vector3(0.32f, 0.42f, -0.5f);
        SpriteRenderer hand = PetArt.Picture(front, "hand", Resources.LoadSprite(PetPictures.HandPath), handRest, 5);
        hand.gameObject.SetActive(false);

        GameObject timeObj = PetArt.Node(front, "timeObj", new(0f, 0.02f, -0.6f));
        TextMesh text = PetArt.Node(timeObj.transform, "timeText", Vector3.zero).AddComponent<TextMesh>();
        text.characterSize = 0.16f;
        text.color = Color.white;
        CountdownLabel label = text.gameObject.AddComponent<CountdownLabel>();
        label.mesh = text;
        EggTimeBar bar = TimeBar(timeObj.transform);
        timeObj.SetActive(false);

        EggMotion motion = root.AddComponent<EggMotion>();
        motion.pivot = pivot;
        motion.hand = hand.transform;
        motion.handRest = handRest;

        PetEggControl egg = root.AddComponent<PetEggControl>();
        egg.anim = anim;
        egg.bodys = [shell, spots];
        egg.bodyTextures = PetPalette.BodyList();
        egg.angles = PetHeadParts.BuildHorns(top);
        egg.wings = PetBodyParts.BuildWings(sides);
        egg.scar = scar;
        // The index is the crack stage: 0 holds null for the whole shell, 1 to 3 hold the loaded
        // crack pictures.
        egg.scarTexture = [.. Enumerable.Range(0, 4).Select(stage => stage == 0 ? null : Resources.LoadSprite(PetPictures.CrackPath(stage)))];
        egg.CrEffect = crEffect;
        egg.hand = hand.gameObject;
        egg.timeObj = timeObj;
        egg.timeSlider = bar;
        egg.timeText = label;
        egg.sounds = PetSounds.Attach(root, PetSounds.Egg);
        egg.obstacle = obstacle;
        egg.xiaoWo = nest;
        egg.xiaoWoSprites = [.. PetPalette.Nests];
        egg.motion = motion;
        return root;
    }

    private static EggTimeBar TimeBar(Transform parent)
    {
        // The fill's box and the bar component must use the same width, since EggTimeBar shifts
        // the fill to keep its left edge still. At value 0.5 it moves by −0.125, and the 0.25 wide
        // fill spans −0.25 to 0.
        const float width = 0.5f;
        GameObject barObj = PetArt.Node(parent, "timeSlider", new(0f, 0.16f, 0f));
        PetArt.Ball(barObj.transform, "back", Shape.Box, new(width + 0.04f, 0.07f, 0.01f), Vector3.zero, new Color(1f, 1f, 1f, 0.85f));
        // Set forward by half its depth, the fill's front lies at −0.012, ahead of the back
        // plate's −0.005.
        Transform fill = PetArt.Ball(barObj.transform, "fill", Shape.Box, new(width, 0.045f, 0.012f), new(0f, 0f, -0.006f), new Color(0.55f, 0.85f, 0.5f)).transform;
        EggTimeBar bar = barObj.AddComponent<EggTimeBar>();
        bar.fill = fill;
        bar.width = width;
        return bar;
    }
}
