/*
 * Draw keeps the sprites the camera sees, sorts them in a reused list and passes each to Quad,
 * which works out four world corners and sends them through Corner to raylib's batch. Blending,
 * culling and depth state is set once around that loop, so Quad relies on Draw having prepared it.
 */
namespace Elfling.Desktop.Rendering;

/// <summary>
/// Sprites as textured quads in the world: in the object's x-y plane, or turned to the camera
/// when billboarded. Drawn after the solid shapes, lowest sorting order first and, within an
/// order, farthest first, so transparent edges blend over what lies behind them.
/// </summary>
public sealed class SpriteDrawer(TextureCache textures)
{
    private readonly List<(SpriteRenderer Renderer, float Distance)> _sorted = [];

    public void Draw(IReadOnlyList<SpriteRenderer> sprites, Camera camera)
    {
        Transform eye = camera.transform;
        _sorted.Clear();
        foreach (SpriteRenderer s in sprites)
            if (SceneContents.Sees(camera, s.gameObject))
                _sorted.Add((s, Vector3.Dot(s.transform.position - eye.position, eye.forward)));
        // Distance is depth along the view, not straight-line range. Orders 0, 0, 1 at depths 5,
        // 9, 20 draw as 9, 5, 20.
        _sorted.Sort((a, b) => a.Renderer.sortingOrder != b.Renderer.sortingOrder
            ? a.Renderer.sortingOrder.CompareTo(b.Renderer.sortingOrder)
            : b.Distance.CompareTo(a.Distance));

        // Queued vertices are drawn with the state in force at the flush, so earlier shapes must
        // go out before it changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        // With depth writes on, a quad's clear corners would hide sprites drawn later behind them.
        Rlgl.DisableDepthMask();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach ((SpriteRenderer s, _) in _sorted) Quad(s, eye);
        Raylib.EndBlendMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private void Quad(SpriteRenderer r, Transform eye)
    {
        Sprite sprite = r.sprite!;
        Vector2 size = sprite.worldSize;
        // The pivot is a fraction of the size: width 2 with pivot 0.5 spans -1 to 1.
        float x0 = -sprite.pivot.x * size.x, x1 = x0 + size.x;
        float y0 = -sprite.pivot.y * size.y, y1 = y0 + size.y;
        Transform t = r.transform;
        Vector3 bl, br, tr, tl;
        if (r.billboard)
        {
            // A billboard takes only position and scale from its object; its rotation is ignored.
            Vector3 s = t.lossyScale, o = t.position;
            Vector3 right = eye.right * s.x, up = eye.up * s.y;
            bl = o + right * x0 + up * y0;
            br = o + right * x1 + up * y0;
            tr = o + right * x1 + up * y1;
            tl = o + right * x0 + up * y1;
        }
        else
        {
            bl = t.TransformPoint(new Vector3(x0, y0, 0));
            br = t.TransformPoint(new Vector3(x1, y0, 0));
            tr = t.TransformPoint(new Vector3(x1, y1, 0));
            tl = t.TransformPoint(new Vector3(x0, y1, 0));
        }
        float u0 = r.flipX ? 1 : 0, u1 = 1 - u0;
        float vTop = r.flipY ? 1 : 0, vBottom = 1 - vTop;
        RlColor tint = Colors.Premultiplied(r.color);

        Rlgl.SetTexture(textures.Get(sprite.texture).Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Corner(bl, u0, vBottom);
        Corner(br, u1, vBottom);
        Corner(tr, u1, vTop);
        Corner(tl, u0, vTop);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        NVector3 q = RaylibSpace.Point(p);
        // A vertex takes the texture coordinate current when it is issued, so this comes first.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(q.X, q.Y, q.Z);
    }
}
