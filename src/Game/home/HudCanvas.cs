/*
 * Assembles the home canvas in code and wires it to a PetLandUI component, which receives the
 * button events and holds references to the parts it has to change. Build creates that component
 * early, because the buttons bind its methods as handlers while they are made. The helpers then
 * fill in its fields as they go. The camera must already be in the scene, since both the camera
 * reference and the audio listener are looked up once during Build.
 */
using Elfling.Game.UI;

namespace Elfling.Game.Home;

/// <summary>
/// Builds the home HUD over the island: back button and gold counter top left, sign-in top
/// right, the milk and feed buttons bottom left, the egg shop, dress-up and games bottom right,
/// the hints beside them, and the island's audio listener on the camera.
/// </summary>
public static class HudCanvas
{
    /// <summary>
    /// Side length shared by the milk, feed and egg shop buttons.
    /// </summary>
    private const float Big = 150f;

    /// <summary>
    /// Anchors are fractions of the parent, measured from its bottom left. Offsets count from the
    /// anchor, so moving inwards takes a negative x on the right and a negative y at the top.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 BottomLeft = new(0f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Run once the island camera exists: without it landCamera and audioListen can stay null, and
    /// nothing here looks again.
    /// </summary>
    public static void Build()
    {
        Canvas canvas = UiBuild.Canvas("PetLandUI", sortingOrder: 10);
        Transform root = canvas.transform;
        // A clear layer over the whole island: it draws nothing and lets the pointer through to the world.
        GameObject scenePanel = UiBuild.Fill(root, "scenePanel").gameObject;
        var ui = canvas.gameObject.AddComponent<PetLandUI>();
        ui.scenePanel = scenePanel;
        ui.landCamera = Object.FindObjectOfType<PetLandCamera>();
        ui.audioListen = Listener();

        GoldCounter(ui, root);
        UiBuild.Button(root, "返回按钮", HudPictures.Back, TopLeft, new Vector2(72f, -72f), new Vector2(112f, 112f), ui.BackToStar)
            .gameObject.AddComponent<ButtonClickShow>();
        Button sign = UiBuild.Button(root, "签到按钮", HudPictures.SignIn, TopRight, new Vector2(-84f, -84f), new Vector2(130f, 130f), ui.SignButtonClick);
        sign.gameObject.AddComponent<ButtonClickShow>();
        ui.signButton = sign.gameObject;

        // These two act on press and release rather than on a click, so they go through
        // DragButton.
        ui.milkButton = DragButton(root, "奶瓶按钮", HudPictures.Milk, new Vector2(260f, 100f), ui.MilkButtonDown, ui.MilkButtonUp);
        ui.feedButton = DragButton(root, "喂食按钮", HudPictures.Feed, new Vector2(100f, 100f), ui.FeedButtonDown, ui.FeedButtonUp);
        // A child of the feed button, so it travels with it; ui.feedButton must therefore be set
        // first.
        Transform badge = UiBuild.Picture(ui.feedButton, "数量底", HudPictures.CountBadge, TopRight, new Vector2(-18f, -18f), new Vector2(56f, 56f)).transform;
        ui.foodNumText = UiBuild.Label(badge, "食物数量", "0", 26, Color.white, Centre, Vector2.zero, new Vector2(56f, 40f));

        // The right column is spaced by hand: games at 104 and the egg shop at 276 are 172 apart,
        // and half of each size (85 + 75) leaves 12 between them. Resizing one means moving those
        // above it.
        ui.gameChooseButton = PanelButton(root, "游戏按钮", HudPictures.Games, new Vector2(-104f, 104f), 170f, ui.GameChooseButtonDown, ui.GameChooseButton);
        ui.eggBuyButton = PanelButton(root, "买蛋按钮", HudPictures.EggShop, new Vector2(-104f, 276f), Big, ui.EggBuyButtonDown, ui.EggBuyButton);
        Button dress = UiBuild.Button(root, "换装按钮", HudPictures.DressUp, BottomRight, new Vector2(-104f, 430f), new Vector2(130f, 130f), ui.IOSChangeClothes);
        dress.gameObject.AddComponent<ButtonClickShow>();
        ui.clothesChangeButton = dress.gameObject;

        Hints(ui, root);
    }

