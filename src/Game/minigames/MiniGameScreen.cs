namespace Elfling.Game.MiniGames;

/// <summary>
/// Base of a mini-game's screen component: it listens on the bus while it lives, and keeps the
/// gold counter, into which every coin is booked the moment it is collected.
/// </summary>
public abstract class MiniGameScreen : MonoBehaviour
{
    private const int CoinSound = 22;

    private GainCounter? _gold;

    /// <summary>The gold counter: the wallet's gold less the coins still flying into it.</summary>
    protected GainCounter Gold => _gold ??= GainCounter.Gold(World.Wallet());

    protected override void Awake() => Listen(World.Bus());

    /// <summary>
    /// A coin collected in the game: booked and counted for the round at once; it flies from the
    /// screen point into <paramref name="coinIcon"/>, and <paramref name="landed"/> runs when it lands.
    /// </summary>
    protected void CollectCoin(Vector3 screenFrom, Transform? coinIcon, Action landed)
    {
        World.Round().nowGold += 1;
        Gold.Earn(1, transform, coinIcon, screenFrom, CoinSound, landed);
    }

    /// <summary>Subscribes the screen's handlers; they drop when the screen is destroyed.</summary>
    protected abstract void Listen(MessageBus bus);

    public void BackToMainScene() => MiniGameFlow.BackToMainScene(World);
}
