/*
 * Builds the barrel and the pose function behind its two animations. MuTong.Steps plays "dianji"
 * once on a tap and returns to "stand" after two seconds, and the function moves the lid and
 * squashes the barrel from the name and the progress u. The lid hangs under the barrel's pivot, so
 * it is squashed along with it.
 */
namespace Elfling.Game.Objects;

/// <summary>The barrel template: a round wooden barrel with two hoops whose lid pops up and spins when tapped.</summary>
internal static class MuTongModel
{
    public const string Path = "场景/木桶";
    public static readonly ObjectEntry Entry = new(Path, Build);

    public static GameObject Build()
    {
        var root = new GameObject("木桶") { tag = TapCreature.AtRest };
        Transform t = root.transform;
        Transform barrel = CreatureModel.Pivot(t, "桶", Vector3.zero);
        ShapeKit.Shape(barrel, "桶身", Shape.Cylinder, new Vector3(0f, 0.32f, 0f), new Vector3(0.5f, 0.64f, 0.5f), Palette.Wood);
        ShapeKit.Shape(barrel, "桶肚", Shape.Sphere, new Vector3(0f, 0.32f, 0f), new Vector3(0.56f, 0.5f, 0.56f), Palette.Wood);
        foreach (float y in new[] { 0.12f, 0.52f })
            ShapeKit.Shape(barrel, "铁箍", Shape.Torus, new Vector3(0f, y, 0f), new Vector3(0.55f, 0.55f, 0.05f), Palette.Grey, new Vector3(90f, 0f, 0f));
        Transform lid = CreatureModel.Pivot(barrel, "盖子", new Vector3(0f, 0.65f, 0f));
        ShapeKit.Shape(lid, "盖", Shape.Cylinder, Vector3.zero, new Vector3(0.52f, 0.05f, 0.52f), Palette.DarkWood);
        ShapeKit.Shape(lid, "把手", Shape.Sphere, new Vector3(0f, 0.04f, 0f), new Vector3(0.1f, 0.06f, 0.1f), Palette.WoodLight);

        var component = root.AddComponent<MuTong>();
        component.dragonAnim = CreatureModel.Skeleton(root, (name, time, u) =>
        {
            bool tapped = name == "dianji";
            // The 0.65 repeats the lid's resting height from its pivot above; change both
            // together.
            lid.localPosition = new Vector3(0f, 0.65f + (tapped ? 0.45f * CreatureModel.Hop(u) : 0f), 0f);
            // The lid makes one full turn, ending at the angle it started from.
            lid.localEulerAngles = new Vector3(0f, tapped ? 360f * u : 0f, tapped ? 20f * CreatureModel.Hop(u) : 0f);
            // The factor 1 - u fades the wobble out. Where Wave gives 1 at u 0.25, squash is 0.09:
            // the barrel is 1.09 wide and 0.91 high, with its base still on the ground.
            float squash = tapped ? 0.12f * CreatureModel.Wave(u, 2f) * (1f - u) : 0f;
            barrel.localScale = new Vector3(1f + squash, 1f - squash, 1f + squash);
        }, ("stand", 2f), ("dianji", 1f));
        component.audioSources = [CreatureSounds.Source(root, CreatureSounds.Knock)];
        ShapeKit.Box(root, new Vector3(0f, 0.35f, 0f), new Vector3(0.6f, 0.75f, 0.6f));
        return root;
    }
}
