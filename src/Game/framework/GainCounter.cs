namespace Elfling.Game.Framework;

/// <summary>
/// A gold or food counter on screen and the icons that fly into it. A gain is booked in the wallet,
/// and so saved, the moment it is earned; its icon only animates the number shown, which holds the
/// gain back while the icon flies and catches up when it lands. A game that ends mid-flight has
/// already kept everything the child saw earned.
/// </summary>
public sealed class GainCounter
{
    private readonly Func<int> _booked;
    private readonly Action<int> _book;
    private readonly string _pool;
    private long _flying;

    private GainCounter(Func<int> booked, Action<int> book, string pool)
    {
        _booked = booked;
        _book = book;
        _pool = pool;
    }

    /// <summary>A gold counter; its coins come from the pool "金币".</summary>
    public static GainCounter Gold(Wallet wallet) => new(() => wallet.Gold, wallet.AddGold, "金币");

    /// <summary>A food counter; its icons come from the pool "食物UI".</summary>
    public static GainCounter Food(Wallet wallet) => new(() => wallet.Food, wallet.AddFood, "食物UI");

    /// <summary>The number to show: what the wallet holds, less what is still flying here.</summary>
    public int Shown => (int)Math.Max(0L, _booked() - _flying);

    /// <summary>
    /// Books <paramref name="amount"/> at once, then flies its icon under <paramref name="parent"/> from
    /// the screen point to <paramref name="target"/>: it grows from nothing over 0.5 s and flies for
    /// 1 s; on landing it plays sound <paramref name="sound"/> and runs <paramref name="landed"/>, with
    /// the gain now in <see cref="Shown"/>.
    /// </summary>
    public void Earn(int amount, Transform parent, Transform? target, Vector3 from, int sound, Action landed)
    {
        int before = _booked();
        _book(amount);
        // What the wallet really took: it stops at its top.
        long gained = (long)_booked() - before;
        _flying += gained;
        void Land()
        {
            _flying -= gained;
            landed();
        }

        World world = parent.World;
        GameObject? icon = world.Pool().Get(_pool, "other/" + _pool, parent);
        if (!icon || target is null)
        {
            if (icon) world.Pool().Recycle(_pool, icon);
            Land();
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
                world.Pool().Recycle(_pool, icon);
                Land();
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
