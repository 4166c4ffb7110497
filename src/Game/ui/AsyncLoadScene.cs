using System.Collections;
using System.Collections.Frozen;
using Elfling.Game.Pets;

namespace Elfling.Game.UI;

/// <summary>
/// The loader scenes "load" and "loadIOS": they open <c>Sys.sceneName</c> in the background
/// behind a progress bar for at least two seconds, and show the pet the player has just played
/// with, dressed like on the island.
/// </summary>
public sealed class AsyncLoadScene : MonoBehaviour
{
    public const string Name = "load";
    public const string IOSName = "loadIOS";

    /// <summary>The pet kind shown after each mini-game, by scene.</summary>
    private static readonly FrozenDictionary<string, int> PetAfterGame = new Dictionary<string, int>
    {
        ["精灵飞行"] = 1001,
        ["太空跳跃"] = 1003,
        ["打地鼠"] = 1008,
        ["涂色游戏"] = 1010,
    }.ToFrozenDictionary();

    public AsyncOperation? operation;
    /// <summary>The minimum-time counter, 0 to 1 over two seconds.</summary>
    public float progress;
    public Image? slider;

    // The display model's parts, taken from the pet template; a record value k selects entry k - 1.
    public GameObject? body;
    public GameObject? eye;
    public List<Color> bodyTextures = [];
    public List<Color> tailTextures = [];
    public List<GameObject> angles = [];
    public List<GameObject> backBag = [];
    public List<GameObject> ears = [];
    public List<GameObject> hats = [];
    public List<GameObject> tails = [];
    public List<GameObject> wings = [];
    public List<GameObject> glasses = [];

    public PetKeepInfor? petKeepInfor;
    public bool isFind;
    /// <summary>The generic loading picture, shown when no pet fits the scene being left.</summary>
    public GameObject? newLoad;
    public GameObject? pet;

    protected override void Start()
    {
        Time.timeScale = 1f;
        string active = SceneManager.ActiveSceneName;
        if (active == Name || active == IOSName)
        {
            Debug.LogDebug(World.SceneFlow().sceneName);
            progress = 0f;
            StartCoroutine(LoadScene(Target()));
        }
        ShowPet();
    }

    // An unknown target would leave the player on the loader for good: go to the title instead.
    private string Target()
    {
        string target = World.SceneFlow().sceneName;
        if (SceneManager.Exists(target) && target != Name && target != IOSName) return target;
        Debug.LogWarning($"The loader was asked for scene \"{target}\", which it cannot open; going to the title");
        return TitleScreen.Name;
    }

    private IEnumerator LoadScene(string target)
    {
        operation = SceneManager.LoadSceneAsync(target);
        operation.allowSceneActivation = false;
        yield return operation;
    }

    protected override void Update()
    {
        if (operation is null) return;
        operation.allowSceneActivation = false;
        progress += Time.deltaTime * 0.5f;
        if (slider) slider!.fillAmount = Mathf.Lerp(slider.fillAmount, operation.progress, Time.deltaTime);
        if (!(operation.isDone || operation.progress >= 0.9f) || progress < 1f) return;
        if (slider) slider!.fillAmount = 1f;
        operation.allowSceneActivation = true;
        StopAllCoroutines();
    }

    private void ShowPet()
    {
        if (!PetAfterGame.TryGetValue(World.SceneFlow().sceneLastName, out int id))
        {
            newLoad?.SetActive(true);
            pet?.SetActive(false);
            ShowDefaultParts();
            return;
        }
        newLoad?.SetActive(false);
        pet?.SetActive(true);
        petKeepInfor = World.Save().date.petKeepInfors.Find(r => r.id == id);
        isFind = petKeepInfor is not null;
        if (petKeepInfor is { } record) Dress(record);
        else ShowDefaultParts();
    }

    // The default look is a new record's: first colours, first ear, horn and tail.
    private void ShowDefaultParts() => Dress(new PetKeepInfor());

    // The island's dressing, with the loading screen's own colouring: the first tail and every
    // horn keep their model colour, wings take the part colour.
    private void Dress(PetKeepInfor record) =>
        PetDressing.Dress(new PetLookParts(body, eye, bodyTextures, tailTextures, ears, tails, angles, backBag, hats, wings, glasses),
            record, tailColouredFrom: 2, hornsColoured: false, wingsColoured: true, "Loading pet");
}
