using StbImageSharp;
using StbImageWriteSharp;

namespace Elfling.Game.Framework;

/// <summary>
/// The game's global state with its object pool, delayed actions and a few shared services.
/// </summary>
public sealed class Sys
{
    private const int JpegQuality = 75;
    private const int PictureSize = 190;

    private static Sys? _instance;
    private static World? _world;

    /// <summary>Made on first use; a new world (a fresh start, or a test host) starts a fresh state.</summary>
    public static Sys Instance
    {
        get
        {
            if (_instance is null || !ReferenceEquals(_world, World.Current))
            {
                _instance = new Sys();
                _world = World.Current;
            }
            return _instance;
        }
    }

    /// <summary>Inactive spawned objects by pool name, oldest first.</summary>
    public Dictionary<string, Queue<GameObject>> recyclePool = [];
    /// <summary>Walk points of the home island.</summary>
    public List<Vector3> movePos = [];
    /// <summary>The scene the loader opens next.</summary>
    public string sceneName = "";
    public string sceneLastName = "";
    public Transform? changeClothPet;
    public int nowScore;
    public int nowGold;
    /// <summary>A full-screen panel is open; play objects and pets ignore taps.</summary>
    public bool havePanel;
    /// <summary>The play item that just became ready to unpack; "" when none.</summary>
    public string newGiftBox = "";
    public int timeDownPetId;
    public int newDrawID = -1;
    public bool hitMousePassLv;
    public bool buyEggMusic;
    public int iosChooseID;
    public int unlockSceneNum = -1;
    public List<int> bornPetIDs = [];
    /// <summary>The game-choice panel is up; cleared when that panel goes back to the pool.</summary>
    public bool ShowGamingPanel;

    /// <summary>
    /// A pooled object of that name, or a new instance of <paramref name="pathName"/>, active
    /// under <paramref name="father"/>; null when the resource is missing.
    /// </summary>
    public GameObject? Get(string name, string pathName, Transform? father)
    {
        GameObject? obj;
        if (recyclePool.TryGetValue(name, out Queue<GameObject>? queue) && queue.Count > 0)
        {
            obj = queue.Dequeue();
            // The pooled object went with its container or scene: make a fresh one.
            if (!obj) obj = Spawn(pathName, father);
            obj?.transform.SetParent(father, true);
        }
        else
        {
            Debug.LogDebug(pathName);
            obj = Spawn(pathName, father);
        }
        obj?.SetActive(true);
        return obj;
    }

    private static GameObject? Spawn(string pathName, Transform? father) =>
        Resources.LoadTemplate(pathName) is { } template ? Object.Instantiate(template, father) : null;

    /// <summary>Deactivates the object and queues it under its pool name; it keeps its parent.</summary>
    public void Recycle(string name, GameObject? obj)
    {
        if (name == "游戏选择界面") ShowGamingPanel = false;
        if (!obj)
        {
            Debug.LogWarning($"Nothing to recycle under \"{name}\"");
            return;
        }
        obj!.SetActive(false);
        if (!recyclePool.TryGetValue(name, out Queue<GameObject>? queue))
        {
            queue = new Queue<GameObject>();
            recyclePool[name] = queue;
        }
        // Recycling twice must not let two later Gets share one object.
        if (!queue.Any(o => ReferenceEquals(o, obj))) queue.Enqueue(obj);
    }

    /// <summary>Forgets every pooled object without destroying it; call before the containers are emptied.</summary>
    public void PoolClear()
    {
        foreach (Queue<GameObject> queue in recyclePool.Values) queue.Clear();
        recyclePool.Clear();
    }

    public void GridFatherClear(Transform father)
    {
        Transform[] children = [.. father];
        foreach (Transform child in children) Object.Destroy(child.gameObject);
    }

    /// <summary>Runs <paramref name="action"/> once, <paramref name="time"/> game seconds later, unless its scene is left first.</summary>
    public void DelayAction(Action action, float time) => _ = new FrameWork.Task(Utils.Delay(time), action);

    /// <summary>Shows an expression bubble above <paramref name="pet"/> and takes it back after <paramref name="recycleTime"/> seconds.</summary>
    public void PetLookShow(Transform pet, string imageStr, float recycleTime)
    {
        GameObject? bubble = Get("表情展示", "宠物岛/表情展示", pet);
        if (!bubble) return;
        bubble!.transform.localPosition = Vector3.zero;
        bubble.GetComponent<ILookBubble>()?.Show(imageStr);
        DelayAction(() => Recycle("表情展示", bubble), recycleTime);
    }

    public void EggClickEffectPlay(float x, float y, float z)
    {
        GameObject? effect = Get("蛋碎奶瓶特效", "other/蛋碎奶瓶特效", GameParentManager.effectParent);
        if (!effect) return;
        effect!.transform.position = new Vector3(x, y, z);
        DelayAction(() => Recycle("蛋碎奶瓶特效", effect), 2f);
    }

    /// <summary>Makes a play item wait in a gift box: saved once, and announced as the newest gift.</summary>
    public void AddPlayItem(string str)
    {
        List<string> waiting = GameDate.Instance.date.readOpenPlayItem;
        if (waiting.Contains(str)) return;
        waiting.Add(str);
        GameDate.Instance.SaveInfor();
        newGiftBox = str;
    }

    public void MusicPlay(AudioSource audioSource, AudioClip audioClip)
    {
        audioSource.clip = audioClip;
        audioSource.Play();
    }

    /// <summary>The picture as JPEG, then standard Base64.</summary>
    public string Texture2DToBase64(Texture2D t2d)
    {
        using var jpeg = new MemoryStream();
        new ImageWriter().WriteJpg(t2d.Pixels, t2d.width, t2d.height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, jpeg, JpegQuality);
        return Convert.ToBase64String(jpeg.ToArray());
    }

    /// <summary>A picture decoded from Base64 PNG or JPEG bytes; null (and a log line) when the text or image is damaged.</summary>
    public Texture2D? Base64ToTexture2D(string Base64STR)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(Base64STR);
        }
        catch (FormatException)
        {
            Debug.LogError("Saved picture is not valid Base64; it is skipped");
            return null;
        }
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder reports damaged data with plain exceptions.
            Debug.LogError($"Saved picture cannot be decoded ({e.Message}); it is skipped");
            return null;
        }
        var texture = new Texture2D(PictureSize, PictureSize);
        texture.SetRawRgba(image.Width, image.Height, image.Data);
        return texture;
    }
}
