namespace Elfling.Engine;

/// <summary>
/// Base of the UI controls. A control takes the presses that begin on it or on its children, so
/// a press on a button never reaches the panel behind it.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool interactable { get; set; } = true;

    /// <summary>Held down by the pointer right now; the backend may draw it pressed.</summary>
    public bool isPressed { get; private set; }

    /// <summary>Interactable, enabled, active, and not inside a group that switches its controls off.</summary>
    public bool IsInteractable() => interactable && isActiveAndEnabled && CanvasGroup.Interactable(transform);

    public virtual void OnPointerDown(PointerEventData eventData) => isPressed = IsInteractable();

    public virtual void OnPointerUp(PointerEventData eventData) => isPressed = false;

    internal override void EngineDisable() => isPressed = false;
}
