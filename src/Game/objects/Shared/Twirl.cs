namespace Elfling.Game.Objects.Shared;

/// <summary>Turns its object steadily about its own up axis while it is shown (a disco ball, a ring of stage lights).</summary>
public sealed class Twirl : MonoBehaviour
{
    /// <summary>Degrees a second.</summary>
    public float speed = 90f;

    protected override void Update()
    {
        Vector3 e = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(e.x, e.y + speed * Time.deltaTime, e.z);
    }
}
