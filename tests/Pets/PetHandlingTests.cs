/*
 * The island pet is handled here in the two ways it can be taken over: by the pointer, which
 * holds, drags and drops it, and by play objects, which call its methods directly. The status
 * number tells who is in charge: 0 is free, 3 held by the pointer, 4 asleep and 7 on an object. A
 * press holds only a free or talking pet, and a release posts PetReleased only for a pet that was
 * held. Stand must come before an object's steps, and StandOut returns the pet to its own life.
 */
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;

namespace Elfling.Tests.Pets;

public class PetHandlingTests : PetLifeFixture
{
    /// <summary>
    /// ScreenToWorldPoint takes pixels in x and y and the distance from the camera in z, so this is
    /// the point 9.5 units ahead and 3.41 pixels above the pointer. The drag test matches only
    /// while the pet uses the same offset.
    /// </summary>
    private static Vector3 PointerWorld(Vector3 screen) => Camera.main!.ScreenToWorldPoint(screen + new Vector3(0f, 3.41f, 9.5f));

    /// <summary>
    /// The tag decides whether a drop is reported, and the collider lets the pointer's ray hit the
    /// box. The scale is left at 1.
    /// </summary>
    private static GameObject Box(string name, string tag, Vector3 at)
    {
        var box = new GameObject(name) { tag = tag };
        box.transform.position = at;
        box.AddComponent<BoxCollider>().size = new Vector3(0.6f, 0.6f, 0.6f);
        return box;
    }

    /// <summary>
    /// Checks the hold itself, so a later failure in a drag or drop test is not mistaken for a
    /// failed press.
    /// </summary>
    private Pet Held()
    {
        Pet pet = NewPet(Vector3.zero);
        Press(OnPet(pet));
        Assert.Equal(3, pet.status);
        return pet;
    }

    [Fact]
    public void Press_OnThePet_HoldsIt_AndReleaseLetsItGo()
    {
        Pet pet = Held();
        Host.Frame();

        Assert.Equal(1, Count<PetPressed>());
        // Agent and obstacle take turns: a held pet does not navigate but blocks others, and the
        // release swaps them back.
        Assert.False(pet.meshAgent!.enabled);
        Assert.True(pet.MeshObstacle!.enabled);
        Assert.Equal("被抓起", State(pet));
        Assert.InRange(Voice(pet), 11, 16);

        Release(OnPet(pet));
        Host.Frame();
        Assert.Equal(0, pet.status);
        Assert.True(pet.meshAgent.enabled);
        Assert.False(pet.MeshObstacle.enabled);
        Assert.Same(pet.transform, Assert.Single(Posted.OfType<PetReleased>()).Pet);
    }

    [Fact]
    public void Press_OnAPetOnAnObject_OnlyMakesItCallOut_AndTheReleaseDoesNothing()
    {
        // Stand puts the pet in status 7, where a press may play a voice but must not take it from
        // the object.
        Pet pet = NewPet(Vector3.zero);
        pet.Stand();

        Press(OnPet(pet));
        Release(OnPet(pet));
        Host.Frame();

        Assert.Equal(7, pet.status);
        Assert.InRange(Voice(pet), 11, 16);
        Assert.Equal(0, Count<PetPressed>() + Count<PetReleased>());
    }

    [Fact]
    public void Press_OnASleepingPet_MakesItStir_AndItSleepsOn()
    {
        Pet pet = NewPet(Vector3.zero);
        pet.Stand();
        pet.LieDown();
        pet.Snore();

        Press(OnPet(pet));
        // The press switches move2 from the sleeping value to 10 only for a moment; a second later
        // it is back at 11 and the pet is still asleep.
        Assert.Equal(10, pet.petAnim!.GetInteger("move2"));
        Release(OnPet(pet));
        Host.Step(1f);

        Assert.Equal(11, pet.petAnim.GetInteger("move2"));
        Assert.Equal(4, pet.status);
        Assert.Equal(0, Count<PetReleased>());
    }

