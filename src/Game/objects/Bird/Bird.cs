using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>The bird on its post: a tap sets it flapping and singing; 3 in 10 taps pay a coin at once.</summary>
public sealed class Bird : TapCreature
{
    public AudioClip?[] audioClips = [];

    protected override void PlaySound()
    {
        if (audioSources.Length == 0 || audioSources[0] is not { } source || audioClips.Length == 0) return;
        source.clip = audioClips[Random.Range(0, audioClips.Length)];
        source.Play();
    }

    protected override IEnumerator Steps()
    {
        GoldChance(6);
        Play("stand2", 1);
        yield return new WaitForSeconds(3f);
        Play("stand3", 1);
        yield return new WaitForSeconds(3f);
        Play("stand1", 0);
    }
}
