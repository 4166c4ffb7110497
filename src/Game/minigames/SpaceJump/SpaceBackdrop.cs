namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>Keeps the background's stacked tiles around the camera: a tile that falls below the view moves to the top of the stack.</summary>
public sealed class SpaceBackdrop : MonoBehaviour
{
    public float tileHeight = 20f;

    protected override void LateUpdate()
    {
        if (Camera.main is not { } cam || transform.childCount == 0) return;
        float bottom = cam.transform.position.y - cam.orthographicSize;
        float stack = tileHeight * transform.childCount;
        for (int i = 0; i < transform.childCount; i++)
        {
            Transform tile = transform.GetChild(i);
            Vector3 p = tile.position;
            if (p.y + tileHeight / 2f < bottom - 1f) tile.position = new Vector3(p.x, p.y + stack, p.z);
        }
    }
}
