using System.Globalization;

namespace Elfling.Game.Home;

/// <summary>
/// The home island's screen layer: the gold and food counters, which book every gold and food gain
/// the moment it is earned and fly its icon in, the milk and feed buttons dragged onto pets, the touch sweep that collects
/// rubbish and food, the panel buttons, the sign-in check, the daily gold gift and the two hints.
/// The camera drive is <see cref="PetLandCamera"/>; presses on the island reach it from here.
/// </summary>
public sealed partial class PetLandUI : MonoBehaviour
{
    public const string FirstPetKey = "Isfristpet";
    private const int DailyGold = 100;
    private const int GiftKind = 17;
    private static readonly int[] GameHintKinds = [0, 2, 7, 9];

    /// <summary>The island layer under the buttons: while it is active, presses that miss the buttons count as presses on the island.</summary>
    public GameObject? scenePanel;
    public Transform? goldFather;
    /// <summary>The counter's coin icon, where flying coins land.</summary>
    public Transform? goldImage;
    public Text? goldNumText;
    public Text? addText;
    public RectTransform? milkButton;
    public RectTransform? feedButton;
    /// <summary>Where the buttons rest, as anchored positions (so a resized window does not move them).</summary>
    public Vector3 milkBeginPos;
    public Vector3 feedBeginPos;
    public bool clickMilk;
    public bool clickfeed;
    public bool canClickFeed = true;
    public Text? foodNumText;
    public GameObject? signButton;
    public Transform? eggBuyButton;
    public Transform? gameChooseButton;
    public Transform? goldAddButton;
    /// <summary>The dress-up preview button; like the shop and the games it waits for the first adult.</summary>
    public GameObject? clothesChangeButton;
    public Transform? newEgg;
    public Image? newEggImage;
    public float newEggTime = 20f;
    public GameObject? newPetShow;
    /// <summary>The two looks of the mini-game hint: 0 a new game came with a new pet, 1 a game to play.</summary>
    public GameObject?[] newgamehows = new GameObject?[2];
    public Image? newPetImage;
    public float newGameCountTime;
    public Transform? audioListen;
    public bool canRay;
    public PetLandCamera? landCamera;

    private GainCounter? _goldCounter;
    private GainCounter? _foodCounter;

    private Date Record => World.Save().date;
    private static int DefaultLayer => LayerMask.GetMask("Default");

    protected override void Awake() => Listen(World.Bus());

    // The island manager was created first, so its start (a new game's first egg) has run.
    protected override void Start()
    {
        World.Panels().havePanel = false;
        if (milkButton) milkBeginPos = milkButton!.anchoredPosition;
        if (feedButton) feedBeginPos = feedButton!.anchoredPosition;
        ShowGold();
        ShowFood();
        SignTest();
        Date date = Record;
        if (date.petBabyKeepInfors.Count == 0) milkButton?.gameObject.SetActive(false);
        if (date.petKeepInfors.Count == 0)
        {
            eggBuyButton?.gameObject.SetActive(false);
            gameChooseButton?.gameObject.SetActive(false);
            clothesChangeButton?.SetActive(false);
        }
        DailyGoldGift();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) EscapePressed();
        ScenePanelInput();
        if (canRay) TouchSweep();
        if (clickMilk && milkButton) milkButton!.position = Input.mousePosition;
        if (clickfeed && feedButton) feedButton!.position = Input.mousePosition;
        NewEggHint();
        NewGameHint();
    }

    // The island layer must not hide the pets, eggs and furniture from the pointer, so it is not a
    // pointer target itself: a press that lands on no button is its press.
    private void ScenePanelInput()
    {
        if (!scenePanel || !scenePanel!.activeInHierarchy) return;
        if (Input.GetMouseButtonDown(0) && !EventSystem.current.IsPointerOverGameObject()) ScenesPointDown();
        else if (Input.GetMouseButtonUp(0) && canRay) ScenesPointUp();
    }

    // ---- messages

    private void Listen(MessageBus bus)
    {
        bus.Subscribe<GoldEarned>(this, gain =>
        {
            AddGold(gain.Amount, gain.ScreenPoint.x, gain.ScreenPoint.y, gain.ScreenPoint.z);
            newEggTime = 21f;
        });
        bus.Subscribe<SignInGold>(this, gain =>
        {
            AddGold(gain.Amount, gain.ScreenPoint.x, gain.ScreenPoint.y, gain.ScreenPoint.z);
            signButton?.SetActive(false);
            newEggTime = 21f;
        });
        bus.Subscribe<FoodEarned>(this, gain => AddFood(gain.Amount, gain.ScreenPoint.x, gain.ScreenPoint.y, gain.ScreenPoint.z));
        bus.Subscribe<DiamondTapped>(this, tap =>
        {
            if (Camera.main is not { } cam) return;
            Vector3 s = cam.WorldToScreenPoint(tap.Position);
            AddGold(10, s.x, s.y, s.z);
        });
        bus.Subscribe<NotEnoughGold>(this, _ => OpenPanel("广告金币界面", onTop: true));
        bus.Subscribe<GoldShown>(this, _ =>
        {
            ShowGold();
            newEggTime = 21f;
        });
        bus.Subscribe<EggCreated>(this, _ => ShowGold());
        bus.Subscribe<EggCountdown>(this, _ => OpenPanel("宠物蛋减时界面"));
        bus.Subscribe<RenderCameraOff>(this, _ => signButton?.SetActive(false));
        bus.Subscribe<PetDressOpen>(this, _ => OpenWardrobe());
        bus.Subscribe<PetDressClose>(this, _ =>
        {
            if (audioListen) audioListen!.localPosition = new Vector3(0f, -0.9f, 10f);
        });
        bus.Subscribe<BabyCreated>(this, _ => BabyBorn());
        bus.Subscribe<AdultCreated>(this, adult => AdultBorn(adult.Kind));
        bus.Subscribe<SceneLockTapped>(this, tap =>
        {
            World.Island().unlockSceneNum = tap.Lock;
            GameChooseButton();
        });
    }

    private void BabyBorn()
    {
        if (milkButton is null) return;
        milkButton.gameObject.SetActive(true);
        if (Camera.main is not { } cam) return;
        Vector3 p = cam.ScreenToWorldPoint(milkButton.position + new Vector3(0f, 3.41f, 9.5f));
        PooledEffects.EggClickEffectPlay(World, p.x, p.y - 0.5f, p.z);
    }

    private void AdultBorn(int kind)
    {
        eggBuyButton?.gameObject.SetActive(true);
        gameChooseButton?.gameObject.SetActive(true);
        clothesChangeButton?.SetActive(true);
        Date date = Record;
        if (GameHintKinds.Contains(kind) && date.petKeepInfors.Count > 2)
            ShowGameHint("UI/宠物/jingling" + (kind + 1).ToString(CultureInfo.InvariantCulture), newGame: true);
        if (date.petBabyKeepInfors.Count == 0) milkButton?.gameObject.SetActive(false);
    }
}
