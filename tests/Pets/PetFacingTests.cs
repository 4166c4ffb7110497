using Elfling.Game.Framework;
using Elfling.Game.Pets;

namespace Elfling.Tests.Pets;

/// <summary>Which way the pet's face looks: at the camera at rest, ahead when walking, at its partner in a talk.</summary>
public class PetFacingTests : PetLifeFixture
{
    // The island camera stands on +z looking along -z; the dress-up camera stands on -z of the
    // preview spot looking along +z.
    private static readonly Vector3 TowardsCamera = new(0f, 0f, 1f);
    private static readonly Vector3 TowardsRenderCamera = new(0f, 0f, -1f);

    private static float Yaw(Pet pet) => Mathf.DeltaAngle(0f, pet.transform.eulerAngles.y);

    // Where the face looks, on the ground plane: from the head's centre to its nose.
    private static Vector3 Face(Pet pet)
    {
        Transform head = pet.transform.Find("front/model/body/head")!;
        Vector3 d = head.Find("nose")!.position - head.position;
        return new Vector3(d.x, 0f, d.z).normalized;
    }

    private static Vector3 Towards(Pet from, Vector3 to)
    {
        Vector3 d = to - from.transform.position;
        return new Vector3(d.x, 0f, d.z).normalized;
    }

    [Fact]
    public void NewPet_FacesTheCamera_ThenLooksWhereItWalks_AndAtTheCameraAgainWhenItStops()
    {
        World.Current.Island().movePos = [new Vector3(4f, 0f, 0f), new Vector3(4f, 0f, 0f)];
        Pet pet = NewPet(Vector3.zero);
        Assert.Equal(0f, Yaw(pet), 1);
        Assert.True(Vector3.Dot(Face(pet), TowardsCamera) > 0.99f);

        Host.Step(5.5f);
        Assert.Contains(pet.status, new[] { 1, 2 });
        Assert.True(Vector3.Dot(Face(pet), Towards(pet, pet.nowPos)) > 0.95f, "it leads with its face");

        for (int i = 0; i < 900 && pet.status != 0; i++) Host.Frame();
        Assert.Equal(0, pet.status);
        Host.Step(2.2f);
        // Turned to (0, y, 0) with y in [-45, 44], so within 45 degrees of the camera.
        Assert.InRange(Yaw(pet), -45.1f, 44.1f);
        Assert.True(Vector3.Dot(Face(pet), TowardsCamera) > 0.7f);
    }

    [Fact]
    public void TalkingPets_TurnTheirFacesToEachOther()
    {
        Pet a = NewPet(Vector3.zero);
        Pet b = NewPet(new Vector3(0.7f, 0f, 0.3f));
        Host.Step(10.1f);
        Assert.Equal((5, 5), (a.status, b.status));

        Host.Step(1.1f);

        Assert.True(Vector3.Dot(Face(a), Towards(a, b.transform.position)) > 0.99f);
        Assert.True(Vector3.Dot(Face(b), Towards(b, a.transform.position)) > 0.99f);
    }

    [Fact]
    public void HeldPet_TurnsItsFaceToThePlayer()
    {
        Pet pet = NewPet(Vector3.zero);
        pet.transform.eulerAngles = new Vector3(0f, 70f, 0f);

        Press(OnPet(pet));
        Host.Step(0.4f);

        Assert.Equal(3, pet.status);
        Assert.Equal(0f, Yaw(pet), 1);
        Assert.True(Vector3.Dot(Face(pet), TowardsCamera) > 0.99f);
    }

    [Fact]
    public void DressUpPreview_FacesTheRenderCameraThatLooksAlongZ()
    {
        Pet pet = NewPet(new Vector3(2f, 0f, 0f));

        pet.IOSChangeClohes();

        Assert.Equal(new Vector3(0f, 0f, 4f), pet.transform.position);
        Assert.True(Vector3.Dot(Face(pet), TowardsRenderCamera) > 0.99f);
    }
}
