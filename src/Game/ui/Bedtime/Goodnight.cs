namespace Elfling.Game.UI.Bedtime;

/// <summary>
/// The goodnight screen as it plays out. It runs on real time, since the game stands still
/// under it: night falls, the elves pop up and yawn in turn, the middle one says goodnight,
/// and then they sleep, softly breathing, while z's float up and the stars twinkle. When they
/// fall asleep the game is saved and the grown-ups' padlock appears.
/// </summary>
public sealed class Goodnight : MonoBehaviour
{
    public const float FallSeconds = 1.2f;
    public const float AsleepAt = 4.6f;
    private const float PopAt = 0.6f, PopSeconds = 0.4f;
    private const float FirstYawn = 1.3f, YawnGap = 0.7f, YawnSeconds = 1f;
    private const float BubbleFrom = 2.2f, BubbleTo = 4.4f;

    public CanvasGroup? fade;
    public Image[] stars = [];
    public Image[] elves = [];
    public Image[] snores = [];
    public int[] kinds = [];
    public RectTransform? bubble;
    public Text? tomorrow;
    public GameObject? grownUp;

    private float _t;
    private bool _saved;
    private Vector2[] _snoreFrom = [];
    private bool[] _yawning = [];

    /// <summary>Seconds since night began.</summary>
    public float Seconds => _t;

    public bool Asleep => _t >= AsleepAt;

    public void Begin(bool asleep)
    {
        _t = asleep ? AsleepAt : 0f;
        // Brought back asleep, the save was made when they first fell asleep.
        _saved = asleep;
        _snoreFrom = snores.Select(s => s.rectTransform!.anchoredPosition).ToArray();
        _yawning = new bool[elves.Length];
        Show();
    }

    protected override void Update()
    {
        _t += Time.unscaledDeltaTime;
        Show();
    }

    private void Show()
    {
        if (fade) fade!.alpha = Mathf.Clamp01(_t / FallSeconds);
        for (int i = 0; i < stars.Length; i++) stars[i].color = Color.white.WithAlpha(0.55f + 0.45f * MathF.Sin(_t * 1.3f + i * 1.7f));
        for (int i = 0; i < elves.Length; i++) Elf(i);
        if (bubble)
        {
            bool saying = _t >= BubbleFrom && _t < BubbleTo;
            if (bubble!.gameObject.activeSelf != saying) bubble.gameObject.SetActive(saying);
            if (saying) bubble.localScale = Vector3.one * Pop(_t - BubbleFrom);
        }
        if (tomorrow && tomorrow!.gameObject.activeSelf != Asleep) tomorrow.gameObject.SetActive(Asleep);
        if (grownUp && grownUp!.activeSelf != Asleep) grownUp.SetActive(Asleep);
        if (Asleep && !_saved) Save();
    }

    private void Elf(int i)
    {
        float since = _t - FirstYawn - YawnGap * i;
        bool yawning = since >= 0f && since < YawnSeconds && !Asleep;
        if (_yawning[i] != yawning)
        {
            _yawning[i] = yawning;
            elves[i].sprite = Resources.LoadSprite(PetPictures.SleepyPath(kinds[i], yawning));
        }
        float stretch = yawning ? 1f + 0.08f * MathF.Sin(since / YawnSeconds * MathF.PI) : 1f;
        float breath = Asleep ? 0.025f * MathF.Sin(_t * 1.6f + i) : 0f;
        float pop = Pop(_t - PopAt - 0.1f * i);
        elves[i].transform.localScale = new Vector3(pop / stretch, pop * (stretch + breath), 1f);

        Image z = snores[i];
        if (z.gameObject.activeSelf != Asleep) z.gameObject.SetActive(Asleep);
        if (!Asleep) return;
        float rise = Mathf.Repeat(_t * 0.35f + i / 3f, 1f);
        z.rectTransform!.anchoredPosition = _snoreFrom[i] + new Vector2(14f * MathF.Sin(rise * 6f), 110f * rise);
        z.color = Color.white.WithAlpha(MathF.Sin(rise * MathF.PI));
        z.transform.localScale = Vector3.one * (0.6f + 0.6f * rise);
    }

    // 0 to 1 with a little overshoot, over the pop's seconds.
    private static float Pop(float t) => Easing.Evaluate(Ease.OutBack, t / PopSeconds);

    private void Save()
    {
        _saved = true;
        World.Save().SaveInfor();
        PlayerPrefs.Save();
        Debug.Log("Goodnight: the day's play is over; the game is saved.");
    }
}
