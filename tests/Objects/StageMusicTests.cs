/*
 * Checks the pieces that play songs (DJ desk, concert stage and radio) and how they share the
 * sound with the background music. The constructor switches music on and starts the background
 * track, and Background then reads that track's volume: 1 when it plays alone, 0.2 under a piece's
 * song. A pet's claim sent over the bus starts the desk and the stage, while a tap starts the
 * radio. Each test then steps simulated time to just before or just after the change it checks.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.Objects;
using Elfling.Game.Pets;
using Elfling.Game.Platform;

namespace Elfling.Tests.Objects;

public class StageMusicTests : ObjectsFixture
{
    public StageMusicTests()
    {
        // The switch goes on before the track is asked for. The test that wants silence turns it
        // off again before it makes its radio.
        World.Current.Save().date.music = 1;
        Host.World.Sound().PlayBgMusic();
    }

    private static float Background => World.Current.Sound().GetClipSource(World.Current.Sound().Clip(1)!)!.volume;

    private Radio MakeRadio()
    {
        GameObject radio = HomeProps.Radio(World.Current.Containers().playObjectParent!, new Vector3(3f, 0f, 0f));
        // A frame passes before the radio is handed out, so its start-up code has run by the first
        // tap.
        Host.Frame();
        return radio.GetComponent<Radio>()!;
    }

    // The radio answers when its first hop is over.
    private void TapRadio()
    {
        Host.TapObject("收音机");
        Host.Step(0.35f);
    }

    [Theory]
    [InlineData("宠物触发互动", false)]
    [InlineData("宠物放手触发互动", true)]
    public void DjDesk_PerformsTheSameShow_WalkedUpOrDropped_WithThePartyGlassesOnlyDuringIt(string type, bool point)
    {
        // The tests here that look for a point number in Log make this bridge first. Disabling it
        // keeps its per-frame code from running.
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        DJ desk = Spawn<DJ>(DJModel.Path, Vector3.zero);
        Pet pet = MakePet(new Vector3(1f, 0f, 0f));
        GameObject party = pet.glasses[3];
        // glassNum is 0 before the show and checked again after it, which proves that the party
        // glasses are only lent and never reach the pet's kept data.
        pet.petKeepInfor!.glassNum = 0;
        SendClaim(type, "DJ(Clone)", pet.transform);
        Host.Frame();

        Host.Step(1.5f);
        Assert.Equal("dj进入", State(pet));
        Assert.Equal(25, pet.petAnim!.GetInteger("move"));
        Assert.True(party.activeSelf);
        Assert.True(desk.Effect!.activeSelf);
        Assert.True(desk.audioSource!.isPlaying && desk.audioSource.loop);
        Assert.Equal(0.2f, Background, 3);

        // This is 21.2 s after the claim. Song, effect and glasses are over, but status is still
        // 7: the pet is let go within the next two seconds.
        Host.Step(19.7f);
        Assert.False(party.activeSelf);
        Assert.False(desk.Effect.activeSelf);
        Assert.False(desk.audioSource.isPlaying);
        Assert.Equal(1f, Background, 3);
        Assert.Equal(7, pet.status);

        Host.Step(2f);
        Assert.Equal(0, pet.status);
        Assert.Equal("canUse", desk.tag);
        Assert.Equal(0, pet.petKeepInfor.glassNum);
        Assert.Equal(point, Log.Exists(l => l.Contains("10130")));
    }

    [Fact]
    public void Stage_SingsForFifteenSeconds_FacingTheAudience_ThenSetsThePetDownBeside()
    {
        Concert stage = Spawn<Concert>(ConcertModel.Path, Vector3.zero);
        Pet pet = MakePet(new Vector3(1f, 0f, 0f));
        pet.transform.eulerAngles = new Vector3(0f, 120f, 0f);
        Bus.Send(new PetDroppedOnObject("唱歌台(Clone)", pet.transform));
        Host.Frame();

        Host.Step(1f);
        Assert.Equal("唱歌开始", State(pet));
        // DeltaAngle measures the shortest turn, so a yaw of 359.99 also counts as facing 0.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, pet.transform.eulerAngles.y), 1);
        Assert.True(stage.Effect!.activeSelf);
        Assert.True(stage.audioSources[0].isPlaying);

        // 1 + 14.1 s lands just past the end of the fifteen-second song.
        Host.Step(14.1f);
        Assert.False(stage.audioSources[0].isPlaying);
        Assert.False(stage.Effect.activeSelf);
        Host.Step(2f);
        Assert.Equal(0, pet.status);
        Assert.Equal("canUse", stage.tag);
        Assert.True(Vector3.Distance(new Vector3(1.5f, 0f, 0f), pet.transform.position) < 0.01f);
    }

    [Fact]
    public void Radio_NeverPlaysASongTwiceInARow_AndItsFirstSongIsNeverSongZero()
    {
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        Radio radio = MakeRadio();
        var played = new List<int>();
        for (int i = 0; i < 12; i++)
        {
            TapRadio();
            played.Add(Array.IndexOf(radio.audioClips, radio.audioSources[0].clip));
        }

        Assert.NotEqual(0, played[0]);
        // Twelve songs give eleven neighbouring pairs, and no pair may hold the same index twice.
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(12, Log.Count(l => l.Contains("10200")));
    }

    [Fact]
    public void Radio_TappedWhilePlaying_StartsTheNextSongAtOnce_AndKeepsItsNotesGoing()
    {
        Radio radio = MakeRadio();
        AudioSource source = radio.audioSources[0];
        TapRadio();
        AudioClip first = source.clip!;
        Host.Step(2f);

        TapRadio();
        Assert.NotSame(first, source.clip);
        // The first song would be past 2 s by now, so a time under 0.5 s shows a fresh start.
        Assert.True(source.time < 0.5f);
        Assert.True(radio.effect!.activeSelf);

        // TapRadio has already used part of the song, so stepping its full length is sure to pass
        // its end.
        Host.Step(source.clip!.length);
        Assert.False(source.isPlaying);
        Assert.False(radio.effect.activeSelf);
        Assert.False(radio.anim!.GetBool("move"));
        Assert.Equal(1f, Background, 3);
    }

    [Fact]
    public void Radio_WithTheMusicSwitchOff_DancesWithoutASound()
    {
        World.Current.Save().date.music = 0;
        Radio radio = MakeRadio();

        TapRadio();

        Assert.True(radio.effect!.activeSelf);
        Assert.True(radio.anim!.GetBool("move"));
        Assert.False(radio.audioSources[0].isPlaying);
    }

    [Fact]
    public void ASecondMusicObject_StopsTheFirstSong_SoTwoNeverPlayTogether()
    {
        Radio radio = MakeRadio();
        Concert stage = Spawn<Concert>(ConcertModel.Path, Vector3.zero);
        TapRadio();
        Assert.True(radio.audioSources[0].isPlaying);

        Bus.Send(new PetDroppedOnObject("唱歌台(Clone)", MakePet(new Vector3(1f, 0f, 0f)).transform));
        Host.Frame();

        Assert.False(radio.audioSources[0].isPlaying);
        Assert.True(stage.audioSources[0].isPlaying);
        // The radio's stop must not bring the background back to full volume, because the stage's
        // song still holds it down.
        Assert.Equal(0.2f, Background, 3);
    }
}
