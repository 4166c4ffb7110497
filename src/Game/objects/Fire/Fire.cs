using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The campfire: from the fourth sprite-flight level on, a tap makes its embers blaze up for
/// 3.5 seconds; as the flame dies down, one time in two it leaves a coin.
/// </summary>
public sealed class Fire : MonoBehaviour
{
    public const int Level = 4;
    public const float Embers = 0.3f;

    public bool CanClick = true;
    public AudioSource? audioSource;
    /// <summary>The flame; it glows low at 0.3 and blazes at 0.8.</summary>
    public Transform? particleSystem;

    protected override void OnMouseUpAsButton()
    {
        if (!TapItem.Reached(transform, TapItem.FlyLevel(World) >= Level) || TapItem.PanelOpen(World) || !CanClick) return;
        StartCoroutine(nameof(Blaze));
    }

    private IEnumerator Blaze()
    {
        audioSource?.Play();
        Vector3 flame = particleSystem ? particleSystem!.position : transform.position;
        PooledEffects.EggClickEffectPlay(World, flame.x, flame.y, flame.z);
        CanClick = false;
        particleSystem?.DOScale(0.8f, 0.5f);
        yield return new WaitForSeconds(3.5f);
        if (Random.Range(0, 2) == 0) GoldReward.Give(flame);
        particleSystem?.DOScale(Embers, 0.5f);
        CanClick = true;
        audioSource?.Stop();
    }
}
