/*
 * Fills two sample scenes purely from code, with pictures drawn at build time instead of loaded
 * from files. Register ties a scene name to its builder, and the builder then creates the game
 * objects and sets their components; no state is kept in this class between builds. The 3D builder
 * ends by laying a flat HUD over the view, while the 2D one has sprites and a text only. Two small
 * helpers carry the repeated work: one makes a coloured solid, the other a UI element pinned to a
 * point of its parent.
 */
namespace Elfling.Desktop.Demo;

/// <summary>
/// Sample scenes that exercise every drawing path; open them with --scene. "desktop-demo" has lit
/// shapes of each kind, a flat and a billboarded sprite, world text and a second camera drawing
/// into a picture shown on a sprite; "desktop-demo-2d" is a mini-game-like orthographic view.
/// </summary>
public static class DemoScene
{
    public const string Name = "desktop-demo";
    public const string Name2D = "desktop-demo-2d";

    /// <summary>
    /// Another sample scene needs its own name constant, a builder and a line here.
    /// </summary>
    public static void Register()
    {
        SceneManager.Register(Name, Build);
        SceneManager.Register(Name2D, Build2D);
    }

    private static void Build()
    {
        var camera = new GameObject("Main Camera", typeof(Camera)) { tag = "MainCamera" };
        // The camera stands 2.6 up and 8.5 back and aims at height 0.6, so it looks down by about
        // 13 degrees (a drop of 2 over 8.5).
        camera.transform.position = new Vector3(0f, 2.6f, -8.5f);
        camera.transform.LookAt(new Vector3(0f, 0.6f, 0f));
        Camera cam = camera.GetComponent<Camera>()!;
        cam.fieldOfView = 40f;
        cam.backgroundColor = new Color(0.68f, 0.86f, 0.98f);

        new GameObject("Sun", typeof(Light)).transform.eulerAngles = new Vector3(45f, 35f, 0f);

        // The ground disc is 0.4 tall and centred at -0.2, which puts its top at y = 0. Upright
        // shapes therefore stand on it when their y is half their height, as the capsule does: 1.6
        // tall, centred at 0.8. The enum is written with its namespace because in this class the
        // bare name Shape means the helper method.
        Shape(Elfling.Engine.Shape.Cylinder, new Vector3(0f, -0.2f, 0.5f), new Vector3(9f, 0.4f, 5.5f), Color.Rgb(150, 214, 140));
        Shape(Elfling.Engine.Shape.Sphere, new Vector3(-2.6f, 0.6f, 0f), new Vector3(1.2f, 1.2f, 1.2f), Color.Rgb(255, 170, 190));
        Shape(Elfling.Engine.Shape.Capsule, new Vector3(-1.1f, 0.8f, 0.6f), new Vector3(0.8f, 1.6f, 0.8f), Color.Rgb(255, 226, 130));
        Shape(Elfling.Engine.Shape.Box, new Vector3(0.4f, 0.5f, 0.2f), new Vector3(1f, 1f, 1f), Color.Rgb(190, 170, 240)).transform.eulerAngles = new Vector3(0f, 30f, 0f);
        Shape(Elfling.Engine.Shape.Cone, new Vector3(1.9f, 0.6f, 0.8f), new Vector3(1f, 1.2f, 1f), Color.Rgb(140, 225, 200));
        Shape(Elfling.Engine.Shape.Torus, new Vector3(3.1f, 0.5f, -0.4f), new Vector3(1.2f, 1.2f, 1.2f), Color.Rgb(255, 190, 140)).transform.eulerAngles = new Vector3(70f, 0f, 0f);
        Shape(Elfling.Engine.Shape.Cylinder, new Vector3(-0.2f, 0.35f, -1.6f), new Vector3(0.7f, 0.7f, 0.7f), Color.Rgb(150, 200, 255));

        // One heart picture serves both sprites below, so the flat and the billboarded one differ
        // in their renderer and transform, not in their image.
        Sprite heart = DemoPictures.Heart(128, Color.Rgb(255, 110, 150));
        var flat = new GameObject("Heart", typeof(SpriteRenderer));
        flat.transform.position = new Vector3(-0.3f, 1.9f, 1.2f);
        flat.GetComponent<SpriteRenderer>()!.sprite = heart;
        var bubble = new GameObject("Bubble", typeof(SpriteRenderer));
        // Shares x and z with the pink sphere, whose top is at 1.2, so the heart hovers just above
        // it.
        bubble.transform.position = new Vector3(-2.6f, 1.75f, 0f);
        bubble.transform.localScale = new Vector3(0.6f, 0.6f, 0.6f);
        SpriteRenderer b = bubble.GetComponent<SpriteRenderer>()!;
        b.sprite = heart;
        b.billboard = true;

        var label = new GameObject("Label", typeof(TextMesh));
        label.transform.position = new Vector3(0f, 2.9f, 0.5f);
        TextMesh text = label.GetComponent<TextMesh>()!;
        // Chinese and Latin characters share one line, so the text drawing has to find glyphs for
        // both.
        text.text = "你好, Elfling!";
        text.characterSize = 0.5f;
        text.color = Color.white;

        // A camera drawing the scene from above into a picture, shown on a sprite in the corner.
        var snapshot = new Texture2D(320, 180) { name = "view from above" };
        var above = new GameObject("Above Camera", typeof(Camera));
        above.transform.position = new Vector3(0f, 9f, -3f);
        above.transform.LookAt(new Vector3(0f, 0f, 0.5f));
        Camera aboveCam = above.GetComponent<Camera>()!;
        // With a target texture this camera draws into the snapshot and not into the window. It
        // also goes without the MainCamera tag, which stays with the first camera.
        aboveCam.targetTexture = snapshot;
        aboveCam.backgroundColor = new Color(1f, 0.95f, 0.85f);
        var frame = new GameObject("Snapshot", typeof(SpriteRenderer));
        frame.transform.position = new Vector3(3.2f, 2.6f, 1f);
        frame.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        // Wrapping the very texture that the upper camera targets is what links the two; a
        // different texture here would leave the frame without that view.
        frame.GetComponent<SpriteRenderer>()!.sprite = new Sprite(snapshot);

        BuildHud();
    }

