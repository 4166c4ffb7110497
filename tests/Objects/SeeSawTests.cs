/*
 * Checks the seesaw's seating, its ride and how pets leave it. Sit makes a pet and sends its
 * claim, either dropped or walked up, and the tests then step through the ten-second wait of a
 * lone pet or the shared ride. They check seats, tags, statuses and landing spots, including a pet
 * that arrives while another is hopping off.
 */
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;

namespace Elfling.Tests.Objects;

public class SeeSawTests : ObjectsFixture
{
    private const string Name = "跷跷板(Clone)";
    private static readonly Vector3 At = new(0.5f, 0f, -1f);
    private readonly SeeSaw _seesaw;

    public SeeSawTests() => _seesaw = Spawn<SeeSaw>("互动组件/跷跷板", At);

    private Pet Sit(Vector3 from, string type = "宠物放手触发互动")
    {
        Pet pet = MakePet(from);
        SendClaim(type, Name, pet.transform);
        Host.Frame();
        return pet;
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

    [Fact]
    public void LonePet_WaitsTenSeconds_ThenHopsOffInFront_AndTheSeesawStaysFreeThroughout()
    {
        // Uses the walking-up claim, while the other tests use the drop, so both ways of taking a
        // seat are covered.
        Pet pet = Sit(new Vector3(2f, 0f, 0f), "宠物触发互动");
        Assert.Same(pet, _seesaw.petOne);
        Assert.Same(_seesaw.petOneFather, pet.transform.parent);
        Assert.Equal(7, pet.status);

        Host.Step(9.9f);
        // A lone pet must leave the tag at "canUse"; otherwise no partner could join it.
        Assert.Equal("canUse", _seesaw.tag);
        Assert.Same(_seesaw.petOneFather, pet.transform.parent);
        Host.Step(1.2f);
        Assert.Equal("canUse", _seesaw.tag);
        Assert.Null(_seesaw.petOne);
        Assert.Equal(0, pet.status);
        Assert.Same(World.Current.Containers().petParent, pet.transform.parent);
        // Lands one unit to the side and one in front: (0.5, 0, -1) becomes (1.5, 0, 0).
        Assert.True(Near(At + new Vector3(1f, 0f, 1f), pet.transform.position), $"{pet.transform.position}");
    }

    [Fact]
    public void SecondPet_StartsTheRockAtOnce_BothRideFourteenSeconds_AndHopOffEitherSide()
    {
        Pet one = Sit(new Vector3(2f, 0f, 0f));
        Host.Step(5f);
        Pet two = Sit(new Vector3(-2f, 0f, 0f));
        Assert.Equal("beUse", _seesaw.tag);
        // The first pet's countdown must stop here; it has waited 5 s and would otherwise be
        // thrown off halfway through the ride.
        Assert.False(_seesaw.petCanCount);
        Assert.Same(_seesaw.petTwoFather, two.transform.parent);
        // Both seats are taken, so this pet's claim is refused and its status stays 0.
        Pet third = Sit(new Vector3(0f, 0f, 1f));
        Assert.Equal(0, third.status);

        Host.Step(1.1f);
        Assert.True(_seesaw.seeSawAnim!.GetBool("move"));
        var states = new HashSet<string>();
        var heights = new List<float>();
        // Looks at each frame, since the push-off states are short and coarser steps could miss
        // them.
        for (int i = 0; i < 600; i++)
        {
            Host.Frame();
            states.Add(State(one));
            states.Add(State(two));
            heights.Add(one.transform.position.y - two.transform.position.y);
        }
        Assert.Contains("跷跷板", states);
        Assert.True(states.Overlaps(["跷跷板跳跃1", "跷跷板跳跃2"]), "the pets push off as their end comes down");
        // The height difference has to swing both ways, which shows that the two ends take turns
        // being up.
        Assert.True(heights.Max() > 0.3f && heights.Min() < -0.3f, "the board rocks the two ends up and down");

        Host.Step(4.2f);
        Assert.False(_seesaw.seeSawAnim.GetBool("move"));
        // The board has stopped but the pets are still held; they come off during the next two
        // seconds.
        Assert.Equal(7, one.status);
        Host.Step(2f);
        Assert.Equal(0, one.status);
        Assert.Equal(0, two.status);
        Assert.True(Near(At + new Vector3(1f, 0f, 1f), one.transform.position));
        Assert.True(Near(At + new Vector3(-1f, 0f, 1f), two.transform.position));
        Assert.Null(_seesaw.petOne);
        Assert.Null(_seesaw.petTwo);
        Assert.Equal("canUse", _seesaw.tag);
    }

    [Fact]
    public void PetArriving_AsTheLonePetHopsOff_SitsDownAndWaitsInTurn()
    {
        Pet first = Sit(new Vector3(2f, 0f, 0f));
        // Just past the ten-second wait, so the first pet is on its way off but has not finished.
        Host.Step(10.2f);
        Pet second = Sit(new Vector3(-2f, 0f, 0f));

        Host.Step(1f);
        Assert.Equal(0, first.status);
        // The first pet's landing must not clear a seat that already belongs to the newcomer.
        Assert.Same(second, _seesaw.petOne);
        Assert.Same(_seesaw.petOneFather, second.transform.parent);
        Assert.Equal("canUse", _seesaw.tag);
        Host.Step(10f);
        Assert.Equal(0, second.status);
    }
}
