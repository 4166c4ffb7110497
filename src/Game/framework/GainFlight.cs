namespace Elfling.Game.Framework;

/// <summary>
/// A gain shown flying into its counter: an icon grows at the screen point, flies to the target
/// and is pooled again; the gain, held by the wallet from the start, is booked on landing.
/// </summary>
public static class GainFlight
{
    /// <summary>Flies the icon; <paramref name="landed"/> runs when the gain is booked (at once when the icon or target is missing).</summary>
    public static void Fly(string pool, string path, Transform parent, Transform? target, Vector3 from, HeldGain gain, Action landed)
    {
        GameObject? icon = Sys.Instance.Get(pool, path, parent);
        if (!icon || target is null)
        {
            // Without its picture the gain still counts.
            if (icon) Sys.Instance.Recycle(pool, icon);
            gain.Land();
            landed();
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
                Sys.Instance.Recycle(pool, icon);
                if (gain.Land()) landed();
            });
    }
}
