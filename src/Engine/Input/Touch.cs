namespace Elfling.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>The pointer seen as a finger, in screen pixels (origin bottom left).</summary>
public struct Touch
{
    public int fingerId { get; internal set; }
    public Vector2 position { get; internal set; }
    /// <summary>Movement since the previous frame.</summary>
    public Vector2 deltaPosition { get; internal set; }
    public TouchPhase phase { get; internal set; }
}
