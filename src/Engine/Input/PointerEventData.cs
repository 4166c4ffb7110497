namespace Elfling.Engine;

/// <summary>What a UI pointer event says about the pointer, in screen pixels (origin bottom left).</summary>
public sealed class PointerEventData
{
    public Vector2 position { get; internal set; }
    /// <summary>Where the current press began.</summary>
    public Vector2 pressPosition { get; internal set; }
    /// <summary>Movement since the previous event.</summary>
    public Vector2 delta { get; internal set; }
    /// <summary>The object that took the current press, if any.</summary>
    public GameObject? pointerPress { get; internal set; }
    /// <summary>The topmost raycast-target UI object under the pointer, if any.</summary>
    public GameObject? pointerEnter { get; internal set; }
}
