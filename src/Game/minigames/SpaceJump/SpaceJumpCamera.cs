namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>Follows the figure up a floor at each counted hop, the starry background a little slower for depth.</summary>
public sealed class SpaceJumpCamera : MonoBehaviour, IMessage
{
    public int movePosY;
    public Transform? bg;
    public float moveBgPosY = -2f;

    protected override void Awake() => cmessage_center.Instance?.Add_handle(this);

    protected override void OnDestroy() => cmessage_center.Instance?.Remove_handle(this);

    public void message(s_message message)
    {
        if (message.m_type != Messages.SpaceJumpHopEnded) return;
        movePosY += 3;
        transform.DOMoveY(movePosY, 1f);
        moveBgPosY += 2.4f;
        bg?.DOMoveY(moveBgPosY, 1f);
    }
}
