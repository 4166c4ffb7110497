namespace Elfling.Engine;

/// <summary>
/// Delivers the pointer to the UI. The object hit is the topmost raycast-target graphic under
/// the pointer: canvases of higher sorting order first, and inside a canvas the last drawn. From
/// there each event goes up the parents to the first object with an enabled handler for it, and
/// to every such handler on that object:
/// <list type="number">
/// <item>press: <see cref="IPointerDownHandler"/>; the object that took it (or, with none, the
/// click handler under the pointer) owns the press;</item>
/// <item>move while held: <see cref="IDragHandler"/> of the object pressed;</item>
/// <item>release: <see cref="IPointerUpHandler"/> on the press's owner, wherever the pointer is,
/// then <see cref="IPointerClickHandler"/> on it if the click handler under the pointer is the
/// same object.</item>
/// </list>
/// </summary>
public sealed class EventSystem
{
    private GameObject? _hover;
    private GameObject? _press;
    private GameObject? _drag;
    private PointerEventData _data = new();
    private readonly List<Canvas> _canvases = [];
    private readonly List<Graphic> _graphics = [];

    /// <summary>The event system of the current world.</summary>
    public static EventSystem current => World.Current.GetSystem<InputSystem>().Events;

    /// <summary>Whether a UI graphic was under the pointer when this frame's input was routed; game code uses it to ignore world taps made on the UI.</summary>
    public bool IsPointerOverGameObject() => _hover;

    public bool IsPointerOverGameObject(int pointerId) => IsPointerOverGameObject();

    /// <summary>The raycast-target graphics under a screen point, topmost first.</summary>
    public List<Graphic> RaycastAll(Vector2 screen)
    {
        var hits = new List<Graphic>();
        Raycast(screen, hits);
        return hits;
    }

    /// <summary>
    /// How far outside a graphic (screen pixels) a press or release still counts as on it, when
    /// it lands on none: small buttons are hard for small fingers. The nearest graphic wins.
    /// </summary>
    public const float TapMargin = 16f;

    /// <summary>A child's fingertip in game pixels: 44 on a 720-pixel-high screen, in proportion on others.</summary>
    public static float FingerWidth => 44f * Screen.height / 720f;

    /// <summary>Finds the graphic under the pointer; at a press or release, one just beside it counts too.</summary>
    internal void Hover(Vector2 screen, bool edge) => _hover = (Raycast(screen, null) ?? (edge ? Nearby(screen) : null))?.gameObject;

    private Graphic? Nearby(Vector2 screen)
    {
        Graphic? best = null;
        float bestDistance = TapMargin;
        Canvas.GetRootCanvases(_canvases);
        for (int c = _canvases.Count - 1; c >= 0; c--)
        {
            _canvases[c].GetGraphicsInDrawOrder(_graphics);
            for (int i = _graphics.Count - 1; i >= 0; i--)
            {
                Graphic g = _graphics[i];
                if (!g.CanBeHit || g.rectTransform is not { } rt) continue;
                Rect r = rt.screenRect;
                // A rectangle scaled to nothing (a coin about to grow) has no edge to be near.
                if (r.width < 1e-3f || r.height < 1e-3f) continue;
                float dx = MathF.Max(MathF.Max(r.xMin - screen.x, screen.x - r.xMax), 0f);
                float dy = MathF.Max(MathF.Max(r.yMin - screen.y, screen.y - r.yMax), 0f);
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (d >= bestDistance) continue;
                best = g;
                bestDistance = d;
            }
        }
        return best;
    }

    // The topmost graphic under the point; every one into all, when given. Hovering runs each frame, so
    // the canvases and graphics go through reused lists.
    private Graphic? Raycast(Vector2 screen, List<Graphic>? all)
    {
        Graphic? top = null;
        Canvas.GetRootCanvases(_canvases);
        for (int c = _canvases.Count - 1; c >= 0; c--)
        {
            _canvases[c].GetGraphicsInDrawOrder(_graphics);
            for (int i = _graphics.Count - 1; i >= 0; i--)
            {
                if (!_graphics[i].Raycast(screen)) continue;
                top ??= _graphics[i];
                if (all is null) return top;
                all.Add(_graphics[i]);
            }
        }
        return top;
    }

    /// <summary>Starts a press on the UI under the pointer; false when there is none.</summary>
    internal bool Press(Vector2 screen, Vector2 delta)
    {
        if (!_hover) return false;
        GameObject? down = HandlerFor<IPointerDownHandler>(_hover);
        _press = down ?? HandlerFor<IPointerClickHandler>(_hover);
        _drag = HandlerFor<IDragHandler>(_hover);
        _data = new PointerEventData { position = screen, pressPosition = screen, delta = delta, pointerPress = _press, pointerEnter = _hover };
        Execute<IPointerDownHandler>(down, h => h.OnPointerDown(_data));
        return true;
    }

    internal void Drag(Vector2 screen, Vector2 delta)
    {
        if (!_drag) return;
        Point(screen, delta);
        Execute<IDragHandler>(_drag, h => h.OnDrag(_data));
    }

    internal void Release(Vector2 screen, Vector2 delta)
    {
        GameObject? pressed = _press;
        _press = _drag = null;
        if (!pressed) return;
        Point(screen, delta);
        Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(_data));
        if (ReferenceEquals(HandlerFor<IPointerClickHandler>(_hover), pressed))
            Execute<IPointerClickHandler>(pressed, h => h.OnPointerClick(_data));
    }

    private void Point(Vector2 screen, Vector2 delta)
    {
        _data.position = screen;
        _data.delta = delta;
        _data.pointerEnter = _hover;
    }

    private static GameObject? HandlerFor<T>(GameObject? start) where T : class
    {
        if (!start) return null;
        for (Transform? t = start!.transform; t is not null; t = t.parent)
            if (Handlers<T>(t.gameObject).Any()) return t.gameObject;
        return null;
    }

    private static IEnumerable<T> Handlers<T>(GameObject go) where T : class =>
        go.GetComponents<T>().Where(h => h is not Behaviour b || b.isActiveAndEnabled);

    private static void Execute<T>(GameObject? go, Action<T> call) where T : class
    {
        if (!go || !go!.activeInHierarchy) return;
        foreach (T h in Handlers<T>(go).ToArray()) World.Guard((Component)(object)h, () => call(h));
    }
}
