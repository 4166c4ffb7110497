/*
 * Checks how a swing takes a pet, holds it and lets it go, and how it answers a tap. Claims reach
 * it over the bus by object name, either as a walk-up, which has a distance limit, or as a drop,
 * which has none. A taken pet has status 7 and the swing is tagged "beUse"; afterwards they return
 * to 0 and "canUse". The constructor spawns the swing at the origin for each test, so a pet's
 * position is also its offset from the swing.
 */
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;
using Elfling.Game.Platform;

namespace Elfling.Tests.Objects;

public class SwingTests : ObjectsFixture
{
    private const string Name = "秋千(Clone)";
    private readonly Swing _swing;

    public SwingTests() => _swing = Spawn<Swing>("互动组件/秋千", Vector3.zero);

    /// <summary>
    /// The limit is strict: 1.99 is taken and exactly 2 is not. The last row stands well within
    /// reach but names another object, so the name alone must refuse it.
    /// </summary>
    [Theory]
    [InlineData(Name, 1.99f, true)]
    [InlineData(Name, 2f, false)]
    [InlineData(Name, 3f, false)]
    [InlineData("滑滑梯(Clone)", 1f, false)]
    public void WalkUp_IsTaken_OnlyForItsOwnName_AndCloserThanTwo(string target, float distance, bool taken)
    {
        Pet pet = MakePet(new Vector3(0f, 0f, distance));

        Bus.Send(new PetWalkedUpToObject(target, pet.transform));
        Host.Frame();

        Assert.Equal(taken ? 7 : 0, pet.status);
        Assert.Equal(taken ? "beUse" : "canUse", _swing.tag);
    }

    /// <summary>
    /// Both kinds of claim take the pet, but only the drop leaves point 10140 in Log.
    /// </summary>
    [Theory]
    [InlineData("宠物放手触发互动", true)]
    [InlineData("宠物触发互动", false)]
    public void Claim_RecordsTheSwingPoint_OnlyWhenDropped(string type, bool recorded)
    {
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        Pet pet = MakePet(new Vector3(1f, 0f, 0f));

        SendClaim(type, Name, pet.transform);
        Host.Frame();

        Assert.Equal(7, pet.status);
        Assert.Equal(recorded, Log.Exists(l => l.Contains("10140")));
    }

    [Fact]
    public void Drop_FarFromTheSwing_IsStillTaken()
    {
        // Six units is three times the walk-up limit, so this passes only while drops skip the
        // distance check.
        Pet pet = MakePet(new Vector3(6f, 0f, 0f));

        Bus.Send(new PetDroppedOnObject(Name, pet.transform));
        Host.Frame();

        Assert.Equal(7, pet.status);
        Assert.Same(pet, _swing.petControl);
    }

    [Fact]
    public void Drop_OfSomethingThatIsNoPet_LeavesTheSwingFree()
    {
        // A bare object without a Pet component must not lock the swing, or it would stay "beUse"
        // with nobody on it.
        var stray = new GameObject("石头");

        Bus.Send(new PetDroppedOnObject(Name, stray.transform));
        Host.Frame();

        Assert.Equal("canUse", _swing.tag);
        Assert.Null(_swing.petControl);
    }

    [Fact]
    public void TwoClaims_InOneFrame_TakeOnlyTheFirstPet()
    {
        // Both pets stand one unit away and either claim would succeed alone, so only the order of
        // sending decides.
        Pet first = MakePet(new Vector3(1f, 0f, 0f)), second = MakePet(new Vector3(-1f, 0f, 0f));

        Bus.Send(new PetWalkedUpToObject(Name, first.transform));
        Bus.Send(new PetDroppedOnObject(Name, second.transform));
        Host.Frame();

        Assert.Equal(7, first.status);
        Assert.Equal(0, second.status);
        Assert.Same(first, _swing.petControl);
    }

    [Fact]
    public void OnePet_OverTwoFreeObjects_IsTakenByTheFirstOnly()
    {
        // Both swings carry the same name, so this one claim matches both. The second must leave
        // alone a pet that the first has just taken.
        Swing other = Spawn<Swing>("互动组件/秋千", new Vector3(3f, 0f, 0f));
        Pet pet = MakePet(new Vector3(1f, 0f, 0f));

        Bus.Send(new PetDroppedOnObject(Name, pet.transform));
        Host.Frame();

        Assert.Equal(["beUse", "canUse"], new[] { _swing.tag, other.tag });
        Assert.Null(other.petControl);
    }

