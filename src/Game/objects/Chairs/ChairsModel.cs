/*
 * Builds the picnic table, its cake and two chairs, and ties their movement to one Animator.
 * Chairs plays one of two states on a tap, and each StateWobble lists the states it answers to,
 * which is how the chairs rock on either outcome and the cake moves only on a paying one. The
 * state names and the order of the sound clips are agreed with Chairs, so change them on both
 * sides.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The chairs template "家具/椅子": a round picnic table with a checked cloth and two little
/// chairs; the chairs rock on a tap, and the cake on the table twirls when the tap pays. It rests
/// at 0.8.
/// </summary>
internal static class ChairsModel
{
    public const string Path = "家具/椅子";
    public static readonly ObjectEntry Entry = new(Path, Build);

    public static GameObject Build()
    {
        var root = new GameObject("椅子");
        // Uses the constant that the tap bounce in Chairs returns to; with another scale here, the
        // first tap would leave the set at a different size.
        root.transform.localScale = Vector3.one * Chairs.RestSize;
        Transform model = root.transform;
        ShapeKit.Shape(model, "桌腿", Shape.Cylinder, new Vector3(0f, 0.3f, 0f), new Vector3(0.12f, 0.6f, 0.12f), Wood);
        ShapeKit.Shape(model, "桌面", Shape.Cylinder, new Vector3(0f, 0.62f, 0f), new Vector3(0.95f, 0.06f, 0.95f), Cream);
        ShapeKit.Shape(model, "桌布", Shape.Cylinder, new Vector3(0f, 0.66f, 0f), new Vector3(0.7f, 0.02f, 0.7f), Pink);
        // A part of its own, standing on the cloth's top (0.66 + 0.01), so the cake can twirl
        // about its own middle while the table stays still.
        GameObject cake = ShapeKit.Part(model, "蛋糕", new Vector3(0f, 0.67f, 0f));
        ShapeKit.Shape(cake.transform, "糕", Shape.Cylinder, new Vector3(0f, 0.08f, 0f), new Vector3(0.3f, 0.16f, 0.3f), Peach);
        ShapeKit.Shape(cake.transform, "奶油", Shape.Cylinder, new Vector3(0f, 0.17f, 0f), new Vector3(0.32f, 0.04f, 0.32f), Color.white);
        ShapeKit.Shape(cake.transform, "草莓", Shape.Sphere, new Vector3(0f, 0.23f, 0f), new Vector3(0.09f, 0.09f, 0.09f), new Color(1f, 0.35f, 0.4f));

        var anim = root.AddComponent<Animator>();
        anim.AddState("待机", 1f, true);
        anim.AddState("点击展示1", 1.2f);
        anim.AddState("点击展示2", 1.6f);
        foreach (int side in new[] { -1, 1 })
        {
            GameObject chair = ShapeKit.Part(model, "小椅子", new Vector3(side * 0.75f, 0f, 0.05f));
            Transform c = chair.transform;
            ShapeKit.Shape(c, "座", Shape.Box, new Vector3(0f, 0.35f, 0f), new Vector3(0.4f, 0.07f, 0.4f), side < 0 ? Sky : Mint);
            // The back goes on the side away from the table, so both chairs face it.
            ShapeKit.Shape(c, "靠背", Shape.Box, new Vector3(side * 0.18f, 0.6f, 0f), new Vector3(0.06f, 0.45f, 0.4f), side < 0 ? Sky : Mint);
            foreach ((float x, float z) in new[] { (-0.15f, -0.15f), (0.15f, -0.15f), (-0.15f, 0.15f), (0.15f, 0.15f) })
                ShapeKit.Shape(c, "椅腿", Shape.Cylinder, new Vector3(x, 0.16f, z), new Vector3(0.05f, 0.32f, 0.05f), WoodLight);
            var rock = chair.AddComponent<StateWobble>();
            rock.anim = anim;
            rock.states = ["点击展示1", "点击展示2"];
            // The sign follows the side, making the two chairs rock as mirror images.
            rock.reach = new Vector3(0f, 0f, side * 10f);
            rock.speed = 2.5f;
        }
        var spin = cake.AddComponent<StateWobble>();
        spin.anim = anim;
        spin.states = ["点击展示2"];
        spin.reach = new Vector3(0f, 40f, 12f);
        spin.speed = 1.5f;

        var chairs = root.AddComponent<Chairs>();
        chairs.anim = anim;
        chairs.audioSources = [ItemModel.Source(root)];
        // Chairs plays index 0 when the tap pays and 1 when it does not, so the coin sound has to
        // come first.
        chairs.audioClips = ObjectSounds.Clips([ObjectSounds.Coin, ObjectSounds.Boop]);
        ShapeKit.Box(root, new Vector3(0f, 0.45f, 0f), new Vector3(2f, 0.9f, 1f));
        return root;
    }
}
