namespace Elfling.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, shown left to right by
/// stretching <see cref="fillRect"/> and placing <see cref="handleRect"/>; pressing or dragging
/// on it sets the value under the pointer while it is interactable.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;

    public UnityEvent<float> onValueChanged { get; } = new();

    public float minValue { get => _min; set { _min = value; Set(_value, notify: true); } }
    public float maxValue { get => _max; set { _max = value; Set(_value, notify: true); } }
    /// <summary>Rounds the value to whole numbers.</summary>
    public bool wholeNumbers { get => _wholeNumbers; set { _wholeNumbers = value; Set(_value, notify: true); } }

    /// <summary>Clamped to the range (and rounded with <see cref="wholeNumbers"/>); listeners hear only real changes.</summary>
    public float value { get => _value; set => Set(value, notify: true); }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float normalizedValue
    {
        get => Mathf.Approximately(_min, _max) ? 0f : Mathf.InverseLerp(_min, _max, _value);
        set => this.value = Mathf.Lerp(_min, _max, value);
    }

    /// <summary>Stretched from the left of its parent to the value's fraction.</summary>
    public RectTransform? fillRect { get => _fillRect; set { _fillRect = value; UpdateVisuals(); } }

    /// <summary>Placed at the value's fraction of its parent's width.</summary>
    public RectTransform? handleRect { get => _handleRect; set { _handleRect = value; UpdateVisuals(); } }

    public void SetValueWithoutNotify(float input) => Set(input, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        FollowPointer(eventData.position);
    }

    public void OnDrag(PointerEventData eventData) => FollowPointer(eventData.position);

    private void FollowPointer(Vector2 screen)
    {
        if (!IsInteractable() || Track is not { } track) return;
        Rect r = track.rect;
        if (r.width <= 0f) return;
        Vector3 local = track.InverseTransformPoint(new Vector3(screen.x, screen.y, track.position.z));
        normalizedValue = Mathf.Clamp01((local.x - r.xMin) / r.width);
    }

    // The area the value spans: the handle's or the fill's parent, else the slider itself.
    private RectTransform? Track =>
        _handleRect?.parent as RectTransform ?? _fillRect?.parent as RectTransform ?? transform as RectTransform;

    private void Set(float input, bool notify)
    {
        float v = Mathf.Clamp(input, MathF.Min(_min, _max), MathF.Max(_min, _max));
        if (_wholeNumbers) v = MathF.Round(v);
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        float t = normalizedValue;
        if (_fillRect is not null)
        {
            _fillRect.anchorMin = Vector2.zero;
            _fillRect.anchorMax = new Vector2(t, 1f);
        }
        if (_handleRect is not null)
        {
            _handleRect.anchorMin = new Vector2(t, 0f);
            _handleRect.anchorMax = new Vector2(t, 1f);
        }
    }
}
