/*
 * Selects a Light's kind; Directional is zero, so it is the enum's default.
 */
namespace Elfling.Engine;

public enum LightType
{
    Directional,
    Point,
}
