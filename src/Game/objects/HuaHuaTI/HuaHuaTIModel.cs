/*
 * Builds the toy slide and supplies the pose function that moves its ball. HuaHuaTI.Steps picks
 * the animation by name, and the function turns that name and the progress u into the ball's
 * position and spin. Top and Bottom fix both the chute's tilt and the ball's path, so the two stay
 * aligned when either point moves.
 */
namespace Elfling.Game.Objects;

/// <summary>The little slide template: a toy slide with a ladder; a striped ball whizzes down it and bounces back up.</summary>
internal static class HuaHuaTIModel
{
    public const string Path = "场景/小滑梯";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private static readonly Vector3 Top = new(-0.3f, 0.62f, 0f);
    private static readonly Vector3 Bottom = new(0.42f, 0.12f, 0f);

    public static GameObject Build()
    {
        var root = new GameObject("小滑梯") { tag = TapCreature.AtRest };
        Transform t = root.transform;
        ShapeKit.Shape(t, "平台", Shape.Box, new Vector3(-0.36f, 0.55f, 0f), new Vector3(0.26f, 0.05f, 0.3f), Palette.Sun);
        foreach (float z in new[] { -0.13f, 0.13f })
            ShapeKit.Shape(t, "梯子", Shape.Cylinder, new Vector3(-0.46f, 0.28f, z), new Vector3(0.035f, 0.56f, 0.035f), Palette.Sky);
        for (int i = 0; i < 3; i++)
            ShapeKit.Shape(t, "横档", Shape.Cylinder, new Vector3(-0.46f, 0.12f + i * 0.16f, 0f), new Vector3(0.03f, 0.26f, 0.03f), Palette.Sky, new Vector3(90f, 0f, 0f));
        // The chute's centre is dropped 0.08 below the line from Top to Bottom, to (0.06, 0.29),
        // leaving room for the ball above it.
        Vector3 mid = (Top + Bottom) / 2f - new Vector3(0f, 0.08f, 0f);
        // A fall of 0.5 over a run of 0.72 gives about 34.8 degrees, negated below so that the
        // right end goes down.
        float slope = MathF.Atan2(Top.y - Bottom.y, Bottom.x - Top.x) * Mathf.Rad2Deg;
        ShapeKit.Shape(t, "滑道", Shape.Box, mid, new Vector3(0.95f, 0.04f, 0.26f), Palette.Pink, new Vector3(0f, 0f, -slope));
        foreach (float z in new[] { -0.13f, 0.13f })
            ShapeKit.Shape(t, "扶手", Shape.Box, mid + new Vector3(0f, 0.04f, z), new Vector3(0.95f, 0.06f, 0.025f), Color.white, new Vector3(0f, 0f, -slope));
        Transform ball = CreatureModel.Pivot(t, "小球", Top);
        ShapeKit.Shape(ball, "球", Shape.Sphere, Vector3.zero, Vector3.one * 0.16f, Palette.Mint);
        ShapeKit.Shape(ball, "条纹", Shape.Torus, Vector3.zero, new Vector3(0.16f, 0.16f, 0.03f), Color.white);

        var component = root.AddComponent<HuaHuaTI>();
        // Squaring u makes the ball gather speed: halfway through "stand2" it has covered only a
        // quarter of the way. "stand3" starts from Bottom, where "stand2" ended, and returns to
        // Top. The added 0.08 is the ball's radius.
        component.dragonAnim = CreatureModel.Skeleton(root, (name, time, u) =>
        {
            Vector3 at = name switch
            {
                "stand2" => Vector3.Lerp(Top, Bottom, u * u) + new Vector3(0f, 0.08f, 0f),
                "stand3" => Vector3.Lerp(Bottom, Top, u) + new Vector3(0f, 0.08f + 0.4f * CreatureModel.Hop(u), 0f),
                _ => Top + new Vector3(0f, 0.08f + 0.02f * MathF.Abs(CreatureModel.Wave(u, 1f)), 0f),
            };
            ball.localPosition = at;
            // Two full turns per run bring the ball back to its starting angle, so the switch to
            // "stand1" at angle 0 shows no jump.
            ball.localEulerAngles = new Vector3(0f, 0f, name == "stand1" ? 0f : -720f * u);
        }, ("stand1", 2f), ("stand2", 1.4f), ("stand3", 1.2f));
        component.audioSources = [CreatureSounds.Source(root, CreatureSounds.Whee)];
        ShapeKit.Box(root, new Vector3(0f, 0.35f, 0f), new Vector3(1.1f, 0.8f, 0.5f));
        return root;
    }
}
