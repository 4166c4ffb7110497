/*
 * Builds the object trees of the revive, failure and success panels and registers the builders as
 * resource templates. Each builder makes a full-screen root with a card, adds the panel component
 * to the root, then fills its public fields with the parts it creates and connects the buttons to
 * its methods. Badges, pet and success decorations are built inactive, and the panel switches on
 * what fits; FailedPanel does so in OnEnable by the active scene's name. Array positions are the
 * contract between builder and panel, so a changed order here must be matched there.
 */
using Elfling.Game.Framework;
namespace Elfling.Game.MiniGames.Panels;

/// <summary>
/// The templates of the three shared panels: "UI/复活界面" (revive offer), "UI/失败界面" (failure)
/// and "UI/成功界面" (success), each a card over a dimmed screen with big picture buttons.
/// </summary>
internal static class PanelModels
{
    private static readonly Vector2 Centre = MiniGameUi.Centre;
    /// <summary>
    /// Position i ends up in RelifePanel.shows[i]. The order differs from FailedDecorations, so the
    /// two lists can't be merged.
    /// </summary>
    private static readonly string[] ReviveDecorations = [MiniGame.SpriteFlight, MiniGame.SpaceJump, MiniGame.HitMouse];
    /// <summary>
    /// Must follow the indices FailedPanel.OnEnable uses: 0 space jump, 1 whack-a-mole, 2 sprite
    /// flight. Another order would show the wrong game's badge.
    /// </summary>
    private static readonly string[] FailedDecorations = [MiniGame.SpaceJump, MiniGame.HitMouse, MiniGame.SpriteFlight];

    /// <summary>
    /// The keys are "UI/" plus the panel's PoolName, the same path FailedPanel.Open passes to the
    /// pool, so renaming a pool changes both sides together.
    /// </summary>
    public static void Register()
    {
        TrophyPictures.Register();
        Resources.RegisterTemplate("UI/" + RelifePanel.PoolName, BuildRelife);
        Resources.RegisterTemplate("UI/" + FailedPanel.PoolName, BuildFailed);
        Resources.RegisterTemplate("UI/" + SuccessPanel.PoolName, BuildSuccess);
    }

    private static GameObject BuildRelife()
    {
        // Order 30 puts the panel's canvas above panels that use PanelRoot's default of 20.
        RectTransform rt = MiniGameUi.PanelRoot(RelifePanel.PoolName, 30);
        RelifePanel panel = rt.gameObject.AddComponent<RelifePanel>();
        RectTransform card = Card(rt, new Vector2(760f, 480f));
        // The text is looked up once, while the template is built, and the label gets the finished
        // string.
        UiBuild.Label(card, "title", World.Current.Texts().Get("revive.ask"), 52, Color.white, Centre, new Vector2(0f, 175f), new Vector2(500f, 70f));
        for (int i = 0; i < ReviveDecorations.Length; i++)
            panel.shows[i] = Decoration(card, "show" + i, ReviveDecorations[i], new Vector2(-210f, 0f));
        RectTransform revive = Big(card, "relifeButton", MiniGamePictures.Revive, new Vector2(80f, 0f), 220f, panel.RelifeButtonClick);
        UiBuild.Label(revive, "label", World.Current.Texts().Get("revive.button"), 40, Color.white, Centre, new Vector2(0f, -128f), new Vector2(200f, 56f));
        // Centred at (350, 210) on a card whose corner is at (380, 240), the 104-pixel button
        // sticks out 22 pixels past the card's top and right edges.
        UiBuild.Button(card, "closeButton", MiniGamePictures.Close, Centre, new Vector2(350f, 210f), new Vector2(104f, 104f), panel.RelifeClose)
            .gameObject.AddComponent<ButtonClickShow>();
        return rt.gameObject;
    }

