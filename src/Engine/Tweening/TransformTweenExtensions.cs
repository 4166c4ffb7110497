namespace Elfling.Engine;

/// <summary>
/// Tween shortcuts on transforms (world or local position, rotation in degrees, scale), and
/// <see cref="DOKill"/> for any component. Every shortcut targets the transform, so it dies with it.
/// </summary>
public static class TransformTweenExtensions
{
    public static Tweener DOMove(this Transform t, Vector3 endValue, float duration) => Move(t, true, endValue, duration);
    public static Tweener DOLocalMove(this Transform t, Vector3 endValue, float duration) => Move(t, false, endValue, duration);

    /// <summary>Moves along one world axis; the other two stay free for other tweens.</summary>
    public static Tweener DOMoveX(this Transform t, float endValue, float duration) => MoveAxis(t, true, 0, endValue, duration);
    public static Tweener DOMoveY(this Transform t, float endValue, float duration) => MoveAxis(t, true, 1, endValue, duration);
    public static Tweener DOMoveZ(this Transform t, float endValue, float duration) => MoveAxis(t, true, 2, endValue, duration);
    public static Tweener DOLocalMoveX(this Transform t, float endValue, float duration) => MoveAxis(t, false, 0, endValue, duration);
    public static Tweener DOLocalMoveY(this Transform t, float endValue, float duration) => MoveAxis(t, false, 1, endValue, duration);
    public static Tweener DOLocalMoveZ(this Transform t, float endValue, float duration) => MoveAxis(t, false, 2, endValue, duration);

    /// <summary>
    /// Hops to <paramref name="endValue"/>: x and z follow the tween's easing, y adds
    /// <paramref name="numJumps"/> arcs <paramref name="jumpPower"/> high above the climb to the end height.
    /// </summary>
    public static Tweener DOJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration) =>
        Jump(t, true, endValue, jumpPower, numJumps, duration);

    public static Tweener DOLocalJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration) =>
        Jump(t, false, endValue, jumpPower, numJumps, duration);

    /// <summary>Turns to world Euler angles (degrees) the shortest way.</summary>
    public static Tweener DORotate(this Transform t, Vector3 endValue, float duration) => Rotate(t, true, () => endValue, duration);
    public static Tweener DOLocalRotate(this Transform t, Vector3 endValue, float duration) => Rotate(t, false, () => endValue, duration);

    /// <summary>Turns to face <paramref name="towards"/>, seen from where the object is when the tween starts.</summary>
    public static Tweener DOLookAt(this Transform t, Vector3 towards, float duration) =>
        Rotate(t, true, () =>
        {
            Vector3 d = towards - t.position;
            return d.sqrMagnitude < 1e-10f ? t.eulerAngles : Quaternion.LookRotation(d).eulerAngles;
        }, duration);

    public static Tweener DOScale(this Transform t, Vector3 endValue, float duration) =>
        Tweener.For(() => t.localScale, v => t.localScale = v, _ => endValue, Vector3.LerpUnclamped, duration).SetTarget(t);

    public static Tweener DOScale(this Transform t, float endValue, float duration) => t.DOScale(Vector3.one * endValue, duration);

    /// <summary>Travels from where it is through <paramref name="waypoints"/> (world points) at an even speed.</summary>
    public static Tweener DOPath(this Transform t, Vector3[] waypoints, float duration, PathType pathType = PathType.CatmullRom, int resolution = 10) =>
        Path(t, true, waypoints, duration, pathType, resolution);

    public static Tweener DOLocalPath(this Transform t, Vector3[] waypoints, float duration, PathType pathType = PathType.CatmullRom, int resolution = 10) =>
        Path(t, false, waypoints, duration, pathType, resolution);

    /// <summary>Kills the tweens that target this component (a transform's shortcuts target the transform).</summary>
    public static int DOKill(this Component c, bool complete = false) => DOTween.Kill(c, complete);

    private static Vector3 Get(Transform t, bool world) => world ? t.position : t.localPosition;

    private static void Set(Transform t, bool world, Vector3 v)
    {
        if (world) t.position = v;
        else t.localPosition = v;
    }

    private static Tweener Move(Transform t, bool world, Vector3 end, float duration) =>
        Tweener.For(() => Get(t, world), v => Set(t, world, v), _ => end, Vector3.LerpUnclamped, duration).SetTarget(t);

    private static Tweener MoveAxis(Transform t, bool world, int axis, float end, float duration) =>
        Tweener.For(() => Get(t, world)[axis], v =>
        {
            Vector3 p = Get(t, world);
            p[axis] = v;
            Set(t, world, p);
        }, _ => end, Mathf.LerpUnclamped, duration).SetTarget(t);

    private static Tweener Jump(Transform t, bool world, Vector3 end, float power, int jumps, float duration)
    {
        jumps = Math.Max(1, jumps);
        return Tweener.For(() => Get(t, world), v => Set(t, world, v), _ => end, (a, b, k) => JumpPoint(a, b, k, power, jumps), duration).SetTarget(t);
    }

    // Each hop is a parabola (an out-quad rise and its mirror); the change of height itself eases out-quad.
    private static Vector3 JumpPoint(Vector3 a, Vector3 b, float k, float power, int jumps)
    {
        float phase = Mathf.Clamp01(k) * jumps;
        float u = phase - MathF.Floor(phase);
        float hop = power * 4f * u * (1f - u);
        return new(a.x + (b.x - a.x) * k, a.y + (b.y - a.y) * Easing.Evaluate(Ease.OutQuad, k) + hop, a.z + (b.z - a.z) * k);
    }

    private static Tweener Rotate(Transform t, bool world, Func<Vector3> endEuler, float duration)
    {
        Quaternion from = Quaternion.identity;
        Quaternion to = Quaternion.identity;
        Vector3 end = Vector3.zero;
        return new Tweener(duration, () =>
        {
            from = world ? t.rotation : t.localRotation;
            end = endEuler();
            to = Quaternion.Euler(end);
        }, k =>
        {
            // At the end the angles are set as given, so reading them back returns the same numbers.
            if (k == 1f)
            {
                if (world) t.eulerAngles = end;
                else t.localEulerAngles = end;
            }
            else if (world) t.rotation = Quaternion.SlerpUnclamped(from, to, k);
            else t.localRotation = Quaternion.SlerpUnclamped(from, to, k);
        }).SetTarget(t);
    }

    private static Tweener Path(Transform t, bool world, Vector3[] waypoints, float duration, PathType type, int resolution)
    {
        Vector3[] points = (Vector3[])waypoints.Clone();
        TweenPath? path = null;
        return new Tweener(duration, () => path = new TweenPath(Get(t, world), points, type, resolution), k => Set(t, world, path!.Evaluate(k))).SetTarget(t);
    }
}
