/*
 * Drives the island's tappable and self-moving creatures through a headless host and checks their
 * timing, pay and state. A test places a template, fixes Random.Source where a draw matters, then
 * taps by object name and steps the clock to just before and just after the moment under test. Pay
 * is read from the GoldEarned messages gathered by the fixture's recorder. Template roots are
 * tapped under a name ending in "(Clone)", which Instantiate adds.
 */
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Objects.Shared;
using Elfling.Game.Pets;

namespace Elfling.Tests.Objects;

public class CreatureTests : ObjectsFixture
{
    /// <summary>
    /// Counts messages, not coins: one message with an amount of 3 would still give 1.
    /// </summary>
    private int Gold() => Count<GoldEarned>();

    /// <summary>
    /// Moves the root but returns a component that may sit on a child, so the returned transform
    /// need not be the one that was placed.
    /// </summary>
    private static T Place<T>(string path, Vector3 at) where T : Component
    {
        GameObject go = Object.Instantiate(Resources.LoadTemplate(path)!);
        go.transform.position = at;
        return go.GetComponentInChildren<T>()!;
    }

    // The bird's 3 in 10: a draw of 7 or more pays, decided at the tap.
    [Fact]
    public void Bird_TappedWhileBusy_AnswersWithASqueeze_AndKeepsItsSize()
    {
        Bird bird = Place<Bird>("场景/小鸟", Vector3.zero);
        Host.Frame();
        float rest = bird.transform.localScale.x;
        Host.TapObject("小鸟(Clone)");
        // Five seconds fall inside the six-second reaction, so the next tap meets a busy bird; the
        // last check comes at about 5.45 s, before the tag can clear.
        Host.Step(5f);

        Host.TapObject("小鸟(Clone)");
        Host.Step(0.05f);
        Assert.True(bird.transform.localScale.x < rest);
        Host.Step(0.4f);
        Assert.Equal(rest, bird.transform.localScale.x, 4);
        Assert.Equal(TapCreature.Busy, bird.tag);
    }

