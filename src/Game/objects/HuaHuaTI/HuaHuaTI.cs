using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>The little slide: a tap sends its ball whizzing down and bouncing.</summary>
public sealed class HuaHuaTI : TapCreature
{
    protected override IEnumerator Steps()
    {
        Play("stand2", 1);
        yield return new WaitForSeconds(4f);
        Play("stand3", 1);
        yield return new WaitForSeconds(3f);
        Play("stand1", 0);
    }
}
