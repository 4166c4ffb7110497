namespace Elfling.Game.Objects;

/// <summary>Makes each child flame stretch and lean a little, each on its own beat, so the fire looks alive.</summary>
public sealed class Flicker : MonoBehaviour
{
    private Vector3[] _rest = [];

    protected override void Awake()
    {
        _rest = new Vector3[transform.childCount];
        for (int i = 0; i < _rest.Length; i++) _rest[i] = transform.GetChild(i).localScale;
    }

    protected override void Update()
    {
        float t = Time.time;
        for (int i = 0; i < _rest.Length && i < transform.childCount; i++)
        {
            Transform flame = transform.GetChild(i);
            float s = 1f + 0.18f * MathF.Sin(t * (7f + i * 1.7f) + i);
            flame.localScale = new Vector3(_rest[i].x * (2f - s) * 0.5f + _rest[i].x * 0.5f, _rest[i].y * s, _rest[i].z);
            flame.localEulerAngles = new Vector3(0f, 0f, 6f * MathF.Sin(t * (5f + i) + i * 2f));
        }
    }
}
