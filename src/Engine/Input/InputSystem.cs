using System.Reflection;

namespace Elfling.Engine;

/// <summary>
/// Takes the host's pointer and key events and, at the start of each frame, turns them into the
/// frame's <see cref="Input"/> state and routes the pointer: to the UI first (see
/// <see cref="EventSystem"/>), and only when no UI graphic is under it, to the collider under it
/// through the main camera. A press or release that lands on nothing goes to the nearest UI
/// graphic or collider within <see cref="EventSystem.TapMargin"/> pixels. A collider marked
/// <see cref="Collider.fingerReach"/> takes a press up to <see cref="EventSystem.FingerWidth"/>
/// beside it, ahead of scenery under the pointer (a collider no script of which answers the
/// pointer); the nearest such collider wins. Routing runs before the frame's updates, so it sees
/// everything where it stood when the press came. Collider events go to every script on the
/// collider's object, disabled ones included, as messages do:
/// <list type="number">
/// <item>OnMouseDown in the press frame;</item>
/// <item>OnMouseDrag in each later frame while held;</item>
/// <item>in the release frame, OnMouseUpAsButton when released over the same collider, then OnMouseUp.</item>
/// </list>
/// At most one press or release is taken per frame; later events wait for the next frame, so a
/// quick tap between two frames is still seen as a press and then a release.
/// </summary>
public sealed class InputSystem : EngineSystem
{
    private const int IgnoreRaycastLayer = 2;

    private enum Kind { Down, Move, Up }

    private readonly Queue<(Kind Kind, Vector2 At)> _pointer = new();
    private readonly Queue<(KeyCode Key, bool Down)> _keys = new();
    private readonly HashSet<KeyCode> _keysHeld = [];
    private readonly HashSet<KeyCode> _keysPressed = [];
    private readonly HashSet<KeyCode> _keysReleased = [];
    private GameObject? _mouseDown;
    private readonly Dictionary<Type, bool> _answersPointer = [];

    internal EventSystem Events { get; } = new();
    internal Vector2 Position { get; private set; }
    internal Vector2 Delta { get; private set; }
    internal bool Held { get; private set; }
    internal bool PressedNow { get; private set; }
    internal bool ReleasedNow { get; private set; }

    /// <summary>The pointer went down at a screen point (pixels, origin bottom left).</summary>
    public void PointerDown(Vector2 screen) => _pointer.Enqueue((Kind.Down, screen));
    public void PointerMove(Vector2 screen) => _pointer.Enqueue((Kind.Move, screen));
    public void PointerUp(Vector2 screen) => _pointer.Enqueue((Kind.Up, screen));
    public void KeyDown(KeyCode key) => _keys.Enqueue((key, true));
    public void KeyUp(KeyCode key) => _keys.Enqueue((key, false));

    internal bool KeyPressedNow(KeyCode key) => _keysPressed.Contains(key);
    internal bool KeyHeld(KeyCode key) => _keysHeld.Contains(key);
    internal bool KeyReleasedNow(KeyCode key) => _keysReleased.Contains(key);

    protected internal override void PreUpdate()
    {
        TakeKeys();
        TakePointer();
        Route();
    }

    private void TakeKeys()
    {
        _keysPressed.Clear();
        _keysReleased.Clear();
        while (_keys.TryPeek(out (KeyCode Key, bool Down) e))
        {
            if (_keysPressed.Contains(e.Key) || _keysReleased.Contains(e.Key)) break;
            _keys.Dequeue();
            if (e.Down && _keysHeld.Add(e.Key)) _keysPressed.Add(e.Key);
            else if (!e.Down && _keysHeld.Remove(e.Key)) _keysReleased.Add(e.Key);
        }
    }

    private void TakePointer()
    {
        Vector2 before = Position;
        PressedNow = ReleasedNow = false;
        while (_pointer.TryPeek(out (Kind Kind, Vector2 At) e))
        {
            if (e.Kind != Kind.Move && (PressedNow || ReleasedNow)) break;
            _pointer.Dequeue();
            Position = e.At;
            // A second press without a release (or the reverse) is a host glitch; the position still counts.
            if (e.Kind == Kind.Down && !Held) Held = PressedNow = true;
            else if (e.Kind == Kind.Up && Held) { Held = false; ReleasedNow = true; }
        }
        Delta = Position - before;
    }

