namespace Elfling.Engine;

/// <summary>Called whenever the pointer moves while the press that began on this object is held.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
