namespace Elfling.Game.Pets;

/// <summary>
/// The adult pet's voices by index: eating (0), noticing a toy (1 to 4), little calls (5 to 10),
/// being pressed (11 to 16), snoring (17, 18), three talk voices (19 to 24, 25 to 30, 31 to 35)
/// and being taken by an object (36 to 41). Each family is one call at several pitches.
/// </summary>
public static class PetVoices
{
    public static readonly SoundDescription[] All =
    [
        new("吃东西", [Chirp(330f, 280f, 0.07f, SoundWave.Square), Tone.Rest(0.08f), Chirp(310f, 260f, 0.07f, SoundWave.Square), Tone.Rest(0.08f), Chirp(340f, 290f, 0.09f, SoundWave.Square)]),
        .. Family("发现玩具", 4, 700f, i => [Chirp(i, i * 1.6f, 0.12f), Chirp(i * 1.6f, i * 1.5f, 0.08f)]),
        .. Family("叫声", 6, 600f, i => [Chirp(i, i * 1.25f, 0.1f, SoundWave.Triangle)]),
        .. Family("被按下", 6, 900f, i => [Chirp(i, i * 1.4f, 0.06f), Chirp(i * 1.4f, i * 1.1f, 0.1f)]),
        // Long and low with a rest, so the looped snore breathes.
        .. Family("打呼", 2, 140f, i => [new Tone(i, i * 0.8f, 0.9f, SoundWave.Noise, 0.12f), new Tone(i * 1.4f, i * 1.6f, 0.5f, SoundWave.Triangle, 0.15f), Tone.Rest(0.7f)]),
        .. Family("说话甲", 6, 420f, Babble),
        .. Family("说话乙", 6, 520f, Babble),
        .. Family("说话丙", 5, 640f, Babble),
        .. Family("被带走", 6, 500f, i => [Chirp(i, i * 2f, 0.25f), Chirp(i * 2f, i * 1.7f, 0.1f)]),
    ];

    private static Tone Chirp(float fromHz, float toHz, float seconds, SoundWave wave = SoundWave.Sine) => new(fromHz, toHz, seconds, wave, 0.35f);

    // Three little syllables that go up, down and up again.
    private static Tone[] Babble(float hz) =>
        [Chirp(hz, hz * 1.2f, 0.09f, SoundWave.Triangle), Tone.Rest(0.04f), Chirp(hz * 1.1f, hz * 0.9f, 0.09f, SoundWave.Triangle), Tone.Rest(0.04f), Chirp(hz, hz * 1.3f, 0.12f, SoundWave.Triangle)];

    // Members of a family step up a whole tone each, so no two sound the same.
    private static IEnumerable<SoundDescription> Family(string name, int count, float baseHz, Func<float, Tone[]> call) =>
        Enumerable.Range(0, count).Select(k => new SoundDescription(name + (k + 1), call(baseHz * MathF.Pow(2f, k / 6f))));
}
