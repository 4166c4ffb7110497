/*
 * Builds a butterfly that carries one look per colouring, all at the same spot. ButterFly.Start
 * leaves one random look active, and the root then moves along the ground from point to point
 * while Update bobs the flyer and flaps the wings. Build hands over the looks, wings, flyer and
 * points this needs.
 */
namespace Elfling.Game.Objects;

/// <summary>The butterfly template: a small body with two pairs of wings in one of three colourings, flying a little above the ground.</summary>
internal static class ButterFlyModel
{
    public const string Path = "场景/蝴蝶";
    public static readonly ObjectEntry Entry = new(Path, Build);

    /// <summary>Flowers beyond the left lock it flies between.</summary>
    private static readonly Vector3[] Flowers = [new(8.6f, 0f, -1.2f), new(10.5f, 0f, 0.4f), new(12.8f, 0f, -2.2f), new(14.6f, 0f, 0.1f), new(16.5f, 0f, -1.4f), new(3f, 0f, 0f)];

    private static readonly (Color Big, Color Small)[] Colourings = [(Palette.Sky, Palette.Lilac), (Palette.Sun, Palette.Peach), (Palette.Pink, Color.white)];

    public static GameObject Build()
    {
        var root = new GameObject("蝴蝶");
        // ButterFly.Update rewrites this height as 1.1 plus or minus 0.15, so a change made only
        // here is overwritten.
        Transform flyer = CreatureModel.Pivot(root.transform, "飞", new Vector3(0f, 1.1f, 0f));
        ShapeKit.Shape(flyer, "身体", Shape.Capsule, Vector3.zero, new Vector3(0.04f, 0.18f, 0.04f), Palette.Ink, new Vector3(90f, 0f, 0f));
        var wings = new List<Transform>();
        var looks = new List<GameObject>();
        foreach ((Color big, Color small) in Colourings)
        {
            GameObject look = ShapeKit.Part(flyer, "样子", Vector3.zero);
            // Update turns even-numbered wings one way and odd ones the other, so each look must
            // add exactly two, −x first, for its wings to flap as a mirrored pair.
            foreach (int side in new[] { -1, 1 })
            {
                Transform wing = CreatureModel.Pivot(look.transform, "翅膀", Vector3.zero);
                ShapeKit.Shape(wing, "大翅", Shape.Sphere, new Vector3(side * 0.1f, 0f, 0.04f), new Vector3(0.18f, 0.02f, 0.14f), big);
                ShapeKit.Shape(wing, "小翅", Shape.Sphere, new Vector3(side * 0.08f, 0f, -0.07f), new Vector3(0.12f, 0.02f, 0.1f), small);
                wings.Add(wing);
            }
            looks.Add(look);
        }
        var butterfly = root.AddComponent<ButterFly>();
        // Start keeps only points with x above 8: five of these six, as (3, 0, 0) drops out.
        butterfly.findPos = Flowers;
        butterfly.showItems = [.. looks];
        butterfly.wings = [.. wings];
        butterfly.flyer = flyer;
        return root;
    }
}
