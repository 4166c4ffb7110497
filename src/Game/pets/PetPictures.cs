/*
 * Draws the pets' sprites in code and registers each under a resource path. Register pairs a path
 * with a function that returns the finished sprite; the functions take a kind counted from 0 while
 * the paths count from 1, so kind 0 is found under "jingling1". The icon methods get their colours
 * through Scheme, which reads the World's tables at the moment a function runs. Each drawing is
 * painted back to front on a fresh canvas with y counting upwards, so the order of the calls
 * decides what covers what.
 */
namespace Elfling.Game.Pets;

/// <summary>
/// The pets' pictures: egg, baby and pet icons per kind (coloured like the kind), the crack
/// stages, the tap hint and the two bubble backgrounds.
/// </summary>
internal static class PetPictures
{
    /// <summary>Icons are registered for this many kinds.</summary>
    public const int KindCount = 24;
    public const string HandPath = "宠物岛/提示手";
    private const int IconSize = 128;

    /// <summary>The kind's pet icon with a sorry face, for a game that was not won.</summary>
    public static string SorryPath(int kind) => "UI/宠物/难过/jingling" + (kind + 1);

    /// <summary>
    /// Register fills stages 1 to 3 only; another number gives a path that it leaves without a
    /// picture.
    /// </summary>
    public static string CrackPath(int stage) => "宠物岛/裂纹/" + stage;
    public static string BubblePath(int style) => "宠物岛/气泡/" + style;

    /// <summary>A kind's pet icon with its eyes shut, or yawning: the elves that say goodnight.</summary>
    public static string SleepyPath(int kind, bool yawning) => (yawning ? "UI/宠物/哈欠/" : "UI/宠物/困/") + (kind + 1);

    public static void Register()
    {
        for (int n = 1; n <= KindCount; n++)
        {
            // Each pass needs a variable of its own for the lambdas: the for loop shares a single
            // n, and a function run after the loop would see 25.
            int kind = n - 1;
            Resources.RegisterSprite("UI/蛋/jinglingdan" + n, () => EggIcon(kind));
            Resources.RegisterSprite("UI/幼年/" + n, () => BabyIcon(kind));
            Resources.RegisterSprite("UI/宠物/jingling" + n, () => PetIcon(kind, kind % 2 == 0 ? FaceMood.Laugh : FaceMood.Smile));
            Resources.RegisterSprite(SorryPath(kind), () => PetIcon(kind, FaceMood.Sad));
            Resources.RegisterSprite(SleepyPath(kind, false), () => PetIcon(kind, FaceMood.Sleepy));
            Resources.RegisterSprite(SleepyPath(kind, true), () => PetIcon(kind, FaceMood.Yawn));
        }
        for (int stage = 1; stage <= 3; stage++)
        {
            int s = stage;
            Resources.RegisterSprite(CrackPath(s), () => Crack(s));
        }
        Resources.RegisterSprite(HandPath, Hand);
        // Style 0 is the cloud with two small puffs below it, style 1 the rounded box with a tail.
        Resources.RegisterSprite(BubblePath(0), () => Bubble(speech: false));
        Resources.RegisterSprite(BubblePath(1), () => Bubble(speech: true));
        foreach (int id in LookPictures.Ids)
        {
            int i = id;
            Resources.RegisterSprite("表情图片/" + i, () => LookPictures.Draw(i));
        }
    }

    // The scheme a kind's row gives for one stage; the kind's own number when the table is not there.
    private static int Scheme(int kind, Func<PetInforExcel, List<int>> shows, int index)
    {
        PetInforExcel[] rows = World.Current.Tables().petInforArray.array;
        int value = kind < rows.Length ? PetTables.Show(shows(rows[kind]), index) : 0;
        // Zero or less counts as no scheme, and so does a kind beyond the last row, so kind 4
        // without a usable value gets scheme 5.
        return value > 0 ? value : kind + 1;
    }

    private static Sprite EggIcon(int kind)
    {
        Color shell = PetPalette.Body(Scheme(kind, r => r.eggShows, 2));
        var c = new PictureCanvas(IconSize, IconSize, "jinglingdan" + (kind + 1));
        PictureKit.Blob(c, new(64, 60), new(40, 52), Paint.Radial(Color.Lerp(shell, Color.white, 0.5f), shell, new Vector2(0.38f, 0.65f)));
        Color spot = Color.Lerp(shell, Color.white, 0.65f);
        // Nothing here clips the spots to the shell, so they must stay inside its ellipse, centre
        // (64, 60) with radii 40 and 52.
        foreach ((float x, float y, float r) in new[] { (48f, 78f, 9f), (78f, 56f, 11f), (56f, 36f, 7f), (84f, 88f, 6f) })
            c.FillEllipse(new(x, y), new(r, r * 0.85f), spot);
        // The gloss comes after the spots and is partly clear, so they show through it; it sits on
        // the upper left, where the shell's gradient is lightest.
        c.FillEllipse(new(50, 92), new(8, 12), new Color(1f, 1f, 1f, 0.55f));
        return c.ToSprite();
    }

    private static Sprite BabyIcon(int kind)
    {
        Color skin = PetPalette.Body(Scheme(kind, r => r.babyShows, 2));
        var c = new PictureCanvas(IconSize, IconSize, "幼年" + (kind + 1));
        // Ears go first so that the face covers their lower ends. Ears and skin use the same
        // scheme number, one through Part and the other through Body.
        Ears(c, kind, PetPalette.Part(Scheme(kind, r => r.babyShows, 2)), 44, 34);
        PictureKit.Face(c, new(64, 52), 44, skin, FaceMood.Smile);
        return c.ToSprite();
    }

