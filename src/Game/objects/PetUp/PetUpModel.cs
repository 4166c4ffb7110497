using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The hatching machine's template "互动组件/交换机父物体": a round stage with two seats, a pink
/// one and a blue one, each under an arch, and between them a tower with a glass dome holding
/// an egg. Its lights tell the four states apart: a calm blue lamp when idle, a blinking red lamp
/// and grey crosses for a wrong pair, a green lamp with hearts circling the dome for a right pair,
/// and a rainbow of sparks whirling round the dome while it breeds. The hint bubble floats above.
/// </summary>
internal static class PetUpModel
{
    public const string Path = "互动组件/交换机父物体";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private const float SeatX = 0.85f;
    private const float SeatY = 0.26f;
    private static readonly Vector3 DomeCentre = new(0f, 1.45f, -0.15f);

    private static readonly Color Stage = new(0.98f, 0.9f, 1f);
    private static readonly Color StageRim = new(0.8f, 0.66f, 0.95f);
    private static readonly Color Glass = new(0.78f, 0.93f, 1f, 0.55f);
    private static readonly Color[] Rainbow = [new(1f, 0.45f, 0.45f), new(1f, 0.7f, 0.3f), new(1f, 0.92f, 0.35f), new(0.45f, 0.88f, 0.5f), new(0.42f, 0.72f, 1f), new(0.72f, 0.55f, 1f)];

    private static readonly SoundDescription[] Sounds =
    [
        new("配对成功", [new Tone(523f, 523f, 0.1f, SoundWave.Triangle, 0.4f), new Tone(659f, 659f, 0.1f, SoundWave.Triangle, 0.4f), new Tone(784f, 784f, 0.1f, SoundWave.Triangle, 0.4f), new Tone(1047f, 1047f, 0.3f, SoundWave.Triangle, 0.4f)]),
        new("配对失败", [new Tone(392f, 330f, 0.2f, SoundWave.Square, 0.25f), Tone.Rest(0.05f), new Tone(330f, 262f, 0.35f, SoundWave.Square, 0.25f)]),
        new("孵化中", [new Tone(400f, 1200f, 0.6f, SoundWave.Sine, 0.35f), new Tone(1200f, 800f, 0.3f, SoundWave.Sine, 0.3f), new Tone(800f, 1600f, 0.6f, SoundWave.Sine, 0.35f), new Tone(1568f, 1568f, 0.4f, SoundWave.Triangle, 0.35f)]),
    ];

    public static GameObject Build()
    {
        var root = new GameObject("交换机父物体");
        Transform t = root.transform;
        var machine = root.AddComponent<PetUp>();

        ShapeKit.Shape(t, "台座", Shape.Cylinder, new Vector3(0f, 0.08f, 0f), new Vector3(2.9f, 0.16f, 1.3f), StageRim);
        ShapeKit.Shape(t, "台面", Shape.Cylinder, new Vector3(0f, 0.17f, 0f), new Vector3(2.75f, 0.04f, 1.18f), Stage);
        machine.petOneFather = Seat(t, "座位1", SeatX, Pink);
        machine.petTwoFather = Seat(t, "座位2", -SeatX, Sky);
        Tower(t);

        machine.effects = [IdleLight(t), WrongPairLight(t), RightPairLight(t), BreedingLight(t)];
        BuildBubbles(t, machine);
        machine.sounds = PetSounds.Attach(root, Sounds);
        ShapeKit.Box(root, new Vector3(0f, 0.8f, 0f), new Vector3(2.8f, 1.6f, 1.2f));
        return root;
    }

    // A soft pad under an arch; the returned point is where the pet sits.
    private static Transform Seat(Transform t, string name, float x, Color colour)
    {
        ShapeKit.Shape(t, "坐垫", Shape.Cylinder, new Vector3(x, 0.21f, 0.05f), new Vector3(0.8f, 0.08f, 0.7f), Color.Lerp(colour, Color.white, 0.3f));
        ShapeKit.Shape(t, "拱门", Shape.Torus, new Vector3(x, 0.62f, -0.3f), new Vector3(0.95f, 0.4f, 0.95f), colour, new Vector3(90f, 0f, 0f));
        ShapeKit.Shape(t, "星星", Shape.Sphere, new Vector3(x, 1.1f, -0.3f), Vector3.one * 0.16f, Sun);
        return ShapeKit.Part(t, name, new Vector3(x, SeatY, 0.05f)).transform;
    }

    // The middle tower: a white column with a glass dome holding a speckled egg.
    private static void Tower(Transform t)
    {
        ShapeKit.Shape(t, "塔身", Shape.Cylinder, new Vector3(0f, 0.6f, -0.15f), new Vector3(0.55f, 0.9f, 0.55f), Color.white);
        ShapeKit.Shape(t, "塔环", Shape.Cylinder, new Vector3(0f, 1.04f, -0.15f), new Vector3(0.72f, 0.08f, 0.72f), Lilac);
        ShapeKit.Shape(t, "蛋", Shape.Sphere, DomeCentre + new Vector3(0f, -0.02f, 0f), new Vector3(0.3f, 0.38f, 0.3f), Cream);
        ShapeKit.Shape(t, "蛋斑", Shape.Sphere, DomeCentre + new Vector3(0.07f, 0.05f, 0.12f), Vector3.one * 0.08f, Pink);
        ShapeKit.Shape(t, "玻璃罩", Shape.Sphere, DomeCentre, Vector3.one * 0.72f, Glass);
        ShapeKit.Shape(t, "灯座", Shape.Cylinder, DomeCentre + new Vector3(0f, 0.37f, 0f), new Vector3(0.2f, 0.06f, 0.2f), Lilac);
    }

