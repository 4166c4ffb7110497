/*
 * Draws a camera in two stages: a 3D stage with its own matrices and depth test, then a 2D stage
 * for texts. Draw hands the camera and light to the shape drawer before DrawShapes culls, sorts
 * and queues the shapes, since they are drawn with those settings. Begin3D and End3D must stay
 * paired, because one pushes the projection matrix that the other pops.
 */
namespace Elfling.Desktop.Rendering;

/// <summary>One camera's picture: background, lit shapes, sprites, then its world texts on top.</summary>
public sealed class CameraPass(ShapeDrawer shapes, SpriteDrawer sprites, WorldTextDrawer texts)
{
    private static readonly Vector3 DefaultSunAngles = new(50f, -30f, 0f);
    private static readonly Color DefaultAmbient = new(0.45f, 0.45f, 0.5f);

    private readonly record struct Visible(ShapeRenderer Shape, float Distance, Vector3 Size, Placement At);

    private static readonly Comparison<Visible> NearestFirst = (a, b) => a.Distance.CompareTo(b.Distance);
    private static readonly Comparison<Visible> FarthestFirst = (a, b) => b.Distance.CompareTo(a.Distance);

    /// <summary>
    /// Both lists are reused between calls and emptied at the start of DrawShapes, so they hold
    /// just one camera's shapes at a time.
    /// </summary>
    private readonly List<Visible> _solid = [];
    private readonly List<Visible> _clear = [];

    /// <summary>Draws into the current target, which is <paramref name="height"/> game pixels high,
    /// each <paramref name="pixelScale"/> target pixels wide.</summary>
    public void Draw(Camera camera, SceneContents scene, int height, float pixelScale)
    {
        // Without a background the colours already in the target stay, but old depths must go or
        // they would hide this camera's shapes.
        if (camera.clearBackground) Raylib.ClearBackground(Colors.ToRaylib(camera.backgroundColor.WithAlpha(1f)));
        else ClearDepthOnly();

        Begin3D(camera);
        Light? sun = scene.Sun;
        Vector3 travel = sun is null ? Quaternion.Euler(DefaultSunAngles) * Vector3.forward : sun.transform.forward;
        Color light = sun is null ? Color.white : sun.color * sun.intensity;
        shapes.SetCamera(camera, height * pixelScale, travel, light, sun?.ambient ?? DefaultAmbient);
        DrawShapes(camera, scene.Shapes);
        sprites.Draw(scene.Sprites, camera);
        End3D();

        // The zoom lets texts be placed in game pixels: at a pixelScale of 1.5, x = 100 lands on
        // target pixel 150.
        Raylib.BeginMode2D(new Camera2D { Zoom = pixelScale });
        texts.Draw(scene.Texts, camera, height);
        Raylib.EndMode2D();
    }

    private void DrawShapes(Camera camera, IReadOnlyList<ShapeRenderer> all)
    {
        _solid.Clear();
        _clear.Clear();
        var view = new ViewVolume(camera);
        foreach (ShapeRenderer s in all)
        {
            if (!SceneContents.Sees(camera, s.gameObject)) continue;
            var at = Placement.Of(s.transform);
            Vector3 scaled = Vector3.Scale(at.Scale, s.size);
            Vector3 centre = at.Point(s.offset);
            // Culls by a sphere around the box, its radius half the diagonal: a 2 x 2 x 1 shape
            // has diagonal 3, so radius 1.5.
            if (!view.Sees(centre, scaled.magnitude * 0.5f)) continue;
            // A mirrored shape has a negative scale, so its size is made positive here.
            var v = new Visible(s, view.Depth(centre), new Vector3(MathF.Abs(scaled.x), MathF.Abs(scaled.y), MathF.Abs(scaled.z)), at);
            if (s.color.a >= 0.999f) _solid.Add(v);
            else _clear.Add(v);
        }
        // Solid shapes nearest first, so hidden pixels fail the depth test instead of being shaded;
        // see-through ones farthest first, so they blend over what is behind them.
        _solid.Sort(NearestFirst);
        foreach (Visible v in _solid) shapes.Add(v.Shape, v.At, camera, v.Size, v.Distance, solid: true);
        _clear.Sort(FarthestFirst);
        foreach (Visible v in _clear) shapes.Add(v.Shape, v.At, camera, v.Size, v.Distance, solid: false);
        shapes.DrawAdded();
    }

    private static void ClearDepthOnly()
    {
        // Sends out batched drawing first, which would otherwise be lost under the colour mask;
        // the mask then limits the clear to depth.
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    // As raylib's BeginMode3D, but with the engine camera's own projection and clip planes.
    private static void Begin3D(Camera camera)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(RaylibSpace.Projection(camera, camera.aspect));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(RaylibSpace.View(camera.transform));
        Rlgl.EnableDepthTest();
    }

    private static void End3D()
    {
        // The batch must be drawn while the camera's matrices and depth test still apply.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }
}
