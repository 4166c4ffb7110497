/*
 * Assembles the litter box from simple shapes and connects the parts that PetWC drives. Build
 * makes the fixed tray, then a hinge carrying the lid and a hidden group of droppings, and puts
 * the Animator and PetWC on the root. In use, PetWC writes the integer "move" to that Animator,
 * and MovePose on the hinge holds the same Animator and a lid angle for each value.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The litter box template "互动组件/猫砂盆": a rounded mint tray of sand under a lid on a
/// hinge at the back; the lid lifts while the box is in use. It rests at 0.9.
/// </summary>
internal static class PetWCModel
{
    public const string Path = "互动组件/猫砂盆";
    public static readonly ObjectEntry Entry = new(Path, Build);

    /// <summary>
    /// Equal to PetWC.RestSize; change the two together.
    /// </summary>
    private const float Rest = 0.9f;
    private static readonly Color Tray = new(0.55f, 0.86f, 0.78f);

    public static GameObject Build()
    {
        Transform model = ItemModel.Root("猫砂盆", Rest, out GameObject root);
        ShapeKit.Shape(model, "盆", Shape.Box, new Vector3(0f, 0.14f, 0f), new Vector3(1.2f, 0.28f, 0.95f), Tray);
        ShapeKit.Shape(model, "盆沿", Shape.Box, new Vector3(0f, 0.29f, 0f), new Vector3(1.28f, 0.05f, 1.02f), Color.Lerp(Tray, Color.white, 0.4f));
        ShapeKit.Shape(model, "猫砂", Shape.Cylinder, new Vector3(0f, 0.27f, 0f), new Vector3(1.05f, 0.04f, 0.8f), Sand);
        foreach ((float x, float z) in new[] { (-0.3f, 0.2f), (0.25f, -0.15f), (0.1f, 0.25f) })
            ShapeKit.Shape(model, "沙粒", Shape.Sphere, new Vector3(x, 0.3f, z), new Vector3(0.12f, 0.05f, 0.1f), WetSand);
        ShapeKit.Shape(model, "爪印", Shape.Sphere, new Vector3(0f, 0.1f, 0.48f), new Vector3(0.18f, 0.14f, 0.03f), Color.white);

        // The lid hangs from its hinge at the back edge, so turning the hinge lifts it open.
        GameObject hinge = ShapeKit.Part(model, "盖子", new Vector3(0f, 0.3f, -0.5f));
        // Turned 90 degrees about z, the capsule's 1.25 length runs across the box. Its z of 0.5
        // cancels the hinge's -0.5, which centres the lid over the tray.
        ShapeKit.Shape(hinge.transform, "盖", Shape.Capsule, new Vector3(0f, 0.05f, 0.5f), new Vector3(0.35f, 1.25f, 0.95f), Color.Lerp(Tray, Color.white, 0.2f), new Vector3(0f, 0f, 90f));
        ShapeKit.Shape(hinge.transform, "门洞", Shape.Cylinder, new Vector3(0f, 0.05f, 0.98f), new Vector3(0.3f, 0.02f, 0.22f), ShapeKit.Shade(Tray, 0.6f), new Vector3(90f, 0f, 0f));

        // Must be on the root before PetWC is added, because PetWC.Awake fetches it with
        // GetComponent.
        var anim = root.AddComponent<Animator>();
        var lid = hinge.AddComponent<MovePose>();
        lid.anim = anim;
        // In the order of "move": 0 shut, 1 lifted by 70 degrees, 2 still open at 55 while the pet
        // hops out. A negative x angle raises the front edge.
        lid.eulers = [Vector3.zero, new Vector3(-70f, 0f, 0f), new Vector3(-55f, 0f, 0f)];

        GameObject droppings = ShapeKit.Part(model, "便便", new Vector3(0.15f, 0.3f, 0.1f));
        ShapeKit.Shape(droppings.transform, "层", Shape.Sphere, Vector3.zero, new Vector3(0.26f, 0.1f, 0.22f), Trunk);
        ShapeKit.Shape(droppings.transform, "层", Shape.Sphere, new Vector3(0f, 0.07f, 0f), new Vector3(0.18f, 0.09f, 0.16f), Trunk);
        ShapeKit.Shape(droppings.transform, "尖", Shape.Cone, new Vector3(0f, 0.14f, 0f), new Vector3(0.09f, 0.08f, 0.09f), Trunk);
        // PetWC shows it for one second and pays the gold or leaves the puff at its position.
        droppings.SetActive(false);

        var wc = root.AddComponent<PetWC>();
        wc.bianbian = droppings;
        ItemModel.Collider(root, new Vector3(0f, 0.35f, 0f), new Vector3(1.3f, 0.7f, 1.05f));
        return root;
    }
}
