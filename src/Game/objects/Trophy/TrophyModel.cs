using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The trophy template "家具/奖杯": a golden cup with two handles and a star on a wooden foot, and
/// its sparkle as its first child. Like the cup it stands for it rests at 0.05, so its parts are
/// built twenty times over.
/// </summary>
internal static class TrophyModel
{
    public const string Path = "家具/奖杯";
    public static readonly ObjectEntry Entry = new(Path, Build);

    public static GameObject Build()
    {
        var root = new GameObject("奖杯");
        root.transform.localScale = Vector3.one * Trophy.RestSize;
        Bubbling.Build(root.transform, "闪光", new Vector3(0f, 4f, 0f), [Sun, Color.white], 6, 8f, 5f, 1.4f);
        Transform model = ShapeKit.Part(root.transform, "模型", Vector3.zero).transform;
        model.localScale = Vector3.one / Trophy.RestSize;
        ShapeKit.Shape(model, "底", Shape.Box, new Vector3(0f, 0.03f, 0f), new Vector3(0.2f, 0.06f, 0.2f), new Color(0.6f, 0.42f, 0.3f));
        ShapeKit.Shape(model, "柄", Shape.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(0.05f, 0.1f, 0.05f), Gold);
        ShapeKit.Shape(model, "杯", Shape.Sphere, new Vector3(0f, 0.22f, 0f), new Vector3(0.22f, 0.2f, 0.22f), Gold);
        ShapeKit.Shape(model, "耳", Shape.Torus, new Vector3(-0.12f, 0.23f, 0f), new Vector3(0.1f, 0.1f, 0.03f), Gold, new Vector3(90f, 0f, 0f));
        ShapeKit.Shape(model, "耳", Shape.Torus, new Vector3(0.12f, 0.23f, 0f), new Vector3(0.1f, 0.1f, 0.03f), Gold, new Vector3(90f, 0f, 0f));
        ShapeKit.Shape(model, "星", Shape.Sphere, new Vector3(0f, 0.36f, 0f), new Vector3(0.07f, 0.07f, 0.07f), new Color(1f, 0.95f, 0.7f));

        var trophy = root.AddComponent<Trophy>();
        trophy.audioSource = ItemModel.Source(root);
        trophy.audioSource.clip = World.Current.Sound().ClipOf(ObjectSounds.Twinkle);
        ShapeKit.Box(root, new Vector3(0f, 4f, 0f), new Vector3(6f, 9f, 6f));
        return root;
    }
}
