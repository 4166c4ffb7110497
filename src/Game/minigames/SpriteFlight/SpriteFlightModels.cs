/*
 * Registers builders for the objects PetFlyManger takes from the pool while laying out a level,
 * along with the landing puff. Each builder puts together a root with its pictures, colliders and
 * scripts, taking sprites and sizes from SpriteFlightPictures, whose Register SpriteFlightContent
 * calls first. Tags carry the rules between objects: a coin comes to rest on "notMove" and is
 * collected by "Player".
 */
namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>Sprite flight's templates: the nine jelly blocks, the hills, the coin and the landing puff.</summary>
internal static class SpriteFlightModels
{
    public static void Register()
    {
        for (int kind = 1; kind <= 9; kind++)
        {
            // The lambda needs its own copy, because a for loop has one shared variable; captured
            // directly, kind would read 10 in any builder run after the loop.
            int k = kind;
            Resources.RegisterTemplate("宠物飞行/果冻" + kind, () => Jelly(k));
        }
        Resources.RegisterTemplate("宠物飞行/背景", Hills);
        // PetFlyManger asks for this path as a literal, so a change to PoolName has to be made
        // there as well.
        Resources.RegisterTemplate("宠物飞行/" + PetFlyGold.PoolName, Coin);
        Resources.RegisterTemplate("other/落地", LandingPuff);
    }

    // The root carries the look and the kind's tag; its collider child is what the figure lands on.
    private static GameObject Jelly(int kind)
    {
        // PetFlyManger splits at the same number: kinds below 6 may get a coin and use jellySize,
        // the others use moveJellySize.
        bool moving = kind >= 6;
        var root = new GameObject("果冻" + kind) { tag = moving ? "land" : "notMove" };
        // Kinds 6 to 9 share the sixth width: kind 9 gives index 5, which is 1.7.
        SpriteRenderer look = ShapeKit.Picture(root.transform, "look", Resources.LoadSprite(SpriteFlightPictures.Jelly(kind)), Vector3.zero, SpriteFlightPictures.JellyWidths[Math.Min(kind, 6) - 1]);
        look.sortingOrder = 2;
        GameObject top = ShapeKit.Part(root.transform, "collider", Vector3.zero);
        // Trigger callbacks receive the collider on this child, so it needs the tag itself;
        // without it a falling coin would not stop here.
        top.tag = root.tag;
        BoxCollider2D box = top.AddComponent<BoxCollider2D>();
        // The box is 0.05 narrower than the picture on either side, so a 2.6 wide block can be
        // landed on across 2.5.
        box.size = new Vector2(SpriteFlightPictures.JellyWidths[Math.Min(kind, 6) - 1] - 0.1f, SpriteFlightPictures.JellyHeight);
        Animator animator = top.AddComponent<Animator>();
        animator.AddState("stand1", 1f, loop: true);
        animator.AddState("stand2", 0.5f);
        animator.AddState("stand3", 0.5f);
        SpriteFlyBuild build = top.AddComponent<SpriteFlyBuild>();
        build.parent = root.transform;
        build.animator = animator;
        build.look = look.transform;
        if (moving) top.AddComponent<SpriteFlyMoveBuild>();
        return root;
    }

    // A stretch of hills and clouds reaching 160 units back from where it is placed.
    private static GameObject Hills()
    {
        var root = new GameObject("背景");
        Sprite? hills = Resources.LoadSprite(SpriteFlightPictures.Hills), cloud = Resources.LoadSprite(SpriteFlightPictures.Cloud);
        // One hill more at the back, so the start of a level is not bare.
        for (int i = 0; i < 9; i++)
        {
            // Hills stand 20 apart from -170 to -10 and are 21 wide, so neighbours overlap by one
            // unit. With stretches placed 160 apart, the first hill of one falls exactly on the
            // last of the one before, at the same height since 0 and 8 are both even.
            SpriteRenderer hill = ShapeKit.Picture(root.transform, "山" + i, hills, new Vector3(-170f + i * 20f, -6.5f + i % 2 * 0.6f, 8f), 21f);
            hill.sortingOrder = -5;
            // The remainders break up the row: cloud 5 sits at x -67 and y 6.4 and is 5 wide.
            SpriteRenderer c = ShapeKit.Picture(root.transform, "云" + i, cloud, new Vector3(-175f + i * 20f + i % 3 * 4f, 4f + i % 3 * 1.2f, 9f), 4f + i % 2);
            c.sortingOrder = -6;
        }
        return root;
    }

    private static GameObject Coin()
    {
        var root = new GameObject(PetFlyGold.PoolName);
        // PetFlyGold spins this child, which leaves the root with its body and collider unturned.
        GameObject gold = ShapeKit.Part(root.transform, "gold", Vector3.zero);
        ShapeKit.Picture(gold.transform, "look", Resources.LoadSprite(SpriteFlightPictures.Coin), Vector3.zero, 0.8f).sortingOrder = 3;
        Rigidbody2D body = root.AddComponent<Rigidbody2D>();
        body.freezeRotation = true;
        root.AddComponent<CircleCollider2D>().isTrigger = true;
        root.GetComponent<CircleCollider2D>()!.radius = 0.4f;
        // Comes after the Rigidbody2D, because PetFlyGold looks the body up in its Awake and skips
        // its gravity handling when there is none.
        root.AddComponent<PetFlyGold>().gold = gold.transform;
        return root;
    }

    private static GameObject LandingPuff()
    {
        var root = new GameObject("落地");
        PetEffects.Burst(root.transform, "burst", 12, [Color.white, Palette.Cream, Palette.Sun], 0.6f, 0.8f);
        return root;
    }
}
