namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>The space-jump screen: the tap area, back button and gold counter, the score, the climb bar with its chest marker, the hand hint and the loss tint.</summary>
internal static class SpaceJumpUIModel
{
    private static readonly Vector2 Centre = MiniGameUi.Centre;

    public static void Build(SpaceJumpMan man)
    {
        Canvas canvas = UiBuild.Canvas("SpaceJumpUI", sortingOrder: 10);
        Transform root = canvas.transform;
        var ui = canvas.gameObject.AddComponent<SpaceJumpUI>();
        canvas.gameObject.AddComponent<GameEscape>();
        ui.man = man;

        // The whole screen is the tap area, under every button; a press hops at once.
        RectTransform area = UiBuild.Fill(root, "点击区域");
        UiBuild.Picture(area, null, catchesPointer: true).color = new Color(1f, 1f, 1f, 0f);
        UIPointerTrigger.Get(area.gameObject).onPointerDown.AddListener(_ => ui.JumpButtonClick());

        Image tint = UiBuild.Picture(UiBuild.Fill(root, "failRender"), null);
        tint.color = new Color(0.25f, 0.1f, 0.3f, 0.35f);
        tint.gameObject.SetActive(false);
        ui.failRender = tint.gameObject;

        MiniGameUi.BackButton(root, ui.BackToMainScene);
        (ui.goldText, ui.goldImage) = MiniGameUi.GoldCounter(root);
        ui.scoreText = MiniGameUi.Number(root, "分数", MiniGameUi.TopRight, new Vector2(-120f, -70f), 80);
        (ui.slider, ui.boxSlider) = ClimbBar(root);
        ui.tapToStar = Hint(root);
    }

    // One bar for the climb: the fill rises with the hops, the chest marks where the level ends.
    private static (Slider, Slider) ClimbBar(Transform root)
    {
        (RectTransform bar, Slider slider) = MiniGameUi.ProgressBar(root, "进度", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(420f, 48f));

        RectTransform markArea = UiBuild.Element(bar, "boxSlider", Centre, Vector2.zero, new Vector2(400f, 34f));
        Slider marker = markArea.gameObject.AddComponent<Slider>();
        marker.interactable = false;
        RectTransform chest = UiBuild.Element(markArea, "chest", Centre, Vector2.zero, new Vector2(64f, 56f));
        UiBuild.Picture(chest, MiniGamePictures.Chest);
        marker.handleRect = chest;
        marker.SetValueWithoutNotify(0f);
        return (slider, marker);
    }

    // Two hands either side of the pet, bobbing towards it: "tap here to hop this way".
    private static GameObject Hint(Transform root)
    {
        RectTransform hint = UiBuild.Element(root, "tapToStar", new Vector2(0.5f, 0f), new Vector2(0f, 210f), new Vector2(700f, 200f));
        foreach (float side in new[] { -1f, 1f })
        {
            Image arrow = UiBuild.Picture(hint, "arrow", SpaceJumpPictures.Arrow, Centre, new Vector2(side * 150f, 40f), new Vector2(90f, 90f));
            if (side > 0) arrow.transform.localEulerAngles = new Vector3(0f, 0f, 180f);
            Image hand = UiBuild.Picture(hint, "hand", MiniGamePictures.Hand, Centre, new Vector2(side * 270f, -10f), new Vector2(120f, 120f));
            hand.transform.DOLocalMoveY(hand.transform.localPosition.y + 24f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
        return hint.gameObject;
    }
}
