namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>The camera that follows the figure sideways and a little up and down, and stops while the figure is lost.</summary>
public sealed class SpriteCamera : MonoBehaviour, IMessage
{
    public Transform? flyMan;
    public Vector3 offSet;
    public bool canFollow;

    protected override void Awake() => cmessage_center.Instance?.Add_handle(this);

    protected override void OnDestroy() => cmessage_center.Instance?.Remove_handle(this);

    public void message(s_message message)
    {
        switch (message.m_type)
        {
            case Messages.SpriteFlightFigure when message.m_transform is { } figure:
                flyMan = figure;
                offSet = transform.position - figure.position;
                offSet.y = 0f;
                canFollow = true;
                break;
            case Messages.SpriteFlightFailed:
                canFollow = false;
                break;
            case Messages.Revived:
                canFollow = true;
                break;
        }
    }

    protected override void LateUpdate()
    {
        if (!canFollow || flyMan is null) return;
        Vector3 target = flyMan.position + offSet;
        target.y = Mathf.Clamp(target.y, 0f, 3f);
        transform.position = Vector3.Lerp(transform.position, target, 5f * Time.deltaTime);
    }
}
