namespace Elfling.Game.Objects;

/// <summary>Swings the wardrobe's two doors open on their hinges while the animator's "move" is on, and shut when it goes off.</summary>
public sealed class WardrobeDoors : MonoBehaviour
{
    public Animator? anim;
    /// <summary>The hinges: the left door's first, each turning its door about the vertical axis.</summary>
    public Transform[] hinges = [];
    public float openAngle = 105f;
    public float swingTime = 0.35f;

    private bool _open;

    protected override void Update()
    {
        bool open = anim && anim!.GetBool("move");
        if (open == _open) return;
        _open = open;
        for (int i = 0; i < hinges.Length; i++)
        {
            Transform hinge = hinges[i];
            hinge.DOKill();
            float angle = open ? (i == 0 ? -openAngle : openAngle) : 0f;
            hinge.DOLocalRotate(new Vector3(0f, angle, 0f), swingTime).SetEase(open ? Ease.OutBack : Ease.InQuad);
        }
    }
}
