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
        Layer(t, parent, from);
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

    // Over the screen's own buttons and counters but under its open panels (the game menu), so
    // a panel is never covered; a gain handed out by a panel's own button flies over that panel.
    private static void Layer(Transform icon, Transform parent, Vector3 from)
    {
        icon.SetAsLastSibling();
        int above = PanelAt(parent, from) is { } source ? source.GetSiblingIndex() + 1 : 0;
        for (int i = above; i < parent.childCount - 1; i++)
        {
            Transform child = parent.GetChild(i);
            if (!child.gameObject.activeSelf || child.GetComponent<IEscapePanel>() is null) continue;
            icon.SetSiblingIndex(i);
            return;
        }
    }

    // The open panel under parent whose button is at the screen point, if any.
    private static Transform? PanelAt(Transform parent, Vector3 screen)
    {
        if (EventSystem.current.RaycastAll(screen).FirstOrDefault()?.GetComponentInParent<Button>() is not { } button) return null;
        for (Transform? at = button.transform; at is not null; at = at.parent)
            if (at.parent == parent) return at.GetComponent<IEscapePanel>() is not null ? at : null;
        return null;
    }
}
