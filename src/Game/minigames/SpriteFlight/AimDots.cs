namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>The dotted arc of the aim: one dot per preview point, hidden when the line is cleared.</summary>
public sealed class AimDots : MonoBehaviour
{
    public List<Transform> dots = [];

    public int positionCount => dots.Count(d => d.gameObject.activeSelf);

    public void SetPositions(IReadOnlyList<Vector3> points)
    {
        for (int i = 0; i < dots.Count; i++)
        {
            bool shown = i < points.Count;
            dots[i].gameObject.SetActive(shown);
            if (shown) dots[i].position = points[i] + new Vector3(0f, 0f, -0.2f);
        }
    }

    public void Clear() => SetPositions([]);
}
