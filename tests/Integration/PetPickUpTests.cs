using Elfling.Game.Pets;

namespace Elfling.Tests.Integration;

/// <summary>Two adults walking about the island, and a child's finger pressing on or beside one of them.</summary>
public class PetPickUpTests : IslandFixture
{
    public PetPickUpTests() : base("elfling-pickup-", 2, _ => { })
    {
    }

    private Pet Walking()
    {
        for (int i = 0; i < 120; i++)
        {
            if (Pets().Find(p => p.status == PetStatus.Walking && OnScreen(p) && Alone(p)) is { } pet) return pet;
            _host.Step(0.25f);
        }
        throw new InvalidOperationException("no pet walked into view");
    }

    // No other pet within reach of the presses beside it.
    private static bool Alone(Pet pet) =>
        Pets().All(other => other == pet || Vector2.Distance(ScreenOf(other.transform.position), ScreenOf(pet.transform.position)) > 300f);

    private static bool OnScreen(Pet pet)
    {
        Vector2 at = ScreenOf(pet.transform.position);
        return at.x is > 200f and < 1080f && at.y is > 100f and < 500f;
    }

    // Beside the pet's right or left side (by the side facing the middle of the screen), in pixels
    // beyond its outline at waist height, pressed just before a slow frame while it walks on.
    [Theory]
    [InlineData(-20f, true)]
    [InlineData(30f, true)]
    [InlineData(80f, false)]
    public void Press_OnOrAFingersWidthBesideAWalkingPet_PicksItUp(float beyondEdge, bool picked)
    {
        Pet pet = Walking();
        Vector3 waist = pet.transform.position + new Vector3(0f, 0.55f, 0f);
        Vector2 middle = ScreenOf(waist);
        float side = middle.x < 640f ? 1f : -1f;
        float halfWidth = MathF.Abs(ScreenOf(waist + new Vector3(0.3f, 0f, 0f)).x - middle.x);
        Vector2 press = middle + new Vector2(side * (halfWidth + beyondEdge), 0f);

        _host.World.GetSystem<InputSystem>().PointerDown(press);
        _host.Frame(0.3f);

        Assert.Equal(picked, pet.status == PetStatus.HeldByPlayer);
    }
}
