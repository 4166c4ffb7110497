namespace Elfling.Game.Objects;

/// <summary>
/// A small thing the player drags about: it follows the pointer over land, floats just above the
/// sea, and holds the camera still while it is held.
/// </summary>
public sealed class PetLittleThing : MonoBehaviour
{
    private static readonly Vector3 AboveSea = new(0f, 0.1f, 0f);

    protected override void OnMouseDown() => World.Bus().Send(new ScreenLocked());

    protected override void OnMouseDrag()
    {
        if (Camera.main is not { } camera) return;
        Ray ray = camera.ScreenPointToRay(Input.mousePosition);
        // Every hit counts in turn, so the last ground hit decides where the thing rests.
        foreach (RaycastHit hit in Physics.RaycastAll(ray, float.PositiveInfinity, LayerMask.GetMask("Default")))
        {
            if (hit.collider.CompareTag("land")) transform.position = hit.point;
            else if (hit.collider.CompareTag("sea")) transform.position = hit.point + AboveSea;
        }
    }

    protected override void OnMouseUp() => World.Bus().Send(new ScreenUnlocked());
}
