namespace Elfling.Desktop.Demo;

/// <summary>
/// "desktop-demo": a small scene that exercises every drawing path (lit shapes of each kind,
/// a flat and a billboarded sprite, world text); open it with --scene desktop-demo.
/// </summary>
public static class DemoScene
{
    public const string Name = "desktop-demo";

    public static void Register() => SceneManager.Register(Name, Build);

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

        var heart = new Sprite(DemoPictures.Heart(128, Color.Rgb(255, 110, 150)));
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
