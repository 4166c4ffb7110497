namespace Elfling.Game.Pets;

/// <summary>
/// The adult pet's one voice source and its clip list. A new clip cuts the one playing; a looped
/// clip (the snore) goes on until it is stopped or looping is switched off.
/// </summary>
public sealed class PetVoice : MonoBehaviour
{
    // Voices are short calls; only a looped one outlasts its clip.
    private const float ClipSeconds = 1.2f;

    /// <summary>Clip names by voice index: eating, noticing a toy, being pressed, snoring, talking, being taken.</summary>
    public static readonly string[] Clips =
    [
        "吃东西",
        "发现玩具1", "发现玩具2", "发现玩具3", "发现玩具4",
        "叫声1", "叫声2", "叫声3", "叫声4", "叫声5", "叫声6",
        "被按下1", "被按下2", "被按下3", "被按下4", "被按下5", "被按下6",
        "打呼1", "打呼2",
        "说话甲1", "说话甲2", "说话甲3", "说话甲4", "说话甲5", "说话甲6",
        "说话乙1", "说话乙2", "说话乙3", "说话乙4", "说话乙5", "说话乙6",
        "说话丙1", "说话丙2", "说话丙3", "说话丙4", "说话丙5",
        "被带走1", "被带走2", "被带走3", "被带走4", "被带走5", "被带走6",
    ];

    public List<string> audioClips = [.. Clips];
    /// <summary>The clip index playing or last played; −1 before the first.</summary>
    public int clip = -1;
    public bool loop;
    public bool isPlaying;

    private float _left;

    /// <summary>Plays a clip drawn from <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    public void PlayRandom(int first, int last, bool looped = false) => Play(Random.Range(first, last + 1), looped);

    public void Play(int index, bool looped = false)
    {
        if (index < 0 || index >= audioClips.Count)
        {
            Debug.LogWarning($"{gameObject.name} has no voice {index} ({audioClips.Count} clips)");
            return;
        }
        clip = index;
        loop = looped;
        isPlaying = true;
        _left = ClipSeconds;
        Debug.LogDebug($"{gameObject.name} says {audioClips[index]}{(looped ? " (looped)" : "")}");
    }

    public void Stop() => isPlaying = false;

    protected override void Update()
    {
        if (!isPlaying || loop) return;
        _left -= Time.deltaTime;
        if (_left <= 0f) isPlaying = false;
    }
}
