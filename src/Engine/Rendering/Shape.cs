namespace Elfling.Engine;

/// <summary>The art kit's 3D primitives, each one unit across before scaling.</summary>
public enum Shape
{
    Sphere,
    Capsule,
    Box,
    Cylinder,
    Cone,
    Torus,
}
