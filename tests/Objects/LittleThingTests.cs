/*
 * Checks dragging a small thing across the ground: where it lands, and that the camera is locked
 * for just the length of the drag. The test builds its own floor and thing, drags through the
 * host's pointer and compares the result with a point worked out from the camera ray.
 */
using Elfling.Game.Objects;

namespace Elfling.Tests.Objects;

public class LittleThingTests : ObjectsFixture
{
    [Theory]
    [InlineData("land", 0f)]
    [InlineData("sea", 0.1f)]
    public void Drag_PutsTheThingOnTheGroundUnderThePointer_AndHoldsTheCameraMeanwhile(string ground, float above)
    {
        var floor = new GameObject("地面") { tag = ground };
        BoxCollider box = floor.AddComponent<BoxCollider>();
        // With the centre at -0.5 and a height of 1, the floor's top lies at y = 0, the plane the
        // expected point is computed on.
        box.size = new Vector3(20f, 1f, 20f);
        box.center = new Vector3(0f, -0.5f, 0f);
        var thing = new GameObject("小东西");
        thing.AddComponent<SphereCollider>().radius = 0.3f;
        thing.AddComponent<PetLittleThing>();
        thing.transform.position = new Vector3(0f, 0.3f, -2f);
        Host.Frame();

        Host.PressObject("小东西");
        var target = new Vector2(900f, 200f);
        Host.DragTo(target, 0.3f);
        Host.Release();

        Ray ray = Camera.main!.ScreenPointToRay(target);
        // Follows the ray down to y = 0: from a height of 1.5 with a downward slope of 0.1 per
        // unit, that is 15 units along. Sea ground adds 0.1 of height.
        Vector3 expected = ray.GetPoint(-ray.origin.y / ray.direction.y) + new Vector3(0f, above, 0f);
        Assert.True(Vector3.Distance(expected, thing.transform.position) < 0.01f, $"at {thing.transform.position}, expected {expected}");
        // Exactly one lock followed by one unlock, so a lock repeated on each drag step would
        // fail.
        Assert.Equal(["屏幕锁住", "屏幕解锁"], Posted.Where(m => m is ScreenLocked or ScreenUnlocked).Select(m => m.Name));
    }
}
