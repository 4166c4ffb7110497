namespace Elfling.Game.Objects;

/// <summary>The picture frame: each press (while no panel is open) makes it hop and turns it to its other picture. It pays nothing.</summary>
public sealed class Pictrue : MonoBehaviour
{
    /// <summary>The two pictures it shows in turn.</summary>
    public Sprite?[] texture2s = [];
    public AudioSource? audioSource;
    /// <summary>The picture shown.</summary>
    public int a;

    protected override void OnMouseDown()
    {
        if (TapItem.PanelOpen(World)) return;
        if (audioSource)
        {
            audioSource!.loop = false;
            audioSource.Play();
        }
        Vector3 at = transform.position + new Vector3(0f, -0.5f, 0.2f);
        PooledEffects.EggClickEffectPlay(World, at.x, at.y, at.z);
        transform.DOScale(1.1f, 0.2f).OnComplete(() =>
        {
            transform.DOScale(1f, 0.2f);
            a = 1 - a;
            SpriteRenderer? canvas = transform.childCount > 0 ? transform.GetChild(0).GetComponent<SpriteRenderer>() : null;
            if (canvas && a < texture2s.Length) canvas!.sprite = texture2s[a];
        });
    }
}
