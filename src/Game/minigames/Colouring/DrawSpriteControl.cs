namespace Elfling.Game.MiniGames.Colouring;

/// <summary>
/// One piece of a colouring page: it keeps its base picture, whose white pixels are the paintable
/// area, and tells the painting engine when it is touched and let go.
/// </summary>
public sealed class DrawSpriteControl : MonoBehaviour
{
    /// <summary>The piece's unpainted picture, taken when the piece starts.</summary>
    public Texture2D? oldTexture;

    private SpriteRenderer? Renderer => GetComponent<SpriteRenderer>();

    protected override void Start()
    {
        oldTexture = Renderer?.sprite?.texture;
        // Pieces higher in the order are nearer the camera and take the touch first.
        Vector3 p = transform.localPosition;
        transform.localPosition = new Vector3(p.x, p.y, -0.1f * (Renderer?.sortingOrder ?? 0));
    }

    protected override void OnMouseDown()
    {
        // A piece's collider is its whole box; the touch belongs to the nearest piece that has picture under it.
        DrawSpriteControl piece = PieceUnder(Input.mousePosition) ?? this;
        World.Bus().Send(new DrawPageTouched(piece.transform, piece.oldTexture));
    }

    protected override void OnMouseUp() => World.Bus().Send(new DrawPointerUp());

    /// <summary>True when the base picture is not clear at that world point.</summary>
    public bool Covers(Vector3 world)
    {
        if (oldTexture is null) return false;
        Vector3 local = world - transform.position;
        int x = (int)MathF.Floor(local.x * 100f / transform.lossyScale.x + oldTexture.width / 2f);
        int y = (int)MathF.Floor(local.y * 100f / transform.lossyScale.y + oldTexture.height / 2f);
        if (x < 0 || y < 0 || x >= oldTexture.width || y >= oldTexture.height) return false;
        return oldTexture.GetPixel(x, y).a > 0f;
    }

    private static DrawSpriteControl? PieceUnder(Vector3 screen)
    {
        if (Camera.main is not { } cam) return null;
        return Physics.RaycastAll(cam.ScreenPointToRay(screen))
            .OrderBy(h => h.distance)
            .Select(h => (Piece: h.collider.GetComponent<DrawSpriteControl>(), h.point))
            .FirstOrDefault(h => h.Piece is not null && h.Piece.Covers(h.point)).Piece;
    }
}
