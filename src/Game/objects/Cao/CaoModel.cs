/*
 * Builds the grass tuft and gives it its movement in code. Build sets up nine blade pivots, hangs
 * a flower on two of them, then hands CreatureModel.Skeleton a pose function that works out the
 * blades' angles from the state's name and u. Cao plays those states by name, so the names have to
 * agree.
 */
namespace Elfling.Game.Objects;

/// <summary>The grass tuft template: a fan of soft blades with two little flowers that sway, shake and dance.</summary>
internal static class CaoModel
{
    public const string Path = "场景/草丛";
    public static readonly ObjectEntry Entry = new(Path, Build);

    public static GameObject Build()
    {
        var root = new GameObject("草丛");
        Transform t = root.transform;
        var blades = new List<Transform>();
        for (int i = 0; i < 9; i++)
        {
            float a = (i - 4) * 10f;
            Transform blade = CreatureModel.Pivot(t, "草叶", new Vector3((i - 4) * 0.06f, 0f, (i % 2) * 0.06f));
            blade.localEulerAngles = new Vector3(0f, 0f, -a);
            // Heights cycle through 0.34, 0.42 and 0.50 about a centre at 0.18, so the tips end at
            // 0.35, 0.39 and 0.43 and the taller blades start slightly below the ground.
            ShapeKit.Shape(blade, "叶", Shape.Cone, new Vector3(0f, 0.18f, 0f), new Vector3(0.09f, 0.34f + (i % 3) * 0.08f, 0.05f), i % 2 == 0 ? Palette.Grass : Palette.GrassLight);
            blades.Add(blade);
        }
        foreach ((float x, Color c) in new[] { (-0.12f, Palette.Pink), (0.14f, Palette.Sun) })
        {
            // Only the sign of x counts, picking blade 2 or 6; as the blade's child, the flower
            // sways with it.
            Transform flower = CreatureModel.Pivot(blades[x < 0 ? 2 : 6], "花", new Vector3(0f, 0.4f, 0.03f));
            for (int p = 0; p < 5; p++)
            {
                float a = p * 72f * Mathf.Deg2Rad;
                ShapeKit.Shape(flower, "花瓣", Shape.Sphere, new Vector3(MathF.Cos(a) * 0.04f, MathF.Sin(a) * 0.04f, 0f), new Vector3(0.05f, 0.05f, 0.02f), c);
            }
            ShapeKit.Shape(flower, "花心", Shape.Sphere, Vector3.zero, Vector3.one * 0.035f, Color.white);
        }

        var component = root.AddComponent<Cao>();
        component.dragonAnim = CreatureModel.Skeleton(root, (name, time, u) =>
        {
            float swing = name switch
            {
                "stand2" => 25f * CreatureModel.Wave(u, 3f) * (1f - u),
                "stand3" => 18f * CreatureModel.Wave(u, 1f),
                "stand4" => 8f * CreatureModel.Wave(u, 1f) * (1f - u),
                _ => 4f * CreatureModel.Wave(u, 1f),
            };
            // Angles are set afresh from the resting fan, so swings never add up, and the
            // 10-degree step must match the one used in building. Blade 2 rests at 20; a swing of
            // 10, times 1.4, brings it to 34.
            for (int i = 0; i < blades.Count; i++)
                blades[i].localEulerAngles = new Vector3(0f, 0f, -(i - 4) * 10f + swing * (1f + (i % 3) * 0.2f));
            // States other than stand3 put the scale back to one, so no stretch is left over; a
            // root scale set elsewhere is overwritten too.
            t.localScale = name == "stand3" ? new Vector3(1f, 1f + 0.08f * MathF.Abs(CreatureModel.Wave(u, 1f)), 1f) : Vector3.one;
        }, ("stand1", 3f), ("stand2", 1.2f), ("stand3", 1f), ("stand4", 1.2f));
        component.audioSources = [CreatureSounds.Source(root, CreatureSounds.Rustle)];
        ShapeKit.Box(root, new Vector3(0f, 0.3f, 0f), new Vector3(0.7f, 0.6f, 0.4f));
        return root;
    }
}
