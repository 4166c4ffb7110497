/*
 * Drives pets through headless frames and checks how walking, talking, play objects, weight,
 * feeding and the idle interval change their status, timers and messages. Each test spawns pets
 * with NewPet, which already runs one frame, then advances with Host.Step or StepUntil and reads
 * the pet's fields or the messages in Posted. Status 0 is standing, 1 walking and 2 running to a
 * walk point, 5 talking, 6 heading for a play object and 7 being held in place. Step lengths sit
 * just before or just after a threshold, so changing a timer in the pet means changing them here.
 */
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;

namespace Elfling.Tests.Pets;

public class PetLifeTests : PetLifeFixture
{
    /// <summary>
    /// Out of contact range, so two pets can both wait out their ready time without starting a
    /// talk.
    /// </summary>
    private static readonly Vector3 Far = new(6f, 0f, 0f);

    // Steps until the pet's status is <paramref name="status"/> or the time runs out; the seconds it took.
    private float StepUntil(Pet pet, int status, float limit)
    {
        // Time is summed per frame, so a pet already in the wanted status gives 0, and a result at
        // or above the limit means it never got there. Callers therefore assert that the result is
        // below the limit.
        float t = 0f;
        while (pet.status != status && t < limit)
        {
            Host.Frame();
            t += HeadlessHost.DefaultFrame;
        }
        return t;
    }

    /// <summary>
    /// The tag decides what happens on arrival: "canUse" makes the pet ask for the object, "beUse"
    /// sends it away. The object has no collider, so tests hand it to pet.Find themselves.
    /// </summary>
    private static GameObject PlayObject(string tag, Vector3 at)
    {
        var item = new GameObject("秋千(Clone)") { tag = tag };
        item.transform.position = at;
        return item;
    }

    /// <summary>
    /// The wait is bracketed by 3.9 and 4.1 seconds. Either gait may be picked, so the speed and
    /// animation are checked against whichever status came out.
    /// </summary>
    [Fact]
    public void IdlePet_WalksToAWalkPointAfterFourSeconds_AtItsGait_AndStandsOnArrival()
    {
        World.Current.Island().movePos = [new Vector3(2f, 0f, 0f), new Vector3(-2f, 0f, 1f)];
        Pet pet = NewPet(Vector3.zero);

        Host.Step(3.9f);
        Assert.Equal(0, pet.status);
        Host.Step(0.2f);

        Assert.Contains(pet.status, new[] { 1, 2 });
        Assert.Equal(pet.status == 1 ? 0.6f : 1.2f, pet.meshAgent!.speed);
        Assert.Contains(pet.nowPos, World.Current.Island().movePos);
        Assert.Equal(pet.status == 1 ? "走路" : "跑步", State(pet));
        // The longest case is the second point, about 2.24 units away, which takes some 3.7
        // seconds at 0.6 per second, well inside the limit.
        Assert.True(StepUntil(pet, 0, 8f) < 8f);
        Assert.True(Vector3.Distance(pet.transform.position, pet.nowPos) < 0.4f);
        Assert.Equal("待机", State(pet));
    }

    [Fact]
    public void WalkingPet_GivesUpAfterTwentySeconds_AndStandsStill()
    {
        // Too far to reach in twenty seconds even at a run.
        World.Current.Island().movePos = [new Vector3(30f, 0f, 0f)];
        // At the running speed of 1.2 the 30 units need 25 seconds, so the time limit ends the
        // walk first at either gait.
        Pet pet = NewPet(Vector3.zero);
        Host.Step(4.1f);
        Assert.Contains(pet.status, new[] { 1, 2 });

        // The walk began at about four seconds and 4.1 have been stepped, so roughly 19.9 of the
        // twenty remain.
        Assert.InRange(StepUntil(pet, 0, 21f), 19.7f, 20.1f);
        Vector3 stopped = pet.transform.position;
        // Half a second is shorter than the four-second wait, so no new walk can begin and hide a
        // pet that is still sliding.
        Host.Step(0.5f);
        Assert.Equal(stopped, pet.transform.position);
    }

