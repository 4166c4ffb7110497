using Elfling.Game.Framework;
namespace Elfling.Game.MiniGames.Colouring;

/// <summary>
/// The colouring screen's layer: the back button and gold counter top left, the picture menu
/// over everything until a page is chosen, then the tools, the palette and the finish tick on
/// the right of the page, the undo arrow beside the tools and the picture button (keep the page
/// as a file, to print) above the palette.
/// </summary>
internal static class DrawUIModel
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Right = new(1f, 0.5f);

    public static void Build(Camera renderCamera)
    {
        Canvas canvas = UiBuild.Canvas("DrawUI", sortingOrder: 10);
        Transform root = canvas.transform;
        DrawUI ui = canvas.gameObject.AddComponent<DrawUI>();
        ui.RenderCamera = renderCamera;

        RectTransform colours = UiBuild.Fill(root, "colorChoosePanel");
        ui.colorChoosePanel = colours.gameObject;
        ui.colorChooseFather = UiBuild.Element(colours, "palette", Right, new Vector2(-330f, 10f), new Vector2(500f, 420f));
        ui.colourMark = Mark(colours, 100f);
        string[] tools = [ColouringPictures.Brush, ColouringPictures.Bucket, ColouringPictures.Eraser];
        for (int t = 0; t < tools.Length; t++)
        {
            int tool = t + 1;
            // Under the palette, beside the tick: the top right corner belongs to the pause button.
            ui.penButtons[t] = UiBuild.Button(colours, "tool" + tool, tools[t], Right, new Vector2(-580f + t * 118f, -260f), new Vector2(108f, 108f), () => ui.ChangeDrawType(tool));
            ui.penButtons[t]!.gameObject.AddComponent<ButtonClickShow>();
        }
        ui.penButtons[0]!.interactable = false;
        ui.toolMark = Mark(colours, 136f);
        UiBuild.Button(colours, "撤销按钮", ColouringPictures.Undo, Right, new Vector2(-220f, -260f), new Vector2(108f, 108f), ui.Undo)
            .gameObject.AddComponent<ButtonClickShow>();
        Button keep = UiBuild.Button(colours, "保存图片按钮", ColouringPictures.KeepPicture, Right, new Vector2(-420f, 290f), new Vector2(120f, 120f), ui.KeepAsFile);
        keep.gameObject.AddComponent<ButtonClickShow>();
        ui.keepButton = keep.gameObject;
        UiBuild.Button(colours, "完成按钮", ColouringPictures.Finish, new Vector2(1f, 0f), new Vector2(-84f, 84f), new Vector2(130f, 130f), ui.DrawComplete)
            .gameObject.AddComponent<ButtonClickShow>();

        RectTransform menu = UiBuild.Fill(root, "choosePanel");
        Image back = UiBuild.Picture(menu, ColouringPictures.MenuBack, catchesPointer: true);
        back.preserveAspect = false;
        UiBuild.Label(menu, "title", World.Current.Texts().Get("colouring.pick"), 48, Color.white, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(500f, 70f));
        ui.choosePanel = menu.gameObject;
        ui.chooseFather = UiBuild.Element(menu, "pictures", Centre, new Vector2(0f, -30f), new Vector2(900f, 560f));

        canvas.gameObject.AddComponent<GameEscape>();
        MiniGameUi.BackButton(root, ui.Back);
        (ui.goldNumText, ui.goldImage) = MiniGameUi.GoldCounter(root);
        ui.photoFlash = UiBuild.Picture(UiBuild.Fill(root, "闪光"), null);
        ui.photoFlash.preserveAspect = false;
        ui.photoFlash.gameObject.SetActive(false);
        ui.addText = UiBuild.Label(ui.goldImage.parent!, "增加金币", "", 38, Palette.GainGreen.WithAlpha(0f), Centre, new Vector2(0f, -66f), new Vector2(200f, 50f));
    }

    private static RectTransform Mark(Transform parent, float size)
    {
        RectTransform mark = UiBuild.Element(parent, "选中", Centre, Vector2.zero, new Vector2(size, size));
        UiBuild.Picture(mark, ColouringPictures.Mark);
        return mark;
    }
}
