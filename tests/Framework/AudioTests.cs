using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Framework;

namespace Elfling.Tests.Framework;

public class AudioTests
{
    private readonly HeadlessHost _host = new();
    private readonly AudioManager _audio;

    public AudioTests()
    {
        _audio = new GameObject("AudioManager").AddComponent<AudioManager>();
        GameDate.Instance.date.music = 1;
        GameDate.Instance.date.se = 1;
    }

    private static AudioSource[] Sources => SoundManager.Instance!.GetComponents<AudioSource>();

    private static int Playing(int id) => Sources.Count(s => s.isPlaying && s.clip == SoundBank.Clip(id));

    [Fact]
    public void PlayBgMusic_Twice_PlaysOneLoop_AndAfterStopRestartsFromTheBeginning()
    {
        _audio.PlayBgMusic();
        _host.Step(1f);
        _audio.PlayBgMusic();
        Assert.Equal(1, Playing(1));
        AudioSource source = SoundManager.Instance!.GetClipSource(SoundBank.Clip(1)!)!;
        Assert.True(source.loop);
        Assert.True(source.time > 0.9f);

        _audio.StopBgMusci();
        Assert.Equal(0, Playing(1));
        _audio.PlayBgMusic();

        Assert.Equal(1, Playing(1));
        Assert.Equal(0f, SoundManager.Instance.GetClipSource(SoundBank.Clip(1)!)!.time);
    }

    [Fact]
    public void NinthCopyOfAOneShot_IsSilent_WhileEightStillPlay()
    {
        for (int i = 0; i < 9; i++) _audio.PlayNoLoopMusic(14, 1f);
        Assert.Equal(8, Playing(14));

        _host.Step(SoundBank.Clip(14)!.length + 0.1f);
        Assert.Equal(0, Playing(14));
        _audio.PlayNoLoopMusic(14, 1f);
        Assert.Equal(1, Playing(14));
    }

    [Fact]
    public void OneShotBurst_KeepsAFewSources_AndDropsTheExtraOnesOnceTheyEnd()
    {
        for (int i = 0; i < 8; i++) _audio.PlayNoLoopMusic(14, 1f);
        Assert.Equal(8, Sources.Length);

        _host.Step(SoundBank.Clip(14)!.length + 0.1f);

        Assert.Equal(4, Sources.Length);
        Assert.All(Sources, s => Assert.Null(s.clip));
    }

    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(1, 0, 1, 0)]
    public void Switches_GateLoopsAndOneShots_Separately(int music, int se, int loopsPlaying, int clicksPlaying)
    {
        GameDate.Instance.date.music = music;
        GameDate.Instance.date.se = se;

        _audio.PlayLoopMusic(3, 1f);
        _audio.ClickButtonMusic();

        Assert.Equal(loopsPlaying, Playing(3));
        Assert.Equal(clicksPlaying, Playing(0));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void SoundSwitch_IsOnForAnyValueButZero_InEveryPlaceThatAsks(int se, bool on)
    {
        GameDate.Instance.date.se = se;
        new GameObject("next scene's sound").AddComponent<AudioManager>();

        _audio.ClickButtonMusic();

        Assert.Equal(on, SoundSwitches.SoundOn);
        Assert.Equal(on ? 1 : 0, Playing(0));
        Assert.Equal(on ? 1f : 0f, AudioListener.effectsVolume);
    }

    [Fact]
    public void ToggleSound_SilencesEveryEffect_AtOnce_AndBringsThemBack()
    {
        SoundSwitches.ToggleSound();
        Assert.Equal(0, GameDate.Instance.date.se);
        Assert.Equal(0f, AudioListener.effectsVolume);

        SoundSwitches.ToggleSound();
        Assert.Equal(1f, AudioListener.effectsVolume);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(31)]
    public void MusicSwitchedBackOn_PlaysTheScenesOwnLoop(int gameLoop)
    {
        GameDate.Instance.date.music = 0;
        _audio.StopBgMusci();
        _audio.PlayLoopMusic(gameLoop, 1f);
        Assert.Equal(0, Playing(gameLoop));

        SoundSwitches.ToggleMusic();

        Assert.Equal(1, Playing(gameLoop));
        Assert.Equal(0, Playing(1));
    }

    [Fact]
    public void StopBgMusci_StopsEveryLoop_EvenWithMusicSwitchedOff()
    {
        foreach (int id in new[] { 1, 2, 3, 4, 31 }) _audio.PlayLoopMusic(id, 0.5f);
        GameDate.Instance.date.music = 0;

        _audio.StopBgMusci();

        Assert.DoesNotContain(Sources, s => s.isPlaying);
    }

    [Fact]
    public void Loop_KeepsPlayingAcrossASceneLoad_AndANewSceneDoesNotStartItTwice()
    {
        SceneManager.Register("audio-next", () => new GameObject("AudioManager", typeof(AudioManager)));
        _audio.PlayBgMusic();

        SceneManager.LoadScene("audio-next");
        _host.Frame();
        Assert.NotSame(_audio, AudioManager.Instance);
        AudioManager.Instance!.PlayBgMusic();

        Assert.Equal(1, Playing(1));
    }

    [Fact]
    public void EveryLoadedScene_GetsASoundFront_WithoutAddingASecond()
    {
        GameBoot.RegisterAll();
        SceneManager.Register("audio-bare", () => new GameObject("x"));
        SceneManager.Register("audio-own", () => new GameObject("AudioManager", typeof(AudioManager)));

        SceneManager.LoadScene("audio-bare");
        _host.Frame();
        Assert.True(AudioManager.Instance);
        Assert.NotSame(_audio, AudioManager.Instance);

        SceneManager.LoadScene("audio-own");
        _host.Frame();
        Assert.Single(Object.FindObjectsOfType<AudioManager>());
    }

    [Fact]
    public void PlayClip_CallsBackAtTheNaturalEnd_ButNotWhenStopped()
    {
        AudioClip clip = SoundBank.Clip(37)!, other = SoundBank.Clip(25)!;
        int ended = 0, stopped = 0;
        SoundManager.Instance!.PlayClip(clip, 1f, false, () => ended++);
        SoundManager.Instance.PlayClip(other, 1f, false, () => stopped++);
        SoundManager.Instance.StopClip(other);

        _host.Step(clip.length + 0.1f);

        Assert.Equal(1, ended);
        Assert.Equal(0, stopped);
        Assert.Null(SoundManager.Instance.GetClipSource(clip));
    }

    [Fact]
    public void UnknownSoundId_IsLoggedAndSilent()
    {
        var warnings = new List<string>();
        Debug.AddSink((level, text) => { if (level == LogLevel.Warning) warnings.Add(text); });

        _audio.PlayNoLoopMusic(9, 1f);
        _audio.PlayNoLoopMusic(99, 1f);

        Assert.Equal(2, warnings.Count);
        Assert.Empty(Sources);
    }

    [Fact]
    public void EveryClip_CarriesItsDescription_ForTheSoundBackend()
    {
        foreach ((int id, SoundDescription sound) in SoundBank.Sounds)
        {
            AudioClip clip = SoundBank.Clip(id)!;
            Assert.Same(sound, clip.recipe);
            Assert.True(clip.length > 0f, $"sound {id} has no length");
        }
        Assert.Equal([1, 2, 3, 4, 31], SoundBank.Sounds.Where(s => s.Value.Loop).Select(s => s.Key).ToArray());
    }
}
