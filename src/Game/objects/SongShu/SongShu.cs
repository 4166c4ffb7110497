using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>The squirrel: a tap makes it sit up, nibble and hop; 4 in 10 taps pay a coin a second later.</summary>
public sealed class SongShu : TapCreature
{
    protected override void Awake() => tag = AtRest;

    protected override IEnumerator Steps()
    {
        Play("stand2", 1);
        yield return new WaitForSeconds(1f);
        Play("stand3", 0);
        GoldChance(5);
        yield return new WaitForSeconds(2f);
        Play("stand4", 1);
        yield return new WaitForSeconds(1f);
        Play("stand1", 0);
    }
}
