/*
 * Checks the panel that offers to shorten an egg's countdown, both when the reward is taken and
 * when the panel is closed. Open sets up an egg whose wait depends on the number of kinds owned,
 * and then the panel on top of it. The tests tap buttons by name and read the panel, the egg and
 * the posted messages.
 */
using Elfling.Game.Framework;
using Elfling.Game.Pets;

namespace Elfling.Tests.Pets;

public class PetTimeDownPanelTests : PetsFixture
{
    private PetEggControl _egg = null!;

    private PetTimeDownPanel Open(int ownedKinds)
    {
        // The kinds come first because they set the egg's wait, and the egg must be counting
        // before the panel opens and shows its time.
        OwnKinds(ownedKinds);
        _egg = Spawn<PetEggControl>("宠物蛋", "宠物岛/宠物蛋");
        _egg.InforRead(0);
        World.Current.Island().timeDownPetId = 0;
        return Spawn<PetTimeDownPanel>(PetTimeDownPanel.PoolName, "UI/" + PetTimeDownPanel.PoolName);
    }

    /// <summary>
    /// With four kinds the wait is two minutes and the reward fifteen, so the time left is held at
    /// zero and the countdown ends.
    /// </summary>
    [Fact]
    public void Reward_OnAShortWait_ShowsZeroAfter_AndEndsTheCountdown()
    {
        PetTimeDownPanel panel = Open(4);

        Assert.Equal("00A02A00 ", panel.texts[0]!.text);
        Assert.Equal("15", panel.ReduceTimes!.text);
        Assert.Equal("00A00A00 ", panel.texts[1]!.text);
        Assert.Same(Resources.LoadSprite("UI/蛋/jinglingdan1"), panel.images[0]!.sprite);
        Assert.Same(Resources.LoadSprite("UI/幼年/1"), panel.images[1]!.sprite);
        Assert.True(World.Current.Panels().havePanel);

        Host.TapObject("adButton");
        // Messages arrive at a pump, so the reward and the request that follows it need more than
        // one frame.
        Host.Frame();
        Host.Frame();

        Assert.True(WasPosted<EggTimeCutRequest>());
        Assert.False(panel.gameObject.activeSelf);
        Assert.False(World.Current.Panels().havePanel);
        Assert.False(_egg.inTimeCount);
        Assert.Equal(1, PointsRecorded("10230"));
    }

    [Fact]
    public void Close_HidesThePanel_WithoutAReward()
    {
        PetTimeDownPanel panel = Open(10); // two hours: a reward would take 25 minutes
        Assert.Equal("25", panel.ReduceTimes!.text);

        Host.TapObject("closeButton");
        Host.Frame();

        Assert.False(panel.gameObject.activeSelf);
        Assert.False(World.Current.Panels().havePanel);
        Assert.True(_egg.inTimeCount);
        Assert.False(WasPosted<EggTimeCut>());
    }
}
