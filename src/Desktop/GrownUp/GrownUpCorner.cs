/*
 * Builds the settings card as rows of chips, switches and sliders, and wires them straight to the
 * settings object. Build lays the rows out from top to bottom; a control's handler first stores
 * the new value, then raises Changed so that listeners read the updated state. Most controls
 * repaint themselves in place, but a change of language runs the caller's rebuild, since the words
 * on the card have to be made again. Nothing is written to disk here: whoever closes the panel
 * calls NoteClosed, which raises Closed.
 */
using System.Globalization;
using Elfling.Game.Art;
using Elfling.Game.Framework;

namespace Elfling.Desktop.GrownUp;

/// <summary>
/// The grown-up's corner, opened behind the sum from the title or the pause screen: the
/// language, the music and sound volumes, full screen, the daily play timer, the lock that keeps
/// the child in, the big pointer and the islands (one removed after asking twice). A change acts at once (<see cref="Changed"/>); the settings
/// are written when the corner closes.
/// </summary>
public sealed class GrownUpCorner(GrownUpSettings settings, DailyTimer timer)
{
    public const string PanelName = "家长设置";
    public static readonly Vector2 Size = new(1120f, 680f);

    /// <summary>
    /// Positions are measured from the card's centre, whose left edge is at -560. Labels run from
    /// -520 to -220 and controls start at -190. Step is a chip's width of 124 plus a gap of 12.
    /// </summary>
    private const float LabelX = -520f, ControlX = -190f, Step = 136f;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public GrownUpSettings Settings => settings;

    /// <summary>
    /// Asked of the current world at each use and not kept, so a rebuilt card takes its words from
    /// the world as it is then.
    /// </summary>
    private static Texts Words => World.Current.Texts();

    /// <summary>Told after every change, so the program applies what it keeps elsewhere (the sound levels).</summary>
    public event Action? Changed;

    /// <summary>Told when the corner closes: the time to write the settings.</summary>
    public event Action? Closed;

    /// <summary>
    /// An event can be raised only from inside its own class, so the code that closes the panel
    /// goes through this method.
    /// </summary>
    public void NoteClosed() => Closed?.Invoke();

    /// <summary>Fills <paramref name="card"/>; <paramref name="rebuild"/> builds the corner again in a new language.</summary>
    public void Build(RectTransform card, Action rebuild)
    {
        UiBuild.Picture(card, "齿轮", GrownUpPictures.Cog, new Vector2(0.5f, 1f), new Vector2(-250f, -76f), new Vector2(76f, 76f));
        UiBuild.Label(card, "标题", Words.Get("grownup.title"), 44, Color.white, new Vector2(0.5f, 1f), new Vector2(40f, -76f), new Vector2(500f, 70f));

        Languages(card, Row(card, "语言", "grownup.language", 190f), rebuild);
        Volume(card, "音乐", "grownup.music", 120f, settings.MusicVolume, v => settings.MusicVolume = v);
        Volume(card, "音效", "grownup.sound", 50f, settings.SoundVolume, v => settings.SoundVolume = v);
        // Full screen is read from and set on Screen directly; it does not pass through the
        // settings object.
        Switch(card, "全屏", "grownup.fullscreen", -20f, () => Screen.fullScreen, on => Screen.fullScreen = on);
        Timer(card, Row(card, "计时", "grownup.timer", -90f));
        Switch(card, "不许离开", "grownup.keepin", -205f, () => settings.KeepChildIn, on => settings.KeepChildIn = on);
        Switch(card, "大指针", "grownup.pointer", -275f, () => settings.BigPointer, on => settings.BigPointer = on);
        GrownUpIslands.Build(card, new Vector2(300f, -240f));
    }

    /// <summary>
    /// Adds the label and returns y unchanged, so a caller can place the label and its controls at
    /// the same height in one expression. The 150 is half the label's width, which puts its left
    /// edge on LabelX.
    /// </summary>
    private static float Row(RectTransform card, string name, string label, float y)
    {
        UiBuild.Label(card, name + "字", Words.Get(label), 32, Color.white, Centre, new Vector2(LabelX + 150f, y), new Vector2(300f, 60f), TextAnchor.MiddleLeft);
        return y;
    }

    private void Languages(RectTransform card, float y, Action rebuild)
    {
        string current = Words.Language;
        IReadOnlyList<string> codes = LanguageChoice.Codes;
        for (int i = 0; i < codes.Count; i++)
        {
            // A copy made inside the loop gives each handler its own code; capturing i would leave
            // them all with its final value.
            string code = codes[i];
            Chip(card, "语言" + code, LanguageChoice.NameOf(code), i, y, code == current, () =>
            {
                settings.Language = code;
                LanguageChoice.Speak(World.Current, code);
                Changed?.Invoke();
                // Comes last because the new labels must be made after the language has switched.
                // It also renews the chips, so their pictures are not swapped here.
                rebuild();
            });
        }
    }

