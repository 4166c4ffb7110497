/*
 * Builds the title scene from nothing each time it is loaded: camera, canvas, pictures and
 * buttons. The Star component on the canvas holds the behaviour; Build creates it first, binds the
 * buttons to its methods and fills in the fields it works on. Those fields have to be set before
 * Star.Start runs, since Start begins the pulse and shows the saved switch states. Elements are
 * added from back to front, so the sky comes first.
 */
using Elfling.Game.Framework;
namespace Elfling.Game.UI;

/// <summary>
/// Builds the title scene "star": a bright sky, the game's name on a ribbon, three pets bobbing
/// about, the row of islands, the big start button, the music and sound switches and the two
/// web-page links.
/// </summary>
public static class TitleScreen
{
    /// <summary>
    /// TitlePlaceholder spells the same scene name as a literal and stands back when that name is
    /// already registered, so the two must change together.
    /// </summary>
    public const string Name = "star";

    /// <summary>
    /// Paired by index with the spots in BobbingPets, so there must be at least as many pictures as
    /// spots.
    /// </summary>
    private static readonly string[] PetPictures = ["UI/宠物/jingling1", "UI/宠物/jingling3", "UI/宠物/jingling8"];

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.orthographic = true;
        camera.backgroundColor = new Color(0.6f, 0.8f, 1f);
        camera.transform.position = new Vector3(0f, 0f, -10f);

        Canvas canvas = UiBuild.Canvas("标题界面");
        Transform root = canvas.transform;
        Star star = canvas.gameObject.AddComponent<Star>();

        // Without a fixed aspect the sky stretches to fill a canvas of any shape and leaves no
        // empty bands.
        UiBuild.Picture(UiBuild.Fill(root, "背景"), TitlePictures.Sky).preserveAspect = false;
        BobbingPets(root);
        var centre = new Vector2(0.5f, 0.5f);
        UiBuild.Picture(root, "名字底", TitlePictures.TitleRibbon, centre, new Vector2(0f, 195f), new Vector2(640f, 200f));
        // Sits 16 above the ribbon picture's middle, because the ribbon's body is itself drawn
        // above the middle of its canvas, at 112 of 200.
        UiBuild.Label(root, "名字", World.Current.Texts().Get("title.name"), 112, Color.white, centre, new Vector2(0f, 211f), new Vector2(600f, 140f));

        RectTransform islands = UiBuild.Element(root, "小岛们", centre, new Vector2(0f, 35f), new Vector2(940f, 200f));
        islands.gameObject.AddComponent<IslandChooser>().star = star;

        RectTransform start = UiBuild.Element(root, "开始按钮", centre, new Vector2(0f, -150f), new Vector2(360f, 160f));
        UiBuild.Picture(start, TitlePictures.StartButton, catchesPointer: true);
        // Press and release are bound apart: MouseDown shrinks the button, and MouseUp lets it
        // spring back and calls Star.Begin only when that tween completes.
        UiBuild.PressAndRelease(start.gameObject, star.MouseDown, star.MouseUp);
        // While this is null, Star's pulse and both pointer methods return at once, so the button
        // would do nothing.
        star.ShowImage = start;

        var topRight = new Vector2(1f, 1f);
        star.musicButton = UiBuild.Button(root, "音乐按钮", TitlePictures.MusicOn, topRight, new Vector2(-80f, -80f), new Vector2(112f, 112f), star.MusicButtonClick).GetComponent<Image>();
        star.seButton = UiBuild.Button(root, "音效按钮", TitlePictures.SoundOn, topRight, new Vector2(-206f, -80f), new Vector2(112f, 112f), star.SeButtonClick).GetComponent<Image>();
        // Off comes before on, because Star picks index 1 when the switch is on and 0 otherwise.
        // The buttons are built with the on picture, which ShowSwitches then replaces with the one
        // for the saved state.
        star.musicSprites = [Resources.LoadSprite(TitlePictures.MusicOff), Resources.LoadSprite(TitlePictures.MusicOn)];
        star.seSprites = [Resources.LoadSprite(TitlePictures.SoundOff), Resources.LoadSprite(TitlePictures.SoundOn)];

        Link(root, "用户协议按钮", World.Current.Texts().Get("link.terms"), TitlePictures.UseButton, -140f, star.UseButton);
        Link(root, "隐私政策按钮", World.Current.Texts().Get("link.privacy"), TitlePictures.PrivacyButton, 140f, star.PrivacyButton);
    }

    /// <summary>
    /// Places a link button x away from the bottom centre. The label is a child of the button, so
    /// it moves with it, and is shifted right to clear the icon in the picture.
    /// </summary>
    private static void Link(Transform root, string name, string label, string picture, float x, Action onClick)
    {
        Button button = UiBuild.Button(root, name, picture, new Vector2(0.5f, 0f), new Vector2(x, 56f), new Vector2(220f, 72f), onClick);
        UiBuild.Label(button.transform, "文字", label, 26, Color.white, new Vector2(0.5f, 0.5f), new Vector2(22f, 2f), new Vector2(150f, 50f));
    }

    // Pets peeking in from the sides, each bobbing at its own pace.
    private static void BobbingPets(Transform root)
    {
        (Vector2 at, float size, float lift, float period)[] spots =
        [
            (new Vector2(-440f, -170f), 230f, 18f, 1.1f),
            (new Vector2(450f, -190f), 210f, 14f, 0.9f),
            (new Vector2(275f, -150f), 130f, 10f, 1.3f),
        ];
        for (int i = 0; i < spots.Length; i++)
        {
            (Vector2 at, float size, float lift, float period) = spots[i];
            Image pet = UiBuild.Picture(root, "宠物" + (i + 1), PetPictures[i], new Vector2(0.5f, 0.5f), at, new Vector2(size, size));
            // The period is the time one way: the first pet rises 18 in 1.1 seconds and sinks back
            // in another 1.1, without end. Because the periods differ, the pets drift out of step.
            pet.transform.DOLocalMoveY(pet.transform.localPosition.y + lift, period).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }
}
