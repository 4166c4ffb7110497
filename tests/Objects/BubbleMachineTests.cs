/*
 * Follows a pet through the bubble machine: taken in, carried off in a bubble, dropped and handed
 * back. Every test gets its own machine at the origin from the constructor, and InTheMachine puts
 * a pet into it by message. The machine is free again while its bubble still floats, so the tests
 * watch the machine's tag, the bubble and the pet separately.
 */
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;
using Elfling.Game.Platform;

namespace Elfling.Tests.Objects;

public class BubbleMachineTests : ObjectsFixture
{
    private const string Name = "泡泡机(Clone)";
    private readonly PaoPaoJi _machine;

    public BubbleMachineTests() => _machine = Spawn<PaoPaoJi>("互动组件/泡泡机", Vector3.zero);

    private Pet InTheMachine()
    {
        Pet pet = MakePet(new Vector3(1f, 0f, 0.5f));
        Bus.Send(new PetWalkedUpToObject(Name, pet.transform));
        Host.Frame();
        return pet;
    }

    /// <summary>
    /// The limit itself is already too far: a pet at 1.9 units is taken, one at exactly 2 stays
    /// idle.
    /// </summary>
    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2f, false)]
    public void PlainTapOnAPet_NearTheFreeMachine_PutsItIn(float distance, bool taken)
    {
        Pet pet = MakePet(new Vector3(distance, 0f, 0f));

        Host.TapObject(pet.name);
        Host.Frame();

        Assert.Equal(taken ? 7 : 0, pet.status);
        Assert.Equal(taken ? "beUse" : "canUse", _machine.tag);
    }

    [Fact]
    public void DropNearTheMachine_IsTakenByTheRelease_AndRecordsNoPoint()
    {
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        Pet pet = MakePet(new Vector3(1f, 0f, 0f));

        // Both messages go out before a frame runs, the release first, as when a pet is let go
        // over the machine.
        Bus.Send(new PetReleased(pet.transform));
        Bus.Send(new PetDroppedOnObject(Name, pet.transform));
        Host.Frame();

        Assert.Equal(7, pet.status);
        Assert.DoesNotContain(Log, l => l.Contains("10090"));
    }

    /// <summary>
    /// Counted from the claim, the pet hangs in the bubble at 1.05 seconds, the machine is free by
    /// 2.15, the bubble pops between 8.95 and 9.15, the pet is on the ground by 9.75 and idle by
    /// 11.25.
    /// </summary>
    [Fact]
    public void UntouchedBubble_FloatsOffAndPops_AndThePetLandsAndIsHandedBack()
    {
        Pet pet = InTheMachine();
        Host.Step(1.05f);
        PaoPao bubble = _machine.paopao!;
        Assert.Same(bubble.transform, pet.transform.parent);
        Assert.Equal("beUse", _machine.tag);

        Host.Step(1.1f);
        Assert.Equal("canUse", _machine.tag);
        Assert.Equal("泡泡", State(pet));
        Host.Step(6.8f);
        Assert.True(bubble.canClick);
        Assert.True(pet.transform.position.x < -2f, $"the bubble drifts towards −x: {pet.transform.position}");
        Assert.True(pet.transform.position.y > 1f);

        Host.Step(0.2f);
        Assert.False(bubble.canClick);
        Assert.Equal("泡泡机下落", State(pet));
        Host.Step(0.6f);
        Assert.Equal(0f, pet.transform.position.y, 3);
        Assert.Same(World.Current.Containers().petParent, pet.transform.parent);
        Assert.Equal(7, pet.status);
        Host.Step(1.5f);
        Assert.Equal(0, pet.status);
        Assert.True(pet.collider!.enabled);
        // A destroyed object converts to false, so this checks that the popped bubble is gone from
        // the scene.
        Assert.False(bubble);
    }

    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(2.5f, true)]
    public void TapOnTheBubble_PopsItOnlyAfterTwoSecondsOfFloating(float after, bool pops)
    {
        InTheMachine();
        // The first two seconds pass before the floating counts, so the taps come at 3.5 and 4.5
        // seconds after the claim.
        Host.Step(1f + 1f + after);
        PaoPao bubble = _machine.paopao!;

        Host.TapObject(bubble.name);
        Host.Frame();

        // canClick turns false on popping, hence the inverted expectation.
        Assert.Equal(!pops, bubble.canClick);
    }

    [Fact]
    public void Tap_BouncesTheFreeMachine()
    {
        Host.TapObject(Name);
        float smallest = 1f;
        for (int i = 0; i < 30; i++)
        {
            Host.Frame();
            smallest = MathF.Min(smallest, _machine.transform.localScale.x);
        }
        Assert.Equal(0.9f, smallest, 3);
    }
}
