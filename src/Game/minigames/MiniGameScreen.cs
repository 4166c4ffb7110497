namespace Elfling.Game.MiniGames;

/// <summary>
/// Base of a mini-game's screen component: it listens on the bus while it lives, and books the
/// coins still flying into its counter when the screen goes away (a scene change, a closed window).
/// </summary>
public abstract class MiniGameScreen : MonoBehaviour, IMessage
{
    protected override void Awake() => cmessage_center.Instance?.Add_handle(this);

    protected override void OnDestroy()
    {
        cmessage_center.Instance?.Remove_handle(this);
        World.Wallet().LandAll();
    }

    protected override void OnApplicationQuit() => World.Wallet().LandAll();

    public abstract void message(s_message message);

    public void BackToMainScene() => MiniGameFlow.BackToMainScene(World);
}
