namespace Elfling.Game.Objects;

/// <summary>
/// The cooling spot under the beach parasol: pets are drawn to it, but it takes none, so they go
/// back to idling there. A tap makes the parasol bob and rock.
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
        transform.localEulerAngles = new Vector3(0f, transform.localEulerAngles.y, 0f);
        transform.DOScale(_rest * 0.9f, 0.2f).OnComplete(() => transform.DOScale(_rest, 0.2f));
        Sequence rock = DOTween.Sequence().SetTarget(transform);
        foreach (float tilt in new[] { 8f, -7f, 5f, -3f, 0f })
            rock.Append(transform.DOLocalRotate(new Vector3(0f, transform.localEulerAngles.y, tilt), 0.14f));
    }
}
