using System.Collections;

namespace FrameWork;

public static class Utils
{
    /// <summary>A one-step routine: waits <paramref name="time"/> seconds of scaled game time.</summary>
    public static IEnumerator Delay(float time)
    {
        yield return new WaitForSeconds(time);
    }
}