    /// <summary>
    /// The pet stands one unit away from the points, so it is not kept still by having arrived.
    /// Nine seconds covers two full waits, and neither may start a walk.
    /// </summary>
    [Fact]
    public void WalkPoints_ThatAllEqualTheTarget_LeaveThePetStanding()
    {
        World.Current.Island().movePos = [Vector3.zero, Vector3.zero];
        Pet pet = NewPet(new Vector3(1f, 0f, 0f));

        Host.Step(9f);

        Assert.Equal(0, pet.status);
    }

    /// <summary>
    /// The pets are 0.7 apart, which counts as touching, and talkNeedTime in the rule rows makes
    /// them ready after ten seconds. The steps then follow the script: the first line after about
    /// one second, the answer two seconds later, the end two seconds after that.
    /// </summary>
    [Fact]
    public void TwoReadyPets_Touching_Talk_StarterSaysTheLowLines_ThenBothGoBackToIdle()
    {
        Pet a = NewPet(Vector3.zero);
        Pet b = NewPet(new Vector3(0.7f, 0f, 0f));
        Host.Step(10.1f);

        Assert.Equal((5, 5), (a.status, b.status));
        // Both pets hold the same pair, with the starter as A_pet, and their agents are off so
        // that neither walks away in mid-talk.
        Assert.Same(a, a.A_pet);
        Assert.Same(a, b.A_pet);
        Assert.Same(b, a.B_pet);
        Assert.Equal((false, false), (a.meshAgent!.enabled, b.meshAgent!.enabled));

        Host.Step(1.1f);
        Assert.Equal(StarterWords, a.speech!.text!.text);
        Assert.True(a.speech.text.gameObject.activeSelf);
        // The blend value is the animatorId of talk row 10.
        Assert.Equal(2f, a.petAnim!.GetFloat("blend"));
        // Line 10 always shows its face.
        Assert.Contains(a.GetComponentsInChildren<PetLook>(), l => l.bgs[0]!.activeSelf);
        Host.Step(2f);
        Assert.Equal(PartnerWords, b.speech!.text!.text);

        Host.Step(2f);
        // Ending the talk must undo all of it on both pets. An agent left disabled would keep a
        // pet from walking, and talkCanCount left false would keep it from getting ready again.
        foreach (Pet p in new[] { a, b })
        {
            Assert.Equal(0, p.status);
            Assert.False(p.isTalk);
            Assert.True(p.talkCanCount);
            Assert.Equal(0.3f, p.collider!.radius);
            Assert.True(p.meshAgent!.enabled);
        }
    }

