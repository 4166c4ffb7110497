namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>Follows the figure up a floor at each counted hop, the starry background a little slower for depth.</summary>
public sealed class SpaceJumpCamera : MonoBehaviour
{
    public int movePosY;
    public Transform? bg;
    public float moveBgPosY = -2f;

    protected override void Awake() => World.Bus().Subscribe<SpaceJumpHopEnded>(this, HopCounted);

    private void HopCounted(SpaceJumpHopEnded _)
    {
        movePosY += 3;
        transform.DOMoveY(movePosY, 1f);
        moveBgPosY += 2.4f;
        bg?.DOMoveY(moveBgPosY, 1f);
    }
}