    /// <summary>
    /// Everything here hangs on one group, so moving the group moves the whole counter.
    /// </summary>
    private static void GoldCounter(PetLandUI ui, Transform root)
    {
        RectTransform group = UiBuild.Element(root, "金币栏", TopLeft, new Vector2(300f, -72f), new Vector2(300f, 84f));
        // Lets the bar stretch to the full 300 by 84 of the group instead of keeping the picture's
        // own proportions.
        UiBuild.Picture(group, HudPictures.GoldBar).preserveAspect = false;
        ui.goldFather = group;
        ui.goldImage = UiBuild.Picture(group, "金币图标", HudPictures.Coin, new Vector2(0f, 0.5f), new Vector2(18f, 2f), new Vector2(96f, 96f)).transform;
        ui.goldNumText = UiBuild.Label(group, "金币数量", "0", 44, Color.white, Centre, new Vector2(6f, 2f), new Vector2(170f, 64f));
        ui.goldAddButton = PanelButton(group, "加金币按钮", HudPictures.GoldAdd, new Vector2(0f, 2f), 76f, ui.GoldAddPanelDown, ui.GoldAddPanel, anchor: new Vector2(1f, 0.5f));
        // Starts empty and fully transparent, so it takes up no visible space until text and alpha
        // are both set.
        ui.addText = UiBuild.Label(group, "增加金币", "", 38, Palette.GainGreen.WithAlpha(0f), Centre, new Vector2(0f, -66f), new Vector2(200f, 50f));
    }

    /// <summary>
    /// There is no Button component here, so the picture itself has to catch the pointer; otherwise
    /// press and release would have nothing to land on.
    /// </summary>
    private static RectTransform DragButton(Transform root, string name, string picture, Vector2 at, Action down, Action up)
    {
        RectTransform button = UiBuild.Element(root, name, BottomLeft, at, new Vector2(Big, Big));
        UiBuild.Picture(button, picture, catchesPointer: true);
        UiBuild.PressAndRelease(button.gameObject, down, up);
        return button;
    }

    /// <summary>
    /// Splits one touch over two routes: the Button raises click, while PressAndRelease raises down
    /// and then passes this button's transform to PetLandUI.Release. The anchor is nullable because
    /// a static readonly Vector2 cannot be a default argument; null means bottom right.
    /// </summary>
    private static Transform PanelButton(Transform parent, string name, string picture, Vector2 at, float size, Action down, Action click, Vector2? anchor = null)
    {
        Button button = UiBuild.Button(parent, name, picture, anchor ?? BottomRight, at, new Vector2(size, size), click);
        Transform t = button.transform;
        UiBuild.PressAndRelease(button.gameObject, down, () => PetLandUI.Release(t));
        return t;
    }

    /// <summary>
    /// Both hints are built complete but inactive, with their pictures blank, and PetLandUI gets
    /// the references to fill and show them.
    /// </summary>
    private static void Hints(PetLandUI ui, Transform root)
    {
        RectTransform egg = UiBuild.Element(root, "新蛋提示", BottomRight, new Vector2(-250f, 290f), new Vector2(150f, 150f));
        UiBuild.Picture(egg, HudPictures.HintBubble);
        ui.newEggImage = UiBuild.Picture(egg, "蛋", null, Centre, new Vector2(-6f, 8f), new Vector2(96f, 96f));
        egg.gameObject.SetActive(false);
        ui.newEgg = egg;

        RectTransform game = UiBuild.Element(root, "新游戏提示", BottomRight, new Vector2(-270f, 130f), new Vector2(190f, 190f));
        UiBuild.Picture(game, HudPictures.HintBubble, catchesPointer: true);
        // A tap anywhere on the bubble closes this hint, which is why its background catches the
        // pointer. The egg hint has no such handler.
        UIPointerTrigger.Get(game.gameObject).onPointerClick.AddListener(_ => game.gameObject.SetActive(false));
        ui.newPetImage = UiBuild.Picture(game, "宠物", null, Centre, new Vector2(-8f, 12f), new Vector2(120f, 120f));
        // Writes into an array PetLandUI must already have created with at least two slots. Both
        // badges share one place and size, so they cover each other if shown together.
        ui.newgamehows[0] = UiBuild.Picture(game, "新游戏", HudPictures.NewGameBadge, TopRight, new Vector2(-28f, -30f), new Vector2(70f, 70f)).gameObject;
        ui.newgamehows[1] = UiBuild.Picture(game, "去玩", HudPictures.Games, TopRight, new Vector2(-28f, -30f), new Vector2(70f, 70f)).gameObject;
        game.gameObject.SetActive(false);
        ui.newPetShow = game.gameObject;
    }

    // The island's ears ride in front of the camera; the wardrobe brings them to its stage.
    private static Transform? Listener()
    {
        GameObject? camera = GameObject.FindWithTag("MainCamera");
        if (!camera) return null;
        var listener = new GameObject("音频监听");
        listener.transform.SetParent(camera!.transform, false);
        listener.transform.localPosition = new Vector3(0f, -0.9f, 10f);
        listener.AddComponent<AudioListener>();
        return listener.transform;
    }
}
