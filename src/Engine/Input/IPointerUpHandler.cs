namespace Elfling.Engine;

/// <summary>Called on the object that took the press when it is released, wherever that is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
