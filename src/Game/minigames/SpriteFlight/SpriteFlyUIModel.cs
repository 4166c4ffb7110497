namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>
/// Sprite flight's screen layer: a clear play area that takes the press and release, the back
/// button and gold counter top left, the progress bar or running score top middle, and the hand
/// that shows a first-time player how to pull.
/// </summary>
internal static class SpriteFlyUIModel
{
    public static void Build(SpriteFlyMan figure, AimDots aim)
    {
        Canvas canvas = UiBuild.Canvas("SpriteFlyUI", sortingOrder: 10);
        Transform root = canvas.transform;
        SpriteFlyUI ui = canvas.gameObject.AddComponent<SpriteFlyUI>();
        canvas.gameObject.AddComponent<GameEscape>();
        ui.spriteFlyMan = figure;
        ui.fireLine = aim;

        RectTransform area = UiBuild.Fill(root, "playArea");
        Image clear = UiBuild.Picture(area, null, catchesPointer: true);
        clear.color = new Color(1f, 1f, 1f, 0f);
        UiBuild.PressAndRelease(area.gameObject, ui.ButtonDown, ui.ButtonUp);

        MiniGameUi.BackButton(root, ui.BackToMainScene);
        (ui.goldText, ui.goldImage) = MiniGameUi.GoldCounter(root);
        ui.slider = Progress(root);
        ui.scoreText = MiniGameUi.Number(root, "scoreText", new Vector2(0.5f, 1f), new Vector2(0f, -70f));
        // The score is a star and its number: nothing to read.
        UiBuild.Picture(ui.scoreText.transform, "star", MiniGamePictures.Star, new Vector2(0.5f, 0.5f), new Vector2(-70f, 0f), new Vector2(60f, 60f));
        ui.scoreText.gameObject.SetActive(false);

        RectTransform hand = UiBuild.Element(root, "hand", new Vector2(0f, 0f), new Vector2(420f, 330f), new Vector2(120f, 140f));
        UiBuild.Picture(hand, MiniGamePictures.Hand);
        DOTween.To(() => hand.anchoredPosition, v => hand.anchoredPosition = v, new Vector2(300f, 220f), 1.1f)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Restart).SetTarget(hand);
        hand.gameObject.SetActive(false);
        ui.hand = hand.gameObject;
    }

    private static Slider Progress(Transform root)
    {
        RectTransform bar = UiBuild.Element(root, "slider", new Vector2(0.5f, 1f), new Vector2(60f, -72f), new Vector2(420f, 48f));
        UiBuild.Picture(bar, SpriteFlightPictures.Bar).preserveAspect = false;
        RectTransform area = UiBuild.Fill(bar, "fillArea");
        area.sizeDelta = new Vector2(-14f, -14f);
        RectTransform fill = UiBuild.Fill(area, "fill");
        UiBuild.Picture(fill, SpriteFlightPictures.BarFill).preserveAspect = false;
        UiBuild.Picture(bar, "flag", MiniGamePictures.Star, new Vector2(1f, 0.5f), new Vector2(10f, 4f), new Vector2(70f, 70f));
        Slider slider = bar.gameObject.AddComponent<Slider>();
        slider.interactable = false;
        slider.fillRect = fill;
        slider.value = 0f;
        return slider;
    }
}
