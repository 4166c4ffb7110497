/*
 * Checks the objects pets sleep in: how long each holds a pet, where it sets the pet down, its
 * countdown and its answer to taps. The constructor fixes the sleep at three seconds, and Claim
 * then hands a new pet to a spawned item by name. From there the tests only step time and read the
 * pet's status, the item's tag and its colliders. Hold times are counted from the claim and
 * include more than the sleep itself.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Objects.Shared;
using Elfling.Game.Pets;
using Elfling.Game.Platform;

namespace Elfling.Tests.Objects;

public class BedsTests : ObjectsFixture
{
    /// <summary>
    /// Off the origin, so a pet set down at a fixed world point instead of relative to the item
    /// would be caught.
    /// </summary>
    private static readonly Vector3 At = new(0.5f, 0f, -1f);

    public BedsTests()
    {
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        SleepFor(3);
    }

    /// <summary>
    /// Both bounds get the same value, which leaves only one possible sleep length and makes the
    /// timings below repeatable.
    /// </summary>
    private static void SleepFor(int seconds) =>
        World.Current.Tables().nowRuleExcel = new OtherRuleExcel { sleepTimeDownLine = seconds, sleepTimeUpLine = seconds };

    /// <summary>
    /// The default type stands for a pet the player let go over the item; the countdown test passes
    /// the one for a pet that came by itself. The name must match the spawned clone, and the frame
    /// lets the claim be handled before the caller looks.
    /// </summary>
    private Pet Claim(string name, string type = "宠物放手触发互动")
    {
        Pet pet = MakePet(At + new Vector3(1.2f, 0f, 0.5f));
        SendClaim(type, name, pet.transform);
        Host.Frame();
        return pet;
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

    /// <summary>
    /// The hold is pinned to a window of 0.3 seconds: the small bed still has its pet at 9.6 and
    /// has released it by 9.9. The offsets are relative to the item, so the tent at (0.5, 0, -1)
    /// sets its pet down at (1.7, 0, -0.5).
    /// </summary>
    [Theory]
    [InlineData("互动组件/小床", "小床(Clone)", "10170", 9.8f, 0f, 1.5f)]
    [InlineData("互动组件/睡觉沙发", "睡觉沙发(Clone)", "10060", 13f, 0f, 1.5f)]
    [InlineData("互动组件/沙发二", "沙发二(Clone)", "10070", 8.5f, 0f, 1.5f)]
    [InlineData("互动组件/帐篷", "帐篷(Clone)", "10130", 11.8f, 1.2f, 0.5f)]
    public void Use_HoldsThePetItsTime_ThenSetsItDown(string path, string name, string point, float hold, float offX, float offZ)
    {
        PetUseItem item = Spawn<PetUseItem>(path, At);
        Pet pet = Claim(name);
        Assert.Contains(Log, l => l.Contains(point));

        Host.Step(hold - 0.2f);
        Assert.NotEqual(0, pet.status);
        Assert.Equal("beUse", item.tag);
        Host.Step(0.3f);
        Assert.Equal(0, pet.status);
        Assert.Equal("canUse", item.tag);
        Assert.True(Near(At + new Vector3(offX, 0f, offZ), pet.transform.position), $"{pet.transform.position}");
        Assert.Equal(Vector3.one, pet.transform.localScale);
    }

    // A sleep longer than the pet's wait between searches: the wait must not run on while it sleeps.
    [Theory]
    [InlineData("互动组件/小床", "小床(Clone)")]
    [InlineData("互动组件/睡觉沙发", "睡觉沙发(Clone)")]
    [InlineData("互动组件/帐篷", "帐篷(Clone)")]
    public void Waking_AfterALongSleep_ThePetDoesNotHeadStraightBack(string path, string name)
    {
        SleepFor(15);
        PetUseItem item = Spawn<PetUseItem>(path, At);
        Pet pet = Claim(name);
        // Waits at most 80 half seconds, 40 in all, and stops soon after the pet wakes, so the
        // four seconds below are counted from the waking. The check after the loop tells a waking
        // from a timeout.
        for (int i = 0; i < 80 && pet.status != PetStatus.Idle; i++) Host.Step(0.5f);
        Assert.Equal(PetStatus.Idle, pet.status);

        Host.Step(4f);

        Assert.NotEqual(PetStatus.GoingToPlay, pet.status);
        Assert.Equal(PetUseItem.CanUse, item.tag);
        Assert.False(pet.canFind);
    }

    /// <summary>
    /// For the small bed the display is still hidden at 3.25 seconds and shows 03 at 3.35, then 02,
    /// 01 and 00 a second apart. A top of 3 therefore means four readings.
    /// </summary>
    [Theory]
    [InlineData("互动组件/小床", "小床(Clone)", 3.3f, 3)]
    [InlineData("互动组件/睡觉沙发", "睡觉沙发(Clone)", 3.5f, 3)]
    public void Countdown_StartsAtItsTopAndShowsEachSecond_ThenHides(string path, string name, float start, int top)
    {
        var item = Spawn<SleepItem>(path, At);
        Pet pet = Claim(name, "宠物触发互动");
        Host.Step(start - 0.05f);
        Assert.False(item.timeObj!.activeSelf);
        Assert.Equal(4, pet.status);

        var shown = new List<string>();
        for (int i = 0; i <= top; i++)
        {
            // The first step only crosses the start; whole seconds after it keep each reading just
            // past a change of digit.
            Host.Step(i == 0 ? 0.1f : 1f);
            Assert.True(item.timeObj.activeSelf);
            shown.Add(item.timeText!.text);
        }
        Assert.Equal(Enumerable.Range(0, top + 1).Reverse().Select(s => $"00A00A{s:D2} "), shown);
        Assert.Equal(1f, item.timeSlider!.value);
        Host.Step(1f);
        Assert.False(item.timeObj.activeSelf);
    }

    [Fact]
    public void AdultGrowingUp_DuringASleep_ChangesOnlyTheNextSleep()
    {
        var bed = Spawn<SleepBed>("互动组件/小床", At);
        Pet pet = Claim("小床(Clone)");
        Host.Step(0.5f);
        SleepFor(20);
        Bus.Send(new AdultCreated(Vector3.zero, 0));
        // The new length reaches sleepTime with a delay: the old 3 still stands 0.9 seconds after
        // the message, and 20 is there at 1.1.
        Host.Step(0.9f);
        Assert.Equal(3f, bed.sleepTime);
        Host.Step(0.2f);
        Assert.Equal(20f, bed.sleepTime);

        // Brings the total since the claim to about 9.9 seconds, when a three second sleep in this
        // bed is over. A sleep stretched to 20 would still hold the pet.
        Host.Step(9.9f - 1.6f);
        Assert.Equal(0, pet.status);
    }

    [Fact]
    public void BedAndTent_CannotBeFoundDroppedOnOrTapped_WhileInUse()
    {
        var bed = Spawn<SleepBed>("互动组件/小床", At);
        var tent = Spawn<Tabernacle>("互动组件/帐篷", At + new Vector3(-3f, 0f, 0f));
        Claim("小床(Clone)");
        Pet camper = MakePet(new Vector3(-4f, 0f, 0f));
        Bus.Send(new PetWalkedUpToObject("帐篷(Clone)", camper.transform));
        Host.Frame();

        Assert.False(bed.bedCollider!.enabled);
        Assert.False(tent.tentCollider!.enabled);
        // Longer than both holds, 9.8 seconds for the bed and 11.8 for the tent, so both colliders
        // must be back on.
        Host.Step(12f);
        Assert.True(bed.bedCollider.enabled);
        Assert.True(tent.tentCollider.enabled);
    }

    [Theory]
    [InlineData(false, 0.9f)]
    [InlineData(true, 1f)]
    public void TapOnTheSleepingSofa_AlwaysWigglesTheRabbit_ButBouncesOnlyAFreeSofa(bool busy, float smallest)
    {
        var sofa = Spawn<SofaOne>("互动组件/睡觉沙发", At);
        if (busy) Claim("睡觉沙发(Clone)");
        Host.Step(1.5f);

        Host.TapObject("睡觉沙发(Clone)");
        Host.Frame();
        Assert.Equal("点击", sofa.tuziAnim!.GetCurrentAnimatorStateInfo(0).name);
        // The bounce returns to full size, so its lowest point has to be caught frame by frame.
        // Starting from 1 lets a busy sofa that never shrinks report exactly 1.
        float least = 1f;
        for (int i = 0; i < 30; i++)
        {
            Host.Frame();
            least = MathF.Min(least, sofa.transform.localScale.x);
        }
        Assert.Equal(smallest, least, 3);
    }

    [Fact]
    public void TapOnAFreeTent_SqueezesItsBody()
    {
        var tent = Spawn<Tabernacle>("互动组件/帐篷", At);
        // Only this child is squeezed; the root keeps its scale, which the last check confirms.
        Transform body = tent.transform.GetChild(1);

        Host.TapObject("帐篷(Clone)");
        float least = 1f;
        for (int i = 0; i < 30; i++)
        {
            Host.Frame();
            least = MathF.Min(least, body.localScale.x);
        }
        Assert.Equal(0.9f, least, 3);
        Assert.Equal(Vector3.one, tent.transform.localScale);
    }
}
