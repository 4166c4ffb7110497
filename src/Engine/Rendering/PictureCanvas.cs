namespace Elfling.Engine;

/// <summary>
/// Draws the art kit's pictures in code, once, into a <see cref="Texture2D"/>: filled and outlined
/// circles, ellipses, rounded rectangles and polygons, thick lines, in solid colours or gradients.
/// Positions are pixels with (0, 0) at the picture's bottom-left corner and y up; a pixel's centre
/// is at (x + 0.5, y + 0.5). Each shape is a signed distance (negative inside), and pixels within
/// <see cref="feather"/> of the edge are partly covered, which smooths the edge. Colours blend over
/// what is already there (source-over).
/// </summary>
public sealed class PictureCanvas
{
    public PictureCanvas(int width, int height, string name = "Picture") : this(new Texture2D(width, height) { name = name }) { }

    public PictureCanvas(Texture2D texture) => this.texture = texture;

    public Texture2D texture { get; }
    public int width => texture.width;
    public int height => texture.height;

    /// <summary>Width of the soft edge in pixels; 0 draws hard edges (pages whose white areas must stay pure white).</summary>
    public float feather { get; set; } = 1f;

    /// <summary>Sets every pixel to <paramref name="c"/>, without blending.</summary>
    public void Clear(Color c)
    {
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) texture.SetPixel(x, y, c);
    }

    public void FillRect(Rect r, Paint paint) => FillRoundedRect(r, 0f, paint);

    public void FillRoundedRect(Rect r, float radius, Paint paint) => Fill(r, p => RoundedRect(p, r, radius), paint);

    public void FillCircle(Vector2 centre, float radius, Paint paint) => FillEllipse(centre, new Vector2(radius, radius), paint);

    public void FillEllipse(Vector2 centre, Vector2 radii, Paint paint) => Fill(EllipseBox(centre, radii), p => Ellipse(p, centre, radii), paint);

    /// <summary>Fills the inside of a closed outline (even-odd rule for outlines that cross themselves).</summary>
    /// <summary>The ten corners of a five-pointed star, first point straight up; inner corners at <paramref name="innerRatio"/> of the radius.</summary>
    public static List<Vector2> StarPoints(Vector2 centre, float radius, float innerRatio = 0.5f)
    {
        var points = new List<Vector2>(10);
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI / 5f;
            float r = i % 2 == 0 ? radius : radius * innerRatio;
            points.Add(centre + new Vector2(r * MathF.Sin(a), r * MathF.Cos(a)));
        }
        return points;
    }

    public void FillPolygon(IReadOnlyList<Vector2> points, Paint paint)
    {
        if (points.Count < 3) return;
        Fill(PointsBox(points), p => Polygon(p, points), paint);
    }

    /// <summary>A line with round ends.</summary>
    public void DrawLine(Vector2 a, Vector2 b, float thickness, Paint paint) => DrawPolyline([a, b], thickness, paint);

    /// <summary>Connected lines with round ends and joints; overlaps are painted once.</summary>
    public void DrawPolyline(IReadOnlyList<Vector2> points, float thickness, Paint paint)
    {
        if (points.Count == 0) return;
        Fill(Grow(PointsBox(points), thickness / 2f), p => Polyline(p, points) - thickness / 2f, paint);
    }

    /// <summary>A circle's outline, centred on <paramref name="radius"/>.</summary>
    public void DrawRing(Vector2 centre, float radius, float thickness, Paint paint) => StrokeEllipse(centre, new Vector2(radius, radius), thickness, paint);

    public void StrokeEllipse(Vector2 centre, Vector2 radii, float thickness, Paint paint) =>
        Stroke(EllipseBox(centre, radii), p => Ellipse(p, centre, radii), thickness, paint);

    public void StrokeRoundedRect(Rect r, float radius, float thickness, Paint paint) =>
        Stroke(r, p => RoundedRect(p, r, radius), thickness, paint);

    public void StrokePolygon(IReadOnlyList<Vector2> points, float thickness, Paint paint)
    {
        if (points.Count < 2) return;
        Vector2[] closed = [.. points, points[0]];
        DrawPolyline(closed, thickness, paint);
    }

    /// <summary>Outlines any shape given by its signed distance, centred on its edge.</summary>
    public void Stroke(Rect bounds, Func<Vector2, float> signedDistance, float thickness, Paint paint) =>
        Rasterise(Grow(bounds, thickness / 2f), bounds, p => MathF.Abs(signedDistance(p)) - thickness / 2f, paint);

    /// <summary>Fills any shape given by its signed distance (pixels, negative inside) within <paramref name="bounds"/>.</summary>
    public void Fill(Rect bounds, Func<Vector2, float> signedDistance, Paint paint) => Rasterise(bounds, bounds, signedDistance, paint);

    /// <summary>Uploads the drawing and wraps it as a sprite.</summary>
    public Sprite ToSprite(float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        texture.Apply();
        return new Sprite(texture, pixelsPerUnit, pivot);
    }

    private void Rasterise(Rect area, Rect box, Func<Vector2, float> signedDistance, Paint paint)
    {
        float pad = MathF.Max(feather, 0f) + 1f;
        int x0 = Math.Max(0, (int)MathF.Floor(area.xMin - pad));
        int y0 = Math.Max(0, (int)MathF.Floor(area.yMin - pad));
        int x1 = Math.Min(width - 1, (int)MathF.Ceiling(area.xMax + pad));
        int y1 = Math.Min(height - 1, (int)MathF.Ceiling(area.yMax + pad));
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) >= ParallelPixels) RasteriseOnEveryCore(x0, x1, y0, y1, box, signedDistance, paint);
        else
            for (int y = y0; y <= y1; y++) RasteriseRow(y, x0, x1, box, signedDistance, paint);
    }

    // A large fill (a panel's card, a backdrop) is shaded a row per core: a picture a panel first
    // needs is drawn while the child waits. Each row writes only its own pixels, so the picture is
    // the same. Small fills stay on the calling thread, where a work item would cost more than it saves.
    private void RasteriseOnEveryCore(int x0, int x1, int y0, int y1, Rect box, Func<Vector2, float> signedDistance, Paint paint) =>
        Parallel.For(y0, y1 + 1, y => RasteriseRow(y, x0, x1, box, signedDistance, paint));

    private void RasteriseRow(int y, int x0, int x1, Rect box, Func<Vector2, float> signedDistance, Paint paint)
    {
        for (int x = x0; x <= x1; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            float cover = Coverage(signedDistance(p));
            if (cover <= 0f) continue;
            Color c = paint.At(p, box);
            Blend(x, y, c, c.a * cover);
        }
    }

    private const int ParallelPixels = 1 << 12;

    private float Coverage(float d)
    {
        if (feather <= 0f) return d <= 0f ? 1f : 0f;
        return Mathf.Clamp01(0.5f - d / feather);
    }

    private void Blend(int x, int y, Color c, float alpha)
    {
        if (alpha <= 0f) return;
        byte[] px = texture.Pixels;
        int i = ((height - 1 - y) * width + x) * 4;
        float da = px[i + 3] / 255f;
        float outA = alpha + da * (1f - alpha);
        float keep = da * (1f - alpha);
        px[i] = ToByte((c.r * alpha + px[i] / 255f * keep) / outA);
        px[i + 1] = ToByte((c.g * alpha + px[i + 1] / 255f * keep) / outA);
        px[i + 2] = ToByte((c.b * alpha + px[i + 2] / 255f * keep) / outA);
        px[i + 3] = ToByte(outA);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private static Rect Grow(Rect r, float by) => new(r.x - by, r.y - by, r.width + 2f * by, r.height + 2f * by);

    private static Rect EllipseBox(Vector2 c, Vector2 radii) => new(c.x - radii.x, c.y - radii.y, 2f * radii.x, 2f * radii.y);

    private static Rect PointsBox(IReadOnlyList<Vector2> points)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (Vector2 p in points)
        {
            minX = MathF.Min(minX, p.x);
            minY = MathF.Min(minY, p.y);
            maxX = MathF.Max(maxX, p.x);
            maxY = MathF.Max(maxY, p.y);
        }
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }

    private static float RoundedRect(Vector2 p, Rect r, float radius)
    {
        float hx = r.width / 2f, hy = r.height / 2f;
        radius = Mathf.Clamp(radius, 0f, MathF.Min(hx, hy));
        float qx = MathF.Abs(p.x - (r.x + hx)) - hx + radius;
        float qy = MathF.Abs(p.y - (r.y + hy)) - hy + radius;
        float outside = new Vector2(MathF.Max(qx, 0f), MathF.Max(qy, 0f)).magnitude;
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
    }

    // A close estimate of the distance to an ellipse: its implicit value over its gradient's length.
    private static float Ellipse(Vector2 p, Vector2 c, Vector2 r)
    {
        if (r.x <= 0f || r.y <= 0f) return float.MaxValue;
        float dx = p.x - c.x, dy = p.y - c.y;
        float k0 = new Vector2(dx / r.x, dy / r.y).magnitude;
        float k1 = new Vector2(dx / (r.x * r.x), dy / (r.y * r.y)).magnitude;
        return k1 < 1e-9f ? -MathF.Min(r.x, r.y) : k0 * (k0 - 1f) / k1;
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 pa = p - a, ba = b - a;
        float len2 = ba.sqrMagnitude;
        float h = len2 < 1e-12f ? 0f : Mathf.Clamp01(Vector2.Dot(pa, ba) / len2);
        return (pa - ba * h).magnitude;
    }

    private static float Polyline(Vector2 p, IReadOnlyList<Vector2> points)
    {
        if (points.Count == 1) return (p - points[0]).magnitude;
        float d = float.MaxValue;
        for (int i = 1; i < points.Count; i++) d = MathF.Min(d, Segment(p, points[i - 1], points[i]));
        return d;
    }

    // Distance to the nearest edge, negative inside by counting the edges a ray to the right crosses.
    private static float Polygon(Vector2 p, IReadOnlyList<Vector2> v)
    {
        float d = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = v.Count - 1; i < v.Count; j = i++)
        {
            d = MathF.Min(d, Segment(p, v[j], v[i]));
            if ((v[i].y > p.y) != (v[j].y > p.y) && p.x < (v[j].x - v[i].x) * (p.y - v[i].y) / (v[j].y - v[i].y) + v[i].x)
                inside = !inside;
        }
        return inside ? -d : d;
    }
}
