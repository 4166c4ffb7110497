namespace Elfling.Engine;

/// <summary>Called when a press begins on this object (or a child without its own handler).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
