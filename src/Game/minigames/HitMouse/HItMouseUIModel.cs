/*
 * Builds the canvas in code and hands its texts, panels and slider to the HItMouseUI component,
 * which does all later updates. Build makes both panels at once and leaves only the ready card
 * showing; HItMouseUI.Ready swaps them after three seconds. The fields have to be filled before
 * HItMouseUI's Start runs, because Start writes the first texts through them.
 */
using Elfling.Game.Framework;

namespace Elfling.Game.MiniGames.HitMouse;

/// <summary>
/// The whack-a-mole screen: back button and gold counter, the ready card (the target and what to
/// tap and what not to), and the play bar: the countdown with its −5 notice and the hits towards the target.
/// </summary>
internal static class HItMouseUIModel
{
    private static readonly Vector2 Centre = MiniGameUi.Centre;

    public static void Build(Animator? cheer)
    {
        Canvas canvas = UiBuild.Canvas("HItMouseUI", sortingOrder: 10);
        Transform root = canvas.transform;
        var ui = canvas.gameObject.AddComponent<HItMouseUI>();
        canvas.gameObject.AddComponent<GameEscape>();
        // May be null; the screen then plays on without a cheering pet.
        ui.cheer = cheer;
        MiniGameUi.BackButton(root, ui.BackToMainScene);
        (ui.goldTextShow, ui.goldImage) = MiniGameUi.GoldCounter(root);
        ui.onePanel = ReadyCard(root);
        ui.TwoPanel = PlayBar(root, ui);
        ui.TwoPanel.SetActive(false);
    }

    private static GameObject ReadyCard(Transform root)
    {
        RectTransform card = UiBuild.Element(root, "onePanel", Centre, new Vector2(0f, 20f), new Vector2(720f, 400f));
        // The picture has to stretch to the card's 720 × 400 instead of keeping its own
        // proportions.
        UiBuild.Picture(card, MiniGamePictures.Card).preserveAspect = false;
        UiBuild.Label(card, "title", World.Current.Texts().Get("game.ready"), 64, Color.white, Centre, new Vector2(0f, 140f), new Vector2(400f, 80f));
        UiBuild.Picture(card, "mole", HitMousePictures.Mole, Centre, new Vector2(-150f, 10f), new Vector2(150f, 150f));
        Image hand = UiBuild.Picture(card, "hand", MiniGamePictures.Hand, Centre, new Vector2(-100f, -50f), new Vector2(110f, 110f));
        // The target height is worked out from where the hand was just placed, so this must follow
        // its creation. The hand moves 22 up and back, 0.4 s each way, without end.
        hand.transform.DOLocalMoveY(hand.transform.localPosition.y + 22f, 0.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        UiBuild.Picture(card, "bomb", HitMousePictures.Bomb, Centre, new Vector2(150f, 10f), new Vector2(140f, 140f));
        UiBuild.Picture(card, "no", MiniGamePictures.Close, Centre, new Vector2(200f, -40f), new Vector2(80f, 80f));
        Text target = UiBuild.Label(card, "target", "", 44, Color.white, Centre, new Vector2(-150f, -135f), new Vector2(240f, 60f));
        // Reads the level row itself, since ui.needHitNum isn't set until Start. Without a row the
        // card shows × 0.
        target.text = "× " + MiniGameUi.Text(HItMouseUI.LevelRow(World.Current)?.targetNum ?? 0);
        return card.gameObject;
    }

    private static GameObject PlayBar(Transform root, HItMouseUI ui)
    {
        RectTransform bar = UiBuild.Element(root, "TwoPanel", new Vector2(0.5f, 1f), new Vector2(80f, -70f), new Vector2(680f, 110f));
        UiBuild.Picture(bar, "clock", HitMousePictures.Clock, Centre, new Vector2(-250f, 0f), new Vector2(90f, 90f));
        ui.hitTimeText = MiniGameUi.Number(bar, "hitTimeText", Centre, new Vector2(-150f, 0f), 72);
        // The text is fixed and has to agree with the 5 seconds that HItMouseUI.Penalty takes off.
        Text penalty = UiBuild.Label(bar, "downTimeText", "-5", 60, new Color(1f, 0.35f, 0.35f), Centre, new Vector2(-150f, -80f), new Vector2(160f, 70f));
        penalty.gameObject.SetActive(false);
        ui.downTimeText = penalty.gameObject;

        (RectTransform track, Slider slider) = MiniGameUi.ProgressBar(bar, "hits", Centre, new Vector2(110f, 0f), new Vector2(300f, 46f));
        ui.slider = slider;
        UiBuild.Picture(bar, "mole", HitMousePictures.Mole, Centre, new Vector2(-60f, 0f), new Vector2(80f, 80f));
        // Sits on the track so that it lies over the bar; HItMouseUI rewrites it as hits and
        // target, such as 3/20.
        ui.hitNumText = UiBuild.Label(track, "hitNum", "0", 34, Color.white, Centre, new Vector2(0f, 2f), new Vector2(200f, 44f));
        return bar.gameObject;
    }
}
