/*
 * Checks what an AudioSource plays, for how long and how loud, without making a sound. The
 * constructor installs a backend that keeps the latest list of voices handed to it, and the tests
 * step the host and then read either the source's own state or that list. A voice's volume is the
 * final one, after source, listener, distance and effects scaling. The backend is a static
 * setting, so Dispose puts the silent one back after each test.
 */
namespace Elfling.Tests.Engine;

public sealed class AudioSourceTests : IDisposable
{
    private sealed class RecordingBackend : IAudioBackend
    {
        public AudioVoice[] Last = [];
        /// <summary>
        /// Copies the list, so what a test reads is the state at that sync even if the caller goes
        /// on changing its list.
        /// </summary>
        public void Sync(IReadOnlyList<AudioVoice> voices) => Last = voices.ToArray();
    }

    private readonly HeadlessHost _host = new();
    private readonly RecordingBackend _backend = new();
    private readonly AudioClip _halfSecond = AudioClip.Create("pop", 0.5f);

    public AudioSourceTests() => AudioSettings.backend = _backend;

    public void Dispose() => AudioSettings.backend = NullAudioBackend.Instance;

    private static AudioSource Source(Vector3? at = null)
    {
        var go = new GameObject("speaker", typeof(AudioSource));
        go.transform.position = at ?? Vector3.zero;
        return go.GetComponent<AudioSource>()!;
    }