    // A corner panel with a coin and a count, a half-filled bar and a radial timer.
    private static void BuildHud()
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        // Anchor and pivot are both the top left corner, so the offset is the gap between the two
        // corners: 24 to the right and, y being negative, 24 down.
        RectTransform panel = UiChild(canvas.transform, "Gold", new Vector2(0f, 1f), new Vector2(24f, -24f), new Vector2(260f, 80f), new Vector2(0f, 1f));
        Image back = panel.gameObject.AddComponent<Image>();
        back.sprite = DemoPictures.Panel(260, 80, Color.Rgb(255, 250, 235));
        back.color = new Color(1f, 1f, 1f, 0.92f);
        // Centred 44 from the panel's left edge and 56 wide, the coin covers 16 to 72. The count
        // starts at 86 and is 160 wide, so it ends at 246, inside the panel's 260.
        RectTransform coin = UiChild(panel, "Coin", new Vector2(0f, 0.5f), new Vector2(44f, 0f), new Vector2(56f, 56f), new Vector2(0.5f, 0.5f));
        Image coinImage = coin.gameObject.AddComponent<Image>();
        coinImage.sprite = DemoPictures.Coin(64);
        coinImage.preserveAspect = true;
        RectTransform count = UiChild(panel, "Count", new Vector2(0f, 0.5f), new Vector2(86f, 0f), new Vector2(160f, 60f), new Vector2(0f, 0.5f));
        Text countText = count.gameObject.AddComponent<Text>();
        countText.text = "金币 128";
        countText.fontSize = 34;
        countText.bold = true;
        countText.alignment = TextAnchor.MiddleLeft;
        countText.color = Color.Rgb(120, 80, 40);

        RectTransform bar = UiChild(canvas.transform, "Bar", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(420f, 28f), new Vector2(0.5f, 0f));
        bar.gameObject.AddComponent<Image>().color = new Color(0.3f, 0.35f, 0.5f, 0.5f);
        // The fill is 412 by 20, centred in a bar of 420 by 28, so a rim of 4 shows on every side.
        Image fill = UiChild(bar, "Fill", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(412f, 20f), new Vector2(0.5f, 0.5f)).gameObject.AddComponent<Image>();
        fill.color = Color.Rgb(255, 170, 200);
        fill.type = Image.Type.Filled;
        fill.fillAmount = 0.65f;