    private void Route()
    {
        Events.Hover(Position, PressedNow || ReleasedNow);
        if (PressedNow)
        {
            if (!Events.Press(Position, Delta)) PressWorld();
        }
        else if (Held)
        {
            if (Delta.sqrMagnitude > 0f) Events.Drag(Position, Delta);
            if (_mouseDown) Send(_mouseDown!, b => b.OnMouseDrag());
        }
        else if (ReleasedNow)
        {
            Events.Release(Position, Delta);
            ReleaseWorld();
        }
    }

    private void PressWorld()
    {
        _mouseDown = WorldHit();
        if (_mouseDown) Send(_mouseDown!, b => b.OnMouseDown());
    }

    private void ReleaseWorld()
    {
        GameObject? pressed = _mouseDown;
        _mouseDown = null;
        if (!pressed) return;
        if (!Events.IsPointerOverGameObject() && ReferenceEquals(WorldHit(), pressed)) Send(pressed!, b => b.OnMouseUpAsButton());
        Send(pressed!, b => b.OnMouseUp());
    }

    // The collider under the pointer. A finger-reach collider up to a finger's width away comes
    // first, unless the one under the pointer is one too or answers the pointer itself: a press
    // beside a pet lifts it, a press on a toy beside it still reaches the toy. When the pointer
    // lands on nothing, the nearest collider whose edge is within the tap margin.
    private GameObject? WorldHit()
    {
        if (Camera.main is not { } cam) return null;
        int mask = cam.cullingMask & ~(1 << IgnoreRaycastLayer);
        Collider? exact = Hit(cam, Position, mask);
        if (exact is { fingerReach: true }) return exact.gameObject;
        if (exact is null || !AnswersPointer(exact.gameObject))
        {
            if (Nearest(cam, mask, EventSystem.FingerWidth, FingerRings, c => c.fingerReach) is { } reached) return reached;
        }
        if (exact is not null) return exact.gameObject;
        return Nearest(cam, mask, EventSystem.TapMargin, MarginRings, _ => true);
    }

    // Rays on rings around the pointer, out to the radius; the first ring that meets a collider
    // the filter takes decides, and on that ring the one whose middle is nearer the pointer.
    private GameObject? Nearest(Camera cam, int mask, float radius, int rings, Func<Collider, bool> takes)
    {
        for (int ring = 1; ring <= rings; ring++)
        {
            GameObject? best = null;
            float bestDistance = float.PositiveInfinity;
            float r = radius * ring / rings;
            for (int k = 0; k < RingRays; k++)
            {
                float a = k * MathF.PI * 2f / RingRays;
                if (Hit(cam, Position + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r, mask) is not { } c || !takes(c)) continue;
                GameObject go = c.gameObject;
                Vector3 middle = cam.WorldToScreenPoint(go.transform.position);
                float d = (new Vector2(middle.x, middle.y) - Position).sqrMagnitude;
                if (d >= bestDistance) continue;
                best = go;
                bestDistance = d;
            }
            if (best) return best;
        }
        return null;
    }

    private const int MarginRings = 2;
    private const int FingerRings = 4;
    private const int RingRays = 12;

    private static Collider? Hit(Camera cam, Vector2 screen, int mask) =>
        Physics.Raycast(cam.ScreenPointToRay(screen), out RaycastHit hit, cam.farClipPlane, mask) ? hit.collider : null;

    // Whether a script on the object takes pointer events of its own (the scenery has none).
    private bool AnswersPointer(GameObject go)
    {
        foreach (MonoBehaviour b in go.GetComponents<MonoBehaviour>())
        {
            Type type = b.GetType();
            if (!_answersPointer.TryGetValue(type, out bool answers))
            {
                answers = PointerHandlers.Any(h => type.GetMethod(h, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(MonoBehaviour));
                _answersPointer[type] = answers;
            }
            if (answers) return true;
        }
        return false;
    }

    private static readonly string[] PointerHandlers =
        [nameof(MonoBehaviour.OnMouseDown), nameof(MonoBehaviour.OnMouseDrag), nameof(MonoBehaviour.OnMouseUp), nameof(MonoBehaviour.OnMouseUpAsButton)];

    private static void Send(GameObject go, Action<MonoBehaviour> call)
    {
        if (!go.activeInHierarchy) return;
        foreach (MonoBehaviour b in go.GetComponents<MonoBehaviour>())
            if (b.Awoken) World.Guard(b, () => call(b));
    }
}