    private static GameObject BuildFailed()
    {
        (RectTransform rt, RectTransform card) = ResultCard(FailedPanel.PoolName, World.Current.Texts().Get("result.oops"), Color.white);
        FailedPanel panel = rt.gameObject.AddComponent<FailedPanel>();
        for (int i = 0; i < FailedDecorations.Length; i++)
            panel.show[i] = Decoration(card, "show" + i, FailedDecorations[i], new Vector2(-280f, 40f));
        panel.rawImage = GamePet(card, new Vector2(280f, 40f), won: false);
        (panel.scoreTexts[0], panel.scoreTexts[1], panel.goldText) = Scores(card);
        Big(card, "homeButton", MiniGamePictures.Home, new Vector2(-120f, -190f), 150f, panel.BackToMainScene);
        Big(card, "againButton", MiniGamePictures.Again, new Vector2(120f, -190f), 150f, panel.Restar);
        return rt.gameObject;
    }

    private static GameObject BuildSuccess()
    {
        (RectTransform rt, RectTransform card) = ResultCard(SuccessPanel.PoolName, World.Current.Texts().Get("result.great"), new Color(1f, 0.95f, 0.5f));
        SuccessPanel panel = rt.gameObject.AddComponent<SuccessPanel>();
        // The three slots are 0 the stars, 1 the trophy and 2 the sprite flight badge. Trophy and
        // badge share the position (-280, 40) and would cover each other if both were active.
        panel.show[0] = Stars(card);
        RectTransform stand = UiBuild.Element(card, "show1", Centre, new Vector2(-280f, 40f), new Vector2(200f, 220f));
        panel.jiangBei = UiBuild.Picture(stand, TrophyPictures.Path(0));
        stand.gameObject.SetActive(false);
        panel.show[1] = stand.gameObject;
        panel.show[2] = Decoration(card, "show2", MiniGame.SpriteFlight, new Vector2(-280f, 40f));
        // Loads the trophy sprites in path order, so index i here is TrophyPictures.Path(i); the
        // picture above starts with number 0.
        panel.jiangBeiSprites = [.. Enumerable.Range(0, TrophyPictures.Count).Select(i => Resources.LoadSprite(TrophyPictures.Path(i)))];
        panel.rawImage = GamePet(card, new Vector2(280f, 40f), won: true);
        (panel.scoreTexts[0], panel.scoreTexts[1], panel.goldText) = Scores(card);
        Big(card, "homeButton", MiniGamePictures.Home, new Vector2(-120f, -190f), 150f, panel.BackToMainScene);
        Big(card, "nextButton", MiniGamePictures.Again, new Vector2(120f, -190f), 150f, panel.NextLevel);
        return rt.gameObject;
    }

    private static (RectTransform Root, RectTransform Card) ResultCard(string pool, string title, Color titleColour)
    {
        RectTransform rt = MiniGameUi.PanelRoot(pool, 30);
        RectTransform card = Card(rt, new Vector2(820f, 540f));
        UiBuild.Label(card, "title", title, 60, titleColour, Centre, new Vector2(0f, 205f), new Vector2(500f, 80f));
        return (rt, card);
    }

    private static RectTransform Card(RectTransform root, Vector2 size)
    {
        RectTransform card = UiBuild.Element(root, "card", Centre, Vector2.zero, size);
        // The card takes taps itself instead of letting them through to the dim layer behind. The
        // 1000 by 600 picture is stretched to the given size, such as 820 by 540, hence no
        // preserved aspect.
        UiBuild.Picture(card, MiniGamePictures.Card, catchesPointer: true).preserveAspect = false;
        return card;
    }

    /// <summary>
    /// Returns the button's rect so a caller can attach more to it, as BuildRelife does with the
    /// label under the revive button.
    /// </summary>
    private static RectTransform Big(RectTransform card, string name, string picture, Vector2 at, float size, Action onClick)
    {
        Button b = UiBuild.Button(card, name, picture, Centre, at, new Vector2(size, size), onClick);
        b.gameObject.AddComponent<ButtonClickShow>();
        return (RectTransform)b.transform;
    }