    /// <summary>
    /// Status 6 may join, so a talk can draw a pet away from its walk to a play object, while 3, 4,
    /// 5 and 7 refuse and keep their status.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(7, false)]
    [InlineData(3, false)]
    [InlineData(6, true)]
    [InlineData(0, true)]
    public void Partner_JoinsATalk_OnlyWhenNotHeldAsleepTalkingOrOnAnObject(int partnerStatus, bool joins)
    {
        Pet a = NewPet(Vector3.zero);
        Pet b = NewPet(Far);
        Host.Step(10.1f);
        Assert.True(a.canTalk);
        b.status = partnerStatus;

        // The partner is moved only after its status is set, so the first contact already meets
        // the status under test.
        b.transform.position = new Vector3(0.7f, 0f, 0f);
        Host.Step(0.1f);

        Assert.Equal(joins, a.isTalk);
        Assert.Equal(joins ? 5 : partnerStatus, b.status);
        // A refused starter stays ready for the next pet it meets.
        Assert.Equal(!joins, a.canTalk);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    public void PetHeldAsleepOrOnAnObject_NeverStartsATalk(int starterStatus)
    {
        Pet a = NewPet(Vector3.zero);
        Pet b = NewPet(Far);
        Host.Step(10.1f);
        a.status = starterStatus;
        // The second pet is idle and would be ready by now; without this it could start the talk
        // itself and the test would not be about the first one.
        b.canTalk = false;

        b.transform.position = new Vector3(0.7f, 0f, 0f);
        Host.Step(0.1f);

        Assert.Equal((starterStatus, 0), (a.status, b.status));
        Assert.False(a.isTalk || b.isTalk);
    }

    /// <summary>
    /// The ten-second wait turns on canFind and, with it, the finder's own CanFind. The find itself
    /// is made by hand with pet.Find.
    /// </summary>
    [Fact]
    public void ReadyPet_FindsAPlayObjectAfterTenSeconds_AndAsksForItOnArrival()
    {
        Pet pet = NewPet(Vector3.zero);
        GameObject swing = PlayObject("canUse", new Vector3(4f, 0f, 0f));
        Host.Step(9.9f);
        Assert.False(pet.canFind);
        Host.Step(0.2f);
        Assert.True(pet.canFind);
        Assert.True(pet.petFindItem!.CanFind);

        pet.Find(swing);
        Assert.Equal(6, pet.status);
        Assert.True(StepUntil(pet, 0, 10f) < 10f);
        // The request is posted on arrival and reaches listeners at a later pump, hence one more
        // frame.
        Host.Frame();

        PetWalkedUpToObject asked = Assert.Single(Posted.OfType<PetWalkedUpToObject>());
        // The message carries the object's name, "(Clone)" included, and not the object itself.
        Assert.Equal(("秋千(Clone)", pet.transform), (asked.Item, asked.Pet));
        Assert.True(pet.canFind);
        Assert.InRange(Voice(pet), 1, 4);
    }

    /// <summary>
    /// Twenty-five seconds is past the twenty at which a walk to a walk point gives up, and 40
    /// units is too far to have arrived.
    /// </summary>
    [Fact]
    public void WalkToAPlayObject_HasNoTimeLimit_UnlikeAWalkToAWalkPoint()
    {
        Pet pet = NewPet(Vector3.zero);
        GameObject far = PlayObject("canUse", new Vector3(40f, 0f, 0f));
        Host.Step(10.1f);

        pet.Find(far);
        Host.Step(25f);

        Assert.Equal(6, pet.status);
        Assert.Equal("走路", State(pet));
        Assert.True(pet.transform.position.x > 10f, "still on its way");
    }

    /// <summary>
    /// Here canFind is cleared, so the pet must wait again before searching, whereas arriving at a
    /// free object leaves it set.
    /// </summary>
    [Fact]
    public void BusyPlayObject_OnArrival_SendsThePetBackToItsSearchDelay()
    {
        Pet pet = NewPet(Vector3.zero);
        GameObject swing = PlayObject("beUse", new Vector3(3f, 0f, 0f));
        Host.Step(10.1f);

        pet.Find(swing);
        StepUntil(pet, 0, 10f);

        Assert.Equal((0, false, 3f), (pet.status, pet.canFind, pet.animIdelTime));
        Assert.Equal(0, Count<PetWalkedUpToObject>());
    }

    [Fact]
    public void InterruptedWalkToAnObject_KeepsCanFind_SoThePetSearchesNoMoreUntilStandOut()
    {
        Pet pet = NewPet(Vector3.zero);
        GameObject swing = PlayObject("canUse", new Vector3(8f, 0f, 0f));
        Host.Step(10.1f);
        pet.Find(swing);
        Host.Frame();
        // Puts the finder in the state of having made its find. Only a fresh run of the wait turns
        // it on again, and that wait does not run while canFind is still set.
        pet.petFindItem!.CanFind = false;

        // A talk cuts the walk short.
        pet.status = 5;
        pet.TalkOver();
        Host.Step(15f);
        Assert.True(pet.canFind);
        Assert.False(pet.petFindItem.CanFind);

        // StandOut clears canFind, which lets the ten-second wait run again and switch the finder
        // back on.
        pet.Stand();
        pet.StandOut();
        Assert.False(pet.canFind);
        Host.Step(10.1f);
        Assert.True(pet.petFindItem.CanFind);
    }

    /// <summary>
    /// The pet is ready to search when the offer comes. Refusing it clears canFind but leaves the
    /// status alone.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    public void FindOffer_ToAHeldOrTalkingPet_IsRefused_AndTheWaitStartsAgain(int status)
    {
        Pet pet = NewPet(Vector3.zero);
        Host.Step(10.1f);
        if (status == 7) pet.Stand();
        else pet.status = status;

        pet.Find(PlayObject("canUse", Far));

        Assert.Equal(status, pet.status);
        Assert.False(pet.canFind);
    }

    /// <summary>
    /// Kind 1001 loses 0.1 a minute: from 0.15 above the minimum it falls to 0.05 above, and the
    /// next drop is cut off at the minimum. Ten meals of 0.2 would add 2.0, far over the 0.5
    /// between the two bounds, so the maximum holds. Each meal records its point even when the
    /// weight no longer grows.
    /// </summary>
    [Fact]
    public void Weight_DropsEachMinuteDownToTheMinimum_AndEatingStopsAtTheMaximum()
    {
        Pet pet = NewPet(Vector3.zero);
        pet.weight = pet.minWeight + 0.15f;

        Host.Step(60.1f);
        Assert.Equal(pet.minWeight + 0.05f, pet.weight, 4);
        Host.Step(60f);
        Assert.Equal(pet.minWeight, pet.weight);

        for (int i = 0; i < 10; i++) pet.Eat();
        Assert.Equal(pet.maxWeight, pet.weight);
        Assert.Equal(10, PointsRecorded("10030"));
    }

    [Fact]
    public void FeedingRequest_OnThePetOrItsFinder_SetsDownTheBowlAndHoldsThePet()
    {
        Pet pet = NewPet(new Vector3(1f, 0f, 0f));

        // Sent to the finder's transform and not the pet's own, since a drop may land on either.
        // The frame after it delivers the message, and a second one delivers PetFed.
        Host.World.Bus().Send(new FoodDroppedOnPet(pet.petFindItem!.transform));
        Host.Frame();

        Assert.Equal(7, pet.status);
        GameObject bowl = Object.FindObjectOfType<PetFeed>()!.gameObject;
        Assert.Equal(pet.transform.position + new Vector3(0f, 0f, 0.2f), bowl.transform.position);
        Host.Frame();
        Assert.Equal(1, Count<PetFed>());
        Assert.Equal("喂食", State(pet));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void FeedingRequest_ForAPetThatIsNotStandingOrWalking_GetsNoBowl_AndThePetShakesItsHead(int status)
    {
        Pet pet = NewPet(Vector3.zero);
        pet.status = status;
        PetPose pose = pet.GetComponent<PetPose>()!;
        // The angle between where the pose says the pet faces and where its model is really
        // turned. DeltaAngle wraps, so 359 and 1 degrees count as 2 apart.
        float Turned() => MathF.Abs(Mathf.DeltaAngle(pose.current.yaw, pose.model!.localEulerAngles.y));

        Host.World.Bus().Send(new FoodDroppedOnPet(pet.transform));
        Host.Step(0.1f);

        Assert.Equal(status, pet.status);
        Assert.Null(Object.FindObjectOfType<PetFeed>());
        Assert.Equal(0, Count<PetFed>());
        // The head shake is under way after 0.1 seconds and must have returned to the pose by 1.1.
        Assert.True(Turned() > 5f);
        Host.Step(1f);
        Assert.True(Turned() < 0.01f);
    }

    /// <summary>
    /// Two adults fall in the third rule band, whose interval is 32, while an empty record gives
    /// 30. Reloading selects the new row, but a living pet copies it only two seconds after
    /// AdultCreated, so 1.9 seconds still shows 30.
    /// </summary>
    [Fact]
    public void NewAdult_TwoSecondsLater_TakesTheIdleIntervalOfTheNewRuleRow()
    {
        Pet pet = NewPet(Vector3.zero);
        Host.Step(2.1f);
        Assert.Equal(30f, pet.idelLookShowTimeLIne);
        Record.petKeepInfors = [new PetKeepInfor { id = 1001 }, new PetKeepInfor { id = 1002 }];
        Reload();

        Host.World.Bus().Send(new AdultCreated(Vector3.zero, 0));
        Host.Step(1.9f);
        Assert.Equal(30f, pet.idelLookShowTimeLIne);
        Host.Step(0.2f);

        Assert.Equal(32f, pet.idelLookShowTimeLIne);
    }
}
