namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>The camera that follows the figure sideways and a little up and down, and stops while the figure is lost.</summary>
public sealed class SpriteCamera : MonoBehaviour
{
    public Transform? flyMan;
    public Vector3 offSet;
    public bool canFollow;

    protected override void Awake()
    {
        MessageBus bus = World.Bus();
        bus.Subscribe<SpriteFlightFigure>(this, started => Follow(started.Figure));
        bus.Subscribe<SpriteFlightFailed>(this, _ => canFollow = false);
        bus.Subscribe<Revived>(this, _ => canFollow = true);
    }

    private void Follow(Transform figure)
    {
        flyMan = figure;
        offSet = transform.position - figure.position;
        offSet.y = 0f;
        canFollow = true;
    }

    protected override void LateUpdate()
    {
        if (!canFollow || flyMan is null) return;
        Vector3 target = flyMan.position + offSet;
        target.y = Mathf.Clamp(target.y, 0f, 3f);
        transform.position = Vector3.Lerp(transform.position, target, 5f * Time.deltaTime);
    }
}
