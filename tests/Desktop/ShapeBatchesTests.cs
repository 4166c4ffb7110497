/*
 * Checks how ShapeBatches gathers shapes into shared draws, and how ShapeInstance turns normals.
 * Shapes are added with AddSolid or AddClear, then Build lays them out in Instances and lists the
 * Draws, each a run of neighbouring instances; Clear makes ready for the next frame. Solid shapes
 * may be regrouped by mesh, while see-through ones keep their order because blending depends on
 * it.
 */
using Elfling.Desktop.Rendering;
using Matrix = System.Numerics.Matrix4x4;
using NVector3 = System.Numerics.Vector3;

namespace Elfling.Tests.Desktop;

public class ShapeBatchesTests
{
    /// <summary>
    /// A mirror reverses the triangles' winding, so such shapes need a draw of their own. A scale
    /// is its own transpose, so none is taken here.
    /// </summary>
    private static readonly Matrix Mirrored = Matrix.CreateScale(-1f, 1f, 1f);

    // Matrices for column vectors, as RaylibSpace writes them: the x translation is M14.
    private static Matrix At(float x) => Matrix.Transpose(Matrix.CreateTranslation(x, 0, 0));

    [Fact]
    public void SolidShapesOfOneMeshShareADraw_InTheOrderOfTheirFirstShape()
    {
        var batches = new ShapeBatches();
        batches.AddSolid(3, At(1), Color.red);
        batches.AddSolid(5, At(2), Color.green);
        batches.AddSolid(3, At(3), Color.blue);
        batches.AddSolid(5, Mirrored, Color.white);
        batches.Build();

        // A Draw reads mesh, mirrored, first instance, count: the first covers instances 0 and 1.
        Assert.Equal(
            [new(3, false, 0, 2), new(5, false, 2, 1), new(5, true, 3, 1)],
            batches.Draws.ToArray());
        // Each shape keeps its own matrix and colour, in the order given within its draw.
        Assert.Equal([1f, 3f, 2f], batches.Instances[..3].ToArray().Select(i => i.Columns.M41));
        // Instance 1 is the third shape added, moved ahead of the second to sit beside the other
        // shape of mesh 3.
        Assert.Equal(Color.blue.b, batches.Instances[1].Color.Z);
    }

    [Fact]
    public void SeeThroughShapesKeepTheirOrder_OnlyNeighboursOfOneMeshAndOpacityShareADraw()
    {
        Color half = new(1, 1, 1, 0.5f), faint = new(1, 1, 1, 0.2f);
        var batches = new ShapeBatches();
        batches.AddSolid(1, At(0), Color.red);
        batches.AddClear(1, At(1), half);
        batches.AddClear(1, At(2), half);
        batches.AddClear(1, At(3), faint);
        batches.AddClear(2, At(4), faint);
        batches.AddClear(1, At(5), faint);
        batches.Build();

        // Solids come first. The shape at x = 5 matches the one at x = 3 in mesh and opacity, but
        // mesh 2 lies between them, and joining them would change the blending order.
        Assert.Equal(
            [new(1, false, 0, 1), new(1, false, 1, 2, 0.5f), new(1, false, 3, 1, 0.2f), new(2, false, 4, 1, 0.2f), new(1, false, 5, 1, 0.2f)],
            batches.Draws.ToArray());
    }

    [Fact]
    public void ClearStartsAnEmptyFrame()
    {
        var batches = new ShapeBatches();
        batches.AddSolid(1, At(0), Color.red);
        batches.Build();
        batches.Clear();
        batches.AddSolid(2, At(0), Color.red);
        batches.Build();
        Assert.Equal([new ShapeBatches.Draw(2, false, 0, 1)], batches.Draws.ToArray());
        Assert.Equal(1, batches.Instances.Length);
    }

    [Theory]
    [InlineData(2f, 3f, 4f)]
    [InlineData(-2f, 1f, 1f)]
    [InlineData(1f, 0f, 1f)] // flat: no inverse, normals still point up
    public void NormalsTurnAsTheInverseTransposeTurnsThem(float x, float y, float z)
    {
        // Read for column vectors this turns first and scales second, so the scale does not follow
        // the mesh's own axes.
        Matrix model = Matrix.CreateScale(x, y, z) * Matrix.CreateRotationY(0.7f);
        var instance = new ShapeInstance(model, Color.white);
        // A surface leaning 45° on x and y: its normal must stay perpendicular to the moved surface.
        var tangent = new NVector3(1, -1, 0);
        var normal = new NVector3(1, 1, 0);
        // TransformNormal works on row vectors, hence the transpose; it also leaves translation
        // out.
        NVector3 movedTangent = NVector3.TransformNormal(tangent, Matrix.Transpose(model));
        // The three vectors are the columns of the normal matrix, weighted by the normal's parts.
        NVector3 movedNormal = instance.Normal0 * normal.X + instance.Normal1 * normal.Y + instance.Normal2 * normal.Z;
        // Normalizing a zero vector gives NaN, so a vanished normal is caught here first.
        Assert.True(movedNormal.Length() > 1e-4f);
        Assert.Equal(0f, NVector3.Dot(NVector3.Normalize(movedNormal), movedTangent), 4);
    }
}
