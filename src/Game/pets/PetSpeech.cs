/*
 * Pops a line of words up from zero size, then counts the time down each frame until the bubble
 * hides itself.
 */
namespace Elfling.Game.Pets;

/// <summary>The words of a talk line, floating over the speaker's head for a moment.</summary>
public sealed class PetSpeech : MonoBehaviour
{
    public TextMesh? text;

    private float _left;

    public void Say(string words, float seconds)
    {
        // Empty words change nothing, so a line already showing keeps its text and remaining time;
        // otherwise a new line restarts the countdown.
        if (!text || string.IsNullOrEmpty(words)) return;
        text!.text = words;
        _left = seconds;
        GameObject bubble = text.gameObject;
        bubble.SetActive(true);
        bubble.transform.localScale = Vector3.zero;
        bubble.transform.DOScale(1f, 0.2f);
    }

    public void Hide()
    {
        _left = 0f;
        if (text) text!.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (_left <= 0f) return;
        _left -= Time.deltaTime;
        if (_left <= 0f) Hide();
    }
}
