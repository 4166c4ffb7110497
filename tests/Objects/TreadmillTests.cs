/*
 * Checks the treadmill from claim to release, and the speeds that taps step through. Left alone,
 * the pet walks for fourteen seconds and is then jumped back to where it came from; each accepted
 * tap raises CurRunCount, and the fourth throws the pet off. A speed accepts no tap during its
 * first second, so the tests step time between taps. As in the other claim tests, status 7 and the
 * tag "beUse" mark the time of use.
 */
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;
using Elfling.Game.Platform;

namespace Elfling.Tests.Objects;

public class TreadmillTests : ObjectsFixture
{
    private const string Name = "跑步机(Clone)";
    /// <summary>
    /// Off both axes and close enough for a walk-up claim, so a return to this exact point cannot
    /// be confused with some fixed spot beside the machine.
    /// </summary>
    private static readonly Vector3 Spot = new(1.2f, 0f, 0.8f);
    private readonly PaoBuJI _treadmill;

    public TreadmillTests() => _treadmill = Spawn<PaoBuJI>("互动组件/跑步机", Vector3.zero);

    private Pet Claimed(string type = "宠物触发互动")
    {
        Pet pet = MakePet(Spot);
        SendClaim(type, Name, pet.transform);
        Host.Frame();
        return pet;
    }

    private float RunSpeed => _treadmill.anim!.GetFloat("RunSpeed");

    [Fact]
    public void Untouched_ThePetWalksFourteenSeconds_AndIsJumpedBackToWhereItStood()
    {
        Pet pet = Claimed();

        Host.Step(1.5f);
        Assert.Equal("走路", State(pet));
        Assert.Equal(1f, RunSpeed);
        Assert.Equal(-90f, Mathf.DeltaAngle(0f, pet.transform.eulerAngles.y), 1);
        Assert.True(Vector3.Distance(new Vector3(0.1f, 0.16f, 0f), pet.transform.position) < 0.01f);
        // 14.9 s after the claim the belt still runs, and 0.2 s later it stands. The walk itself
        // starts about a second in, when the pet is on the belt.
        Host.Step(13.4f);
        Assert.Equal(1f, RunSpeed);

        Host.Step(0.2f);
        Assert.Equal(0f, RunSpeed);
        // The belt has stopped, but the pet is still being brought back, so pet and treadmill must
        // both stay taken until the next step.
        Host.Step(1.7f);
        Assert.Equal(7, pet.status);
        Assert.Equal("beUse", _treadmill.tag);
        Host.Step(0.3f);
        Assert.Equal(0, pet.status);
        Assert.Equal("canUse", _treadmill.tag);
        Assert.True(Vector3.Distance(Spot, pet.transform.position) < 0.01f);
    }

    [Fact]
    public void Drop_RecordsTheTreadmillPoint_AndComesBackToTheGroundBelowTheDrop()
    {
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        // The pet is let go 1.5 above the floor. It must return to the same x and z but at height
        // 0, not into the air.
        Pet pet = MakePet(new Vector3(3f, 1.5f, 0f));
        Bus.Send(new PetDroppedOnObject(Name, pet.transform));
        Host.Frame();

        Assert.Equal(7, pet.status);
        Assert.Contains(Log, l => l.Contains("10130"));
        Host.Step(18f);
        Assert.Equal(0, pet.status);
        Assert.True(Vector3.Distance(new Vector3(3f, 0f, 0f), pet.transform.position) < 0.01f);
    }

    [Fact]
    public void FourTaps_RunThroughTheSpeeds_AndTheLastThrowsThePetOff()
    {
        Pet pet = Claimed();
        (int Count, float Run, string State, bool Lines1, bool Lines2)[] expected =
        [
            (2, 1.2f, "跑步", false, false),
            (3, 2f, "跑步", true, false),
            (4, 2f, "跑步", true, true),
        ];
        // The count starts at 1, and the first tap has to wait until that speed is a second old.
        // The 1.1 s after each tap in the loop serves the same purpose.
        Host.Step(1.2f);
        foreach (var step in expected)
        {
            Host.TapObject(Name);
            Host.Step(1.1f);
            Assert.Equal(step.Count, _treadmill.CurRunCount);
            Assert.Equal(step.Run, RunSpeed);
            Assert.Equal(step.State, State(pet));
            Assert.Equal(step.Lines1, _treadmill.EffectNeed1!.activeSelf);
            Assert.Equal(step.Lines2, _treadmill.EffectNeed2!.activeSelf);
        }
        // The third and fourth speeds share RunSpeed 2; the second set of lines, checked in the
        // loop, tells them apart.
        Assert.Equal(2f, pet.petAnim!.speed);
        Assert.Equal("跑步机快跑", _treadmill.sounds!.audioSource!.clip!.name);

        Host.TapObject(Name);
        Host.Step(1.3f);
        Assert.Equal(0, pet.status);
        Assert.Equal("摔倒", State(pet));
        Assert.Equal(1f, pet.petAnim.speed);
        Assert.True(Vector3.Distance(Spot, pet.transform.position) < 0.01f);
        Assert.False(_treadmill.EffectNeed1!.activeSelf);
        // The pet is already free, but the treadmill is not. This tap must neither start it nor
        // shorten its pause, which ends between 4.1 and 4.3 s after the throw.
        Host.TapObject(Name);
        Host.Step(2.8f);
        Assert.Equal("beUse", _treadmill.tag);
        Assert.Equal(0, _treadmill.CurRunCount);
        Host.Step(0.2f);
        Assert.Equal("canUse", _treadmill.tag);
    }

    [Fact]
    public void Tap_InTheFirstSecondOfASpeed_IsIgnored_OneSecondLaterItIsTaken()
    {
        Claimed();
        Host.Step(0.5f);
        Host.TapObject(Name);
        Host.Step(0.9f);
        Assert.Equal(1, _treadmill.CurRunCount);

        // This tap, 1.4 s after the claim, is taken. The next comes half a second later and is
        // ignored; the last, 1.2 s after this one, is taken again.
        Host.TapObject(Name);
        Host.Step(0.5f);
        Host.TapObject(Name);
        Host.Step(0.2f);
        Assert.Equal(2, _treadmill.CurRunCount);
        Host.Step(0.5f);
        Host.TapObject(Name);
        Host.Frame();
        Assert.Equal(3, _treadmill.CurRunCount);
    }

    [Theory]
    [InlineData(false, 1.1f)]
    [InlineData(true, 1.2f)]
    public void Tap_OnAFreeTreadmill_BouncesItFromItsRestingSize(bool panel, float smallestExpected)
    {
        World.Current.Panels().havePanel = panel;
        Assert.Equal(1.2f, _treadmill.transform.localScale.x);

        Host.TapObject(Name);
        // Starts above the resting size of 1.2, so that the row with an open panel measures 1.2
        // itself.
        float smallest = 2f;
        for (int i = 0; i < 30; i++)
        {
            Host.Frame();
            smallest = MathF.Min(smallest, _treadmill.transform.localScale.x);
        }

        Assert.Equal(smallestExpected, smallest, 3);
        Assert.Equal(1.2f, _treadmill.transform.localScale.x, 4);
    }
}
