namespace Elfling.Game.UI.Bedtime;

/// <summary>
/// Builds the goodnight screen that ends the day's play: night falls over whatever was on
/// screen, the player's own elves (or the title's, before any is grown) yawn one after another
/// and say goodnight, then they sleep under the moon and the game is saved. It covers and holds
/// every tap; only its small padlock, for a grown-up, does anything.
/// </summary>
public static class GoodnightScreen
{
    public const string Name = "晚安界面";
    public const string GrownUpButton = "家长锁";
    public const int MostElves = 3;

    // The title's three, when no elf is grown yet.
    private static readonly int[] TitleKinds = [0, 2, 7];

    /// <param name="sortingOrder">Above every screen of the game; the grown-ups' sum must come above it.</param>
    /// <param name="asleep">True to show the sleeping elves at once, as when the screen comes back after a restart.</param>
    public static Goodnight Show(int sortingOrder, Action askGrownUp, bool asleep)
    {
        Canvas canvas = UiBuild.Canvas(Name, sortingOrder);
        var root = (RectTransform)canvas.transform;
        root.anchorMin = Vector2.zero;
        root.anchorMax = Vector2.one;
        root.sizeDelta = Vector2.zero;
        Goodnight night = canvas.gameObject.AddComponent<Goodnight>();
        night.fade = canvas.gameObject.AddComponent<CanvasGroup>();

        UiBuild.Picture(UiBuild.Fill(root, "夜空"), GoodnightPictures.Sky, catchesPointer: true).preserveAspect = false;
        var centre = new Vector2(0.5f, 0.5f);
        (float x, float y, float size)[] stars = [(-520f, 250f, 40f), (-300f, 300f, 30f), (-80f, 240f, 46f), (160f, 310f, 32f), (-420f, 120f, 28f), (400f, 140f, 36f), (560f, 40f, 26f)];
        night.stars = stars.Select((s, i) => UiBuild.Picture(root, "星星" + i, GoodnightPictures.Star, centre, new Vector2(s.x, s.y), new Vector2(s.size, s.size))).ToArray();

        int[] kinds = ElfKinds();
        float gap = 290f, left = -gap * (kinds.Length - 1) / 2f;
        night.elves = new Image[kinds.Length];
        night.snores = new Image[kinds.Length];
        night.kinds = kinds;
        for (int i = 0; i < kinds.Length; i++)
        {
            float x = left + gap * i, size = i == kinds.Length / 2 ? 250f : 210f;
            night.elves[i] = UiBuild.Picture(root, "精灵" + i, PetPictures.SleepyPath(kinds[i], yawning: false), centre, new Vector2(x, -150f), new Vector2(size, size));
            night.snores[i] = UiBuild.Picture(root, "Z" + i, GoodnightPictures.Snore, centre, new Vector2(x + size * 0.4f, -150f + size * 0.45f), new Vector2(54f, 54f));
        }

        RectTransform bubble = UiBuild.Element(root, "气泡", centre, new Vector2(0f, 80f), new Vector2(440f, 220f));
        UiBuild.Picture(bubble, GoodnightPictures.Bubble);
        UiBuild.Label(bubble, "晚安", World.Current.Texts().Get("bedtime.goodnight"), 54, Palette.Ink, centre, new Vector2(0f, 16f), new Vector2(400f, 110f)).outlineColor = null;
        night.bubble = bubble;
        night.tomorrow = UiBuild.Label(root, "明天见", World.Current.Texts().Get("bedtime.tomorrow"), 56, Color.white, centre, new Vector2(0f, 90f), new Vector2(900f, 100f));
        night.grownUp = UiBuild.Button(root, GrownUpButton, GoodnightPictures.GrownUps, new Vector2(1f, 0f), new Vector2(-70f, 70f), new Vector2(88f, 88f), askGrownUp).gameObject;
        night.Begin(asleep);
        return night;
    }

    // The grown elves of the save, each kind once, up to three.
    private static int[] ElfKinds()
    {
        int[] grown = World.Current.Save().date.petKeepInfors.Select(p => p.id - 1001)
            .Where(k => k >= 0 && k < PetPictures.KindCount).Distinct().Take(MostElves).ToArray();
        return grown.Length > 0 ? grown : TitleKinds;
    }
}
