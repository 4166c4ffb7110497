using System.Runtime.InteropServices;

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

    public void FillRoundedRect(Rect r, float radius, Paint paint) => Rasterise(r, r, new RoundedBox(r, radius), paint);

    public void FillCircle(Vector2 centre, float radius, Paint paint) => FillEllipse(centre, new Vector2(radius, radius), paint);

    public void FillEllipse(Vector2 centre, Vector2 radii, Paint paint)
    {
        Rect box = EllipseBox(centre, radii);
        Rasterise(box, box, new Oval(centre, radii), paint);
    }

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

    /// <summary>Fills the inside of a closed outline (even-odd rule for outlines that cross themselves).</summary>
    public void FillPolygon(IReadOnlyList<Vector2> points, Paint paint)
    {
        if (points.Count < 3) return;
        Rect box = PointsBox(points);
        Rasterise(box, box, new Outline(points), paint);
    }

    /// <summary>A line with round ends.</summary>
    public void DrawLine(Vector2 a, Vector2 b, float thickness, Paint paint) => DrawPolyline([a, b], thickness, paint);

    /// <summary>Connected lines with round ends and joints; overlaps are painted once.</summary>
    public void DrawPolyline(IReadOnlyList<Vector2> points, float thickness, Paint paint)
    {
        if (points.Count == 0) return;
        Rect box = Grow(PointsBox(points), thickness / 2f);
        Rasterise(box, box, new Path(points, thickness), paint);
    }

    /// <summary>A circle's outline, centred on <paramref name="radius"/>.</summary>
    public void DrawRing(Vector2 centre, float radius, float thickness, Paint paint) => StrokeEllipse(centre, new Vector2(radius, radius), thickness, paint);

    public void StrokeEllipse(Vector2 centre, Vector2 radii, float thickness, Paint paint) =>
        Stroke(EllipseBox(centre, radii), new Oval(centre, radii), thickness, paint);

    public void StrokeRoundedRect(Rect r, float radius, float thickness, Paint paint) =>
        Stroke(r, new RoundedBox(r, radius), thickness, paint);

    public void StrokePolygon(IReadOnlyList<Vector2> points, float thickness, Paint paint)
    {
        if (points.Count < 2) return;
        Vector2[] closed = [.. points, points[0]];
        DrawPolyline(closed, thickness, paint);
    }

    /// <summary>Uploads the drawing and wraps it as a sprite.</summary>
    public Sprite ToSprite(float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        texture.Apply();
        return new Sprite(texture, pixelsPerUnit, pivot);
    }

    // An outline centred on the shape's edge; the gradient still runs across the shape's own box.
    private void Stroke<T>(Rect bounds, T shape, float thickness, Paint paint) where T : struct, IShape =>
        Rasterise(Grow(bounds, thickness / 2f), bounds, new Band<T>(shape, thickness), paint);

    private void Rasterise<T>(Rect area, Rect box, T shape, Paint paint) where T : struct, IShape
    {
        float pad = MathF.Max(feather, 0f) + 1f;
        int x0 = Math.Max(0, (int)MathF.Floor(area.xMin - pad));
        int y0 = Math.Max(0, (int)MathF.Floor(area.yMin - pad));
        int x1 = Math.Min(width - 1, (int)MathF.Ceiling(area.xMax + pad));
        int y1 = Math.Min(height - 1, (int)MathF.Ceiling(area.yMax + pad));
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) >= ParallelPixels)
            Parallel.For(y0, y1 + 1, y => RasteriseRow(y, x0, x1, box, shape, paint));
        else
            for (int y = y0; y <= y1; y++) RasteriseRow(y, x0, x1, box, shape, paint);
    }

    // A large fill (a panel's card, a backdrop) is shaded a row per core: a picture a panel first
    // needs is drawn while the child waits. Each row writes only its own pixels, so the picture is
    // the same. Small fills stay on the calling thread, where a work item would cost more than it saves.
    private const int ParallelPixels = 1 << 12;

    // Kept off the edge's soft band so that rounding in a distance never skips a pixel it should shade.
    private const float SkipMargin = 0.01f;

    // A pixel whose reach is r has at least |r| - feather/2 more pixels to its right that are wholly
    // covered or wholly clear, so a big shape costs a distance per run, not per pixel, and the
    // pixels come out as if each had been measured.
    private void RasteriseRow<T>(int y, int x0, int x1, Rect box, T shape, Paint paint) where T : struct, IShape
    {
        float settled = MathF.Max(feather, 0f) / 2f + SkipMargin;
        int x = x0;
        while (x <= x1)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            float reach = shape.Reach(p);
            if (reach >= settled)
            {
                x += 1 + (int)MathF.Min(reach - settled, width);
                continue;
            }
            if (reach <= -settled)
            {
                int end = Math.Min(x1, x + (int)MathF.Min(-reach - settled, width));
                if (paint.VariesAlongRow)
                    for (; x <= end; x++)
                    {
                        Color shade = paint.At(new Vector2(x + 0.5f, y + 0.5f), box);
                        Blend(x, y, shade, shade.a);
                    }
                else
                {
                    Color inside = paint.At(p, box);
                    if (inside.a >= 1f) Cover(x, end, y, inside);
                    else Wash(x, end, y, inside);
                    x = end + 1;
                }
                continue;
            }
            float cover = Coverage(shape.ReachIsDistance ? reach : shape.Distance(p));
            if (cover > 0f)
            {
                Color c = paint.At(p, box);
                Blend(x, y, c, c.a * cover);
            }
            x++;
        }
    }

    // Opaque paint over a run of a row: the bytes Blend would write, set in one go.
    private void Cover(int from, int to, int y, Color c)
    {
        int start = ((height - 1 - y) * width + from) * 4;
        Span<byte> run = texture.Pixels.AsSpan(start, (to - from + 1) * 4);
        Span<byte> pixel = [ToByte(c.r), ToByte(c.g), ToByte(c.b), 255];
        uint packed = MemoryMarshal.Read<uint>(pixel);
        MemoryMarshal.Cast<byte, uint>(run).Fill(packed);
    }

    // See-through paint over a run of a row. What it gives depends only on the pixel beneath, and
    // the pixels beneath a run are mostly alike (clear, or one earlier fill), so each new one is
    // blended and its neighbours that match take the same bytes.
    private void Wash(int from, int to, int y, Color c)
    {
        int start = ((height - 1 - y) * width + from) * 4;
        Span<uint> run = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan(start, (to - from + 1) * 4));
        uint under = 0, over = 0;
        bool known = false;
        for (int i = 0; i < run.Length; i++)
        {
            if (known && run[i] == under)
            {
                run[i] = over;
                continue;
            }
            under = run[i];
            Blend(from + i, y, c, c.a);
            over = run[i];
            known = true;
        }
    }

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
        if (alpha >= 1f)
        {
            // Opaque paint replaces what is there; the blend below would give these bytes too.
            px[i] = ToByte(c.r);
            px[i + 1] = ToByte(c.g);
            px[i + 2] = ToByte(c.b);
            px[i + 3] = 255;
            return;
        }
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

    /// <summary>A shape measured from a pixel's centre, in pixels.</summary>
    private interface IShape
    {
        /// <summary>Signed distance to the edge, negative inside.</summary>
        float Distance(Vector2 p);

        /// <summary>Never further from zero than <see cref="Distance"/> and of its sign where not zero, and
        /// changing by at most one a pixel.</summary>
        float Reach(Vector2 p);

        /// <summary>True when <see cref="Reach"/> is the distance itself.</summary>
        bool ReachIsDistance { get; }
    }

    private readonly struct RoundedBox(Rect r, float radius) : IShape
    {
        private readonly Vector2 _centre = r.center;
        private readonly Vector2 _half = new(r.width / 2f, r.height / 2f);
        private readonly float _radius = Mathf.Clamp(radius, 0f, MathF.Min(r.width, r.height) / 2f);

        public bool ReachIsDistance => true;

        public float Reach(Vector2 p) => Distance(p);

        public float Distance(Vector2 p)
        {
            float qx = MathF.Abs(p.x - _centre.x) - _half.x + _radius;
            float qy = MathF.Abs(p.y - _centre.y) - _half.y + _radius;
            float outside = new Vector2(MathF.Max(qx, 0f), MathF.Max(qy, 0f)).magnitude;
            return outside + MathF.Min(MathF.Max(qx, qy), 0f) - _radius;
        }
    }

    // A close estimate of the distance to an ellipse: its implicit value over its gradient's length.
    // Its reach is the implicit value scaled by the shorter radius: that changes by at most one a
    // pixel, and the estimate is that value times a factor between the two radii.
    private readonly struct Oval(Vector2 centre, Vector2 radii) : IShape
    {
        private readonly float _shorter = MathF.Min(radii.x, radii.y);

        public bool ReachIsDistance => false;

        public float Reach(Vector2 p)
        {
            if (_shorter <= 0f) return float.MaxValue;
            return (new Vector2((p.x - centre.x) / radii.x, (p.y - centre.y) / radii.y).magnitude - 1f) * _shorter;
        }

        public float Distance(Vector2 p)
        {
            if (_shorter <= 0f) return float.MaxValue;
            float dx = p.x - centre.x, dy = p.y - centre.y;
            float k0 = new Vector2(dx / radii.x, dy / radii.y).magnitude;
            float k1 = new Vector2(dx / (radii.x * radii.x), dy / (radii.y * radii.y)).magnitude;
            return k1 < 1e-9f ? -_shorter : k0 * (k0 - 1f) / k1;
        }
    }

    // A band of the given thickness centred on another shape's edge. Where that shape's reach is only
    // a bound, the band's reach is too, and only from outside the band.
    private readonly struct Band<T>(T shape, float thickness) : IShape where T : struct, IShape
    {
        public bool ReachIsDistance => shape.ReachIsDistance;

        public float Distance(Vector2 p) => MathF.Abs(shape.Distance(p)) - thickness / 2f;

        public float Reach(Vector2 p)
        {
            float reach = MathF.Abs(shape.Reach(p)) - thickness / 2f;
            return shape.ReachIsDistance ? reach : MathF.Max(reach, 0f);
        }
    }

    private readonly struct Path(IReadOnlyList<Vector2> points, float thickness) : IShape
    {
        public bool ReachIsDistance => true;

        public float Reach(Vector2 p) => Distance(p);

        public float Distance(Vector2 p)
        {
            if (points.Count == 1) return (p - points[0]).magnitude - thickness / 2f;
            float d = float.MaxValue;
            for (int i = 1; i < points.Count; i++) d = MathF.Min(d, Segment(p, points[i - 1], points[i]));
            return d - thickness / 2f;
        }
    }

    // Distance to the nearest edge, negative inside by counting the edges a ray to the right crosses.
    private readonly struct Outline(IReadOnlyList<Vector2> v) : IShape
    {
        public bool ReachIsDistance => true;

        public float Reach(Vector2 p) => Distance(p);

        public float Distance(Vector2 p)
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

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 pa = p - a, ba = b - a;
        float len2 = ba.sqrMagnitude;
        float h = len2 < 1e-12f ? 0f : Mathf.Clamp01(Vector2.Dot(pa, ba) / len2);
        return (pa - ba * h).magnitude;
    }
}
