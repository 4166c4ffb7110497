using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The watering spot: past the second sprite-flight level, a tap tips the can over one of the
/// two flower beds; the bed sparkles as it drinks, and one time in two a coin springs from it.
/// 6 seconds from tap to the next tap.
/// </summary>
public sealed class Watering : MonoBehaviour
{
    public const int Level = 2;

    public bool CanClick = true;
    /// <summary>The can's animator: "浇水1", "浇水2", "Idle".</summary>
    public Animator? anim;
    public AudioSource? audioSource;
    /// <summary>The two beds, each with its sparkle as its child.</summary>
    public Transform[] efftct = [];
    /// <summary>The watering chosen at the last tap.</summary>
    public string a = "";

    protected override void Awake() => anim = GetComponent<Animator>();

    protected override void OnMouseUpAsButton()
    {
        if (!TapItem.Reached(transform, TapItem.FlyLevel(World) > Level) || TapItem.PanelOpen(World) || !CanClick) return;
        StartCoroutine(nameof(Water));
    }

    private IEnumerator Water()
    {
        CanClick = false;
        a = Random.Range(0, 2) == 0 ? "浇水1" : "浇水2";
        anim?.Play(a);
        Transform? point = efftct.Length == 2 ? efftct[a == "浇水1" ? 0 : 1] : null;
        yield return new WaitForSeconds(1.1667f);
        audioSource?.Play();
        yield return new WaitForSeconds(1.1663f);
        audioSource?.Stop();
        yield return new WaitForSeconds(1.167f);
        if (Random.Range(0, 2) == 0) GoldReward.Give(point ? point!.position : transform.position);
        GameObject? sparkle = point && point!.childCount > 0 ? point.GetChild(0).gameObject : null;
        sparkle?.SetActive(true);
        anim?.Play("Idle");
        yield return HideEffct(sparkle);
    }

    private IEnumerator HideEffct(GameObject? sparkle)
    {
        yield return new WaitForSeconds(2.5f);
        sparkle?.SetActive(false);
        CanClick = true;
    }
}
