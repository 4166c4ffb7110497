namespace Elfling.Game.Home;

/// <summary>
/// Puts a gift box's hint bubbles on the side of the box where they cover no button on the
/// screen: rising as built, or mirrored. When both sides touch one, the side that covers less.
/// </summary>
internal static class GiftBubbleSide
{
    // The big bubble's half width in the group's units, as the template draws it.
    private const float BigRadius = 0.55f;

    public static void Choose(Transform group, Transform[] bubbles)
    {
        if (Camera.main is not { } cam || bubbles.Length == 0) return;
        Rect[] buttons = Buttons();
        float cover = Cover(cam, group, bubbles[^1], buttons);
        if (cover <= 0f) return;
        Mirror(group, bubbles);
        if (Cover(cam, group, bubbles[^1], buttons) > cover) Mirror(group, bubbles);
    }

    // What a finger can press on the screen: the buttons and the drag buttons (milk, food), not
    // the screen-wide layers behind them.
    private static Rect[] Buttons() =>
    [
        .. Object.FindObjectsOfType<Graphic>()
            .Where(g => g.isActiveAndEnabled && g.raycastTarget && g.rectTransform is not null)
            .Select(g => g.rectTransform!.screenRect)
            .Where(r => r.width * r.height < Screen.width * Screen.height / 4f),
    ];

    private static void Mirror(Transform group, Transform[] bubbles)
    {
        group.localPosition = Flip(group.localPosition);
        foreach (Transform b in bubbles) b.localPosition = Flip(b.localPosition);
    }

    private static Vector3 Flip(Vector3 v) => new(-v.x, v.y, v.z);

    // Screen area of the big bubble (at its full size) that lies over buttons.
    private static float Cover(Camera cam, Transform group, Transform big, Rect[] buttons)
    {
        Vector3 centre = group.TransformPoint(big.localPosition);
        float r = BigRadius * group.lossyScale.x;
        Vector3 c = cam.WorldToScreenPoint(centre);
        float pixels = MathF.Abs(cam.WorldToScreenPoint(centre + cam.transform.right * r).x - c.x);
        var bubble = new Rect(c.x - pixels, c.y - pixels, 2f * pixels, 2f * pixels);
        float covered = 0f;
        foreach (Rect b in buttons)
        {
            float w = MathF.Min(bubble.xMax, b.xMax) - MathF.Max(bubble.xMin, b.xMin);
            float h = MathF.Min(bubble.yMax, b.yMax) - MathF.Max(bubble.yMin, b.yMin);
            if (w > 0f && h > 0f) covered += w * h;
        }
        return covered;
    }
}
