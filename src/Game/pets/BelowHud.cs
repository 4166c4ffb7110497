namespace Elfling.Game.Pets;

/// <summary>
/// Keeps a bubble over a pet inside the part of the screen the HUD leaves free: when its top would
/// pass under the gold bar (a pet held high or near the top edge), it slides down just enough.
/// </summary>
public sealed class BelowHud : MonoBehaviour
{
    /// <summary>The share of the screen's height the HUD's top bar covers.</summary>
    public const float HudShare = 0.17f;

    /// <summary>How far the bubble reaches above its own origin, in its local units.</summary>
    public float height;

    private Vector3 _rest;

    protected override void Awake() => _rest = transform.localPosition;

    protected override void LateUpdate()
    {
        transform.localPosition = _rest;
        if (Camera.main is not { } cam) return;
        Vector3 top = transform.TransformPoint(new Vector3(0f, height, 0f));
        Vector3 screen = cam.WorldToScreenPoint(top);
        float limit = cam.pixelHeight * (1f - HudShare);
        if (screen.z <= 0f || screen.y <= limit) return;
        transform.position += cam.ScreenToWorldPoint(new Vector3(screen.x, limit, screen.z)) - top;
    }
}
