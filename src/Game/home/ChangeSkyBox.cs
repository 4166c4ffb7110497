namespace Elfling.Game.Home;

/// <summary>
/// Turns the sky very slowly: every eleventh frame by 0.04 degrees. The sky here is the cloud
/// ring this component sits on, so the turn is its rotation about the vertical axis.
/// </summary>
public sealed class ChangeSkyBox : MonoBehaviour
{
    public float Rotation;
    private int _count;

    protected override void Update()
    {
        if (_count > 9)
        {
            _count = 0;
            Turn();
        }
        else _count++;
    }

    private void Turn()
    {
        if (Rotation < 360f) Rotation += 0.04f;
        else Rotation = 0f;
        transform.localEulerAngles = new Vector3(0f, Rotation, 0f);
    }
}
