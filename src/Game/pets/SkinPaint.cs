namespace Elfling.Game.Pets;

/// <summary>
/// Marks a shape that takes a colour scheme (the art kit's stand-in for a texture): it shows the
/// scheme's colour, lightened towards white or darkened by its own amount.
/// </summary>
public sealed class SkinPaint : MonoBehaviour
{
    /// <summary>Above 0 blends towards white, below 0 towards black.</summary>
    public float shade;

    public void Apply(Color colour)
    {
        if (GetComponent<ShapeRenderer>() is not { } shape) return;
        Color target = shade >= 0f ? Color.white : Color.black;
        Color c = Color.Lerp(colour, target, MathF.Abs(shade));
        shape.color = new Color(c.r, c.g, c.b, shape.color.a);
    }

    /// <summary>Paints every marked shape under <paramref name="part"/>, hidden ones included.</summary>
    public static void PaintAll(GameObject? part, Color colour)
    {
        if (!part) return;
        foreach (SkinPaint paint in part!.GetComponentsInChildren<SkinPaint>(true)) paint.Apply(colour);
    }
}
