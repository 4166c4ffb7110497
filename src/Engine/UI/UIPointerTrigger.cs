namespace Elfling.Engine;

/// <summary>
/// Pointer listeners for any UI object: down, up (wherever released), click (released over the
/// same object) and drag. <c>UIPointerTrigger.Get(button).onPointerDown.AddListener(...)</c>.
/// </summary>
public sealed class UIPointerTrigger : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
{
    public UnityEvent<PointerEventData> onPointerDown { get; } = new();
    public UnityEvent<PointerEventData> onPointerUp { get; } = new();
    public UnityEvent<PointerEventData> onPointerClick { get; } = new();
    public UnityEvent<PointerEventData> onDrag { get; } = new();

    /// <summary>The object's trigger, added when it has none.</summary>
    public static UIPointerTrigger Get(GameObject go) => go.GetComponent<UIPointerTrigger>() ?? go.AddComponent<UIPointerTrigger>();

    public void OnPointerDown(PointerEventData eventData) => onPointerDown.Invoke(eventData);
    public void OnPointerUp(PointerEventData eventData) => onPointerUp.Invoke(eventData);
    public void OnPointerClick(PointerEventData eventData) => onPointerClick.Invoke(eventData);
    public void OnDrag(PointerEventData eventData) => onDrag.Invoke(eventData);
}