    // A game's badge, hidden until the panel knows which game it is shown in.
    private static GameObject Decoration(RectTransform card, string name, string scene, Vector2 at)
    {
        GameObject go = UiBuild.Picture(card, name, MiniGamePictures.Badge(scene), Centre, at, new Vector2(190f, 190f)).gameObject;
        go.SetActive(false);
        return go;
    }

    // The pet the game is played with, bobbing; after a win it beams and hops higher, otherwise
    // it is sorry with the child rather than laughing.
    private static GameObject GamePet(RectTransform card, Vector2 at, bool won)
    {
        // The species is read from the scene active while the panel is being built, not when it is
        // shown. A scene that isn't in MiniGame.Menu falls back to species 0.
        int species = MiniGame.Of(SceneManager.ActiveSceneName)?.Species ?? 0;
        float joy = won ? 1f : 0f;
        // The happy pictures are numbered from 1 while species count from 0, so species 7 uses
        // "jingling8".
        string face = won ? "UI/宠物/jingling" + (species + 1) : PetPictures.SorryPath(species);
        Image pet = UiBuild.Picture(card, "rawImage", face, Centre, at, new Vector2(190f, 190f));
        // A win moves the pet up 30 units in 0.35 seconds, otherwise 12 units in 0.5 seconds.
        // Minus one loops with Yoyo send it up and down without end.
        pet.transform.DOLocalMoveY(pet.transform.localPosition.y + 12f + 18f * joy, 0.5f - 0.15f * joy).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        pet.gameObject.SetActive(false);
        return pet.gameObject;
    }

    private static GameObject Stars(RectTransform card)
    {
        RectTransform burst = UiBuild.Element(card, "show0", Centre, new Vector2(0f, 200f), new Vector2(600f, 120f));
        // Each entry is x, y and size, in mirrored pairs: large stars beside the title and smaller
        // ones further out and lower. The positions are relative to the burst, which is centred
        // 200 above the card's middle.
        foreach ((float x, float y, float s) in new[] { (-230f, 0f, 70f), (230f, 0f, 70f), (-300f, -60f, 44f), (300f, -60f, 44f) })
        {
            Image star = UiBuild.Picture(burst, "star", MiniGamePictures.Star, Centre, new Vector2(x, y), new Vector2(s, s));
            star.transform.DOScale(1.2f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
        burst.gameObject.SetActive(false);
        return burst.gameObject;
    }

    // Score, best score and gold in a column of big numbers, each beside its picture: a star for
    // this game's score, a cup for the best one, a coin for the gold.
    private static (Text, Text, Text) Scores(RectTransform card)
    {
        // The rows sit at heights 90, 10 and -72, and each picture shares its number's height.
        // Both result builders unpack the returned tuple into scoreTexts[0], scoreTexts[1] and
        // goldText, so its order of score, best, gold must stay. The numbers read "0" until the
        // panel writes them.
        RectTransform row = UiBuild.Element(card, "scores", Centre, new Vector2(0f, 40f), new Vector2(300f, 260f));
        UiBuild.Picture(row, "scoreLabel", MiniGamePictures.Star, Centre, new Vector2(-60f, 90f), new Vector2(66f, 66f));
        Text score = MiniGameUi.Number(row, "score", Centre, new Vector2(60f, 90f), 56);
        // The best score is marked with the last trophy picture, at index Count - 1.
        UiBuild.Picture(row, "bestLabel", TrophyPictures.Path(TrophyPictures.Count - 1), Centre, new Vector2(-60f, 10f), new Vector2(66f, 66f));
        Text best = MiniGameUi.Number(row, "best", Centre, new Vector2(60f, 10f), 56);
        UiBuild.Picture(row, "coin", "UI/主界面/金币", Centre, new Vector2(-60f, -72f), new Vector2(70f, 70f));
        Text gold = MiniGameUi.Number(row, "gold", Centre, new Vector2(60f, -72f), 56);
        return (score, best, gold);
    }
}
