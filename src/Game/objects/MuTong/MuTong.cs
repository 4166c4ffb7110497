using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>The barrel: a tap makes its lid pop and it wobble.</summary>
public sealed class MuTong : TapCreature
{
    protected override string Idle => "stand";

    protected override IEnumerator Steps()
    {
        Play("dianji", 1);
        yield return new WaitForSeconds(2f);
        Play("stand", 0);
    }
}
