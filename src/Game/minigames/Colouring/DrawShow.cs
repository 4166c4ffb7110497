using System.Globalization;

namespace Elfling.Game.MiniGames.Colouring;

/// <summary>
/// The picture frame on the island: it shows the finished colouring pictures from the record,
/// presents a newly finished one with a sparkle, and a tap shows the next one.
/// </summary>
public sealed class DrawShow : MonoBehaviour
{
    /// <summary>The picture height in the frame, in world units.</summary>
    public const float PictureHeight = 1.1f;

    /// <summary>A picture per page id, each inside its own frame object.</summary>
    public SpriteRenderer?[] show = new SpriteRenderer?[6];
    /// <summary>The saved pictures' ids in display order.</summary>
    public List<int> showIDs = [];
    public int showCount;
    /// <summary>Shown while there is no picture yet: a blank sheet waiting for one.</summary>
    public GameObject? blank;

    protected override void Start()
    {
        foreach ((string key, string text) in World.Save().date.drawKeepInfor)
        {
            if (text.Length == 0) continue;
            if (!int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out int id) || id < 0 || id >= show.Length || show[id] is not { } frame)
            {
                Debug.LogWarning($"Saved picture \"{key}\" is for no page; it is skipped");
                continue;
            }
            if (PictureCoding.Base64ToTexture2D(text) is not { } picture) continue;
            frame.sprite = new Sprite(picture, picture.height / PictureHeight);
            showIDs.Add(id);
        }
        foreach (SpriteRenderer? frame in show) Frame(frame)?.SetActive(false);
        blank?.SetActive(showIDs.Count == 0);
        MiniGameRound round = World.Round();
        if (round.newDrawID < 0 || !showIDs.Contains(round.newDrawID))
        {
            round.newDrawID = -1;
            if (showIDs.Count > 0) Frame(show[showIDs[showCount]])?.SetActive(true);
            return;
        }
        int newId = round.newDrawID;
        showCount = showIDs.IndexOf(newId);
        World.Delays().DelayAction(() =>
        {
            if (!this) return;
            GameObject? presented = Frame(show[newId]);
            presented?.SetActive(true);
            Vector3 at = presented ? presented!.transform.position : transform.position;
            PooledEffects.EggClickEffectPlay(World, at.x, at.y, at.z);
            World.Round().newDrawID = -1;
        }, 0.5f);
    }

    private static GameObject? Frame(SpriteRenderer? picture) => picture ? picture!.transform.parent?.gameObject : null;

    protected override void OnMouseUpAsButton()
    {
        if (showIDs.Count == 0) return;
        Frame(show[showIDs[showCount]])?.SetActive(false);
        showCount = (showCount + 1) % showIDs.Count;
        Frame(show[showIDs[showCount]])?.SetActive(true);
        // Just in front of the picture, wherever the easel stands.
        Vector3 at = transform.position + new Vector3(0f, 0.9f, 0.4f);
        PooledEffects.EggClickEffectPlay(World, at.x, at.y, at.z);
    }
}
