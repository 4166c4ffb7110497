namespace Elfling.Game.Framework;

/// <summary>Press feedback for a button: it shrinks a little while held and springs back on release.</summary>
public sealed class ButtonClickShow : MonoBehaviour
{
    private const float PressTime = 0.3f;

    private float _restScale;
    private float _pressedScale;

    protected override void Start()
    {
        _restScale = transform.localScale.x;
        _pressedScale = _restScale * 0.9f;
        UIPointerTrigger trigger = UIPointerTrigger.Get(gameObject);
        trigger.onPointerDown.AddListener(_ => transform.DOScale(_pressedScale, PressTime));
        trigger.onPointerUp.AddListener(_ => transform.DOScale(_restScale, PressTime));
    }
}
