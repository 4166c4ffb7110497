/*
 * Describes the play objects' effects and songs as static data and turns lists of those
 * descriptions into playable clips. An effect is a list of tones, swept with Glide or held with
 * Note, while a song passes through Song and carries its melody in a MusicTheme instead. The
 * fields hold descriptions only; Clips fetches the audio from the current world's sound service,
 * so a world must be in place before it is called. Song order matters, because a clip is found by
 * the index its description has in the array.
 */
using static Elfling.Game.Framework.SoundBank;

namespace Elfling.Game.Objects.Shared;

/// <summary>The play objects' own sounds and songs, synthesised like every other sound of the game.</summary>
internal static class ObjectSounds
{
    /// <summary>
    /// Marks a silent step inside a song's tune. Effects take their pauses from Tone.Rest instead,
    /// which is given a length and must stay qualified because the bare name means this constant.
    /// </summary>
    private const int Rest = MusicTheme.Rest;

    public static readonly SoundDescription Splash = new("水声", [Glide(2200f, 900f, 0.4f, SoundWave.Noise, 0.25f), Glide(500f, 900f, 0.15f), Glide(2000f, 800f, 0.5f, SoundWave.Noise, 0.2f)]);
    public static readonly SoundDescription Measure = new("量身高", [Note(3, 0.1f, SoundWave.Sine), Note(7, 0.1f, SoundWave.Sine), Note(10, 0.1f, SoundWave.Sine), Note(15, 0.25f, SoundWave.Sine)]);
    /// <summary>
    /// Each glide starts at the frequency where the one before ended (200 to 500, 500 to 250, 250
    /// to 380), so the pitch bends without a jump. Keep the joins equal when changing an end point.
    /// </summary>
    public static readonly SoundDescription Boing = new("称体重", [Glide(200f, 500f, 0.12f), Glide(500f, 250f, 0.18f), Glide(250f, 380f, 0.12f)]);

    public static readonly SoundDescription Creak = new("开门", [Glide(300f, 420f, 0.25f, SoundWave.Triangle, 0.3f), Glide(420f, 350f, 0.2f, SoundWave.Triangle, 0.25f)]);
    /// <summary>
    /// The second glide resumes at 380, where the first stopped, so the short pause splits one
    /// movement into two creaks.
    /// </summary>
    public static readonly SoundDescription Creak2 = new("开窗", [Glide(520f, 380f, 0.2f, SoundWave.Triangle, 0.3f), Tone.Rest(0.05f), Glide(380f, 560f, 0.2f, SoundWave.Triangle, 0.3f)]);
    public static readonly SoundDescription Rustle = new("沙沙", [Glide(3000f, 1800f, 0.3f, SoundWave.Noise, 0.18f), Glide(2600f, 1500f, 0.35f, SoundWave.Noise, 0.15f), Glide(2800f, 1600f, 0.3f, SoundWave.Noise, 0.12f)]);
    /// <summary>
    /// The notes climb (19, 26, 31) while those of Boop fall (7, 3), so the direction alone tells
    /// the two outcomes apart.
    /// </summary>
    public static readonly SoundDescription Coin = new("得金币", [Note(19, 0.07f, SoundWave.Square, 0.3f), Note(26, 0.07f, SoundWave.Square, 0.3f), Note(31, 0.2f, SoundWave.Square, 0.3f)]);
    public static readonly SoundDescription Boop = new("没金币", [Note(7, 0.1f, SoundWave.Sine, 0.35f), Note(3, 0.16f, SoundWave.Sine, 0.3f)]);
    public static readonly SoundDescription Twinkle = new("闪闪", [Note(22, 0.06f, SoundWave.Sine, 0.3f), Note(26, 0.06f, SoundWave.Sine, 0.3f), Note(29, 0.06f, SoundWave.Sine, 0.3f), Note(34, 0.2f, SoundWave.Sine, 0.25f)]);
    public static readonly SoundDescription Slide = new("抽屉", [Glide(900f, 500f, 0.3f, SoundWave.Noise, 0.18f), Glide(260f, 180f, 0.08f, SoundWave.Sine, 0.4f)]);
    public static readonly SoundDescription Clink = new("冰箱", [Glide(700f, 300f, 0.12f, SoundWave.Sine, 0.4f), Note(22, 0.15f, SoundWave.Sine, 0.2f)]);
    public static readonly SoundDescription Hum = new("冰箱门", [Glide(180f, 240f, 0.2f, SoundWave.Triangle, 0.35f), Glide(1200f, 600f, 0.15f, SoundWave.Noise, 0.12f)]);
    /// <summary>
    /// Three identical strokes stand for the turns of the crank, and the falling noise after them
    /// for the water.
    /// </summary>
    public static readonly SoundDescription Crank = new("摇水井", [Glide(250f, 320f, 0.2f, SoundWave.Square, 0.15f), Glide(250f, 320f, 0.2f, SoundWave.Square, 0.15f), Glide(250f, 320f, 0.2f, SoundWave.Square, 0.15f), Glide(900f, 400f, 0.3f, SoundWave.Noise, 0.2f)]);
    /// <summary>
    /// Long noise sweeps alternate with short low sine thuds, and the slightly different figures
    /// keep the repeats from sounding mechanical.
    /// </summary>
    public static readonly SoundDescription Crackle = new("篝火", [Glide(2500f, 1200f, 0.6f, SoundWave.Noise, 0.16f), Glide(180f, 120f, 0.2f, SoundWave.Sine, 0.25f), Glide(2200f, 1000f, 0.8f, SoundWave.Noise, 0.14f), Glide(200f, 130f, 0.2f, SoundWave.Sine, 0.2f), Glide(2400f, 1300f, 0.7f, SoundWave.Noise, 0.15f)]);
    public static readonly SoundDescription Flip = new("翻画", [Glide(1500f, 800f, 0.12f, SoundWave.Noise, 0.2f), Note(15, 0.12f, SoundWave.Sine, 0.3f)]);
    /// <summary>
    /// Rises and falls back to 500, pauses, then picks up from 500 in a softer wave for the closing
    /// rise to 900.
    /// </summary>
    public static readonly SoundDescription Roar = new("小龙", [Glide(300f, 700f, 0.2f, SoundWave.Square, 0.2f), Glide(700f, 500f, 0.25f, SoundWave.Square, 0.2f), Tone.Rest(0.05f), Glide(500f, 900f, 0.2f, SoundWave.Triangle, 0.3f)]);

