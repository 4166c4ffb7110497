namespace Elfling.Game.MiniGames.Colouring;

/// <summary>
/// Builds the colouring scene "涂色游戏": the camera looking at the page from the front with room
/// on the right for the palette, the paper under the page, the camera that photographs the
/// finished page, the painting engine and the screen layer.
/// </summary>
public static class ColouringScene
{
    public const string Name = MiniGame.Colouring;
    /// <summary>Where an opened page is centred.</summary>
    public static readonly Vector3 PagePosition = new(0f, 1.5f, 0f);
    private static readonly Color Backdrop = new(0.99f, 0.9f, 0.8f);

    public static void Build()
    {
        Camera camera = MiniGameScene.Begin(Backdrop, 5f);
        camera.transform.position = new Vector3(4f, 1.9f, -10f);

        var paper = new GameObject("画纸");
        SpriteRenderer sheet = paper.AddComponent<SpriteRenderer>();
        sheet.sprite = Resources.LoadSprite(ColouringPictures.Paper);
        sheet.sortingOrder = -1;
        paper.transform.position = PagePosition + new Vector3(0f, 0f, 0.5f);

        var manager = new GameObject("DrawManager").AddComponent<DrawManager>();
        manager.penTexture = ColouringPictures.Stamp();
        DrawUIModel.Build(PhotoCamera());
    }

    // Frames the paper for a picture half the screen wide and the screen high.
    private static Camera PhotoCamera()
    {
        var go = new GameObject("RenderCamera");
        Camera camera = go.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 4.3f;
        camera.depth = -1f;
        camera.backgroundColor = new Color(1f, 0.97f, 0.92f);
        go.transform.position = PagePosition + new Vector3(0f, 0f, -10f);
        go.SetActive(false);
        return camera;
    }
}
