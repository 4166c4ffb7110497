using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The seesaw template "互动组件/跷跷板": a long sky-blue board on a round red-and-yellow
/// fulcrum, with a cushioned seat and a handle at each end; seat one is at the +x end. The
/// board rocks about the fulcrum and carries the seats.
/// </summary>
internal static class SeeSawModel
{
    public const string Path = "互动组件/跷跷板";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private const float PivotHeight = 0.42f;
    private const float HalfLength = 1.05f;
    private const float SeatAt = 0.9f;

    private static readonly Color Board = new(0.5f, 0.74f, 1f);
    private static readonly Color Fulcrum = new(1f, 0.5f, 0.5f);

    /// <summary>A squeaky creak, looped while the board rocks.</summary>
    public static readonly SoundDescription[] Sounds =
    [
        new("跷跷板", [new Tone(600f, 800f, 0.15f, SoundWave.Triangle, 0.2f), Tone.Rest(1.05f), new Tone(800f, 600f, 0.15f, SoundWave.Triangle, 0.2f), Tone.Rest(1.05f)]),
    ];

    public static GameObject Build()
    {
        var root = new GameObject("跷跷板");
        Transform t = root.transform;
        ShapeKit.Shape(t, "草地", Shape.Cylinder, new Vector3(0f, 0.015f, 0f), new Vector3(2.6f, 0.03f, 1f), Grass);
        ShapeKit.Shape(t, "支座", Shape.Cone, new Vector3(0f, PivotHeight / 2f, 0f), new Vector3(0.5f, PivotHeight, 0.4f), Fulcrum);
        ShapeKit.Shape(t, "轴", Shape.Cylinder, new Vector3(0f, PivotHeight, 0f), new Vector3(0.14f, 0.44f, 0.14f), Sun, new Vector3(90f, 0f, 0f));

        GameObject board = ShapeKit.Part(t, "板", new Vector3(0f, PivotHeight + 0.05f, 0f));
        Transform b = board.transform;
        ShapeKit.Shape(b, "木板", Shape.Box, Vector3.zero, new Vector3(HalfLength * 2f, 0.07f, 0.34f), Board);
        Transform one = Seat(b, 1, Pink);
        Transform two = Seat(b, -1, Mint);

        var anim = root.AddComponent<Animator>();
        var seesaw = root.AddComponent<SeeSaw>();
        seesaw.petOneFather = one;
        seesaw.petTwoFather = two;
        seesaw.seeSawAnim = anim;
        seesaw.sounds = PetSounds.Attach(root, Sounds);
        var rock = root.AddComponent<SeeSawRock>();
        rock.anim = anim;
        rock.seeSaw = seesaw;
        rock.board = b;
        ShapeKit.Box(root, new Vector3(0f, 0.5f, 0f), new Vector3(2.3f, 1f, 0.7f));
        return root;
    }

    // A cushion and a handle in front of it, towards the middle; returns the seat point.
    private static Transform Seat(Transform board, int side, Color cushion)
    {
        ShapeKit.Shape(board, "坐垫", Shape.Capsule, new Vector3(side * SeatAt, 0.06f, 0f), new Vector3(0.1f, 0.34f, 0.32f), cushion, new Vector3(0f, 0f, 90f));
        float handle = side * (SeatAt - 0.3f);
        ShapeKit.Shape(board, "把手杆", Shape.Cylinder, new Vector3(handle, 0.2f, 0f), new Vector3(0.05f, 0.34f, 0.05f), Grey);
        ShapeKit.Shape(board, "把手", Shape.Cylinder, new Vector3(handle, 0.36f, 0f), new Vector3(0.05f, 0.3f, 0.05f), Sun, new Vector3(90f, 0f, 0f));
        return ShapeKit.Part(board, "座位", new Vector3(side * SeatAt, 0.08f, 0f)).transform;
    }
}
