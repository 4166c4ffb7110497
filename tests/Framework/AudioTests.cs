/*
 * Checks which sounds play, how many copies, and how the saved music and effect switches govern
 * them. Calls go through the AudioManager, while results are read from the audio sources on the
 * current world's sound player. Clips end as the host steps time, so tests that wait for an end
 * step a little past the clip's length.
 */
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
        _audio = _host.World.Sound();
        // Both switches start on, so a test that expects silence has to turn one off itself.
        World.Current.Save().date.music = 1;
        World.Current.Save().date.se = 1;
    }

    /// <summary>
    /// Fetched afresh on each use, because the player adds and removes sources as sounds start and
    /// end.
    /// </summary>
    private static AudioSource[] Sources => World.Current.Sound().Player!.GetComponents<AudioSource>();

    private static int Playing(int id) => Sources.Count(s => s.isPlaying && s.clip == World.Current.Sound().Clip(id));

    /// <summary>
    /// The position past 0.9 seconds shows that the second call left the running loop alone. After
    /// a stop, the loop begins again at 0.
    /// </summary>
    [Fact]
    public void PlayBgMusic_Twice_PlaysOneLoop_AndAfterStopRestartsFromTheBeginning()
    {
        _audio.PlayBgMusic();
        _host.Step(1f);
        _audio.PlayBgMusic();
        Assert.Equal(1, Playing(1));
        AudioSource source = World.Current.Sound().GetClipSource(World.Current.Sound().Clip(1)!)!;
        Assert.True(source.loop);
        Assert.True(source.time > 0.9f);

        _audio.StopBgMusci();
        Assert.Equal(0, Playing(1));
        _audio.PlayBgMusic();

        Assert.Equal(1, Playing(1));
        Assert.Equal(0f, World.Current.Sound().GetClipSource(World.Current.Sound().Clip(1)!)!.time);
    }

    /// <summary>
    /// At most eight copies of a clip sound together, and the ninth call is dropped, not queued.
    /// Once they have ended, the clip can play again.
    /// </summary>
    [Fact]
    public void NinthCopyOfAOneShot_IsSilent_WhileEightStillPlay()
    {
        for (int i = 0; i < 9; i++) _audio.PlayNoLoopMusic(14, 1f);
        Assert.Equal(8, Playing(14));

        _host.Step(World.Current.Sound().Clip(14)!.length + 0.1f);
        Assert.Equal(0, Playing(14));
        _audio.PlayNoLoopMusic(14, 1f);
        Assert.Equal(1, Playing(14));
    }

    /// <summary>
    /// Eight sources grow for the burst; afterwards four remain, with their clips cleared for
    /// reuse.
    /// </summary>
    [Fact]
    public void OneShotBurst_KeepsAFewSources_AndDropsTheExtraOnesOnceTheyEnd()
    {
        for (int i = 0; i < 8; i++) _audio.PlayNoLoopMusic(14, 1f);
        Assert.Equal(8, Sources.Length);

        _host.Step(World.Current.Sound().Clip(14)!.length + 0.1f);

        Assert.Equal(4, Sources.Length);
        Assert.All(Sources, s => Assert.Null(s.clip));
    }

    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(1, 0, 1, 0)]
    public void Switches_GateLoopsAndOneShots_Separately(int music, int se, int loopsPlaying, int clicksPlaying)
    {
        World.Current.Save().date.music = music;
        World.Current.Save().date.se = se;

        _audio.PlayLoopMusic(3, 1f);
        _audio.ClickButtonMusic();

        Assert.Equal(loopsPlaying, Playing(3));
        Assert.Equal(clicksPlaying, Playing(0));
    }

    /// <summary>
    /// The value 2 is there to catch a comparison with 1. The switch is read in three ways: the
    /// manager's property, an actual click sound, and the effects volume after a scene load.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void SoundSwitch_IsOnForAnyValueButZero_InEveryPlaceThatAsks(int se, bool on)
    {
        GameBoot.RegisterAll();
        SceneManager.Register("audio-switch", () => new GameObject("x"));
        World.Current.Save().date.se = se;

        SceneManager.LoadScene("audio-switch");
        _host.Frame();
        _audio.ClickButtonMusic();

        Assert.Equal(on, _audio.SoundSwitchOn);
        Assert.Equal(on ? 1 : 0, Playing(0));
        Assert.Equal(on ? 1f : 0f, AudioListener.effectsVolume);
    }

    [Fact]
    public void ToggleSound_SilencesEveryEffect_AtOnce_AndBringsThemBack()
    {
        _audio.ToggleSound();
        Assert.Equal(0, World.Current.Save().date.se);
        Assert.Equal(0f, AudioListener.effectsVolume);

        _audio.ToggleSound();
        Assert.Equal(1f, AudioListener.effectsVolume);
    }

    /// <summary>
    /// A loop asked for while music is off stays silent but is remembered, so switching music on
    /// starts that loop and not the background one.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(31)]
    public void MusicSwitchedBackOn_PlaysTheScenesOwnLoop(int gameLoop)
    {
        World.Current.Save().date.music = 0;
        _audio.StopBgMusci();
        _audio.PlayLoopMusic(gameLoop, 1f);
        Assert.Equal(0, Playing(gameLoop));

        _audio.ToggleMusic();

        Assert.Equal(1, Playing(gameLoop));
        Assert.Equal(0, Playing(1));
    }

    [Fact]
    public void StopBgMusci_StopsEveryLoop_EvenWithMusicSwitchedOff()
    {
        foreach (int id in new[] { 1, 2, 3, 4, 31 }) _audio.PlayLoopMusic(id, 0.5f);
        // Switched off only after the loops have started, so stopping must not depend on the
        // switch.
        World.Current.Save().date.music = 0;

        _audio.StopBgMusci();

        Assert.DoesNotContain(Sources, s => s.isPlaying);
    }

    /// <summary>
    /// The load is followed by one frame before the new scene asks for the same music; the count
    /// must stay at one.
    /// </summary>
    [Fact]
    public void Loop_KeepsPlayingAcrossASceneLoad_AndANewSceneDoesNotStartItTwice()
    {
        SceneManager.Register("audio-next", () => new GameObject("x"));
        _audio.PlayBgMusic();

        SceneManager.LoadScene("audio-next");
        _host.Frame();
        _host.World.Sound().PlayBgMusic();

        Assert.Equal(1, Playing(1));
    }

    [Fact]
    public void EveryLoadedScene_PlaysThroughTheWorldsOneSoundPlayer()
    {
        GameBoot.RegisterAll();
        SceneManager.Register("audio-bare", () => new GameObject("x"));
        _audio.ClickButtonMusic();

        SceneManager.LoadScene("audio-bare");
        _host.Frame();
        _host.World.Sound().ClickButtonMusic();

        // The click begun before the load is still sounding, so both are counted on the one
        // player.
        Assert.Equal(2, Playing(0));
        Assert.Single(Object.FindObjectsOfType<SoundPlayer>());
    }

    [Fact]
    public void PlayClip_CallsBackAtTheNaturalEnd_ButNotWhenStopped()
    {
        AudioClip clip = World.Current.Sound().Clip(37)!, other = World.Current.Sound().Clip(25)!;
        int ended = 0, stopped = 0;
        World.Current.Sound().PlayClip(clip, 1f, false, () => ended++);
        World.Current.Sound().PlayClip(other, 1f, false, () => stopped++);
        World.Current.Sound().StopClip(other);

        // Runs past the first clip's end. The other was stopped by hand, so its callback must stay
        // unheard.
        _host.Step(clip.length + 0.1f);

        Assert.Equal(1, ended);
        Assert.Equal(0, stopped);
        Assert.Null(World.Current.Sound().GetClipSource(clip));
    }

    /// <summary>
    /// Neither id has a clip: each call logs one warning and creates no source.
    /// </summary>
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
            AudioClip clip = World.Current.Sound().Clip(id)!;
            Assert.Same(sound, clip.recipe);
            Assert.True(clip.length > 0f, $"sound {id} has no length");
        }
        // Pins which ids are loops; adding one to the sound bank means updating this list.
        Assert.Equal([1, 2, 3, 4, 31], SoundBank.Sounds.Where(s => s.Value.Loop).Select(s => s.Key).ToArray());
    }
}
