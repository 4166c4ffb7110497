/*
 * Follows one pet through a ride on the toy plane, from the drop to its release. The test steps
 * along the ride's timeline and checks at each stop who the pet's parent is, where it is and which
 * status it has. The plane stands away from the origin, so the landing spot is checked relative to
 * it.
 */
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;
using Elfling.Game.Platform;

namespace Elfling.Tests.Objects;

public class PlaneTests : ObjectsFixture
{
    private const string Name = "飞机(Clone)";
    private static readonly Vector3 At = new(1f, 0f, -1f);
    private readonly PlanePlay _plane;

    public PlaneTests() => _plane = Spawn<PlanePlay>("互动组件/飞机", At);

    [Fact]
    public void Use_FliesRoundsWithThePetAboard_ThenLandsItInFrontAndHandsItBack()
    {
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        Pet pet = MakePet(new Vector3(-3f, 0f, 0f));
        Bus.Send(new PetDroppedOnObject(Name, pet.transform));
        Host.Frame();
        Assert.Contains(Log, l => l.Contains("10160"));

        Host.Step(0.85f);
        Assert.Same(_plane.planeSon, pet.transform.parent);
        Assert.True(_plane.effect!.activeSelf);
        var seen = new List<Vector3>();
        // Samples once a second for seven seconds; the spread of these points shows the climb and
        // the circling without fixing the exact path.
        for (int i = 0; i < 7; i++)
        {
            Host.Step(1f);
            seen.Add(pet.transform.position);
            Assert.Equal("飞机玩耍", State(pet));
        }
        Assert.True(seen.Max(p => p.y) > 1f, "the plane climbs");
        Assert.True(seen.Max(p => p.x) - seen.Min(p => p.x) > 1f, "the plane flies round its pole");

        // About 9 s after the drop the pet is already back under the pets' container, yet it is
        // still on its way to the landing spot.
        Host.Step(1.2f);
        Assert.False(_plane.effect.activeSelf);
        Assert.Same(World.Current.Containers().petParent, pet.transform.parent);
        Host.Step(0.7f);
        // Lands one unit in front of the plane and slightly lower: (1, 0, -1) becomes (1, -0.04,
        // 0).
        Assert.True(Vector3.Distance(At + new Vector3(0f, -0.04f, 1f), pet.transform.position) < 0.01f);
        // The pet has landed but stays held for a moment longer; only the next 0.3 s free both pet
        // and plane.
        Assert.Equal(7, pet.status);
        Host.Step(0.3f);
        Assert.Equal(0, pet.status);
        Assert.Equal("canUse", _plane.tag);
    }
}
