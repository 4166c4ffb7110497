namespace Elfling.Game.MiniGames.HitMouse;

/// <summary>Hides a mole's or obstacle's model while it rests at the bottom of its hole, so nothing of it peeks through the ground.</summary>
public sealed class SinkHide : MonoBehaviour
{
    public GameObject? model;

    protected override void LateUpdate()
    {
        bool up = transform.localPosition.y > Cave.Down + 0.05f;
        if (model && model!.activeSelf != up) model.SetActive(up);
    }
}
