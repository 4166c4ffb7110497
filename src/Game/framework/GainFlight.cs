namespace Elfling.Game.Framework;

/// <summary>
/// A gain's icon flying into its counter: it pops up where the gain was earned, then flies to the
/// counter; the gain, already held by the wallet, is booked when the icon lands.
/// </summary>
public static class GainFlight
{
    /// <summary>
    /// Flies an icon from the pool <paramref name="pool"/> (resource <paramref name="path"/>) under
    /// <paramref name="parent"/> from the screen point to <paramref name="target"/>; on landing it
    /// plays sound <paramref name="sound"/> and, if the gain was not booked yet, runs <paramref name="landed"/>.
    /// </summary>
    public static void Fly(string pool, string path, Transform parent, Transform? target, Vector3 from, HeldGain gain, int sound, Action landed)
    {
        World world = parent.World;
        GameObject? icon = world.Pool().Get(pool, path, parent);
        if (!icon || target is null)
        {
            // Without its picture the gain still counts.
            if (icon) world.Pool().Recycle(pool, icon);
            if (gain.Land()) landed();
            return;
        }
        Transform t = icon!.transform;
        t.position = from;
        t.SetAsLastSibling();
        t.localScale = Vector3.zero;
        DOTween.Sequence()
            .Append(t.DOScale(1f, 0.5f))
            .Append(t.DOMove(target.position, 1f))
            .OnComplete(() =>
            {
                world.Sound().PlayNoLoopMusic(sound, 1f);
                world.Pool().Recycle(pool, icon);
                if (gain.Land()) landed();
            });
    }
}
