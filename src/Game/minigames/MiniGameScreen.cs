namespace Elfling.Game.MiniGames;

/// <summary>
/// Base of a mini-game's screen component: it listens on the bus while it lives, and books the
/// coins still flying into its counter when the screen goes away (a scene change, a closed window).
/// </summary>
public abstract class MiniGameScreen : MonoBehaviour
{
    protected override void Awake() => Listen(World.Bus());

    protected override void OnDestroy() => World.Wallet().LandAll();

    protected override void OnApplicationQuit() => World.Wallet().LandAll();

    /// <summary>Subscribes the screen's handlers; they drop when the screen is destroyed.</summary>
    protected abstract void Listen(MessageBus bus);

    public void BackToMainScene() => MiniGameFlow.BackToMainScene(World);
}
