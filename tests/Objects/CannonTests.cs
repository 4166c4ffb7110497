/*
 * Loads a pet into the cannon, aims it by dragging and fires it by letting go. The constructor
 * spawns the cannon at the origin, and Loaded claims a pet and waits until it sits in the barrel,
 * which has to come before any shot. After the release the pet flies free under the island's pet
 * parent, while isSeePet stays true until it has come down; the cannon itself becomes usable again
 * later than the pet.
 */
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;
using Elfling.Game.Platform;

namespace Elfling.Tests.Objects;

public class CannonTests : ObjectsFixture
{
    private const string Name = "大炮(Clone)";
    private readonly BigBoom _cannon;

    public CannonTests() => _cannon = Spawn<BigBoom>("互动组件/大炮", Vector3.zero);

    /// <summary>
    /// Drags take screen positions, while the tests think in world points around the barrel.
    /// </summary>
    private static Vector2 ScreenOf(Vector3 world) => Camera.main!.WorldToScreenPoint(world);

    private Pet Loaded(string type = "宠物触发互动")
    {
        Pet pet = MakePet(new Vector3(1f, 0f, 0.5f));
        SendClaim(type, Name, pet.transform);
        Host.Frame();
        Host.Step(1.1f);
        return pet;
    }

    [Fact]
    public void LoadedPet_SitsInTheBarrel_AndWaitsForTheRelease_HoweverLong()
    {
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        Pet pet = Loaded("宠物放手触发互动");

        Assert.Contains(Log, l => l.Contains("10080"));
        Assert.Same(_cannon.flySon, pet.transform.parent);
        Assert.False(pet.collider!.enabled);
        Assert.False(pet.petFindItem!.collider!.enabled);
        Assert.Equal("大炮", State(pet));
        // A minute without input must change nothing: only the player's release fires a loaded
        // pet.
        Host.Step(60f);
        Assert.True(_cannon.canCountTime);
        Assert.Equal(7, pet.status);
        Assert.Equal("beUse", _cannon.tag);
    }

    /// <summary>
    /// The lean is the angle from upright to the pointer, negative to the right. For (1, 3) that is
    /// atan(1 / 3), or 18.43 degrees; (4, 0.5) would give about 83 and is held at 40, as is a
    /// pointer below the ground.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 0f)]
    [InlineData(1f, 3f, -18.43f)]
    [InlineData(-1f, 3f, 18.43f)]
    [InlineData(4f, 0.5f, -40f)]
    [InlineData(-4f, 0.5f, 40f)]
    [InlineData(0.5f, -2f, -40f)]
    public void Drag_LeansTheBarrelTowardsThePointer_AtMostFortyDegrees(float x, float y, float lean)
    {
        Pet pet = Loaded();

        Host.PressObject(Name);
        Host.DragTo(ScreenOf(new Vector3(x, y, -0.5f)), 0.2f);

        // DeltaAngle brings the angle into the range around zero, so a stored 341.57 reads as
        // -18.43.
        Assert.Equal(lean, Mathf.DeltaAngle(0f, _cannon.roundSon!.localEulerAngles.z), 1);
        Assert.Same(_cannon.flySon, pet.transform.parent);
    }

    [Fact]
    public void Release_FiresThePet_UnderTheCeiling_AndHandsItBackWhenItComesDown()
    {
        Pet pet = Loaded();
        Host.PressObject(Name);
        Host.Release();
        Assert.Equal(1, Count<ScreenLocked>());
        Assert.Equal(1, Count<ScreenUnlocked>());

        Host.Step(0.25f);
        Assert.Same(World.Current.Containers().petParent, pet.transform.parent);
        Assert.True(_cannon.isSeePet);
        float highest = 0f;
        // Runs until the cannon lets go of the pet, keeping the highest point on the way. The
        // limit of 10 ends the loop if the ceiling fails to hold, and the range check then reports
        // it.
        while (_cannon.isSeePet && highest < 10f)
        {
            Host.Frame();
            highest = MathF.Max(highest, pet.transform.position.y);
        }
        Assert.InRange(highest, 2f, 2.45f);
        Assert.True(pet.transform.position.y < 0.3f);
        Assert.Equal(0, pet.status);
        Assert.True(pet.GetComponent<Rigidbody>()!.isKinematic);
        Assert.True(pet.collider!.enabled);
        Assert.True(pet.petFindItem!.collider!.enabled);

        Host.Step(2.1f);
        Assert.Equal("canUse", _cannon.tag);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, _cannon.roundSon!.localEulerAngles.z), 1);
    }

    [Fact]
    public void LeaningShot_LandsToTheSideOnTheGround()
    {
        Pet pet = Loaded();
        Host.PressObject(Name);
        // This point is past the limit, so the shot leaves at the full 40 degrees to the left.
        Host.DragTo(ScreenOf(new Vector3(-4f, 0.5f, -0.5f)), 0.2f);
        Host.Release();

        Host.Step(5f);
        Assert.Equal(0, pet.status);
        Assert.True(pet.transform.position.x < -2f, $"lands at {pet.transform.position}");
        Assert.Equal(0f, pet.transform.position.y, 2);
    }

    [Fact]
    public void Release_OnAnEmptyCannon_OnlyUnlocksTheScreen()
    {
        // A tap is a press and a release; the unlock must follow even with nothing to fire, or the
        // screen would stay locked.
        Host.TapObject(Name);
        Host.Step(1f);

        Assert.Equal(1, Count<ScreenUnlocked>());
        Assert.Equal("canUse", _cannon.tag);
        Assert.False(_cannon.isSeePet);
    }
}