    private static GameObject Effect(Transform t, string name, float spin, float pulse, float period)
    {
        GameObject effect = ShapeKit.Part(t, name, DomeCentre);
        MachineGlow glow = effect.AddComponent<MachineGlow>();
        glow.spin = spin;
        glow.pulse = pulse;
        glow.period = period;
        effect.SetActive(false);
        return effect;
    }

    private static void Lamp(Transform effect, Color colour) =>
        ShapeKit.Shape(effect, "灯", Shape.Sphere, new Vector3(0f, 0.5f, 0f), Vector3.one * 0.24f, colour);

    private static GameObject IdleLight(Transform t)
    {
        GameObject effect = Effect(t, "待机", 0f, 0.12f, 2.4f);
        Lamp(effect.transform, Sky);
        return effect;
    }

    // A blinking red lamp and two grey crosses over the seats: not this pair.
    private static GameObject WrongPairLight(Transform t)
    {
        GameObject effect = Effect(t, "配对失败", 0f, 0.35f, 0.4f);
        Lamp(effect.transform, new Color(1f, 0.3f, 0.3f));
        foreach (float x in new[] { SeatX, -SeatX })
            foreach (float turn in new[] { 45f, -45f })
                ShapeKit.Shape(effect.transform, "叉", Shape.Box, new Vector3(x, 0.05f, 0.3f), new Vector3(0.08f, 0.46f, 0.08f), new Color(0.55f, 0.55f, 0.62f), new Vector3(0f, 0f, turn));
        return effect;
    }

    // A green lamp and pink hearts slowly circling the dome: a new kind is ready.
    private static GameObject RightPairLight(Transform t)
    {
        GameObject effect = Effect(t, "配对成功", 60f, 0.1f, 1.2f);
        Lamp(effect.transform, new Color(0.4f, 0.95f, 0.45f));
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2f;
            Heart(effect.transform, new Vector3(MathF.Cos(a) * 0.62f, 0.15f * (i % 2), MathF.Sin(a) * 0.62f));
        }
        return effect;
    }

    private static void Heart(Transform parent, Vector3 at)
    {
        GameObject heart = ShapeKit.Part(parent, "爱心", at);
        Color c = new(1f, 0.45f, 0.62f);
        ShapeKit.Shape(heart.transform, "左", Shape.Sphere, new Vector3(-0.08f, 0.05f, 0f), Vector3.one * 0.19f, c);
        ShapeKit.Shape(heart.transform, "右", Shape.Sphere, new Vector3(0.08f, 0.05f, 0f), Vector3.one * 0.19f, c);
        ShapeKit.Shape(heart.transform, "尖", Shape.Cone, new Vector3(0f, -0.08f, 0f), new Vector3(0.3f, 0.2f, 0.16f), c, new Vector3(180f, 0f, 0f));
    }

    // Rainbow sparks whirling fast round the dome and a big golden lamp: hatching.
    private static GameObject BreedingLight(Transform t)
    {
        GameObject effect = Effect(t, "孵化中", 300f, 0.25f, 0.5f);
        Lamp(effect.transform, Sun);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            ShapeKit.Shape(effect.transform, "彩光", Shape.Sphere, new Vector3(MathF.Cos(a) * 0.78f, 0.25f * MathF.Sin(3f * a), MathF.Sin(a) * 0.78f), Vector3.one * 0.19f, Rainbow[i % Rainbow.Length]);
        }
        return effect;
    }

    // Three thought bubbles in a row above the machine: parent + parent = new egg.
    private static void BuildBubbles(Transform t, PetUp machine)
    {
        GameObject father = ShapeKit.Part(t, "提示气泡", new Vector3(0f, 2.15f, 0f));
        Sprite? bubble = Resources.LoadSprite(PetPictures.BubblePath(0));
        var bubbles = new Transform[3];
        var images = new SpriteRenderer[3];
        for (int i = 0; i < 3; i++)
        {
            GameObject b = ShapeKit.Part(father.transform, "气泡" + (i + 1), new Vector3((1 - i) * 0.78f, 0f, 0f));
            ShapeKit.Picture(b.transform, "底", bubble, Vector3.zero, 0.72f, billboard: true);
            images[i] = ShapeKit.Picture(b.transform, "图", null, new Vector3(0f, 0.43f, 0.02f), 0.5f, billboard: true);
            images[i].transform.localScale = new Vector3(0.42f, 0.42f, 1f);
            images[i].sortingOrder = 1;
            // Kept below the HUD's top bar when the camera pans the machine up under it.
            b.AddComponent<BelowHud>().height = 0.8f;
            bubbles[i] = b.transform;
        }
        machine.bubbleFather = father.transform;
        machine.bubbles = bubbles;
        machine.bubbleImages = images;
        father.SetActive(false);
    }
}
