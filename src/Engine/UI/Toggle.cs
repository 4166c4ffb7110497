/*
 * Taps, isOn and SetIsOnWithoutNotify all go through Set, which shows or hides the tick and
 * reports only real changes to listeners.
 */
namespace Elfling.Engine;

/// <summary>An on/off switch flipped by a tap; <see cref="graphic"/> (the tick) is shown while on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn = true;

    public UnityEvent<bool> onValueChanged { get; } = new();

    public Graphic? graphic { get; set; }

    public bool isOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) isOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        // Comes before the equality check, so setting the current value again still syncs a
        // graphic assigned later.
        if (graphic) graphic!.enabled = value;
        if (_isOn == value) return;
        // Stored before notifying, so a listener reading isOn gets the new value.
        _isOn = value;
        if (notify) onValueChanged.Invoke(value);
    }
}
