/*
 * Follows one pet over the slide: the climb to the top, the ride down the chute and its release at
 * the foot. The test steps along that timeline and checks position, parent, animation and status,
 * then that the slide is ready for the next pet.
 */
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;
using Elfling.Game.Platform;

namespace Elfling.Tests.Objects;

public class SlideTests : ObjectsFixture
{
    private const string Name = "滑滑梯(Clone)";
    private readonly Slide _slide;

    public SlideTests() => _slide = Spawn<Slide>("互动组件/滑滑梯", Vector3.zero);

    [Fact]
    public void Use_ClimbsToTheTop_SlidesDownTheChute_AndIsHandedBackAtItsFoot()
    {
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        Pet pet = MakePet(new Vector3(-2f, 0f, 1f));
        // Noted before the ride, because posFather carries the pet down and its position changes
        // on the way.
        Vector3 top = _slide.posFather!.position;
        Bus.Send(new PetDroppedOnObject(Name, pet.transform));
        Host.Frame();
        Assert.Contains(Log, l => l.Contains("10180"));

        Host.Step(1.05f);
        // The climb takes about a second; the pet then faces 90 degrees and already shows the
        // sliding state.
        Assert.True(Vector3.Distance(top, pet.transform.position) < 0.01f);
        Assert.Equal(90f, Mathf.DeltaAngle(0f, pet.transform.eulerAngles.y), 1);
        Assert.Equal("滑下", State(pet));
        Host.Step(0.3f);
        Assert.Same(_slide.posFather, pet.transform.parent);
        Host.Step(2.2f);
        // About 3.5 s after the drop the pet is back under the pets' container but still held, and
        // is freed 0.2 s later.
        Assert.Same(World.Current.Containers().petParent, pet.transform.parent);
        Assert.True(pet.transform.position.x > 1f && pet.transform.position.y < 0.2f, $"at the foot: {pet.transform.position}");
        Assert.Equal(7, pet.status);

        Host.Step(0.2f);
        Assert.Equal(0, pet.status);
        Assert.Equal("canUse", _slide.tag);
        Assert.False(_slide.anim!.GetBool("move"));
        // The carrier must be back at the top; otherwise the next pet would start its slide from
        // the foot.
        Assert.Equal(top, _slide.posFather.position);
    }
}
