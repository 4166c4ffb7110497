namespace Elfling.Game.Pets;

/// <summary>
/// The baby's own motion: while it drinks, the milk bottle shows at its mouth, tilts as the milk
/// goes down and the little body bobs with every gulp; when idle it glances about now and then.
/// </summary>
public sealed class BabyMotion : MonoBehaviour
{
    private const float LookTime = 1.2f;

    public PetBaby? baby;
    public Transform? model;
    public Transform? bottle;
    public Transform? milk;

    private float _time;
    private float _drinkTime;
    private float _lookAge = -1f;

    public void Look() => _lookAge = 0f;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        _time += dt;
        bool drinking = baby && baby!.status == 1;
        _drinkTime = drinking ? _drinkTime + dt : 0f;
        if (bottle)
        {
            if (bottle!.gameObject.activeSelf != drinking) bottle.gameObject.SetActive(drinking);
            // Tipped up more and more as it empties, with a little rock at each gulp.
            float tip = 128f + Mathf.Clamp01(_drinkTime / 7f) * 30f + 6f * MathF.Sin(_time * 7f);
            bottle.localEulerAngles = new Vector3(tip, -40f, 0f);
        }
        if (milk) milk!.localScale = new Vector3(1f, Mathf.Lerp(1f, 0.15f, _drinkTime / 7f), 1f);
        if (!model) return;
        float bob = drinking ? 0.025f * MathF.Abs(MathF.Sin(_time * 7f)) : 0f;
        float turn = 0f;
        if (_lookAge >= 0f)
        {
            _lookAge += dt;
            float u = _lookAge / LookTime;
            if (u >= 1f) _lookAge = -1f;
            else turn = 28f * MathF.Sin(u * MathF.PI * 2f);
        }
        model!.localPosition = new Vector3(0f, bob, 0f);
        model.localEulerAngles = new Vector3(drinking ? -8f : 0f, turn, 0f);
    }
}
