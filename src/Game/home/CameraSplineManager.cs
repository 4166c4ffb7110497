namespace Elfling.Game.Home;

/// <summary>Maps between world x and the home camera's path parameter.</summary>
public sealed class CameraSplineManager : MonoBehaviour
{
    private const float SearchStep = 0.001f;

    public CatmullRomSpline? spline;

    /// <summary>The world's camera path: the one that woke last.</summary>
    public static CameraSplineManager? Of(World world) => world.Service<WorldSlot<CameraSplineManager>>().Value;

    protected override void Awake() => World.Service<WorldSlot<CameraSplineManager>>().Value = this;

    /// <summary>The path parameter whose point lies closest in x to <paramref name="pos"/>.</summary>
    public float GetPointByPos(Vector3 pos) => GetClosestPointXParam(pos.x, SearchStep);

    public Vector3 GetPosByPoint(float t) => GetSpline().GetPosition(t);

    public Vector3 GetAngleByPoint(float t) => GetRotationByPoint(t).eulerAngles;

    public Quaternion GetRotationByPoint(float t) => GetSpline().GetRotation(t);

    public CatmullRomSpline GetSpline() => spline ?? throw new InvalidOperationException("The camera path has no spline.");

    /// <summary>Samples t = 0, step, 2 step ... 1; the first of equally close samples wins.</summary>
    public float GetClosestPointXParam(float x, float step)
    {
        CatmullRomSpline path = GetSpline();
        float best = 0f, bestDistance = float.PositiveInfinity;
        int count = (int)MathF.Floor(1f / step + 1e-4f);
        for (int i = 0; i <= count; i++)
        {
            float t = i * step;
            float d = MathF.Abs(path.GetPosition(t).x - x);
            if (d < bestDistance)
            {
                best = t;
                bestDistance = d;
            }
        }
        return best;
    }
}