    [Fact]
    public void Parasol_TappedOnItsCanopy_RocksAtOnce_AndComesBackToRest()
    {
        EnjoyTheCool parasol = Place<EnjoyTheCool>("场景/乘凉", Vector3.zero);
        Host.Frame();
        Transform canopy = parasol.transform.Find("伞面")!;

        // Aims at the canopy's own position on screen instead of tapping the root by name, so the
        // hit has to work through that child.
        Host.Tap(Camera.main!.WorldToScreenPoint(canopy.position));
        Host.Step(0.1f);
        // DeltaAngle folds the angle into -180 to 180: a lean stored as 355 reads as -5, and a
        // rest stored as 359.9999 reads as about 0.
        Assert.NotEqual(0f, Mathf.DeltaAngle(0f, parasol.transform.localEulerAngles.z), 1);
        Host.Step(1f);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, parasol.transform.localEulerAngles.z), 3);
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    public void Bird_Tap_ReactsForSixSeconds_IgnoringTaps_AndPaysByTheDrawAtTheTap(int draw, int paid)
    {
        Bird bird = Place<Bird>("场景/小鸟", Vector3.zero);
        Host.Frame();
        Random.Source = new FixedDraw(draw);

        Host.TapObject("小鸟(Clone)");
        Host.Frame();
        Assert.Equal(TapCreature.Busy, bird.tag);
        Assert.Equal(paid, Gold());
        Host.Step(3f);
        // A draw of 9 would pay, so if this second tap were accepted the count would rise above
        // the expected one in both rows.
        Random.Source = new FixedDraw(9);
        Host.TapObject("小鸟(Clone)");
        Host.Frame();
        Assert.Equal(paid, Gold());
        Assert.Equal("stand3", bird.dragonAnim!.AnimationState.currentAnimation);

        // About 6.1 s after the first tap. Had the ignored tap restarted the reaction, the bird
        // would still be busy here.
        Host.Step(3.1f);
        Assert.Equal(TapCreature.AtRest, bird.tag);
        Assert.Equal("stand1", bird.dragonAnim.AnimationState.currentAnimation);
    }

    /// <summary>
    /// goldAfter is the delay in seconds from tap to pay, with -1 for a creature that pays nothing;
    /// busyFor is the length of the reaction.
    /// </summary>
    [Theory]
    [InlineData("场景/松鼠", "松鼠(Clone)", 1f, 4f)]
    [InlineData("场景/草丛", "草丛(Clone)", 0f, 8f)]
    [InlineData("场景/木桶", "木桶(Clone)", -1f, 2f)]
    [InlineData("场景/小滑梯", "小滑梯(Clone)", -1f, 7f)]
    public void TapCreature_PaysWhenItShould_AndRestsAgainAfterItsReaction(string path, string name, float goldAfter, float busyFor)
    {
        TapCreature creature = Place<TapCreature>(path, Vector3.zero);
        Host.Frame();
        Assert.Equal(TapCreature.AtRest, creature.tag);
        Random.Source = new FixedDraw(9);

        Host.TapObject(name);
        if (goldAfter >= 0f)
        {
            Host.Step(goldAfter + 0.05f);
            Assert.Equal(1, Gold());
        }
        // Stops 0.15 to 0.2 s before the reaction ends. For the squirrel 1.05 + (4 - 0.2 - 1) =
        // 3.85 s, still busy, and the next 0.3 s reach 4.15 s, at rest. A goldAfter of -1 counts
        // as 0 here, because the step above was skipped.
        Host.Step(busyFor - 0.2f - MathF.Max(goldAfter, 0f));
        Assert.Equal(TapCreature.Busy, creature.tag);
        Host.Step(0.3f);
        Assert.Equal(TapCreature.AtRest, creature.tag);
        // Checked only after the whole reaction, so a late payment would be caught too.
        if (goldAfter < 0f) Assert.Equal(0, Gold());
    }

    [Fact]
    public void TapCreature_WhileAPanelIsOpen_DoesNothing()
    {
        TapCreature squirrel = Place<TapCreature>("场景/松鼠", Vector3.zero);
        Host.Frame();
        // The open panel must block the tap itself: the tag is read straight after it, with no
        // frame in between.
        World.Current.Panels().havePanel = true;

        Host.TapObject("松鼠(Clone)");

        Assert.Equal(TapCreature.AtRest, squirrel.tag);
    }

    [Fact]
    public void Fish_PaysOnTheFirstTap_ThenNotUntilMoreThanTenSecondsHavePassed()
    {
        Place<Fish>("场景/鱼", Vector3.zero);
        Host.Frame();

        Host.TapObject("鱼(Clone)");
        Assert.Equal(1, Gold());
        Assert.Single(World.Current.Containers().effectParent!.Cast<Transform>(), t => t.gameObject.activeSelf && t.name == "吐泡泡(Clone)");
        // At 9.5 s the tap earns nothing, and 0.6 s later, at 10.1 s, it pays. The refused tap
        // therefore must not restart the wait.
        Host.Step(9.5f);
        Host.TapObject("鱼(Clone)");
        Assert.Equal(1, Gold());
        Host.Step(0.6f);
        Host.TapObject("鱼(Clone)");
        Assert.Equal(2, Gold());
    }

    [Fact]
    public void Crab_TappedTwiceWithinASecond_StaysFlippedUntilFiveSecondsAndAQuarter()
    {
        Crab crab = Place<Crab>("场景/螃蟹", Vector3.zero);
        Host.Frame();
        Random.Source = new FixedDraw(0);

        Host.TapObject("螃蟹(Clone)");
        Host.Step(0.5f);
        Host.TapObject("螃蟹(Clone)");
        // Brackets the turn back at 5.25 s: the crab is still flipped at 5.0 s and upright at 5.4
        // s. The tap at 0.5 s neither shortens the time nor pays again.
        Host.Step(4.5f);
        Assert.True(crab.IsClickThis);
        Host.Step(0.4f);

        Assert.False(crab.IsClickThis);
        Assert.Equal(1, Gold());
    }

    [Fact]
    public void Crab_TappedAgainAfterASecond_TurnsBackAtOnce_AndStillMayPay()
    {
        Crab crab = Place<Crab>("场景/螃蟹", Vector3.zero);
        Host.Frame();
        Random.Source = new FixedDraw(0);

        Host.TapObject("螃蟹(Clone)");
        Host.Step(1.1f);
        // The first of these taps comes 1.1 s after the flip and turns the crab back. The one
        // right behind it must not flip it again or earn a second payment.
        Host.TapObject("螃蟹(Clone)");
        Host.TapObject("螃蟹(Clone)");
        Host.Step(0.3f);

        Assert.False(crab.IsClickThis);
        Assert.Equal(1, Gold());
    }

    [Fact]
    public void Crab_AfterTenIdleLoops_WalksOutAndBack()
    {
        // Starts away from the origin, so that coming back to x = 2 cannot be confused with a
        // reset to zero.
        Crab crab = Place<Crab>("场景/螃蟹", new Vector3(2f, 0f, 0f));
        Random.Source = new FixedDraw(0);
        Host.Step(15.2f);
        Assert.True(crab.IsWalk);
        Assert.False(crab.Canclick);

        Host.Step(4.2f);
        Assert.False(crab.IsWalk);
        Assert.Equal(2f, crab.transform.position.x, 2);
    }

    [Fact]
    public void Balloon_LetGoEvenOverAPanel_FliesTenUp_AndComesBack()
    {
        Ballon balloon = Place<Ballon>("场景/气球", new Vector3(1f, 0f, 0f));
        Host.Frame();
        // Unlike the squirrel, which ignores taps while a panel is open, the balloon has to fly
        // regardless.
        World.Current.Panels().havePanel = true;
        Random.Source = new FixedDraw(9);

        Host.TapObject("气球(Clone)");
        Host.Step(5f);
        Assert.False(balloon.canClick);
        Assert.True(balloon.transform.position.y > 3f);
        Assert.Equal(1, Gold());

        // 10.2 s after the tap the flight is over, and the position must match the start exactly,
        // without a tolerance.
        Host.Step(5.2f);
        Assert.True(balloon.canClick);
        Assert.Equal(new Vector3(1f, 0f, 0f), balloon.transform.position);
    }

    [Fact]
    public void LittleAnimal_ComesOutAfterFiveSeconds_ATapSendsItOff_AndTheSharedTimerShortensTheNextWait()
    {
        LittleAnimal animal = Place<LittleAnimal>("场景/罐子小动物", Vector3.zero);
        Random.Source = new FixedDraw(0);
        Host.Step(5.7f);
        Assert.False(animal.inGlass);
        Assert.True(animal.canClick);

        Host.Step(3f);
        // Taps the animal by its own name, not the name of the placed root. It has been out for
        // about 3 s, and canClick drops at once, so a second tap cannot send it off again.
        Host.TapObject("小动物");
        Assert.False(animal.canClick);
        Host.Step(7.3f);
        Assert.True(animal.inGlass);
        Assert.Equal(new Vector3(0f, 0.05f, 0f), animal.transform.position);
        // countTime is not cleared when a tap cuts the outing short, so the wait inside the jar
        // starts from about 3 instead of 0.
        Assert.True(animal.countTime > 2.9f, "the 3 s out are kept for the next wait");
    }

    [Fact]
    public void Door_OpensWhileAPetIsInIt_AndShutsBehindIt()
    {
        Door door = Place<Door>("场景/门", Vector3.zero);
        Pet pet = MakePet(new Vector3(0f, 0f, 0f));
        Host.Step(0.2f);
        Assert.Equal("OpenDoor", door.Anim!.GetCurrentAnimatorStateInfo(0).name);

        // Moving the pet away is enough to shut the door; no message is sent. The closing state
        // then gives way to Idle within a second.
        pet.transform.position = new Vector3(5f, 0f, 0f);
        Host.Step(0.2f);
        Assert.Equal("CloseDoor", door.Anim.GetCurrentAnimatorStateInfo(0).name);
        Host.Step(1f);
        Assert.Equal("Idle", door.Anim.GetCurrentAnimatorStateInfo(0).name);
    }

    [Fact]
    public void Butterfly_FliesBetweenItsFarPoints_AndWithTooFewOfThemStaysPut()
    {
        ButterFly butterfly = Place<ButterFly>("场景/蝴蝶", new Vector3(9f, 0f, 0f));
        Host.Step(2.2f);
        Assert.True(butterfly.canFindPos.TrueForAll(p => p.x > 8f));
        // The target is one of the candidates with its height set to 0, so the candidates are
        // flattened the same way before comparing.
        Assert.Contains(butterfly.tarGetPos, butterfly.canFindPos.Select(p => new Vector3(p.x, 0f, p.z)));
        // Arrived, it picks another point, even from a source that always draws the same number.
        Random.Source = new FixedDraw(butterfly.findId);
        Vector3 first = butterfly.tarGetPos;
        // Ends the running flight first; otherwise the tween could move the butterfly off the
        // target before arrival is noticed.
        butterfly.transform.DOKill();
        butterfly.transform.position = first;
        Host.Frame();
        Assert.NotEqual(first, butterfly.tarGetPos);

        GameObject lonely = Object.Instantiate(Resources.LoadTemplate("场景/蝴蝶")!);
        // A single far point leaves nowhere else to fly, so a line is logged and the butterfly
        // stays at the origin.
        lonely.GetComponent<ButterFly>()!.findPos = [new Vector3(9f, 0f, 0f)];
        Host.Step(2.2f);
        Assert.Contains(Log, l => l.Contains("needs two"));
        Assert.Equal(Vector3.zero, lonely.transform.position);
    }

    [Fact]
    public void CoolingSpot_IsFreeForPets_AndTakesNone()
    {
        Place<EnjoyTheCool>("场景/乘凉", Vector3.zero);
        Pet pet = MakePet(new Vector3(0.5f, 0f, 0f));

        Bus.Send(new PetWalkedUpToObject("乘凉(Clone)", pet.transform));
        Host.Frame();

        Assert.Equal("canUse", GameObject.Find("乘凉(Clone)")!.tag);
        // Status 7 marks a pet held by a play object, so the parasol must not have taken this one.
        Assert.NotEqual(7, pet.status);

        Transform spot = GameObject.Find("乘凉(Clone)")!.transform;
        float rest = spot.localScale.x;
        Host.TapObject("乘凉(Clone)");
        Host.Step(0.2f);
        Assert.True(spot.localScale.x < rest);
        Host.Step(0.3f);
        Assert.Equal(rest, spot.localScale.x, 3);
    }
}
