using System.Runtime.InteropServices;

namespace Elfling.Desktop.Rendering;

/// <summary>
/// One shape's share of an instanced draw, laid out as the lit shader reads it: the world matrix
/// and the normal matrix (the inverse transpose, as raylib would work it out) column by column,
/// then the colour (whose opacity the draw carries, see <see cref="ShapeBatches"/>).
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct ShapeInstance
{
    public const int Floats = 16 + 9 + 4;

    public readonly Matrix Columns;
    public readonly NVector3 Normal0, Normal1, Normal2;
    public readonly System.Numerics.Vector4 Color;

    public ShapeInstance(in Matrix model, Color color)
    {
        // System.Numerics keeps rows together; OpenGL reads a matrix column by column.
        Columns = Matrix.Transpose(model);
        // A flat shape has no inverse; its cofactors still point its normals the right way.
        if (!Matrix.Invert(model, out Matrix inverse)) inverse = Cofactors(model);
        // The inverse transpose's columns are the inverse's rows.
        Normal0 = new NVector3(inverse.M11, inverse.M12, inverse.M13);
        Normal1 = new NVector3(inverse.M21, inverse.M22, inverse.M23);
        Normal2 = new NVector3(inverse.M31, inverse.M32, inverse.M33);
        Color = new System.Numerics.Vector4(color.r, color.g, color.b, color.a);
    }

    /// <summary>Whether the matrix mirrors the shape, which turns its triangles inside out.</summary>
    public static bool Mirrors(in Matrix model) => model.GetDeterminant() < 0;

    // The transposed cofactor matrix of the upper 3 x 3: the inverse times the determinant.
    private static Matrix Cofactors(in Matrix m)
    {
        var x = new NVector3(m.M11, m.M21, m.M31);
        var y = new NVector3(m.M12, m.M22, m.M32);
        var z = new NVector3(m.M13, m.M23, m.M33);
        NVector3 a = NVector3.Cross(y, z), b = NVector3.Cross(z, x), c = NVector3.Cross(x, y);
        return new Matrix(
            a.X, a.Y, a.Z, 0,
            b.X, b.Y, b.Z, 0,
            c.X, c.Y, c.Z, 0,
            0, 0, 0, 1);
    }
}
