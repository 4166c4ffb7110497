namespace Elfling.Engine;

/// <summary>
/// A UI element's rectangle, laid out against its parent's rectangle. Anchors (0..1 of the
/// parent) give the reference corners, <see cref="sizeDelta"/> what the size adds to the anchors'
/// span, <see cref="pivot"/> (0..1 of the own rectangle) the point that
/// <see cref="anchoredPosition"/> places. Units are the canvas's reference pixels.
/// <para>The local position is derived from those values, so world values behave as for any
/// transform; under an overlay <see cref="Canvas"/> the world is the screen: <c>position</c> is in
/// screen pixels, origin bottom left, y up.</para>
/// </summary>
public sealed class RectTransform : Transform
{
    private float _localZ;

    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 anchoredPosition { get; set; }
    /// <summary>The size minus the anchors' span of the parent.</summary>
    public Vector2 sizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The rectangle in local units, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-pivot.x * size.x, -pivot.y * size.y, size.x, size.y);
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - Mul(sizeDelta, pivot);
        set
        {
            Vector2 change = value - offsetMin;
            sizeDelta -= change;
            anchoredPosition += Mul(change, Vector2.one - pivot);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + Mul(sizeDelta, Vector2.one - pivot);
        set
        {
            Vector2 change = value - offsetMax;
            sizeDelta += change;
            anchoredPosition += Mul(change, pivot);
        }
    }

    public override Vector3 localPosition
    {
        get
        {
            if (DrivingCanvas is { } canvas)
            {
                Vector3 centre = canvas.ScreenCentre;
                return parent is null ? centre : parent.InverseTransformPoint(centre);
            }
            Vector2 p = AnchorReference + anchoredPosition;
            return new Vector3(p.x, p.y, _localZ);
        }
        set
        {
            if (DrivingCanvas is not null) return;
            anchoredPosition = new Vector2(value.x, value.y) - AnchorReference;
            _localZ = value.z;
        }
    }

    public override Vector3 localScale
    {
        get
        {
            if (DrivingCanvas is not { } canvas) return base.localScale;
            float s = canvas.scaleFactor;
            return new Vector3(s, s, s);
        }
        set => base.localScale = value;
    }

    /// <summary>Corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        Rect r = rect;
        corners[0] = TransformPoint(new Vector3(r.xMin, r.yMin));
        corners[1] = TransformPoint(new Vector3(r.xMin, r.yMax));
        corners[2] = TransformPoint(new Vector3(r.xMax, r.yMax));
        corners[3] = TransformPoint(new Vector3(r.xMax, r.yMin));
    }

    /// <summary>The smallest screen-aligned rectangle around the element, in screen pixels.</summary>
    public Rect screenRect
    {
        get
        {
            var c = new Vector3[4];
            GetWorldCorners(c);
            float xMin = MathF.Min(MathF.Min(c[0].x, c[1].x), MathF.Min(c[2].x, c[3].x));
            float yMin = MathF.Min(MathF.Min(c[0].y, c[1].y), MathF.Min(c[2].y, c[3].y));
            float xMax = MathF.Max(MathF.Max(c[0].x, c[1].x), MathF.Max(c[2].x, c[3].x));
            float yMax = MathF.Max(MathF.Max(c[0].y, c[1].y), MathF.Max(c[2].y, c[3].y));
            return new Rect(xMin, yMin, xMax - xMin, yMax - yMin);
        }
    }

    /// <summary>Whether a screen point falls inside the rectangle (rotation and scale included).</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        Vector3 s = lossyScale;
        // A rectangle scaled to nothing (a coin about to grow) covers no point.
        if (MathF.Abs(s.x) < 1e-6f || MathF.Abs(s.y) < 1e-6f) return false;
        Vector3 local = InverseTransformPoint(new Vector3(screen.x, screen.y, position.z));
        return rect.Contains(new Vector2(local.x, local.y));
    }

    // A root canvas lays itself over the whole screen, whatever its own values say.
    private Canvas? DrivingCanvas =>
        parent is RectTransform || gameObject is null ? null : gameObject.GetComponent<Canvas>();

    private Rect ParentRect => parent is RectTransform p ? p.rect : default;

    private Vector2 Size
    {
        get
        {
            if (DrivingCanvas is { } canvas) return canvas.ReferenceSize;
            Rect pr = ParentRect;
            return new Vector2(pr.width * (anchorMax.x - anchorMin.x), pr.height * (anchorMax.y - anchorMin.y)) + sizeDelta;
        }
    }

    // The point of the parent's rectangle that anchoredPosition is measured from, in the parent's local units.
    private Vector2 AnchorReference
    {
        get
        {
            Rect pr = ParentRect;
            float ax = anchorMin.x + (anchorMax.x - anchorMin.x) * pivot.x;
            float ay = anchorMin.y + (anchorMax.y - anchorMin.y) * pivot.y;
            return new Vector2(pr.x + pr.width * ax, pr.y + pr.height * ay);
        }
    }

    private static Vector2 Mul(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);
}
