namespace Elfling.Game.Pets;

/// <summary>
/// Shows a countdown text on a world label or a screen text. The game writes the separator as
/// 'A' (its font drew that letter as a colon); the label draws a real colon.
/// </summary>
public sealed class CountdownLabel : MonoBehaviour
{
    public TextMesh? mesh;
    public Text? label;
    private string _text = "";

    public string text
    {
        get => _text;
        set
        {
            _text = value;
            string shown = value.Replace('A', ':').TrimEnd();
            if (mesh) mesh!.text = shown;
            if (label) label!.text = shown;
        }
    }
}
