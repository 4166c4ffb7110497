namespace Elfling.Game.Pets;

/// <summary>
/// Shows a countdown text on a world label. The game writes the separator as 'A' (its font drew
/// that letter as a colon); the label draws a real colon.
/// </summary>
public sealed class CountdownLabel : MonoBehaviour
{
    public TextMesh? mesh;
    private string _text = "";

    public string text
    {
        get => _text;
        set
        {
            _text = value;
            if (mesh) mesh!.text = value.Replace('A', ':').TrimEnd();
        }
    }
}
