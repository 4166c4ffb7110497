namespace Elfling.Game.MiniGames.Panels;

/// <summary>The success panel: score, best score and gold, the game's decorations and, for whack-a-mole, the trophy of the level just passed.</summary>
public sealed class SuccessPanel : MonoBehaviour, IEscapePanel
{
    public const string PoolName = "成功界面";

    /// <summary>Shows the panel from its pool over the game's screen <paramref name="ui"/>.</summary>
    public static GameObject? Open(Transform ui) => ui.World.Pool().Get(PoolName, "UI/" + PoolName, ui);

    /// <summary>0 this game's score, 1 the best score.</summary>
    public Text?[] scoreTexts = new Text?[2];
    public Text? goldText;
    /// <summary>The game's decorations: 0 a burst of stars, 1 the whack-a-mole trophy stand, 2 sprite flight's clouds.</summary>
    public GameObject?[] show = new GameObject?[3];
    public GameObject? rawImage;
    public Image? jiangBei;
    /// <summary>Whack-a-mole trophies for levels 1 to 6.</summary>
    public Sprite?[] jiangBeiSprites = new Sprite?[6];

    protected override void OnEnable()
    {
        MiniGameRound round = World.Round();
        Date date = World.Save().date;
        if (goldText) goldText!.text = MiniGameUi.Text(round.nowGold);
        if (scoreTexts[0]) scoreTexts[0]!.text = MiniGameUi.Text(round.nowScore);
        switch (SceneManager.ActiveSceneName)
        {
            case MiniGame.SpriteFlight:
                Best(date.petFlyMaxScore);
                show[0]?.SetActive(true);
                show[2]?.SetActive(true);
                rawImage?.SetActive(true);
                break;
            case MiniGame.SpaceJump:
                Best(date.petJumpMaxScore);
                show[0]?.SetActive(true);
                rawImage?.SetActive(true);
                break;
            case MiniGame.HitMouse:
                Best(date.hitMouseMaxScore);
                if (date.hitMouseLv <= 7) Trophy(date.hitMouseLv);
                rawImage?.SetActive(true);
                break;
        }
    }

    // The level was already raised by the game, so this is the trophy of the level just passed.
    private void Trophy(int raisedLevel)
    {
        int index = raisedLevel - 2;
        if (index < 0 || index >= jiangBeiSprites.Length)
        {
            Debug.LogWarning($"No trophy for whack-a-mole level {raisedLevel - 1}; the panel shows none");
            return;
        }
        if (jiangBei) jiangBei!.sprite = jiangBeiSprites[index];
        show[1]?.SetActive(true);
    }

    private void Best(int best)
    {
        if (scoreTexts[1]) scoreTexts[1]!.text = MiniGameUi.Text(best);
    }

    public void BackToMainScene() => MiniGameFlow.BackToMainScene(World);

    /// <summary>Plays the game again, at the level the win has just opened.</summary>
    public void NextLevel() => MiniGameFlow.Restart(World);

    public void EscapeClose() => BackToMainScene();
}