        Image timer = UiChild(canvas.transform, "Timer", new Vector2(1f, 0f), new Vector2(-70f, 90f), new Vector2(90f, 90f), new Vector2(0.5f, 0.5f)).gameObject.AddComponent<Image>();
        timer.sprite = DemoPictures.Coin(96);
        timer.type = Image.Type.Filled;
        timer.fillMethod = Image.FillMethod.Radial360;
        timer.fillOrigin = 2;
        timer.fillAmount = 0.7f;
        // Standing 10 above the bottom edge and 30 tall, the caption ends at 40. The timer, 90
        // tall around a centre at 90, begins at 45, which leaves a gap of 5.
        Text caption = UiChild(canvas.transform, "Caption", new Vector2(1f, 0f), new Vector2(-70f, 10f), new Vector2(200f, 30f), new Vector2(0.5f, 0f)).gameObject.AddComponent<Text>();
        caption.text = "还有 3 分钟";
        caption.fontSize = 22;
        caption.alignment = TextAnchor.MiddleCenter;
        caption.color = Color.white;
        caption.outlineColor = Color.Rgb(90, 70, 120);
    }

    /// <summary>
    /// Both anchors sit on the same point, so the element does not stretch with its parent:
    /// sizeDelta is then its plain size, and position is the offset from that anchor point to the
    /// element's pivot.
    /// </summary>
    private static RectTransform UiChild(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2 pivot)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        // The parent comes first because the anchors and offsets set below are relative to it;
        // false keeps the local values instead of preserving the world position.
        rt.SetParent(parent, false);
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = pivot;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    private static void Build2D()
    {
        var camera = new GameObject("Main Camera", typeof(Camera)) { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 0f, -10f);
        Camera cam = camera.GetComponent<Camera>()!;
        cam.orthographic = true;
        // This is half the height of the view, so y from -5 to 5 is visible and the label at y = 4
        // lies just under the top edge.
        cam.orthographicSize = 5f;
        cam.backgroundColor = new Color(0.2f, 0.22f, 0.45f);

        Sprite heart = DemoPictures.Heart(128, Color.Rgb(255, 150, 90));
        for (int i = 0; i < 7; i++)
        {
            var go = new GameObject($"Heart {i}", typeof(SpriteRenderer));
            // The hearts run from x = -6 to 6 in steps of 2 and follow a sine taken in radians:
            // heart 2 stands at x = -2, y = 1.82.
            go.transform.position = new Vector3(-6f + i * 2f, MathF.Sin(i) * 2f, 0f);
            go.transform.localScale = Vector3.one * (1f + i * 0.25f);
            go.transform.eulerAngles = new Vector3(0f, 0f, i * 12f);
            SpriteRenderer r = go.GetComponent<SpriteRenderer>()!;
            r.sprite = heart;
            // The order falls from 7 to 1 while the scale grows from 1 to 2.5, so where hearts
            // overlap the smaller one is drawn in front.
            r.sortingOrder = 7 - i;
            // Only the middle heart is turned upside down, which shows flipping beside unflipped
            // neighbours.
            r.flipY = i == 3;
            // Dividing by 6, the last index, lets the tint run the full way from white at heart 0
            // to blue at heart 6.
            r.color = Color.Lerp(Color.white, Color.Rgb(150, 200, 255), i / 6f);
        }
        var label = new GameObject("Label", typeof(TextMesh));
        label.transform.position = new Vector3(0f, 4f, 0f);
        TextMesh text = label.GetComponent<TextMesh>()!;
        text.text = "太空跳跃 2D";
        text.characterSize = 0.8f;
        text.color = Color.Rgb(255, 240, 160);
    }

    /// <summary>
    /// Hands back the new object so that a caller can go on to turn it, as is done for the box and
    /// the torus.
    /// </summary>
    private static GameObject Shape(Shape shape, Vector3 position, Vector3 size, Color color)
    {
        var go = new GameObject(shape.ToString(), typeof(ShapeRenderer));
        go.transform.position = position;
        ShapeRenderer r = go.GetComponent<ShapeRenderer>()!;
        r.shape = shape;
        r.size = size;
        r.color = color;
        return go;
    }
}