    [Fact]
    public void Press_OnATalkingPet_EndsTheTalkForBoth()
    {
        Pet a = NewPet(Vector3.zero);
        Pet b = NewPet(new Vector3(0.7f, 0f, 0f));
        // The two pets stand 0.7 apart and need about ten seconds of idling before they start to
        // talk.
        Host.Step(10.5f);
        Assert.True(a.isTalk && b.isTalk);

        Press(OnPet(b));
        Host.Step(5f);

        // Only b is pressed, but a must be freed too, or it would go on talking to a pet that has
        // left.
        Assert.Equal((0, 3), (a.status, b.status));
        Assert.False(a.isTalk || b.isTalk);
        // The talk's lines stopped with it.
        Assert.False(a.speech!.text!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(520f)]
    [InlineData(250f)]
    [InlineData(40f)]
    public void Drag_FollowsThePointer_HeldOnTheGroundAndBeforeTheFrontEdge(float screenY)
    {
        Pet pet = Held();
        var screen = new Vector3(700f, screenY, 0f);

        DragTo(screen);

        Vector3 p = PointerWorld(screen);
        // A point above the ground is used as it is. One below it is lifted to y = 0 and moved
        // forward by twice its depth, up to z = 1.6: from y = -0.5 and z = 0.4 the pet lands at z
        // = 1.4, while y = -1 would give 2.4 and is held at 1.6.
        Vector3 expected = p.y >= 0f ? p : new Vector3(p.x, 0f, MathF.Min(p.z - 2f * p.y, 1.6f));
        Assert.Equal(expected.x, pet.transform.position.x, 3);
        Assert.Equal(expected.y, pet.transform.position.y, 3);
        Assert.Equal(expected.z, pet.transform.position.z, 3);
        Assert.True(pet.transform.position.y >= 0f && pet.transform.position.z <= 1.6f);
    }

    [Fact]
    public void Drag_StopsAtTheLeftEdgeOfTheIsland()
    {
        // Camera and pet start beyond the edge, so the pointer's own position lies left of -19 and
        // the limit has to act.
        Camera.main!.transform.position = new Vector3(-30f, 2f, 9.5f);
        Pet pet = NewPet(new Vector3(-30f, 0f, 0f));
        Press(OnPet(pet));

        DragTo(new Vector3(300f, 400f, 0f));

        Assert.Equal(-19f, pet.transform.position.x);
    }

    [Fact]
    public void Drop_OverSeveralObjects_SendsOneMessagePerDroppableObject_AndTheyShrinkBack()
    {
        Pet pet = Held();
        var screen = new Vector3(760f, 330f, 0f);
        // All boxes are placed along the pointer's ray at growing distances, so one release is
        // over all five. The tags land and beUse must send nothing, and the messages come nearest
        // first.
        Ray ray = Camera.main!.ScreenPointToRay(screen);
        GameObject scale = Box("体重秤(Clone)", "canUse", ray.GetPoint(13f));
        GameObject wardrobe = Box("衣柜(Clone)", "clothes", ray.GetPoint(14f));
        GameObject machine = Box("孵化机(Clone)", "petUp", ray.GetPoint(15f));
        Box("沙滩(Clone)", "land", ray.GetPoint(16f));
        Box("秋千(Clone)", "beUse", ray.GetPoint(17f));

        DragTo(screen);
        Host.Step(0.25f);
        // The nearest droppable object grows under the pet.
        Assert.Equal(0.9f, scale.transform.localScale.x, 3);
        Release(screen);
        Host.Step(0.3f);

        string[] named = [.. Posted.OfType<PetDroppedOnObject>().Select(m => m.Item)];
        Assert.Equal(["体重秤(Clone)", "衣柜(Clone)", "孵化机(Clone)"], named);
        Assert.All(Posted.OfType<PetDroppedOnObject>(), m => Assert.Same(pet.transform, m.Pet));
        // The boxes started at scale 1, so 0.8 and 0.93 are resting sizes that belong to the
        // particular object and not the scale it had before the drag.
        Assert.Equal(0.8f, scale.transform.localScale.x, 3);
        Assert.Equal(0.93f, wardrobe.transform.localScale.x, 3);
        Assert.Equal(1f, machine.transform.localScale.x, 3);
    }

    [Fact]
    public void StandAndStandOut_TakeThePetOverAndGiveItBack()
    {
        Pet pet = NewPet(Vector3.zero);
        // canFind and, further down, the scale are changed on purpose, so the checks after
        // StandOut show that it resets them.
        pet.canFind = true;

        pet.Stand();
        Assert.Equal((7, false, false), (pet.status, pet.meshAgent!.enabled, pet.shadow!.activeSelf));
        Assert.InRange(Voice(pet), 36, 41);
        pet.LieDown();
        pet.Snore();
        // The snore loops, so StandOut has to end the loop or the sound would go on after the pet
        // has left.
        Assert.True(pet.voice!.audioSource!.loop);
        pet.transform.localScale = Vector3.one * 0.5f;

        pet.StandOut();
        Assert.Equal((0, true, true), (pet.status, pet.meshAgent.enabled, pet.shadow.activeSelf));
        Assert.Equal((false, 3f, 0f), (pet.canFind, pet.animIdelTime, pet.findCountTime));
        Assert.False(pet.voice.audioSource.loop);
        Assert.Equal(Vector3.one, pet.transform.localScale);
    }

    // The steps the play objects take the held pet through, each followed by 1.1 s.
    private static readonly Dictionary<string, Action<Pet>[]> ObjectSteps = new()
    {
        ["swing"] = [p => p.AnimatorPlay(PetMove.Swing)],
        ["bowl"] = [p => p.Eat()],
        ["trampoline style 3"] = [p => TrampolineMoves.Bounce(p, 3)],
        ["cannon shot"] = [CannonMoves.Load, CannonMoves.Fly],
        ["wardrobe"] = [WardrobeMoves.GoIn],
        ["bath scrub"] = [BathMoves.GetIn, BathMoves.Scrub],
        ["bath shake"] = [BathMoves.GetIn, BathMoves.Scrub, BathMoves.HopOut, BathMoves.Shake],
        ["slide down"] = [SlideMoves.SitAtTop, SlideMoves.SlideDown],
        ["scale light"] = [p => p.AnimatorPlay(PetMove.WeighLight)],
        ["scale heavy"] = [p => p.AnimatorPlay(PetMove.WeighHeavy)],
        ["plane flying"] = [PlaneMoves.Board, PlaneMoves.Fly],
        ["bubble drop"] = [BubbleMoves.Board, BubbleMoves.Float, BubbleMoves.Drop],
        ["seesaw"] = [SeesawMoves.Sit],
        ["height ruler"] = [p => p.AnimatorPlay(PetMove.HeightRuler)],
        ["game console"] = [p => p.AnimatorPlay(PetMove.Swap)],
        ["litter box"] = [LitterBoxMoves.Squat, LitterBoxMoves.HopOut],
        ["idle"] = [p => p.Idle()],
    };

    /// <summary>
    /// Each name is a key in ObjectSteps, so a new row needs an entry there as well. Only the state
    /// after the last step is checked: the bath scrub stops at move2 1, while the bath shake goes
    /// on from there through two more steps and ends at 3.
    /// </summary>
    [Theory]
    [InlineData("swing", "秋千", 0)]
    [InlineData("bowl", "喂食", 0)]
    [InlineData("trampoline style 3", "蹦床3", 0)]
    [InlineData("cannon shot", "大炮", 9)]
    [InlineData("wardrobe", "衣柜转身", 0)]
    [InlineData("bath scrub", "浴缸搓洗", 1)]
    [InlineData("bath shake", "浴缸跳出", 3)]
    [InlineData("slide down", "滑下", 0)]
    [InlineData("scale light", "测体重轻", 0)]
    [InlineData("scale heavy", "测体重重", 0)]
    [InlineData("plane flying", "飞机玩耍", 1)]
    [InlineData("bubble drop", "泡泡机下落", 2)]
    [InlineData("seesaw", "跷跷板", 0)]
    [InlineData("height ruler", "身高尺", 0)]
    [InlineData("game console", "交换机", 0)]
    [InlineData("litter box", "猫砂盆打开", 0)]
    [InlineData("idle", "待机", 0)]
    public void ObjectSteps_ShowTheirStateOnTheHeldPet(string steps, string state, int move2)
    {
        Pet pet = NewPet(Vector3.zero);
        // On an object the pet does not start walks or talks of its own, which would replace the
        // animation under test.
        pet.Stand();
        Host.Frame();

        foreach (Action<Pet> step in ObjectSteps[steps])
        {
            step(pet);
            // The time lets the animator finish its change before the next step, since later steps
            // build on the state the earlier ones reached.
            Host.Step(1.1f);
        }

        Assert.Equal(state, State(pet));
        Assert.Equal(move2, pet.petAnim!.GetInteger("move2"));
        Assert.Equal(7, pet.status);
    }

    [Fact]
    public void SleepingPet_LiesDownWithShutEyesAndSnores_AndGetsUpWhenWoken()
    {
        Pet pet = NewPet(Vector3.zero);
        Transform head = pet.transform.Find("front/model/body/head")!;
        Transform snore = pet.transform.Find("zzz")!;
        // Measured before the pet lies down, as the reference for both lying and getting up again.
        float standingHead = head.position.y;
        pet.Stand();

        pet.LieDown();
        Assert.Equal(4, pet.status);
        Host.Step(2f);
        pet.Snore();
        Host.Step(1f);
        Assert.True(head.position.y < standingHead - 0.3f);
        Assert.True(snore.gameObject.activeSelf);
        // The pet may lie to either side, so only the sign is compared: the snore must appear on
        // the side where the head is.
        Assert.Equal(MathF.Sign(head.position.x), MathF.Sign(snore.position.x));
        Assert.True(pet.transform.Find("front/model/eye")!.localScale.y < 0.2f);

        pet.GetUp();
        Host.Step(1f);
        // The range allows for the small movement of the idle animation, so the head need not be
        // at exactly its old height.
        Assert.InRange(head.position.y, standingHead - 0.06f, standingHead + 0.06f);
        Assert.False(snore.gameObject.activeSelf);
    }

    [Fact]
    public void WalkingPet_StepsWithItsFeet()
    {
        Pet pet = NewPet(Vector3.zero);
        Transform foot = pet.transform.Find("front/model/body/footL")!;
        Vector3 rest = foot.localPosition;
        // The walk animation is started directly, without a target to walk to, and the foot is
        // measured in its parent's space, so only the step itself counts.
        pet.AnimatorPlay(1);

        var seen = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            Host.Frame();
            seen.Add(foot.localPosition.z - rest.z);
        }

        // The foot must swing both ahead of and behind its resting place; a foot that only slid
        // one way would fail.
        Assert.True(seen.Max() > 0.03f && seen.Min() < -0.03f);
    }
}
