using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Objects;
using Elfling.Game.Pets;

namespace Elfling.Tests.Integration;

/// <summary>
/// An island with three adults and the swing, left alone for five minutes: they walk, talk, find
/// the swing and get hungry. Then the player feeds one and drops another on the swing.
/// </summary>
public class IslandLifeTests : IslandFixture
{
    private const string SwingName = "秋千(Clone)";

    // Three grown kinds in their table looks and the swing out of its box.
    public IslandLifeTests() : base("elfling-island-", 3, date => date.openPlayItem = ["秋千"])
    {
    }

    private int Count<T>() where T : IBusMessage => _posted.OfType<T>().Count();

    [Fact]
    public void ThreeAdults_LeftAloneFiveMinutes_WalkTalkSwingAndGetHungry_ThenThePlayerFeedsOneAndSwingsAnother()
    {
        List<Pet> pets = Pets();
        Assert.Equal(3, pets.Count);
        Swing swing = Object.FindObjectOfType<Swing>()!;
        Assert.Equal(SwingName, swing.name);
        Dictionary<Pet, float> startWeight = pets.ToDictionary(p => p, p => p.weight);

        bool walked = false, swungByItself = false;
        var talkers = new HashSet<Pet>();
        // Five minutes and a moment: each hungry minute ends a frame after the sixtieth second.
        for (int frame = 0; frame < 301 * 60; frame++)
        {
            _host.Frame();
            foreach (Pet p in pets)
            {
                walked |= p.status is 1 or 2;
                if (p.status == 5 && p.isTalk) talkers.Add(p);
                swungByItself |= p.status == 7 && p.transform.parent == swing.swingSon;
            }
        }

        Assert.True(walked, "a pet walked");
        Assert.True(talkers.Count >= 2, "two pets talked");
        Assert.True(_posted.OfType<PetWalkedUpToObject>().Any(m => m.Item == SwingName), "a pet walked up to the swing and asked for it");
        Assert.True(swungByItself, "a pet swung on the swing by itself");
        // Each minute takes its kind's loss off a pet's weight, never below its least.
        foreach (Pet p in pets) Assert.Equal(MathF.Max(p.minWeight, startWeight[p] - 5 * p.feedDown), p.weight, 3);
        Assert.DoesNotContain(_log, l => l.Text.Contains("TalkExcel"));

        // The food bowl dragged from the HUD onto a standing pet.
        Pet hungry = WaitForAFreePet(pets);
        float before = hungry.weight;
        int food = World.Current.Save().date.foodNum;
        _host.PressObject("喂食按钮");
        _host.DragTo(OnBody(hungry), 0.3f);
        _host.Release();
        _host.Frame();
        Assert.Equal(1, Count<PetFed>());
        Assert.Equal(7, hungry.status);
        Assert.Equal(MathF.Min(hungry.maxWeight, before + hungry.feedAdd), hungry.weight, 3);
        // Feeding is free: the food the child earned stays as it was.
        Assert.Equal(food, World.Current.Save().date.foodNum);

        // The swing stands at +x, off the screen's left; the player drags to the right, the island
        // follows the finger and the camera runs to +x, then picks up another pet and drops it on the swing.
        for (int i = 0; i < 5 && ScreenOf(swing.transform.position).x < 300f; i++)
        {
            _host.Press(new Vector2(300f, 200f));
            _host.DragTo(new Vector2(900f, 200f), 0.5f);
            _host.Release();
            _host.Step(1.5f);
        }
        Assert.InRange(ScreenOf(swing.transform.position).x, 300f, 800f);
        for (int i = 0; i < 15 * 60 && !swing.CompareTag("canUse"); i++) _host.Frame();
        Pet player = WaitForAFreePet(pets.Where(p => p != hungry));
        _host.Press(OnBody(player));
        Assert.Equal(3, player.status);
        _host.DragTo(ScreenOf(swing.swingSon!.position), 1f);
        _host.Release();
        _host.Step(2f);
        Assert.Equal(1, _posted.OfType<PetDroppedOnObject>().Count(m => m.Item == SwingName));
        Assert.Same(player, swing.petControl);
        Assert.Equal((7, "beUse"), (player.status, swing.tag));
        Assert.Same(swing.swingSon, player.transform.parent);
        _host.Step(10.5f);
        Assert.Equal((0, "canUse"), (player.status, swing.tag));
        Assert.DoesNotContain(_log, l => l.Level == LogLevel.Error);
    }

    private static Vector2 OnBody(Pet pet) => ScreenOf(pet.transform.position + new Vector3(0f, 0.5f, 0f));

    // A pet standing or walking about, not busy with a talk, an object or the bowl, on the screen
    // and not behind another pet, so a finger on it reaches it.
    private Pet WaitForAFreePet(IEnumerable<Pet> among)
    {
        for (int i = 0; i < 3600; i++)
        {
            if (among.FirstOrDefault(p => p.status is 0 or 1 or 2 && InFront(p)) is { } free) return free;
            _host.Frame();
        }
        throw new Xunit.Sdk.XunitException("no pet came free within a minute");
    }

    private static bool InFront(Pet pet)
    {
        Vector2 at = OnBody(pet);
        if (at.x < 100f || at.x > Screen.width - 100f) return false;
        RaycastHit[] hits = Physics.RaycastAll(Camera.main!.ScreenPointToRay(at), 100f);
        return hits.Length > 0 && hits.MinBy(h => h.distance).collider.transform.IsChildOf(pet.transform);
    }
}
