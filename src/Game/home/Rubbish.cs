namespace Elfling.Game.Home;

/// <summary>A piece of rubbish; the HUD's touch sweep collects it by its "rubbish" collider.</summary>
public sealed class Rubbish : MonoBehaviour
{
    public SpriteRenderer? spriteRenderer;
    public Sprite?[] sprites = [];

    protected override void OnEnable()
    {
        if (spriteRenderer is null || sprites.Length == 0) return;
        spriteRenderer.sprite = sprites[Random.Range(0, sprites.Length)];
    }
}
