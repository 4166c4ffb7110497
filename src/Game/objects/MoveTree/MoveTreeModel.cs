/*
 * Builds the swaying tree and connects its crown to the animator that MoveTree plays. A tap makes
 * MoveTree play "摆动", the state that the crown's StateWobble lists, so the crown rocks while the
 * trunk stands still. The order of the root's children matters, since MoveTree looks up the crown
 * by index.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The swaying tree template "家具/摇摆树": a slim trunk with a fluffy crown of three leafy balls
/// and golden fruit; the crown (its second child) rocks from the trunk's top while it sways.
/// </summary>
internal static class MoveTreeModel
{
    public const string Path = "家具/摇摆树";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private static readonly Color Leaf = new(0.5f, 0.83f, 0.41f);

    public static GameObject Build()
    {
        var root = new GameObject("摇摆树");
        Transform t = root.transform;
        // The trunk has to be made before the crown: MoveTree drops its coin at child 1.
        ShapeKit.Shape(t, "树干", Shape.Capsule, new Vector3(0f, 0.8f, 0f), new Vector3(0.26f, 1.7f, 0.26f), Trunk);
        GameObject crown = ShapeKit.Part(t, "树冠", new Vector3(0f, 1.45f, 0f));
        Transform c = crown.transform;
        ShapeKit.Shape(c, "叶", Shape.Sphere, new Vector3(0f, 0.55f, 0f), new Vector3(1.5f, 1.2f, 1.3f), Leaf);
        ShapeKit.Shape(c, "叶", Shape.Sphere, new Vector3(-0.5f, 0.3f, 0.1f), new Vector3(0.9f, 0.8f, 0.9f), ShapeKit.Shade(Leaf, 0.92f));
        ShapeKit.Shape(c, "叶", Shape.Sphere, new Vector3(0.5f, 0.35f, 0.1f), new Vector3(0.9f, 0.8f, 0.9f), Leaf);
        // Fruit runs from x -0.525 to 0.525, alternating between heights 0.3 and 0.65.
        for (int i = 0; i < 4; i++)
            ShapeKit.Shape(c, "果", Shape.Sphere, new Vector3((i - 1.5f) * 0.35f, 0.3f + (i % 2) * 0.35f, 0.6f), new Vector3(0.15f, 0.15f, 0.15f), Gold);

        var anim = root.AddComponent<Animator>();
        anim.AddState("待机", 1f, true);
        // Sharing SwaySeconds keeps the state as long as the coroutine's wait.
        anim.AddState("摆动", MoveTree.SwaySeconds);
        var wobble = crown.AddComponent<StateWobble>();
        wobble.anim = anim;
        wobble.states = ["摆动"];
        wobble.reach = new Vector3(4f, 0f, 9f);
        wobble.speed = 1.3f;

        var tree = root.AddComponent<MoveTree>();
        tree.anim = anim;
        tree.audioSource = ItemModel.Source(root);
        // Order matters: MoveTree plays 0 for the sway, 1 with gold and 2 without.
        tree.audioClips = ObjectSounds.Clips([ObjectSounds.Rustle, ObjectSounds.Coin, ObjectSounds.Boop]);
        ShapeKit.Box(root, new Vector3(0f, 1.3f, 0f), new Vector3(1.5f, 2.6f, 1.2f));
        return root;
    }
}
