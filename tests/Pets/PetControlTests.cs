/*
 * The beach scene's pet is played through the pointer: it is pressed, dragged and dropped on the
 * chair, in the sea or on the grass, and its state is checked after the host has run on. The
 * constructor builds a new host and scene for each test, as xUnit creates one instance per test,
 * and Dispose closes the host. A drop picks the state, and time or arrival brings the pet back to
 * walking on land.
 */
using Elfling.Game;
using Elfling.Game.Home;
using Elfling.Game.Pets;

namespace Elfling.Tests.Pets;

public class PetControlTests : IDisposable
{
    private const string PetName = "导航宠物(Clone)";
    private readonly HeadlessHost _host = new();
    private readonly PetControl _pet;

    /// <summary>
    /// Registration has to come before the scene is loaded, and the two frames let the scene start
    /// before the pet is looked up.
    /// </summary>
    public PetControlTests()
    {
        PlayerPrefs.Close();
        GameBoot.RegisterAll();
        SceneManager.LoadScene(BeachScene.Name);
        _host.Frame();
        _host.Frame();
        _pet = Object.FindObjectOfType<PetControl>()!;
    }

    public void Dispose()
    {
        _host.Dispose();
        GC.SuppressFinalize(this);
    }

    private static Vector2 Screen(Vector3 world) => Camera.main!.WorldToScreenPoint(world);

    /// <summary>
    /// The drop point is given in world space and turned into a pointer position, so it depends on
    /// where the camera stands at that moment.
    /// </summary>
    private void DropAt(Vector3 world)
    {
        _host.PressObject(PetName);
        _host.DragTo(Screen(world), 0.3f);
        _host.Release();
    }

    [Fact]
    public void Pet_AsksForTheWay_AndGetsTheScenesWalkPoints()
    {
        _host.Frame();

        Assert.Equal(BeachScene.WalkPoints, _pet.walkPos);
    }

    [Fact]
    public void DroppedOnTheChair_ItSitsForSixSeconds_ThenWalksAgain()
    {
        // The drop is 0.3 above the seat, yet the pet must end exactly at the chair's position, so
        // it is snapped into place.
        DropAt(BeachScene.ChairPosition + new Vector3(0f, 0.3f, 0f));
        Assert.Equal(PetControl.Seated, _pet.petState);
        Assert.Equal(BeachScene.ChairPosition, _pet.transform.position);
        Assert.NotEqual(Vector3.zero, _pet.body!.localPosition);

        // 5.9 and 0.2 seconds put the checks just before and just after the six seconds. The agent
        // stays off while the pet sits, so navigation cannot pull it from the chair.
        _host.Step(5.9f);
        Assert.Equal(PetControl.Seated, _pet.petState);
        Assert.False(_pet.agent!.enabled);
        _host.Step(0.2f);

        Assert.Equal(PetControl.Idle, _pet.petState);
        Assert.True(_pet.agent.enabled);
        Assert.Equal(Vector3.zero, _pet.body.localPosition);
    }

    [Fact]
    public void DroppedInTheSea_ItSwimsToAWalkPoint_AndRunsOnceBackOnLand()
    {
        // The walk points reach the pet by way of a frame, and the swim needs them to choose its
        // goal.
        _host.Frame();
        DropAt(new Vector3(0f, 0f, -6f));

        Assert.Equal(PetControl.RunningOrSwimming, _pet.petState);
        Assert.True(_pet.isSwim);
        Assert.Contains(_pet.nowPos, BeachScene.WalkPoints);
        // The loop ends as soon as the pet is over the sea's edge, with 1200 frames as a limit so
        // a stuck pet fails the test instead of hanging it. One more frame lets the pet notice
        // that it is on land.
        for (int i = 0; i < 1200 && _pet.transform.position.z <= PetControl.SeaEdgeZ; i++) _host.Frame();
        _host.Frame();

        Assert.False(_pet.isSwim);
        Assert.True(_pet.anim!.GetBool("Run"));
        Assert.Equal(1.2f, _pet.agent!.speed);
    }

    [Fact]
    public void SeatedPet_TappedOffTheChair_StandsUpAndWalksOnStanding()
    {
        DropAt(BeachScene.ChairPosition + new Vector3(0f, 0.3f, 0f));
        Assert.Equal(PetControl.Seated, _pet.petState);

        // Press and release without a drag must end the sitting early; after half a second the six
        // seconds are far from over.
        _host.PressObject(PetName);
        _host.Release();
        _host.Step(0.5f);

        Assert.Equal(PetControl.Idle, _pet.petState);
        Assert.Equal(Vector3.zero, _pet.body!.localPosition);
        Assert.Equal(Vector3.zero, _pet.body.localEulerAngles);
        Assert.True(_pet.agent!.enabled);
    }

    [Fact]
    public void SwimmingPet_LiftedOutOntoTheGrass_StopsSwimmingAndStandsOnTheGround()
    {
        _host.Frame();
        DropAt(new Vector3(0f, 0f, -6f));
        _host.Step(0.5f);
        Assert.True(_pet.isSwim);

        DropAt(new Vector3(-1f, 0f, 1f));
        _host.Step(0.5f);

        Assert.False(_pet.isSwim);
        Assert.Equal(PetControl.Idle, _pet.petState);
        Assert.True(_pet.transform.position.z > PetControl.SeaEdgeZ);
        // The state alone would not show a model left at its swimming depth, so its height within
        // the pet is checked too.
        Transform model = _pet.GetComponent<PetControlMotion>()!.model!;
        Assert.True(model.localPosition.y >= 0f, $"the model is sunk {model.localPosition.y} into the ground");
    }

    [Fact]
    public void ThoughtBubble_ShowsAtMostOnceEveryFifteenSeconds()
    {
        _host.PressObject(PetName);
        Assert.True(_pet.look!.activeSelf);
        _host.Release();
        _host.Step(2.1f);
        Assert.False(_pet.look.activeSelf);

        // This press comes 2.1 seconds after the first and shows nothing. It must not restart the
        // wait either: the next press is at 15.1 seconds from the first, but only 13 from this
        // one.
        _host.PressObject(PetName);
        _host.Release();
        Assert.False(_pet.look.activeSelf);
        _host.Step(13f);
        _host.PressObject(PetName);

        Assert.True(_pet.look.activeSelf);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void WalkDecision_WithNoOtherPointToGoTo_StaysIdle(int points, bool walks)
    {
        _host.Frame();
        // 2: the only point, listed twice, is where it already is.
        Vector3 p = new(1f, 0f, 1f);
        _pet.walkPos = [.. Enumerable.Repeat(p, points)];
        _pet.nowPos = points == 2 ? p : Vector3.zero;
        // Sets the timer far enough that the decision falls in the next frame.
        _pet.animWalkTime = 15.5f;

        _host.Frame();

        Assert.Equal(walks, _pet.petState is PetControl.Walking or PetControl.RunningOrSwimming);
        if (walks) Assert.Equal(p, _pet.nowPos);
    }
}
