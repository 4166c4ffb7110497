namespace Elfling.Game.Objects;

/// <summary>
/// The jar and its little animal ("场景/罐子小动物"): a glass jar on the sand with a log behind it
/// at the animal's height; the animal, a round mouse facing the camera, hides in the jar, waves
/// from the log and trots along it.
/// </summary>
internal static class LittleAnimalModel
{
    public const string Path = "场景/罐子小动物";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private static readonly Color Fur = new(0.85f, 0.82f, 0.9f);

    public static GameObject Build()
    {
        var root = new GameObject("罐子小动物");
        Transform t = root.transform;
        ShapeKit.Shape(t, "罐子", Shape.Cylinder, new Vector3(0f, 0.35f, 0f), new Vector3(0.5f, 0.7f, 0.5f), new Color(0.75f, 0.92f, 1f, 0.45f));
        ShapeKit.Shape(t, "罐口", Shape.Torus, new Vector3(0f, 0.7f, 0f), new Vector3(0.5f, 0.5f, 0.06f), new Color(0.9f, 0.97f, 1f), new Vector3(90f, 0f, 0f));
        // The log the animal runs along lies in the grass: raised on stumps in the foreground it
        // would bar the view of the island behind.
        ShapeKit.Shape(t, "原木", Shape.Cylinder, new Vector3(1.75f, 0.14f, -0.5f), new Vector3(0.28f, 4f, 0.28f), Palette.Trunk, new Vector3(0f, 0f, 90f));

        // The animal is a child that moves on its own; the jar and the log stay.
        GameObject animal = ShapeKit.Part(t, "小动物", new Vector3(0f, 0.05f, 0f));
        Transform a = animal.transform;
        Transform body = CreatureModel.Pivot(a, "身体", Vector3.zero);
        ShapeKit.Shape(body, "身体", Shape.Sphere, new Vector3(0f, 0.2f, 0f), new Vector3(0.3f, 0.3f, 0.28f), Fur);
        Transform head = CreatureModel.Pivot(body, "头", new Vector3(0f, 0.42f, 0.02f));
        ShapeKit.Shape(head, "头", Shape.Sphere, Vector3.zero, new Vector3(0.26f, 0.24f, 0.24f), Fur);
        foreach (int side in new[] { -1, 1 })
            ShapeKit.Shape(head, "耳朵", Shape.Sphere, new Vector3(side * 0.12f, 0.12f, 0f), new Vector3(0.13f, 0.13f, 0.04f), Palette.Blush);
        ShapeKit.Shape(head, "鼻子", Shape.Sphere, new Vector3(0f, -0.03f, 0.12f), Vector3.one * 0.04f, Palette.Pink);
        CreatureModel.Eyes(head, 0.12f, 0.05f);
        Transform paw = CreatureModel.Pivot(body, "手", new Vector3(0.14f, 0.26f, 0.05f));
        ShapeKit.Shape(paw, "手", Shape.Capsule, new Vector3(0f, 0.06f, 0f), new Vector3(0.06f, 0.14f, 0.06f), Fur);

        var little = animal.AddComponent<LittleAnimal>();
        little.anim = CreatureModel.States(animal, (name, time, u) =>
        {
            paw.localEulerAngles = new Vector3(0f, 0f, name == "点击" ? 40f + 40f * CreatureModel.Wave(u, 3f) : 0f);
            body.localPosition = new Vector3(0f, name == "移动" ? 0.05f * MathF.Abs(CreatureModel.Wave(u, 2f)) : 0f, 0f);
            head.localEulerAngles = new Vector3(0f, 0f, name == "点击" ? 10f * CreatureModel.Wave(u, 1f) : 0f);
        }, ("待机", 1f, true), ("点击", 2.6f, false), ("移动", 0.5f, true));
        ShapeKit.Sphere(animal, new Vector3(0f, 0.3f, 0f), 0.3f);
        return root;
    }
}
