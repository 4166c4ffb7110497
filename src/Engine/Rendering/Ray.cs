/*
 * Holds a start point and direction; construction normalises the latter, so GetPoint takes world
 * units.
 */
namespace Elfling.Engine;

public struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 origin = origin;
    public Vector3 direction = direction.normalized;

    public readonly Vector3 GetPoint(float distance) => origin + direction * distance;
}
