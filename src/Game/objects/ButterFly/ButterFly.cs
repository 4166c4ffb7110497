namespace Elfling.Game.Objects;

/// <summary>
/// A butterfly drifting from flower to flower over the far side of the island: it picks one of
/// its points beyond x = 8, a different one each time, and floats there over 30 s.
/// </summary>
public sealed class ButterFly : MonoBehaviour
{
    private const float FarSide = 8f;

    /// <summary>Candidate points, in world units.</summary>
    public Vector3[] findPos = [];
    public List<Vector3> canFindPos = [];
    public GameObject[] showItems = [];
    public int findId;
    public Vector3 tarGetPos;
    /// <summary>The wings, flapped as it flies, and the part that carries them up and down.</summary>
    public Transform[] wings = [];
    public Transform? flyer;

    private bool _looking;

    protected override void Start()
    {
        if (showItems.Length > 0)
        {
            int shown = Random.Range(0, showItems.Length);
            for (int i = 0; i < showItems.Length; i++) showItems[i].SetActive(i == shown);
        }
        canFindPos = [.. findPos.Where(p => p.x > FarSide)];
        // With fewer than two points no new one can be drawn; it stays where it is.
        if (canFindPos.Count < 2) Debug.LogWarning($"{name}: {canFindPos.Count} flower points beyond x = {FarSide}; it needs two to fly between");
        else World.Delays().DelayAction(() => { if (this) FindTarget(); }, 2f);
    }

    protected override void Update()
    {
        float flap = 55f * MathF.Abs(MathF.Sin(Time.time * 9f));
        for (int i = 0; i < wings.Length; i++) wings[i].localEulerAngles = new Vector3(0f, 0f, i % 2 == 0 ? flap : -flap);
        if (flyer) flyer!.localPosition = new Vector3(0f, 1.1f + 0.15f * MathF.Sin(Time.time * 1.7f), 0f);
        if (_looking && Vector3.Distance(transform.position, tarGetPos) < 1f) FindTarget();
    }

    private void FindTarget()
    {
        // Any point but the current one, each as likely: one draw, where drawing again until it
        // differs could go on for ever with an unlucky (or fixed) source.
        int next = Random.Range(0, canFindPos.Count - 1);
        if (next >= findId) next++;
        findId = next;
        Vector3 p = canFindPos[next];
        tarGetPos = new Vector3(p.x, 0f, p.z);
        transform.LookAt(tarGetPos);
        transform.DOKill();
        transform.DOMove(tarGetPos, 30f);
        _looking = true;
    }
}
