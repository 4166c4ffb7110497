/*
 * Builds a sofa from primitive shapes under a given parent, in two colours chosen by the caller,
 * with mirrored arms and feet added in a loop.
 */
namespace Elfling.Game.Objects.Shared;

/// <summary>The sofas' shared shape: a deep cushioned seat on little feet, a rounded back and two plump arms.</summary>
internal static class SofaBody
{
    /// <summary>
    /// Only the cushion follows this height; base, back and arms have fixed heights and need moving
    /// by hand.
    /// </summary>
    public const float SeatTop = 0.36f;

    public static void Build(Transform t, Color cover, Color cushion)
    {
        ShapeKit.Shape(t, "底座", Shape.Box, new Vector3(0f, 0.2f, 0f), new Vector3(1.3f, 0.24f, 0.66f), cover);
        ShapeKit.Shape(t, "坐垫", Shape.Box, new Vector3(0f, SeatTop - 0.04f, 0.04f), new Vector3(1.0f, 0.1f, 0.56f), cushion);
        // Turned 90 degrees about z so the capsule's length of 1.3 lies along x, matching the
        // base's width.
        ShapeKit.Shape(t, "靠背", Shape.Capsule, new Vector3(0f, 0.6f, -0.26f), new Vector3(0.26f, 1.3f, 0.22f), cover, new Vector3(0f, 0f, 90f));
        foreach (int side in new[] { -1, 1 })
        {
            ShapeKit.Shape(t, "扶手", Shape.Capsule, new Vector3(side * 0.6f, 0.42f, 0.02f), new Vector3(0.22f, 0.66f, 0.22f), cover, new Vector3(90f, 0f, 0f));
            ShapeKit.Shape(t, "脚", Shape.Cylinder, new Vector3(side * 0.55f, 0.04f, 0.24f), new Vector3(0.08f, 0.08f, 0.08f), Palette.DarkWood);
            ShapeKit.Shape(t, "脚", Shape.Cylinder, new Vector3(side * 0.55f, 0.04f, -0.24f), new Vector3(0.08f, 0.08f, 0.08f), Palette.DarkWood);
        }
    }
}