    /// <summary>Dance songs for the DJ desk.</summary>
    public static readonly SoundDescription[] DjSongs =
    [
        Song("DJ舞曲1", [0, 0, 4, 0, 5, 0, 4, 2, 0, 0, 4, 0, 6, 5, 4, Rest, 0, 0, 4, 0, 5, 0, 7, 6, 5, 4, 2, 4, 0, Rest, 0, Rest], 128f, -5, SoundWave.Square),
        Song("DJ舞曲2", [2, Rest, 2, 4, 2, Rest, 5, 4, 2, Rest, 2, 4, 1, Rest, 0, Rest, 2, Rest, 2, 4, 5, Rest, 7, 5, 4, 2, 1, 2, 0, Rest, Rest, Rest], 136f, -3, SoundWave.Square),
    ];

    /// <summary>Songs the singing stage's performer sings.</summary>
    public static readonly SoundDescription[] StageSongs =
    [
        Song("唱歌1", [0, 1, 2, 0, 0, 1, 2, 0, 2, 3, 4, Rest, 2, 3, 4, Rest, 4, 5, 4, 3, 2, 0, Rest, Rest, 0, -1, 0, Rest, 0, Rest, Rest, Rest], 110f, 0, SoundWave.Sine),
        Song("唱歌2", [4, 4, 5, 4, 2, Rest, 0, Rest, 1, 2, 3, 2, 1, Rest, Rest, Rest, 4, 4, 5, 4, 2, Rest, 0, Rest, 1, 1, 2, 1, 0, Rest, Rest, Rest], 104f, 2, SoundWave.Triangle),
    ];

    /// <summary>The radio's songs; it never plays one twice in a row, so there are several.</summary>
    public static readonly SoundDescription[] RadioSongs =
    [
        Song("电台歌1", [0, 2, 4, 5, 4, 2, 0, Rest, 1, 3, 5, 3, 1, Rest, Rest, Rest, 2, 4, 6, 4, 2, 0, 1, Rest, 0, Rest, Rest, Rest], 120f, -2, SoundWave.Triangle),
        Song("电台歌2", [5, 4, 2, 4, 5, 5, 5, Rest, 4, 4, 4, Rest, 5, 7, 7, Rest, 5, 4, 2, 4, 5, 5, 5, 5, 4, 4, 5, 4, 2, Rest, Rest, Rest], 116f, 0, SoundWave.Sine),
        Song("电台歌3", [0, Rest, 4, Rest, 2, 3, 4, Rest, 5, Rest, 4, 2, 1, Rest, Rest, Rest, 0, Rest, 4, Rest, 5, 6, 7, Rest, 5, 4, 2, 1, 0, Rest, Rest, Rest], 124f, -4, SoundWave.Square),
    ];

    /// <summary>
    /// Keeps the order of the input, so StageSongs yields two clips with 唱歌2 at index 1. The world
    /// is looked up at each call, not when the class loads, and an empty list gives an empty array.
    /// </summary>
    public static AudioClip[] Clips(SoundDescription[] sounds) => [.. sounds.Select(World.Current.Sound().ClipOf)];

    /// <summary>
    /// Leaves the tone list empty because the theme carries the whole melody, tempo, key and lead
    /// wave.
    /// </summary>
    private static SoundDescription Song(string name, int[] tune, float bpm, int key, SoundWave lead) => new(name, [], new MusicTheme(tune, bpm, key, lead));
}
