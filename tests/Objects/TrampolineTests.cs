/*
 * Checks the trampoline: a dropped pet bounces for five seconds, and the bed's level counter pays
 * gold as it climbs. One test runs the whole use with bounces of varying length, so it accepts a
 * range; the other calls SliderCount directly and can demand exact numbers. Both read the payments
 * through Paid, in the order they were posted.
 */
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;
using Elfling.Game.Platform;

namespace Elfling.Tests.Objects;

public class TrampolineTests : ObjectsFixture
{
    private const string Name = "蹦床(Clone)";
    private readonly JumpBed _bed;

    public TrampolineTests() => _bed = Spawn<JumpBed>("互动组件/蹦床", Vector3.zero);

    private List<int> Paid() => [.. Posted.OfType<GoldEarned>().Select(m => m.Amount)];

    [Fact]
    public void Use_BouncesFiveSeconds_PaysForTheLevelsItReaches_AndSetsThePetDownBeside()
    {
        new GameObject("AdVideoPlay").AddComponent<PlatformBridge>().enabled = false;
        Pet pet = MakePet(new Vector3(4f, 0f, 0.5f));
        Bus.Send(new PetDroppedOnObject(Name, pet.transform));
        Host.Frame();
        Assert.Contains(Log, l => l.Contains("10050"));

        Host.Step(1.1f);
        string bounce = State(pet);
        Assert.StartsWith("蹦床", bounce);
        // The pet's state and the bed's clip must end in the same digit, as "蹦床2" goes with "弹跳2".
        Assert.Equal("弹跳" + bounce[^1], _bed.anim!.GetCurrentAnimatorStateInfo(0).name);
        Host.Step(5f);
        Assert.Equal("待机", _bed.anim.GetCurrentAnimatorStateInfo(0).name);
        // Five seconds of bounces of 0.8 to 1.2 s reach at least level 3 and at most level 4.
        Assert.InRange(Paid().Count, 2, 3);
        // The amounts must be the start of 2, 3, 4 without a gap: two payments mean 2, 3.
        Assert.Equal(new[] { 2, 3, 4 }[..Paid().Count], Paid());
        Assert.Equal(7, pet.status);

        Host.Step(2f);
        Assert.Equal(0, pet.status);
        Assert.Equal("canUse", _bed.tag);
        Assert.True(Vector3.Distance(new Vector3(1f, 0f, 0f), pet.transform.position) < 0.01f);
    }

    [Fact]
    public void SliderCount_PaysTheNewLevel_AndEachLevelNeedsOneBounceMore()
    {
        var shown = new List<string>();
        // The levels take 1, 2, 3 and 4 calls, ten in all, so the text changes at calls 1, 3, 6
        // and 10.
        for (int call = 1; call <= 10; call++)
        {
            _bed.SliderCount();
            shown.Add(_bed.sliderText!.text);
        }
        Host.Frame();

        Assert.Equal([2, 3, 4, 5], Paid());
        Assert.Equal(["2", "2", "3", "3", "3", "4", "4", "4", "4", "5"], shown);
        Assert.Equal(1f, _bed.slider!.value);
        Host.Step(1.1f);
        Assert.Equal(0f, _bed.slider.value);
        _bed.SliderCount();
        // The next level needs five calls, so one call fills a fifth of the slider.
        Assert.Equal(0.2f, _bed.slider.value, 3);
    }
}
