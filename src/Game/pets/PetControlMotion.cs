namespace Elfling.Game.Pets;

/// <summary>
/// Moves the navigation pet's model from its animator's switches: a waddle while walking, a
/// quick bounce while running, a bob low in the water while swimming, a wriggle while held and
/// the four idle variations ("idelBlend" 1 hop, 2 sway, 3 look around, 4 spin).
/// </summary>
public sealed class PetControlMotion : MonoBehaviour
{
    public Animator? anim;
    public PetControl? pet;
    /// <summary>The part that moves; the pet's "body" above it stays where the chair puts it.</summary>
    public Transform? model;

    private float _t;

    protected override void Update()
    {
        if (!anim || !model || !pet) return;
        _t += Time.deltaTime;
        float lift = 0f, roll = 0f, turn = 0f;
        if (pet!.isSwim)
        {
            lift = -0.38f + 0.04f * MathF.Sin(_t * 3f);
            roll = 8f * MathF.Sin(_t * 2f);
        }
        else if (anim!.GetBool("Making"))
            roll = 10f * MathF.Sin(_t * 9f);
        else if (anim.GetBool("Run"))
        {
            lift = 0.07f * MathF.Abs(MathF.Sin(_t * 11f));
            roll = 5f * MathF.Sin(_t * 11f);
        }
        else if (anim.GetBool("Walk"))
        {
            lift = 0.035f * MathF.Abs(MathF.Sin(_t * 7f));
            roll = 7f * MathF.Sin(_t * 7f);
        }
        else if (anim.GetBool("otherIdel"))
            (lift, roll, turn) = (int)anim.GetFloat("idelBlend") switch
            {
                1 => (0.15f * MathF.Abs(MathF.Sin(_t * 5f)), 0f, 0f),
                2 => (0f, 12f * MathF.Sin(_t * 3f), 0f),
                3 => (0f, 0f, 35f * MathF.Sin(_t * 1.6f)),
                4 => (0f, 0f, _t * 360f % 360f),
                _ => (0f, 0f, 0f),
            };
        model!.localPosition = new Vector3(0f, lift, 0f);
        model.localEulerAngles = new Vector3(0f, turn, roll);
    }
}
