namespace Elfling.Desktop.Rendering;

/// <summary>Where an object stands in the world this frame: its transform's world position, rotation and scale.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Placement Of(Transform t)
    {
        t.GetWorld(out Vector3 position, out Quaternion rotation, out Vector3 scale);
        return new Placement(position, rotation, scale);
    }

    /// <summary>As <see cref="Transform.TransformPoint"/>.</summary>
    public Vector3 Point(Vector3 local) => Position + Rotation * Vector3.Scale(Scale, local);
}
