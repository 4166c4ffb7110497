using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The radio: every tap makes it hop and plays a song other than the last one, with music notes
/// dancing over it until the song ends. A tap while it plays cuts the song for a new one. It
/// takes no pets and has no busy state.
/// </summary>
public sealed class Radio : MonoBehaviour
{
    public const float RestSize = 1.4f;

    /// <summary>The notes over the radio while a song plays.</summary>
    public GameObject? effect;
    public AudioSource[] audioSources = [];
    /// <summary>The songs; at least two, so the next one can differ from the last.</summary>
    public AudioClip[] audioClips = [];
    /// <summary>The song played last; the first song is never song 0.</summary>
    public int chooseLastId;
    /// <summary>Boolean "move" while a song plays, state "点击" for the hop.</summary>
    public Animator? anim;

    private AudioSource? Source => audioSources.Length > 0 ? audioSources[0] : null;

    protected override void OnDisable() => IslandSong.Of(World).Stop(Source);

    protected override void OnMouseUpAsButton()
    {
        World.Sound().ClickButtonMusic();
        if (World.Panels().havePanel) return;
        transform.DOScale(RestSize, 0.3f).OnComplete(() =>
        {
            transform.DOScale(1.5f, 0.3f);
            float s = transform.localScale.x;
            transform.DOScale(s + 0.1f, 0.2f).OnComplete(() => transform.DOScale(s, 0.2f));
            StopCoroutine(nameof(EffectPlay));
            StartCoroutine(nameof(EffectPlay));
            anim?.SetBool("move", true);
            anim?.Play("点击");
            World.Platform()?.PointIn("10200");
        });
    }

    private IEnumerator EffectPlay()
    {
        effect?.SetActive(true);
        int i = NextSong();
        AudioClip? song = i < audioClips.Length ? audioClips[i] : null;
        IslandSong.Of(World).Play(Source, song, loop: false);
        yield return new WaitForSeconds(song?.length ?? 0f);
        effect?.SetActive(false);
        anim?.SetBool("move", false);
        IslandSong.Of(World).Stop(Source);
    }

    // Any song but the last, each as likely: one draw among the others, skipping over the last.
    private int NextSong()
    {
        if (audioClips.Length < 2)
        {
            Debug.LogWarning($"{name}: a radio needs two songs to change songs; it has {audioClips.Length}");
            return 0;
        }
        int i = Random.Range(0, audioClips.Length - 1);
        if (i >= chooseLastId) i++;
        chooseLastId = i;
        return i;
    }
}
