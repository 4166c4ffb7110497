/*
 * Maps sound ids to descriptions written in code as tones or a music theme, so nothing here plays
 * or renders audio. The table is filled once, when the class is initialised, and is exposed
 * read-only. Effect wraps a run of tones, which come from Note, Glide or Tone.Rest, while Loop
 * wraps a theme made of a step list, two numbers and a wave. Entries are set through the indexer,
 * so writing an id twice would silently keep the later one, and reading an absent id through the
 * indexer throws KeyNotFoundException.
 */
namespace Elfling.Game.Framework;

/// <summary>
/// The game's numbered sounds, described for the synthesiser. Each clip carries its
/// <see cref="SoundDescription"/> as its recipe, which the sound backend renders; ids missing
/// here (9, 12, 27, 38) are never played.
/// </summary>
public static class SoundBank
{
    /// <summary>
    /// Borrowed from MusicTheme rather than written as a number, so the step lists mark an empty
    /// step with the very value the theme uses. Each of the five themes has 32 entries, rests
    /// included, so swapping a number for a rest keeps a list's length while deleting the entry
    /// shortens it.
    /// </summary>
    private const int Rest = MusicTheme.Rest;

    /// <summary>Every sound by id.</summary>
    public static readonly IReadOnlyDictionary<int, SoundDescription> Sounds = new Dictionary<int, SoundDescription>
    {
        [0] = Effect("按钮点击", Note(15, 0.04f, SoundWave.Sine, 0.5f), Note(22, 0.05f, SoundWave.Sine, 0.35f)),
        [1] = Loop("家园音乐", new MusicTheme(
            [2, Rest, 3, 4, 3, Rest, 2, 0, 1, Rest, 3, 1, 0, Rest, Rest, Rest, 4, Rest, 5, 4, 3, Rest, 2, 3, 1, 2, 3, Rest, 2, Rest, Rest, Rest],
            100f, -9, SoundWave.Triangle)),
        [2] = Loop("精灵飞行音乐", new MusicTheme(
            [0, 2, 4, 2, 5, 4, 2, Rest, 3, 1, 3, 4, 3, Rest, 1, Rest, 4, 5, 6, 5, 4, 2, 4, Rest, 3, 2, 1, 2, 0, Rest, Rest, Rest],
            132f, -7, SoundWave.Triangle)),
        [3] = Loop("太空跳跃音乐", new MusicTheme(
            [4, Rest, 4, 5, 7, Rest, 5, 4, 3, Rest, 3, 4, 5, Rest, Rest, Rest, 2, Rest, 2, 3, 4, Rest, 3, 2, 1, Rest, 2, 3, 0, Rest, Rest, Rest],
            120f, -4, SoundWave.Square)),
        [4] = Loop("涂色音乐", new MusicTheme(
            [0, Rest, 2, Rest, 4, Rest, 5, 4, 2, Rest, Rest, Rest, 3, Rest, 2, Rest, 1, Rest, 2, Rest, 4, Rest, 2, 1, 0, Rest, Rest, Rest, Rest, Rest, Rest, Rest],
            88f, -2, SoundWave.Sine)),
        [5] = Effect("奶瓶按钮", Glide(500f, 800f, 0.07f), Tone.Rest(0.02f), Glide(600f, 950f, 0.07f), Tone.Rest(0.02f), Glide(700f, 1100f, 0.08f)),
        [6] = Effect("喂食按钮", Note(7, 0.06f, SoundWave.Square, 0.3f), Tone.Rest(0.04f), Note(3, 0.06f, SoundWave.Square, 0.3f), Glide(3000f, 1500f, 0.05f, SoundWave.Noise, 0.2f)),
        [7] = Effect("长大", Note(3, 0.09f), Note(7, 0.09f), Note(10, 0.09f), Note(15, 0.3f)),
        [8] = Effect("换装开心1", Glide(700f, 1200f, 0.12f), Glide(1200f, 900f, 0.08f)),
        [10] = Effect("换装开心2", Note(10, 0.08f, SoundWave.Sine), Note(15, 0.16f, SoundWave.Sine)),
        [11] = Effect("换装开心3", Glide(900f, 600f, 0.08f), Glide(600f, 1100f, 0.14f)),
        [13] = Effect("换装开心4", Note(19, 0.05f, SoundWave.Sine), Note(22, 0.05f, SoundWave.Sine), Note(19, 0.05f, SoundWave.Sine), Note(22, 0.1f, SoundWave.Sine)),
        [14] = Effect("金币到账", Note(14, 0.06f, SoundWave.Square, 0.3f), Note(19, 0.22f, SoundWave.Square, 0.3f)),
        [15] = Effect("垃圾清扫", Glide(2500f, 600f, 0.25f, SoundWave.Noise, 0.3f)),
        [16] = Effect("垃圾消失", Glide(420f, 120f, 0.12f, SoundWave.Sine, 0.55f)),
        [17] = Effect("小游戏跳起", Glide(300f, 700f, 0.15f, SoundWave.Square, 0.3f)),
        [18] = Effect("小游戏落地", Glide(220f, 80f, 0.12f, SoundWave.Sine, 0.5f)),
        [19] = Effect("小游戏金币1", Note(19, 0.05f, SoundWave.Square, 0.3f), Note(24, 0.18f, SoundWave.Square, 0.3f)),
        [20] = Effect("小游戏跌落", Glide(800f, 180f, 0.45f, SoundWave.Triangle, 0.4f)),
        [21] = Effect("小游戏胜利", Note(3, 0.1f), Note(7, 0.1f), Note(10, 0.1f), Note(15, 0.1f), Tone.Rest(0.05f), Note(10, 0.1f), Note(15, 0.35f)),
        [22] = Effect("小游戏金币2", Note(15, 0.05f), Note(22, 0.16f)),
        [23] = Effect("涂色", Glide(1800f, 900f, 0.15f, SoundWave.Noise, 0.18f)),
        [24] = Effect("小游戏蹦跳", Glide(260f, 640f, 0.12f, SoundWave.Sine, 0.5f), Glide(640f, 540f, 0.06f, SoundWave.Sine, 0.4f)),
        [25] = Effect("台阶碎裂", Glide(1600f, 300f, 0.16f, SoundWave.Noise, 0.3f), Glide(200f, 90f, 0.1f, SoundWave.Sine, 0.4f)),
        [26] = Effect("地鼠出洞", Glide(300f, 650f, 0.08f)),
        [28] = Effect("打到障碍", Note(-5, 0.12f, SoundWave.Square, 0.3f), Note(-9, 0.25f, SoundWave.Square, 0.3f)),
        [29] = Effect("打中地鼠", Glide(180f, 90f, 0.1f, SoundWave.Square, 0.4f), Glide(1500f, 500f, 0.06f, SoundWave.Noise, 0.2f)),
        [30] = Effect("打地鼠胜利", Note(3, 0.1f), Note(7, 0.1f), Note(10, 0.1f), Note(15, 0.1f), Tone.Rest(0.05f), Note(15, 0.1f), Note(19, 0.35f)),
        [31] = Loop("打地鼠音乐", new MusicTheme(
            [0, 0, 2, Rest, 4, 4, 2, Rest, 5, 4, 2, 4, 3, Rest, Rest, Rest, 0, 0, 2, Rest, 4, 4, 5, Rest, 4, 3, 2, 1, 0, Rest, Rest, Rest],
            140f, -9, SoundWave.Square)),
        [32] = Effect("商店闪光", Note(10, 0.05f, SoundWave.Sine), Note(14, 0.05f, SoundWave.Sine), Note(17, 0.05f, SoundWave.Sine), Note(22, 0.15f, SoundWave.Sine)),
        [33] = Effect("商店购买", Note(15, 0.08f), Note(19, 0.2f)),
        [34] = Effect("钻石点击", Note(19, 0.06f, SoundWave.Sine), Note(26, 0.06f, SoundWave.Sine), Note(31, 0.25f, SoundWave.Sine)),
        [35] = Effect("商店切换", Glide(600f, 1400f, 0.2f, SoundWave.Triangle, 0.35f)),
        [36] = Effect("钻石出现", Note(26, 0.06f, SoundWave.Sine, 0.3f), Note(31, 0.06f, SoundWave.Sine, 0.3f), Note(26, 0.06f, SoundWave.Sine, 0.3f), Note(31, 0.2f, SoundWave.Sine, 0.3f)),
        [37] = Effect("打开礼盒", Note(3, 0.12f, SoundWave.Square, 0.3f), Note(7, 0.12f, SoundWave.Square, 0.3f), Note(10, 0.12f, SoundWave.Square, 0.3f), Note(15, 0.45f, SoundWave.Square, 0.3f)),
        [39] = Effect("宠物放下", Glide(500f, 250f, 0.12f), Glide(250f, 420f, 0.14f)),
    };