    private void Timer(RectTransform card, float y)
    {
        // The handlers share this list while it is still being filled; by the time a chip is
        // clicked it holds the whole row.
        var chips = new List<Image>();
        for (int i = 0; i < GrownUpSettings.TimerChoices.Count; i++)
        {
            int minutes = GrownUpSettings.TimerChoices[i];
            string label = minutes == 0 ? Words.Get("grownup.timer.off") : Words.Format("grownup.minutes", minutes);
            chips.Add(Chip(card, "计时" + minutes, label, i, y, settings.DailyMinutes == minutes, () =>
            {
                settings.DailyMinutes = minutes;
                // Chips were added in the order of TimerChoices, so index k means the same choice
                // in both. The whole row is repainted, which also turns off the chip chosen
                // before.
                for (int k = 0; k < chips.Count; k++) chips[k].sprite = ChipPicture(GrownUpSettings.TimerChoices[k] == minutes);
                Changed?.Invoke();
            }));
        }
        // Whole minutes, rounded down: 119 seconds show as 1. The figure is taken once, while the
        // card is built.
        int played = (int)(timer.PlayedToday(DateOnly.FromDateTime(Clock.Now)) / 60);
        UiBuild.Label(card, "今天已玩", Words.Format("grownup.played", played.ToString(CultureInfo.InvariantCulture)), 24, Color.white,
            Centre, new Vector2(ControlX + 250f, y - 50f), new Vector2(500f, 36f), TextAnchor.MiddleLeft);
    }

    private static Image Chip(RectTransform card, string name, string label, int index, float y, bool on, Action onClick)
    {
        // Half a chip's width, 62, puts the first chip's left edge on ControlX. The fifth chip
        // ends at 478, inside the card's edge at 560; a sixth would end at 614, outside it.
        var at = new Vector2(ControlX + 62f + Step * index, y);
        Image chip = UiBuild.Button(card, name, on ? GrownUpPictures.ChipOn : GrownUpPictures.ChipOff, Centre, at, new Vector2(124f, 56f), onClick).GetComponent<Image>()!;
        chip.preserveAspect = false;
        UiBuild.Label(chip.transform, "字", label, 24, Color.white, Centre, new Vector2(0f, 2f), new Vector2(116f, 48f));
        return chip;
    }

    private static Sprite? ChipPicture(bool on) => Resources.LoadSprite(on ? GrownUpPictures.ChipOn : GrownUpPictures.ChipOff);

    private void Volume(RectTransform card, string name, string label, float y, float value, Action<float> set)
    {
        Row(card, name, label, y);
        RectTransform track = UiBuild.Element(card, name + "滑条", Centre, new Vector2(ControlX + 300f, y), new Vector2(600f, 52f));
        UiBuild.Picture(track, GrownUpPictures.Track, catchesPointer: true).preserveAspect = false;
        Image fill = UiBuild.Picture(UiBuild.Fill(track, "填充"), GrownUpPictures.Fill);
        fill.preserveAspect = false;
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        // The knob's centre runs between the track's round ends.
        RectTransform area = UiBuild.Fill(track, "滑块区");
        // Takes 26 off each end, half of the track's height of 52.
        area.sizeDelta = new Vector2(-52f, 0f);
        RectTransform knob = UiBuild.Element(area, "滑块", Vector2.zero, Vector2.zero, new Vector2(68f, 16f));
        UiBuild.Picture(knob, GrownUpPictures.Knob);
        Slider slider = track.gameObject.AddComponent<Slider>();
        slider.handleRect = knob;
        // Sets the knob without raising onValueChanged, so opening the corner does not count as a
        // change; the fill is set by hand for the same reason.
        slider.SetValueWithoutNotify(value);
        fill.fillAmount = value;
        slider.onValueChanged.AddListener(v =>
        {
            fill.fillAmount = v;
            set(v);
            Changed?.Invoke();
        });
    }

    private void Switch(RectTransform card, string name, string label, float y, Func<bool> isOn, Action<bool> set)
    {
        Row(card, name, label, y);
        // The handler needs this variable before the button exists, so it starts as null and is
        // assigned before a click can come.
        Image picture = null!;
        picture = UiBuild.Button(card, name + "开关", SwitchPicture(isOn()), Centre, new Vector2(ControlX + 65f, y), new Vector2(130f, 64f), () =>
        {
            set(!isOn());
            // Asks for the state again after setting it, so the picture shows what really took
            // hold and not what was requested.
            picture.sprite = Resources.LoadSprite(SwitchPicture(isOn()));
            Changed?.Invoke();
        }).GetComponent<Image>()!;
    }

    private static string SwitchPicture(bool on) => on ? GrownUpPictures.SwitchOn : GrownUpPictures.SwitchOff;
}
