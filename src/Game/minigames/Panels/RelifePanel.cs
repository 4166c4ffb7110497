namespace Elfling.Game.MiniGames.Panels;

/// <summary>
/// The revive offer shown when the player fails: the revive button asks the reward service for a
/// revive, which arrives at once and tells the game to play on ("成功复活"); declining opens the
/// failure panel.
/// </summary>
public sealed class RelifePanel : MonoBehaviour, IEscapePanel
{
    public const string PoolName = "复活界面";

    /// <summary>Shows the panel from its pool over the game's screen <paramref name="ui"/>.</summary>
    public static GameObject? Open(Transform ui) => ui.World.Pool().Get(PoolName, "UI/" + PoolName, ui);

    /// <summary>The game's decoration: 0 sprite flight, 1 space jump, 2 whack-a-mole.</summary>
    public GameObject?[] shows = new GameObject?[3];
    public string sceneName = "";

    protected override void Awake() => World.Bus().Subscribe<AdRevive>(this, ReviveGranted);

    protected override void OnEnable()
    {
        sceneName = SceneManager.ActiveSceneName;
        for (int i = 0; i < shows.Length; i++) shows[i]?.SetActive(i == Decoration(sceneName));
    }

    private static int Decoration(string scene) => scene switch
    {
        MiniGame.SpriteFlight => 0,
        MiniGame.SpaceJump => 1,
        MiniGame.HitMouse => 2,
        _ => -1,
    };

    public void RelifeButtonClick()
    {
        World.Sound().ClickButtonMusic();
        if (World.Platform() is not { } ad) return;
        ad.adNum = 1;
        ad.PlayAdVideo();
    }

    private void ReviveGranted(AdRevive _)
    {
        // A pooled, hidden panel asked for nothing.
        if (!gameObject.activeInHierarchy) return;
        World.Bus().Send(new Revived());
        switch (sceneName)
        {
            case MiniGame.SpriteFlight:
                World.Platform()?.PointIn("10260");
                break;
            case MiniGame.SpaceJump:
                shows[1]?.SetActive(true);
                World.Platform()?.PointIn("10270");
                break;
            case MiniGame.HitMouse:
                shows[2]?.SetActive(true);
                World.Platform()?.PointIn("10290");
                break;
        }
        World.Pool().Recycle(PoolName, gameObject);
    }

    /// <summary>Declined: the failure panel takes its place.</summary>
    public void RelifeClose()
    {
        World.Sound().ClickButtonMusic();
        if (transform.parent is { } ui) FailedPanel.Open(ui);
        World.Pool().Recycle(PoolName, gameObject);
    }

    public void EscapeClose() => RelifeClose();
}