    /// <summary>
    /// Keeps the tones in the order written and leaves the theme argument at its default. The
    /// lengths in id 5, with its two rests, add up to 0.07 + 0.02 + 0.07 + 0.02 + 0.08 = 0.26
    /// seconds.
    /// </summary>
    private static SoundDescription Effect(string name, params Tone[] tones) => new(name, tones);

    /// <summary>
    /// Passes an empty tone list, so the theme is the only content and a reader that looked at the
    /// tones alone would find nothing.
    /// </summary>
    private static SoundDescription Loop(string name, MusicTheme theme) => new(name, [], theme);

    /// <summary>A note <paramref name="semitonesFromA4"/> semitones from A4.</summary>
    public static Tone Note(int semitonesFromA4, float seconds, SoundWave wave = SoundWave.Triangle, float volume = 0.45f)
    {
        // Equal temperament: each semitone multiplies the pitch by the twelfth root of two, and 12
        // semitones double it. The divisor must stay a float, because whole-number division would
        // turn 3 / 12 into 0 and give 440 Hz instead of about 523 Hz. Negative counts go below A4,
        // so -9 gives about 262 Hz. The result is passed as both start and end frequency, which
        // holds the pitch steady.
        float hz = 440f * MathF.Pow(2f, semitonesFromA4 / 12f);
        return new Tone(hz, hz, seconds, wave, volume);
    }

    /// <summary>
    /// Takes frequencies in hertz, not semitones, and falls when toHz is the lower one. Leaving out
    /// the wave gives a sine here but a triangle in Note, so swapping one helper for the other can
    /// change the timbre too. To bend a sound without a jump in pitch, start the next glide where
    /// the last one ended, as id 39 does with 500 to 250 and then 250 to 420.
    /// </summary>
    public static Tone Glide(float fromHz, float toHz, float seconds, SoundWave wave = SoundWave.Sine, float volume = 0.45f) =>
        new(fromHz, toHz, seconds, wave, volume);
}
