/*
 * Describes an axis-aligned rectangle by its minimum corner and size; far edges and centre are
 * computed on each read, so changing x or y moves it whole.
 */
namespace Elfling.Engine;

public struct Rect
{
    public float x;
    public float y;
    public float width;
    public float height;

    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 center => new(x + width / 2, y + height / 2);
    /// <summary>
    /// Edges count as inside, so neighbouring rectangles both contain a point on their shared edge.
    /// </summary>
    public readonly bool Contains(Vector2 p) => p.x >= x && p.x <= x + width && p.y >= y && p.y <= y + height;
}
