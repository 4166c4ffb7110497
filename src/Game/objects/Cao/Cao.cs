using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>The grass tuft: a tap sets it rustling and dancing; 4 in 10 taps pay a coin at once.</summary>
public sealed class Cao : TapCreature
{
    protected override void Awake() => tag = AtRest;

    protected override IEnumerator Steps()
    {
        Play("stand2", 1);
        GoldChance(5);
        yield return new WaitForSeconds(2f);
        Play("stand3", 0);
        yield return new WaitForSeconds(4f);
        Play("stand4", 1);
        yield return new WaitForSeconds(2f);
        Play("stand1", 0);
    }
}
