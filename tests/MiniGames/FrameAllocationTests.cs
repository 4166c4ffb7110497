using Elfling.Game.MiniGames;
using Elfling.Game.MiniGames.HitMouse;

namespace Elfling.Tests.MiniGames;

/// <summary>
/// A frame of play makes no garbage, so the collector never has to stop a game: counted on the
/// test's own thread (the counter is per thread) over a second of frames once the game is up.
/// </summary>
public class FrameAllocationTests : MiniGameFixture
{
    private const int FramesPerSecond = 60;
    private const int SpareBytesPerFrame = 32;

    public static TheoryData<string> Games => [.. MiniGame.Menu.Select(g => g.Scene)];

    [Theory]
    [MemberData(nameof(Games))]
    public void SteadyFrame_AllocatesNextToNothing(string game)
    {
        Enter(game);
        Settle(game);

        // The better of two seconds, and a few bytes a frame to spare: the runtime's own one-off
        // costs (a type's first use, which the tests running beside it may leave to this one) land
        // on the thread too. Per-frame garbage, kilobytes a frame, stands far above that; the
        // benchmarks' memory column is the exact figure.
        long first = AllocatedOverASecond(), second = AllocatedOverASecond();

        Assert.True(Math.Min(first, second) <= FramesPerSecond * SpareBytesPerFrame, $"{first} and {second} bytes in a second");
    }

    private long AllocatedOverASecond()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(1f);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    // Each game as the player sees it while nothing new starts: colouring with a page open, the
    // moles up between two waves, the others waiting for the first move (coins come to rest first).
    private void Settle(string game)
    {
        Host.Step(2f);
        if (game == MiniGame.Colouring)
        {
            Host.TapObject("画画选择格子0");
            Host.Step(1f);
        }
        if (game != MiniGame.HitMouse) return;
        // After the ready screen, waves come up every 2.5 s and stay up 3 s.
        List<Cave> holes = Object.FindObjectOfType<CaveManager>()!.caveList;
        for (int i = 0; i < 600 && !holes.Exists(c => c.canHit); i++) Host.Frame();
        Assert.True(Object.FindObjectOfType<HItMouseUI>()!.canPlay);
        Assert.Contains(holes, c => c.canHit);
        Host.Step(0.2f);
    }
}
