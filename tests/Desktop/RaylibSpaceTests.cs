/*
 * Checks the matrices of RaylibSpace against the engine's own results: the model matrix against
 * Transform.TransformPoint, and projection times view against Camera.WorldToScreenPoint. Expected
 * points are worked out in engine space and carried over with RaylibSpace.Point, since raylib
 * space has its z flipped. The matrices are written for column vectors, so products apply from
 * right to left.
 */
using System.Numerics;
using Elfling.Desktop.Rendering;
using EVector3 = Elfling.Engine.Vector3;
using EQuaternion = Elfling.Engine.Quaternion;
using NVector3 = System.Numerics.Vector3;

namespace Elfling.Tests.Desktop;

public class RaylibSpaceTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Multiplies matrix by column vector, taking translation from M14, M24 and M34.
    /// Vector4.Transform treats the vector as a row and would read the transposed matrix instead.
    /// </summary>
    private static Vector4 Apply(Matrix4x4 m, Vector4 v) => new(
        m.M11 * v.X + m.M12 * v.Y + m.M13 * v.Z + m.M14 * v.W,
        m.M21 * v.X + m.M22 * v.Y + m.M23 * v.Z + m.M24 * v.W,
        m.M31 * v.X + m.M32 * v.Y + m.M33 * v.Z + m.M34 * v.W,
        m.M41 * v.X + m.M42 * v.Y + m.M43 * v.Z + m.M44 * v.W);

    private static void Near(float expected, float actual) => Assert.InRange(actual, expected - 1e-3f, expected + 1e-3f);

    [Fact]
    public void Model_PlacesMeshPoints_WhereTheEngineTransformPutsThem()
    {
        var parent = new GameObject("parent");
        parent.transform.position = new EVector3(1f, 2f, 3f);
        parent.transform.eulerAngles = new EVector3(10f, 40f, 5f);
        parent.transform.localScale = new EVector3(2f, 2f, 2f);
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform, false);
        child.transform.localPosition = new EVector3(0.5f, 0f, -1f);
        child.transform.localEulerAngles = new EVector3(0f, 0f, 30f);
        var offset = new EVector3(0f, 0.25f, 0f);
        var size = new EVector3(1f, 2f, 0.5f);

        Matrix4x4 model = RaylibSpace.Model(Placement.Of(child.transform), offset, size);
        foreach (EVector3 p in new[] { new EVector3(0.5f, 0.5f, 0.5f), new EVector3(-0.5f, 0.1f, 0.3f) })
        {
            // Mesh points are in raylib space, so a local point's z is flipped on the way in too.
            Vector4 got = Apply(model, new Vector4(p.x, p.y, -p.z, 1f));
            // Size applies first, then offset, then the transform: (0.5, 0.5, 0.5) becomes (0.5,
            // 1, 0.25), then (0.5, 1.25, 0.25).
            NVector3 want = RaylibSpace.Point(child.transform.TransformPoint(offset + EVector3.Scale(size, p)));
            Near(want.X, got.X);
            Near(want.Y, got.Y);
            Near(want.Z, got.Z);
        }
        // The z flips on the way in and out cancel; a single one would make the determinant
        // negative and turn the triangles inside out.
        Assert.True(model.GetDeterminant() > 0, "a positive scale must keep the triangles' winding");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ProjectionTimesView_AgreesWithTheCamerasScreenPoint(bool orthographic)
    {
        var go = new GameObject("cam", typeof(Camera));
        go.transform.position = new EVector3(0.5f, 3f, -9.5f);
        go.transform.rotation = EQuaternion.Euler(15f, -10f, 0f);
        Camera cam = go.GetComponent<Camera>()!;
        cam.orthographic = orthographic;
        cam.fieldOfView = 45f;
        cam.orthographicSize = 4f;

        // The view is applied first and the projection second. The camera's own aspect is used so
        // that both sides describe the same picture.
        Matrix4x4 clip = RaylibSpace.Projection(cam, cam.aspect) * RaylibSpace.View(go.transform);
        foreach (EVector3 world in new[] { new EVector3(0f, 0f, 0f), new EVector3(-2f, 1f, 3f), new EVector3(1.5f, -0.5f, -4f) })
        {
            NVector3 p = RaylibSpace.Point(world);
            Vector4 c = Apply(clip, new Vector4(p, 1f));
            EVector3 screen = cam.WorldToScreenPoint(world);
            // Maps pixels to clip range: 0 becomes -1 and the full width becomes 1. Dividing by W
            // brings in the perspective.
            Near(screen.x / cam.pixelWidth * 2f - 1f, c.X / c.W);
            Near(screen.y / cam.pixelHeight * 2f - 1f, c.Y / c.W);
            // OpenGL clips depth outside -1 to 1, so these points must land inside it.
            Assert.InRange(c.Z / c.W, -1f, 1f);
        }
    }
}
