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

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        SceneManager.Register(Name2D, Build2D);
    }

    private static void Build()
    {
        var camera = new GameObject("Main Camera", typeof(Camera)) { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 2.6f, -8.5f);
        camera.transform.LookAt(new Vector3(0f, 0.6f, 0f));
        Camera cam = camera.GetComponent<Camera>()!;
        cam.fieldOfView = 40f;
        cam.backgroundColor = new Color(0.68f, 0.86f, 0.98f);

        new GameObject("Sun", typeof(Light)).transform.eulerAngles = new Vector3(45f, 35f, 0f);

        Shape(Elfling.Engine.Shape.Cylinder, new Vector3(0f, -0.2f, 0.5f), new Vector3(9f, 0.4f, 5.5f), Color.Rgb(150, 214, 140));
        Shape(Elfling.Engine.Shape.Sphere, new Vector3(-2.6f, 0.6f, 0f), new Vector3(1.2f, 1.2f, 1.2f), Color.Rgb(255, 170, 190));
        Shape(Elfling.Engine.Shape.Capsule, new Vector3(-1.1f, 0.8f, 0.6f), new Vector3(0.8f, 1.6f, 0.8f), Color.Rgb(255, 226, 130));
        Shape(Elfling.Engine.Shape.Box, new Vector3(0.4f, 0.5f, 0.2f), new Vector3(1f, 1f, 1f), Color.Rgb(190, 170, 240)).transform.eulerAngles = new Vector3(0f, 30f, 0f);
        Shape(Elfling.Engine.Shape.Cone, new Vector3(1.9f, 0.6f, 0.8f), new Vector3(1f, 1.2f, 1f), Color.Rgb(140, 225, 200));
        Shape(Elfling.Engine.Shape.Torus, new Vector3(3.1f, 0.5f, -0.4f), new Vector3(1.2f, 1.2f, 1.2f), Color.Rgb(255, 190, 140)).transform.eulerAngles = new Vector3(70f, 0f, 0f);
        Shape(Elfling.Engine.Shape.Cylinder, new Vector3(-0.2f, 0.35f, -1.6f), new Vector3(0.7f, 0.7f, 0.7f), Color.Rgb(150, 200, 255));

        Sprite heart = DemoPictures.Heart(128, Color.Rgb(255, 110, 150));
        var flat = new GameObject("Heart", typeof(SpriteRenderer));
        flat.transform.position = new Vector3(-0.3f, 1.9f, 1.2f);
        flat.GetComponent<SpriteRenderer>()!.sprite = heart;
        var bubble = new GameObject("Bubble", typeof(SpriteRenderer));
        bubble.transform.position = new Vector3(-2.6f, 1.75f, 0f);
        bubble.transform.localScale = new Vector3(0.6f, 0.6f, 0.6f);
        SpriteRenderer b = bubble.GetComponent<SpriteRenderer>()!;
        b.sprite = heart;
        b.billboard = true;

        var label = new GameObject("Label", typeof(TextMesh));
        label.transform.position = new Vector3(0f, 2.9f, 0.5f);
        TextMesh text = label.GetComponent<TextMesh>()!;
        text.text = "你好, Elfling!";
        text.characterSize = 0.5f;
        text.color = Color.white;

        // A camera drawing the scene from above into a picture, shown on a sprite in the corner.
        var snapshot = new Texture2D(320, 180) { name = "view from above" };
        var above = new GameObject("Above Camera", typeof(Camera));
        above.transform.position = new Vector3(0f, 9f, -3f);
        above.transform.LookAt(new Vector3(0f, 0f, 0.5f));
        Camera aboveCam = above.GetComponent<Camera>()!;
        aboveCam.targetTexture = snapshot;
        aboveCam.backgroundColor = new Color(1f, 0.95f, 0.85f);
        var frame = new GameObject("Snapshot", typeof(SpriteRenderer));
        frame.transform.position = new Vector3(3.2f, 2.6f, 1f);
        frame.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        frame.GetComponent<SpriteRenderer>()!.sprite = new Sprite(snapshot);
    }

    private static void Build2D()
    {
        var camera = new GameObject("Main Camera", typeof(Camera)) { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 0f, -10f);
        Camera cam = camera.GetComponent<Camera>()!;
        cam.orthographic = true;
        cam.orthographicSize = 5f;
        cam.backgroundColor = new Color(0.2f, 0.22f, 0.45f);

        Sprite heart = DemoPictures.Heart(128, Color.Rgb(255, 150, 90));
        for (int i = 0; i < 7; i++)
        {
            var go = new GameObject($"Heart {i}", typeof(SpriteRenderer));
            go.transform.position = new Vector3(-6f + i * 2f, MathF.Sin(i) * 2f, 0f);
            go.transform.localScale = Vector3.one * (1f + i * 0.25f);
            go.transform.eulerAngles = new Vector3(0f, 0f, i * 12f);
            SpriteRenderer r = go.GetComponent<SpriteRenderer>()!;
            r.sprite = heart;
            r.sortingOrder = 7 - i;
            r.flipY = i == 3;
            r.color = Color.Lerp(Color.white, Color.Rgb(150, 200, 255), i / 6f);
        }
        var label = new GameObject("Label", typeof(TextMesh));
        label.transform.position = new Vector3(0f, 4f, 0f);
        TextMesh text = label.GetComponent<TextMesh>()!;
        text.text = "太空跳跃 2D";
        text.characterSize = 0.8f;
        text.color = Color.Rgb(255, 240, 160);
    }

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
