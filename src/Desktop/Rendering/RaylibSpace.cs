namespace Elfling.Desktop.Rendering;

/// <summary>
/// The one place where the engine's left-handed world (x right, y up, z away from the viewer)
/// becomes raylib's right-handed one: z changes sign. Matrices are written as in maths, for column
/// vectors (M14 is the x translation), which is how Raylib-cs hands them to raylib.
/// Flipping an axis on both sides of a transform keeps its determinant, so triangle winding and
/// normals survive the conversion unchanged.
/// </summary>
public static class RaylibSpace
{
    public static NVector3 Point(Vector3 p) => new(p.x, p.y, -p.z);

    /// <summary>The object's world matrix for a primitive of <paramref name="size"/> centred at <paramref name="offset"/> (local units).</summary>
    public static Matrix Model(in Placement at, Vector3 offset, Vector3 size) =>
        Flip(Trs(at.Position, at.Rotation, at.Scale) * Translate(offset) * Scale(size));

    /// <summary>World to camera space; the camera looks down -z as OpenGL expects.</summary>
    public static Matrix View(Transform camera)
    {
        Quaternion inverse = Quaternion.Inverse(camera.rotation);
        return Flip(Trs(Vector3.zero, inverse, Vector3.one) * Translate(-camera.position));
    }

    /// <summary>Camera space to clip space, using the camera's own field of view or size and clip planes.</summary>
    public static Matrix Projection(Camera c, float aspect)
    {
        float n = c.nearClipPlane, f = c.farClipPlane;
        if (c.orthographic)
        {
            float h = c.orthographicSize, w = h * aspect;
            return new Matrix(
                1f / w, 0, 0, 0,
                0, 1f / h, 0, 0,
                0, 0, -2f / (f - n), -(f + n) / (f - n),
                0, 0, 0, 1);
        }
        float cot = 1f / MathF.Tan(c.fieldOfView * 0.5f * Mathf.Deg2Rad);
        return new Matrix(
            cot / aspect, 0, 0, 0,
            0, cot, 0, 0,
            0, 0, (f + n) / (n - f), 2f * f * n / (n - f),
            0, 0, -1, 0);
    }

    private static Matrix Trs(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Vector3 r = rotation * Vector3.right * scale.x;
        Vector3 u = rotation * Vector3.up * scale.y;
        Vector3 f = rotation * Vector3.forward * scale.z;
        return new Matrix(
            r.x, u.x, f.x, position.x,
            r.y, u.y, f.y, position.y,
            r.z, u.z, f.z, position.z,
            0, 0, 0, 1);
    }

    private static Matrix Translate(Vector3 p) => Trs(p, Quaternion.identity, Vector3.one);
    private static Matrix Scale(Vector3 s) => Trs(Vector3.zero, Quaternion.identity, s);

    // F * m * F with F = diag(1, 1, -1, 1): every entry with exactly one z index changes sign.
    private static Matrix Flip(Matrix m)
    {
        m.M13 = -m.M13; m.M23 = -m.M23; m.M43 = -m.M43;
        m.M31 = -m.M31; m.M32 = -m.M32; m.M34 = -m.M34;
        return m;
    }
}
