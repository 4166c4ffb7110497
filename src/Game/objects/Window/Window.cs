/*
 * A tap runs one coroutine, which plays a sound and a click effect, turns the two shutters out,
 * waits, and turns them back to Shut.
 */
using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>The window: a tap swings its two shutters open; four seconds later they swing shut again. It pays nothing.</summary>
public sealed class Window : MonoBehaviour
{
    private static readonly Vector3 Shut = new(-90f, 0f, 0f);

    /// <summary>The two shutters.</summary>
    public Transform[] window = [];
    public bool CanClick = true;
    public AudioSource? audioSource;
    public AudioClip[] audioClips = [];

    protected override void OnMouseUpAsButton()
    {
        // CanClick is false from the tap until the closing turn starts, so a second tap cannot
        // start Open again meanwhile.
        if (TapItem.PanelOpen(World) || !CanClick || window.Length < 2) return;
        StartCoroutine(nameof(Open));
    }

    private IEnumerator Open()
    {
        TapItem.Play(audioSource, audioClips, Random.Range(0, Math.Min(2, audioClips.Length)));
        Vector3 at = transform.position + new Vector3(0f, -0.5f, 0f);
        PooledEffects.EggClickEffectPlay(World, at.x, at.y, at.z);
        CanClick = false;
        window[0].DOLocalRotate(new Vector3(-90f, 0f, -60f), 1f).OnStart(() => window[1].DOLocalRotate(new Vector3(-90f, 0f, 60f), 1f));
        // The wait counts from the start of the one-second opening turn, so the shutters stand
        // open about three seconds.
        yield return new WaitForSeconds(4f);
        window[0].DOLocalRotate(Shut, 1f).OnStart(() =>
        {
            window[1].DOLocalRotate(Shut, 1f);
            CanClick = true;
        });
    }
}