    /// <summary>
    /// The clip must end after the same half second whether the game is at normal speed, stopped or
    /// three times as fast.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(3f)]
    public void Clip_StopsAfterItsLength_InUnscaledTime(float timeScale)
    {
        Time.timeScale = timeScale;
        AudioSource source = Source();
        source.clip = _halfSecond;
        source.Play();
        Assert.True(source.isPlaying);

        _host.Step(0.45f);
        Assert.True(source.isPlaying);
        Assert.Equal(0.45f, source.time, 3);
        _host.Step(0.05f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void LoopedClip_KeepsPlayingAndWraps_UntilStopped()
    {
        AudioSource source = Source();
        source.clip = _halfSecond;
        source.loop = true;
        source.Play();

        _host.Step(1.2f);
        Assert.True(source.isPlaying);
        // 1.2 s into a 0.5 s loop is two full passes and 0.2 s, and time reports only the part
        // within the current pass.
        Assert.Equal(0.2f, source.time, 3);

        source.Stop();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void OneShots_Overlap_AndTheSourcePlaysUntilTheLastEnds()
    {
        AudioSource source = Source();
        source.volume = 0.8f;
        source.PlayOneShot(_halfSecond, 0.5f);
        _host.Step(0.25f);
        source.PlayOneShot(AudioClip.Create("long", 1f));
        _host.Frame();

        // The first shot is 0.8 * 0.5 = 0.4 and the second, with no scale given, takes the
        // source's 0.8. The two voices run side by side.
        Assert.Equal([0.4f, 0.8f], _backend.Last.Select(v => MathF.Round(v.volume, 3)));
        _host.Step(0.25f);
        // The first shot has now had its half second. The second started at 0.25 s and lasts one
        // second, so it remains until the next step.
        Assert.Single(_backend.Last);
        Assert.True(source.isPlaying);
        _host.Step(0.75f);
        Assert.False(source.isPlaying);
        Assert.Empty(_backend.Last);
    }

    /// <summary>
    /// A backend can tell a restart from a continued sound only by the voice's id, so Play must
    /// give a new one even for the same clip. One frame later the time is exactly one frame, which
    /// shows that it began at zero.
    /// </summary>
    [Fact]
    public void Play_RestartsFromTheBeginning_AsANewVoice()
    {
        AudioSource source = Source();
        source.clip = _halfSecond;
        source.Play();
        _host.Step(0.3f);
        long first = _backend.Last.Single().id;

        source.Play();
        _host.Frame();

        Assert.NotEqual(first, _backend.Last.Single().id);
        Assert.Equal(HeadlessHost.DefaultFrame, source.time, 4);
    }

    /// <summary>
    /// Two separate pauses hold the clip, the source's own and then the listener's. Only the two
    /// 0.2 s steps with neither in force count, giving 0.4 s.
    /// </summary>
    [Fact]
    public void PauseAndListenerPause_HoldTheClip_WhereItIs()
    {
        AudioSource source = Source();
        source.clip = _halfSecond;
        source.Play();
        _host.Step(0.2f);

        source.Pause();
        _host.Step(1f);
        Assert.False(source.isPlaying);
        source.UnPause();
        AudioListener.pause = true;
        _host.Step(1f);
        // Under the listener's pause the voice stays in the list, marked as paused, and is not
        // dropped.
        Assert.True(_backend.Last.Single().paused);
        AudioListener.pause = false;
        _host.Step(0.2f);

        Assert.True(source.isPlaying);
        Assert.Equal(0.4f, source.time, 3);
    }

    [Fact]
    public void DeactivatingTheObject_StopsIt_AndPlayOnAwakeStartsItAgain()
    {
        // The clip is set inside the template's builder, so the copy can start by itself: no test
        // line calls Play.
        var template = new Template("bird", () =>
        {
            var go = new GameObject("bird", typeof(AudioSource));
            go.GetComponent<AudioSource>()!.clip = AudioClip.Create("song", 2f);
            return go;
        });
        AudioSource source = Object.Instantiate(template).GetComponent<AudioSource>()!;
        Assert.True(source.isPlaying);

        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
        source.gameObject.SetActive(true);
        Assert.True(source.isPlaying);
    }

    /// <summary>
    /// Two different causes, a disabled source and then a missing clip, each give one warning and
    /// no exception.
    /// </summary>
    [Fact]
    public void DisabledSource_DoesNotPlay_AndSaysWhy()
    {
        var warnings = new List<string>();
        Debug.AddSink((level, text) => { if (level == LogLevel.Warning) warnings.Add(text); });
        AudioSource source = Source();
        source.clip = _halfSecond;
        source.enabled = false;

        source.Play();
        source.enabled = true;
        source.clip = null;
        source.Play();

        Assert.False(source.isPlaying);
        Assert.Equal(2, warnings.Count);
    }

    /// <summary>
    /// Full volume up to a distance of 1, then one over the distance, so 4 gives 0.25. The blend
    /// mixes this with the flat volume: at 0.5 it is 0.5 * 1 + 0.5 * 0.25 = 0.625. At 1000 the
    /// formula would still give 0.001, so the expected 0 means that far sounds are cut off.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 1f)]
    [InlineData(1f, 0.5f, 1f)]
    [InlineData(1f, 4f, 0.25f)]
    [InlineData(1f, 1000f, 0f)]
    [InlineData(0.5f, 4f, 0.625f)]
    public void SpatialSource_FadesWithItsDistanceToTheListener(float spatialBlend, float distance, float expected)
    {
        new GameObject("ears", typeof(AudioListener)).transform.position = new Vector3(distance, 0, 0);
        AudioSource source = Source();
        source.spatialBlend = spatialBlend;
        source.PlayOneShot(_halfSecond);

        _host.Frame();

        Assert.Equal(expected, _backend.Last.Single().volume, 4);
    }

    [Fact]
    public void MuteAndMasterVolume_ScaleWhatIsHeard()
    {
        AudioSource source = Source();
        source.PlayOneShot(_halfSecond);
        AudioListener.volume = 0.5f;
        _host.Frame();
        Assert.Equal(0.5f, _backend.Last.Single().volume, 4);

        source.mute = true;
        _host.Frame();
        Assert.Equal(0f, _backend.Last.Single().volume);
        // Muting changes only the volume; the voice stays in the list and its clip keeps running.
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void EffectsVolume_ScalesEverySourcesEffects_ButLeavesMusicAlone()
    {
        // This clip's description carries a MusicTheme, which sets it apart from the plain effect
        // clip below.
        AudioClip theme = AudioClip.Create("tune", 2f, new SoundDescription("tune", [], new MusicTheme([0, 2], 120f, 0, SoundWave.Sine)));
        AudioSource music = Source(), effects = Source();
        music.clip = theme;
        music.Play();
        effects.clip = _halfSecond;
        effects.Play();
        effects.PlayOneShot(_halfSecond, 0.5f);

        AudioListener.effectsVolume = 0f;
        _host.Frame();

        Assert.Equal(1f, _backend.Last.Single(v => v.clip == theme).volume);
        Assert.All(_backend.Last.Where(v => v.clip == _halfSecond), v => Assert.Equal(0f, v.volume));
        // The volume is applied afresh on each frame, so voices already playing come back at 1 and
        // 0.5.
        AudioListener.effectsVolume = 1f;
        _host.Frame();
        Assert.Equal([1f, 0.5f], _backend.Last.Where(v => v.clip == _halfSecond).Select(v => v.volume));
    }

    /// <summary>
    /// 4000 samples at 8000 per second last 0.5 s. A clip made from a length alone has no samples,
    /// and a length that is not a number is refused.
    /// </summary>
    [Fact]
    public void Clip_FromSamples_TakesItsLengthFromTheirCount()
    {
        AudioClip clip = AudioClip.Create("beep", 8000, new float[4000]);

        Assert.Equal(0.5f, clip.length);
        Assert.True(clip.hasSamples);
        Assert.NotEqual(clip.id, _halfSecond.id);
        Assert.False(_halfSecond.hasSamples);
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("bad", float.NaN));
    }
}
