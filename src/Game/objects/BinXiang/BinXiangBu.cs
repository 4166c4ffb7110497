namespace Elfling.Game.Objects;

/// <summary>A fridge door: passes a tap on to its fridge, and swings open while the fridge has it open.</summary>
public sealed class BinXiangBu : MonoBehaviour
{
    /// <summary>0 the upper door, 1 the lower.</summary>
    public int direct;
    public BinXiang? binXiang;
    /// <summary>The door's turn when open.</summary>
    public Vector3 openTurn = new(0f, -100f, 0f);

    private bool _open;

    protected override void OnMouseUpAsButton() => binXiang?.Open(direct);

    protected override void Update()
    {
        bool open = binXiang && binXiang!.animatorNum == direct + 1;
        if (open == _open) return;
        _open = open;
        transform.DOKill();
        transform.DOLocalRotate(open ? openTurn : Vector3.zero, 0.35f).SetEase(Ease.OutBack);
    }
}
