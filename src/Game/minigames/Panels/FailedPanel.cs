namespace Elfling.Game.MiniGames.Panels;

/// <summary>The failure panel: this game's score and the best score, the gold won, home or play again.</summary>
public sealed class FailedPanel : MonoBehaviour, IEscapePanel
{
    public const string PoolName = "失败界面";

    /// <summary>Shows the panel from its pool over the game's screen <paramref name="ui"/>.</summary>
    public static GameObject? Open(Transform ui) => ui.World.Pool().Get(PoolName, "UI/" + PoolName, ui);

    /// <summary>0 this game's score, 1 the best score.</summary>
    public Text?[] scoreTexts = new Text?[2];
    public Text? goldText;
    /// <summary>The game's decoration: 0 space jump, 1 whack-a-mole, 2 sprite flight.</summary>
    public GameObject?[] show = new GameObject?[3];
    /// <summary>The pet of the game, shown for some games.</summary>
    public GameObject? rawImage;
    public string sceneName = "";

    protected override void OnEnable()
    {
        MiniGameRound round = World.Round();
        Date date = World.Save().date;
        if (goldText) goldText!.text = MiniGameUi.Text(round.nowGold);
        if (scoreTexts[0]) scoreTexts[0]!.text = MiniGameUi.Text(round.nowScore);
        sceneName = SceneManager.ActiveSceneName;
        switch (sceneName)
        {
            case MiniGame.SpriteFlight:
                show[2]?.SetActive(true);
                Best(date.petFlyMaxScore);
                break;
            case MiniGame.SpaceJump:
                show[0]?.SetActive(true);
                Best(date.petJumpMaxScore);
                rawImage?.SetActive(true);
                break;
            case MiniGame.HitMouse:
                show[1]?.SetActive(true);
                Best(date.hitMouseMaxScore);
                rawImage?.SetActive(true);
                break;
        }
    }

    private void Best(int best)
    {
        if (scoreTexts[1]) scoreTexts[1]!.text = MiniGameUi.Text(best);
    }

    public void BackToMainScene() => MiniGameFlow.BackToMainScene(World);

    public void Restar() => MiniGameFlow.Restart(World);

    public void EscapeClose() => BackToMainScene();
}
