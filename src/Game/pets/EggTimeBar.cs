namespace Elfling.Game.Pets;

/// <summary>The egg's progress bar: a fill that grows from the left edge as the countdown runs.</summary>
public sealed class EggTimeBar : MonoBehaviour
{
    public Transform? fill;
    /// <summary>Full width of the fill in the bar's units.</summary>
    public float width = 1f;
    private float _value;

    public float value
    {
        get => _value;
        set
        {
            _value = Mathf.Clamp01(value);
            if (!fill) return;
            Vector3 s = fill!.localScale;
            fill.localScale = new Vector3(_value, s.y, s.z);
            fill.localPosition = new Vector3(-width * (1f - _value) * 0.5f, fill.localPosition.y, fill.localPosition.z);
        }
    }
}
