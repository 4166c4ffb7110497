using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Objects.Shared;
using Elfling.Game.Pets;

namespace Elfling.Tests.Integration;

/// <summary>
/// An island with four adults and every pet-using object of the rides, beds, treadmill, cannon
/// and bubble machine unpacked: the player drops pets on each of them (two on the seesaw, one
/// with a real drag), fires the cannon, and the island then runs on its own. Every object is
/// used, comes free again, and no pet is left held, floating or stuck.
/// </summary>
public class PlayObjectsIslandTests : IslandFixture
{
    private static readonly string[] Items = ["跑步机", "大炮", "泡泡机", "滑滑梯", "跷跷板", "蹦床", "飞机", "小床", "睡觉沙发", "沙发二", "帐篷"];

    public PlayObjectsIslandTests() : base("elfling-objects-", 4, date =>
    {
        date.openPlayItem = [.. Items];
        date.petFlyLv = date.petJumpLv = 9;
        date.diamondBornTime = date.dailyGoldTime;
    })
    {
    }

    [Fact]
    public void EveryObject_TakesADroppedPet_ComesFreeAgain_AndNoPetIsLeftHeldOrFloating()
    {
        List<Pet> pets = Pets();
        Assert.Equal(4, pets.Count);
        Dictionary<string, PetUseItem> items = Object.FindObjectsOfType<PetUseItem>().ToDictionary(i => i.name);
        foreach (string item in Items) Assert.Equal("canUse", items[item + "(Clone)"].tag);

        var used = new HashSet<string>();
        var heldSince = pets.ToDictionary(p => p, _ => 0f);
        float clock = 0f, longestHold = 0f;
        void Frame()
        {
            _host.Frame();
            clock += HeadlessHost.DefaultFrame;
            foreach ((string name, PetUseItem item) in items)
                if (item.CompareTag("beUse")) used.Add(name);
            foreach (Pet p in pets)
            {
                if (p.status is not (4 or 7)) heldSince[p] = clock;
                longestHold = MathF.Max(longestHold, clock - heldSince[p]);
            }
        }
        void Step(float seconds)
        {
            for (int i = 0; i < (int)(seconds * 60f); i++) Frame();
        }
        Pet FreePet()
        {
            for (int i = 0; i < 90 * 60; i++)
            {
                if (pets.FirstOrDefault(p => p.status is 0 or 1 or 2) is { } free) return free;
                Frame();
            }
            throw new Xunit.Sdk.XunitException("no pet came free within a minute and a half");
        }

        // The trampoline stands in the middle: a real drag from a pet onto it.
        JumpBed trampoline = (JumpBed)items["蹦床(Clone)"];
        Pet jumper = FreePet();
        // Set down at the front, clear of the others, so the finger finds it.
        jumper.GetComponent<NavMeshAgent>()!.Warp(new Vector3(1.5f, 0f, 1.3f));
        _host.Press(ScreenOf(jumper.transform.position + new Vector3(0f, 0.5f, 0f)));
        _host.DragTo(ScreenOf(trampoline.transform.position + new Vector3(0f, 0.3f, 0f)), 0.5f);
        _host.Release();
        Step(0.5f);
        Assert.Same(jumper, trampoline.petControl);

        foreach (string item in Items.Where(i => i != "蹦床"))
            for (int seat = 0; seat < (item == "跷跷板" ? 2 : 1); seat++)
            {
                _host.World.Bus().Send(new PetDroppedOnObject(item + "(Clone)", FreePet().transform));
                Step(0.3f);
                if (item != "大炮") continue;
                Step(1f);
                _host.PressObject("大炮(Clone)");
                _host.Release();
            }
        Assert.Equal(Items.Select(i => i + "(Clone)").Order(), used.Order());
        Assert.True(_posted.Any(m => m is GoldEarned), "the trampoline paid");

        // Then the island runs by itself for two minutes; a pet that loads itself into the cannon
        // waits there for the player, who fires it.
        BigBoom cannon = (BigBoom)items["大炮(Clone)"];
        void FireWhenLoaded()
        {
            if (!cannon.canCountTime) return;
            _host.PressObject(cannon.name);
            _host.Release();
        }
        for (int i = 0; i < 120 * 60; i++)
        {
            Frame();
            FireWhenLoaded();
        }
        Assert.Contains(_posted.OfType<PetWalkedUpToObject>(), m => items.ContainsKey(m.Item));
        var seenFree = new HashSet<string>();
        for (int i = 0; i < 45 * 60 && seenFree.Count < items.Count; i++)
        {
            Frame();
            FireWhenLoaded();
            foreach ((string name, PetUseItem item) in items)
                if (item.CompareTag("canUse")) seenFree.Add(name);
        }
        Assert.Equal(items.Keys.Order(), seenFree.Order());
        Assert.True(longestHold < 40f, $"a pet was held {longestHold} s");
        foreach (Pet p in pets.Where(p => p.status is 0 or 1 or 2))
        {
            Assert.Same(World.Current.Containers().petParent, p.transform.parent);
            Assert.InRange(p.transform.position.y, -0.05f, 0.05f);
        }
        Assert.DoesNotContain(_log, l => l.Level == LogLevel.Error);
    }
}
