/*
 * Checks the finder that a pet carries to look for play objects. Its trigger capsule is small at
 * rest and grows during a search, so the swing placed by the constructor is met only by the sweep.
 * The tests start a search, or set its flag directly, and then look at what the pet was offered.
 */
using Elfling.Game.Objects;
using Elfling.Game.Pets;

namespace Elfling.Tests.Objects;

public class PlayFinderTests : ObjectsFixture
{
    private readonly Pet _pet;
    private readonly PetFindItem _finder;
    private readonly Swing _swing;

    public PlayFinderTests()
    {
        _pet = MakePet(Vector3.zero);
        _finder = _pet.GetComponentInChildren<PetFindItem>()!;
        // Out of reach of the resting capsule, inside the sweep.
        _swing = Spawn<Swing>("互动组件/秋千", new Vector3(2.5f, 0f, 0f));
    }

    [Fact]
    public void Finder_IsTheNamedChildOfThePet_WithASmallTriggerCapsule()
    {
        Assert.Same(_pet.transform, _finder.transform.parent);
        Assert.Equal(PetFindItem.ChildName, _finder.name);
        Assert.True(_finder.collider!.isTrigger);
        Assert.Equal(0.2f, _finder.collider.radius);
    }

    [Fact]
    public void Sweep_AfterTwoSeconds_OffersTheSwing_OnceAndShrinksBack()
    {
        _finder.BeginFind();
        // At 1.9 s the search is still on and nothing has been offered; by 2.2 s the swing is
        // found and the capsule is back at its resting radius.
        Host.Step(1.9f);
        Assert.True(_finder.CanFind);
        Assert.Null(_pet.targetPlay);

        Host.Step(0.3f);
        Assert.False(_finder.CanFind);
        Assert.Same(_swing.transform, _pet.targetPlay);
        // Status 6 goes with having a target; the pet is not yet held, which would be 7.
        Assert.Equal(6, _pet.status);
        Assert.Equal(0.2f, _finder.collider!.radius);
    }

    /// <summary>
    /// Each row fails one condition only: a free swing without a search, then a search with a swing
    /// whose tag is not "canUse".
    /// </summary>
    [Theory]
    [InlineData(false, "canUse")]
    [InlineData(true, "Untagged")]
    public void Finder_OffersNothing_WhenNotSearching_OrTheThingIsNoPlayObject(bool searching, string tag)
    {
        _swing.tag = tag;
        _finder.CanFind = searching;

        Host.Step(4.5f);

        Assert.Null(_pet.targetPlay);
        // With nothing found, a running search stays on instead of switching itself off.
        Assert.Equal(searching, _finder.CanFind);
    }
}