    [Fact]
    public void Claim_WhileTheSwingIsHidden_IsLost()
    {
        Pet pet = MakePet(new Vector3(1f, 0f, 0f));
        _swing.gameObject.SetActive(false);

        Bus.Send(new PetDroppedOnObject(Name, pet.transform));
        Host.Frame();
        // The extra frame after showing the swing again gives a late claim its chance to appear,
        // which proves it was dropped and not merely delayed.
        _swing.gameObject.SetActive(true);
        Host.Frame();

        Assert.Equal(0, pet.status);
        Assert.Equal("canUse", _swing.tag);
    }

    [Fact]
    public void Use_HoldsThePetTwelveSeconds_FacingTheCamera_ThenSetsItDownInFront()
    {
        Pet pet = MakePet(new Vector3(1.5f, 0f, -0.5f));
        pet.transform.eulerAngles = new Vector3(0f, 60f, 0f);
        Bus.Send(new PetDroppedOnObject(Name, pet.transform));
        Host.Frame();

        Host.Step(1.6f);
        Assert.Equal("秋千", State(pet));
        Assert.Equal(0f, Mathf.DeltaAngle(0f, pet.transform.eulerAngles.y), 1);
        // 1.6 + 10.2 s is just short of twelve seconds, so the pet must still be held. The 0.3 s
        // step below crosses the end.
        Host.Step(10.2f);
        Assert.Equal(7, pet.status);
        Assert.Equal("beUse", _swing.tag);

        Host.Step(0.3f);
        Assert.Equal(0, pet.status);
        Assert.Equal("canUse", _swing.tag);
        Assert.Same(World.Current.Containers().petParent, pet.transform.parent);
        // The pet came from (1.5, 0, -0.5) but is set down at (0, 0, 1): the spot depends on the
        // swing, not on where the pet stood.
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 1f), pet.transform.position) < 0.01f);
        Assert.Equal("待机", State(pet));
        Assert.Equal(0, Count<GoldEarned>());
    }

    [Fact]
    public void Swinging_CarriesThePetWithTheSeat_AndComesToRestBeforeLettingGo()
    {
        Pet pet = MakePet(new Vector3(1f, 0f, 0f));
        Transform seat = _swing.swingSon!;
        // The rest position is read before the claim, since the seat moves once the pet is on it.
        Vector3 seatAtRest = seat.position;
        Bus.Send(new PetWalkedUpToObject(Name, pet.transform));
        Host.Frame();

        var offsets = new List<float>();
        Host.Step(1.5f);
        // Sampling frame by frame catches both ends of the arc; one long step would show only
        // where the pet stopped.
        for (int i = 0; i < 120; i++)
        {
            Host.Frame();
            offsets.Add(pet.transform.position.z - seatAtRest.z);
        }
        Assert.Same(seat, pet.transform.parent);
        Assert.True(_swing.swingAnim!.GetBool("move"));
        Assert.True(offsets.Max() > 0.3f && offsets.Min() < -0.3f, "the pet swings to and fro");

        // This stops shortly before the twelve seconds are up, when the swinging must already be
        // over and the seat back at its rest position.
        Host.Step(7.9f);
        Assert.False(_swing.swingAnim.GetBool("move"));
        Assert.True(Vector3.Distance(seatAtRest, seat.position) < 0.01f, "the seat is at rest when the pet is let go");
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Tap_BouncesTheSwing_OnlyWhenFree_AndNoPanelIsOpen(bool busy, bool panel, bool bounces)
    {
        if (busy) _swing.tag = "beUse";
        World.Current.Panels().havePanel = panel;

        Host.TapObject(Name);
        // Starting from the resting size of 1 means that a swing which never shrinks reports 1, as
        // the refused rows expect.
        float smallest = 1f;
        for (int i = 0; i < 30; i++)
        {
            Host.Frame();
            smallest = MathF.Min(smallest, _swing.transform.localScale.x);
        }

        Assert.Equal(bounces ? 0.9f : 1f, smallest, 3);
        Assert.Equal(Vector3.one, _swing.transform.localScale);
    }
}