    private static Sprite PetIcon(int kind, FaceMood mood)
    {
        int scheme = Scheme(kind, r => r.bodyShows, 4);
        var c = new PictureCanvas(IconSize, IconSize, "jingling" + (kind + 1));
        Ears(c, kind, PetPalette.Part(scheme), 50, 36);
        PictureKit.Face(c, new(64, 52), 48, PetPalette.Body(scheme), mood);
        return c.ToSprite();
    }

    // Three ear shapes, chosen by kind, so neighbouring kinds differ in outline as well as colour.
    private static void Ears(PictureCanvas c, int kind, Color colour, float apart, float height)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // The 52 is the height of the face's centre, so height counts from there. A pet's 50
            // and 36 put the ears at x 29 and 99, y 88.
            var at = new Vector2(64 + side * apart * 0.7f, 52 + height);
            switch (kind % 3)
            {
                case 0:
                    PictureKit.Blob(c, at, new(16, 16), colour);
                    break;
                case 1:
                    // The ink triangle is painted first and a smaller coloured one on top, which
                    // leaves a dark rim. The tip moves by side, so both ears lean outwards.
                    c.FillPolygon([at + new Vector2(-18, -14), at + new Vector2(18, -14), at + new Vector2(side * 6, 24)], Palette.Ink);
                    c.FillPolygon([at + new Vector2(-13, -11), at + new Vector2(13, -11), at + new Vector2(side * 5, 18)], colour);
                    break;
                default:
                    // Multiplying by -side moves these tall, narrow ears 6 towards the middle.
                    PictureKit.Blob(c, at + new Vector2(side * -6, 8), new(9, 22), colour);
                    break;
            }
        }
    }

    /// <summary>
    /// Stages add up: each one keeps the lines of the stage before. The new cracks start on points
    /// of the older ones, such as (76, 60), (44, 62) and (94, 76), so a point that is moved must be
    /// moved in each line that uses it.
    /// </summary>
    private static Sprite Crack(int stage)
    {
        var c = new PictureCanvas(128, 128, "裂纹" + stage);
        var ink = new Color(0.42f, 0.3f, 0.26f);
        PictureKit.Line(c, 6, ink, new(8, 70), new(30, 82), new(44, 62), new(62, 80), new(76, 60));
        if (stage >= 2) PictureKit.Line(c, 6, ink, new(76, 60), new(94, 76), new(110, 58), new(122, 66));
        if (stage >= 2) PictureKit.Line(c, 5, ink, new(44, 62), new(40, 44), new(52, 32));
        if (stage >= 3)
        {
            PictureKit.Line(c, 6, ink, new(62, 80), new(58, 100), new(72, 112));
            PictureKit.Line(c, 5, ink, new(94, 76), new(100, 42), new(88, 26));
            PictureKit.Line(c, 5, ink, new(30, 82), new(18, 98));
        }
        return c.ToSprite(330f);
    }

    private static Sprite Hand()
    {
        var c = new PictureCanvas(128, 128, "提示手");
        var skin = new Color(1f, 0.9f, 0.8f);
        // A hand pointing down at the egg, with two little tap ripples under the fingertip.
        c.DrawPolyline(PictureKit.Arc(new(62, 14), new(26, 10), 200, 340), 4, Color.white);
        c.DrawPolyline(PictureKit.Arc(new(62, 14), new(40, 16), 205, 335), 4, new Color(1f, 1f, 1f, 0.6f));
        PictureKit.RoundBox(c, new Rect(52, 16, 22, 62), 11, skin);
        // The palm starts at y 56 and the finger reaches up to 78, so painting the palm second
        // hides the finger's upper end.
        PictureKit.RoundBox(c, new Rect(50, 56, 50, 44), 18, skin);
        PictureKit.Blob(c, new(50, 72), new(11, 15), skin);
        // These strokes lie on the palm to the right of the pointing finger and part the folded
        // fingers, so they must follow the palm.
        foreach (float x in new[] { 78f, 89f }) PictureKit.Line(c, 3, Palette.Ink, new(x, 64), new(x, 74));
        PictureKit.RoundBox(c, new Rect(54, 100, 42, 14), 6, new Color(0.6f, 0.8f, 1f));
        return c.ToSprite(420f, new Vector2(0.5f, 0.1f));
    }

    private static Sprite Bubble(bool speech)
    {
        var c = new PictureCanvas(160, 160, speech ? "说话气泡" : "状态气泡");
        Color fill = Color.white;
        if (speech)
        {
            c.FillPolygon([new Vector2(56, 40), new Vector2(84, 40), new Vector2(50, 6)], Palette.Ink);
            PictureKit.RoundBox(c, new Rect(12, 34, 136, 116), 40, fill, 5);
            // The white tail goes last: its top at y 42 lies above the box's lower edge at 34, so
            // it covers the box's outline there and joins the two shapes. The ink triangle beneath
            // remains as the tail's rim.
            c.FillPolygon([new Vector2(60, 42), new Vector2(80, 42), new Vector2(54, 14)], fill);
        }
        else
        {
            PictureKit.Blob(c, new(40, 14), new(8, 8), fill, 4);
            PictureKit.Blob(c, new(54, 30), new(12, 12), fill, 4);
            PictureKit.Blob(c, new(80, 94), new(66, 58), Paint.Radial(Color.white, new Color(0.9f, 0.95f, 1f)), 5);
        }
        return c.ToSprite(15.2f, new Vector2(0.5f, 0f));
    }
}
