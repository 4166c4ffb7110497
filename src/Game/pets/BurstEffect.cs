namespace Elfling.Game.Pets;

/// <summary>
/// A little burst: its child shapes fly out from the centre, grow, then shrink and fade. It starts
/// again every time the (pooled) effect is shown.
/// </summary>
public sealed class BurstEffect : MonoBehaviour
{
    public float life = 0.9f;
    /// <summary>How far the pieces travel, in world units.</summary>
    public float reach = 0.6f;
    /// <summary>Upward drift over the burst, so the pieces float up like sparkles.</summary>
    public float rise = 0.2f;
    public float pieceSize = 0.12f;

    private readonly List<(Transform Piece, Vector3 Direction, ShapeRenderer? Shape, Color Colour)> _pieces = [];
    private float _age;

    protected override void Awake()
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            Transform piece = transform.GetChild(i);
            ShapeRenderer? shape = piece.GetComponent<ShapeRenderer>();
            Vector3 dir = piece.localPosition.sqrMagnitude > 1e-6f ? piece.localPosition.normalized : Vector3.up;
            _pieces.Add((piece, dir, shape, shape?.color ?? Color.white));
        }
    }

    protected override void OnEnable()
    {
        _age = 0f;
        Pose(0f);
    }

    protected override void Update()
    {
        _age += Time.deltaTime;
        Pose(Mathf.Clamp01(_age / life));
    }

    private void Pose(float u)
    {
        float travel = 1f - (1f - u) * (1f - u);
        float grow = u < 0.3f ? u / 0.3f : 1f - (u - 0.3f) / 0.7f;
        foreach (var (piece, dir, shape, colour) in _pieces)
        {
            piece.localPosition = dir * (reach * travel) + new Vector3(0f, rise * u, 0f);
            piece.localScale = Vector3.one * (pieceSize * Mathf.Max(0f, grow));
            if (shape) shape!.color = new Color(colour.r, colour.g, colour.b, colour.a * (1f - u));
        }
    }
}
