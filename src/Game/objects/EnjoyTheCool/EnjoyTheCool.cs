namespace Elfling.Game.Objects;

/// <summary>
/// The cooling spot under the beach parasol: pets are drawn to it, but it takes none, so they go
/// back to idling there. A tap only makes the parasol bob.
/// </summary>
public sealed class EnjoyTheCool : MonoBehaviour
{
    private float _rest = 1f;

    protected override void Awake()
    {
        _rest = transform.localScale.x;
        tag = PetUseItem.CanUse;
    }

    protected override void OnMouseUpAsButton()
    {
        if (World.Panels().havePanel) return;
        transform.DOKill();
        transform.DOScale(_rest * 0.9f, 0.2f).OnComplete(() => transform.DOScale(_rest, 0.2f));
    }
}
