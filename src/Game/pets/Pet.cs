namespace Elfling.Game.Pets;

/// <summary>
/// An adult pet on the home island. Its look comes entirely from its saved record; dress-up
/// messages change the pet being dressed and write its record back at once.
/// </summary>
public sealed partial class Pet : MonoBehaviour
{
    // Model parts, filled by the template; a record value k selects entry k - 1.
    public GameObject? body;
    public GameObject? eye;
    public GameObject? shadow;
    public List<Color> bodyTextures = [];
    public List<Color> tailTextures = [];
    public List<GameObject> angles = [];
    public List<GameObject> ears = [];
    public List<GameObject> tails = [];
    public List<GameObject> wings = [];
    public List<GameObject> backBag = [];
    public List<GameObject> hats = [];
    public List<GameObject> glasses = [];
    public Animator? petAnim;
    public NavMeshAgent? meshAgent;
    public NavMeshObstacle? MeshObstacle;

    public PetKeepInfor? petKeepInfor;
    public int id;
    /// <summary>0 idle, 1 walking, 2 running, 3 held by the player, 4 asleep, 5 talking, 6 going to play, 7 held by an object.</summary>
    public int status;
    public float weight;
    public float minWeight = 2.1f;
    public float maxWeight = 2.6f;
    public float feedDown = 0.1f;
    public float feedAdd = 0.1f;
    /// <summary>This instance is the dress-up preview copy, not a pet of the island.</summary>
    public bool isIOSChoosePet;
    public Vector3 iosLastPos;
    /// <summary>The dress-up panel dresses this pet (the wardrobe's, or the preview copy) until it closes.</summary>
    public bool beingDressed;

    protected override void Awake()
    {
        MessageBus bus = World.Bus();
        ListenForLife(bus);
        ListenForDressUp(bus);
    }

    private PetLookParts DressParts => new(body, eye, bodyTextures, tailTextures, ears, tails, angles, backBag, hats, wings, glasses);

    /// <summary>Dresses the pet from its record. Never hides a part: re-dressing callers clear the dress-up lists first.</summary>
    public void PetKeepInforRead(PetKeepInfor record)
    {
        petKeepInfor = record;
        id = record.id;
        // Early kinds keep their horns' own colour; wings always keep theirs.
        PetDressing.Dress(DressParts, record, tailColouredFrom: 1, hornsColoured: id > 1015, wingsColoured: false, $"Pet {id}");
        minWeight = record.minWeight;
        maxWeight = record.maxWeight;
        feedDown = record.feedDown;
        feedAdd = record.feedAdd;
        weight = Random.Range(minWeight, maxWeight);
    }

    /// <summary>Builds, applies and saves the record of a pet that has just grown up from kind <paramref name="kind"/>.</summary>
    public void PetBorn(int kind)
    {
        PetKeepInfor record = NewRecord(World.Tables(), kind);
        Date date = World.Save().date;
        date.petKeepInfors.Add(record);
        date.petKeepInforsID.Add(record.id);
        World.Save().SaveInfor();
        Arrive(kind, record);
    }

    /// <summary>The record of a new adult of kind <paramref name="kind"/>, not yet stored.</summary>
    public static PetKeepInfor NewRecord(GameTables tables, int kind)
    {
        PetInforExcel? row = tables.Kind(kind);
        var record = new PetKeepInfor();
        if (row is null)
        {
            record.id = 1001 + kind;
            return record;
        }
        record.id = row.id;
        if (row.bodyShows.Count >= 5)
        {
            record.angleNum = row.bodyShows[0];
            record.earNum = row.bodyShows[1];
            record.tailNum = row.bodyShows[2];
            record.wingNum = row.bodyShows[3];
            record.bodyNum = row.bodyShows[4];
        }
        else Debug.LogWarning($"Pet kind {kind} lists {row.bodyShows.Count} adult parts instead of 5; it keeps the plain look");
        record.minWeight = row.minWeight;
        record.maxWeight = row.maxWeight;
        record.feedDown = row.downWeigt;
        record.feedAdd = row.feedWeight;
        return record;
    }

    /// <summary>Dresses this pet as its already stored record and notes the analytics points of a new adult.</summary>
    public void Arrive(int kind, PetKeepInfor record)
    {
        PetKeepInforRead(record);
        PlatformBridge? ad = World.Platform();
        if (kind == 0) ad?.PointIn("10610");
        string? owned = World.Save().date.havePetIds.Count switch { 16 => "10501", 17 => "10502", 18 => "10503", _ => null };
        if (owned is not null) ad?.PointIn(owned);
    }

    /// <summary>Turns a freshly spawned copy into the dress-up preview.</summary>
    public void IOSChangeClohes()
    {
        if (meshAgent) meshAgent!.enabled = false;
        World.Delays().DelayAction(() => { if (this) status = PetStatus.HeldByObject; }, 1f);
        shadow?.SetActive(false);
        beingDressed = true;
        iosLastPos = transform.position;
        isIOSChoosePet = true;
        transform.position = new Vector3(0f, 0f, 4f);
        transform.eulerAngles = new Vector3(0f, 180f, 0f);
        PreviewStage.Put(gameObject);
        petAnim?.SetInteger("move", PetMove.Wardrobe);
        petAnim?.Play("换装进入");
    }

    private void ListenForDressUp(MessageBus bus)
    {
        bus.Subscribe<PetDressChange>(this, change => { if (IsBeingDressed()) DressUp(change.Item); });
        bus.Subscribe<PetDressRemoveAll>(this, _ =>
        {
            if (!IsBeingDressed()) return;
            ReplaceSavedRecord(record =>
            {
                HideAll(glasses);
                HideAll(backBag);
                HideAll(hats);
                record.glassNum = record.bagNum = record.hatNum = 0;
                SetShown(ears, record.earNum, true);
                record.haveEar = 1;
            });
        });
        bus.Subscribe<PetDressClose>(this, _ =>
        {
            beingDressed = false;
            if (!isIOSChoosePet) return;
            bus.Send(new PetDressReread(id));
            Destroy(gameObject);
        });
        bus.Subscribe<PetDressReread>(this, reread => { if (reread.PetId == id && !isIOSChoosePet) Reread(); });
    }

    // The preview copy is gone: dress the real pet again from the saved list. Dressing only shows
    // parts, so the ears go too: a hat that hides them leaves them hidden.
    private void Reread()
    {
        PetKeepInfor? saved = World.Save().date.petKeepInfors.Find(r => r.id == id);
        if (saved is null) return;
        HideAll(glasses);
        HideAll(backBag);
        HideAll(hats);
        HideAll(ears);
        PetKeepInforRead(saved);
    }

    private bool IsBeingDressed() => petKeepInfor is not null && beingDressed;

    private void DressUp(int itemId)
    {
        DressUpExcel? item = World.Tables().DressItem(itemId);
        if (item is null) return;
        ReplaceSavedRecord(record =>
        {
            switch (item.dressType)
            {
                case 1:
                    HideAll(glasses);
                    SetShown(glasses, item.range, true);
                    record.glassNum = item.range;
                    React();
                    break;
                case 2:
                    HideAll(backBag);
                    SetShown(backBag, item.range, true);
                    record.bagNum = item.range;
                    React();
                    break;
                case 3:
                    HideAll(hats);
                    SetShown(hats, item.range, true);
                    record.hatNum = item.range;
                    SetShown(ears, record.earNum, item.haveEar > 0);
                    record.haveEar = item.haveEar;
                    petAnim?.SetFloat("blend2", 1);
                    petAnim?.Play("换衣服树");
                    World.Sound().PlayNoLoopMusic(10, 1f);
                    break;
            }
        });
    }

    // Glasses and bags: one of three little dances, each with its own cheer.
    private void React()
    {
        int b = Random.Range(2, 5);
        petAnim?.SetFloat("blend2", b);
        petAnim?.Play("换衣服树");
        World.Sound().PlayNoLoopMusic(b switch { 4 => 8, 3 => 13, _ => 11 }, 1f);
    }

    // The saved list holds one record per id. The one replaced is found by id, not by reference,
    // because the list may have been reloaded from storage since this pet was dressed.
    private void ReplaceSavedRecord(Action<PetKeepInfor> change)
    {
        if (petKeepInfor is null) return;
        Date date = World.Save().date;
        int at = date.petKeepInfors.FindIndex(r => r.id == id);
        if (at >= 0) date.petKeepInfors.RemoveAt(at);
        date.petKeepInforsID.Remove(id);
        change(petKeepInfor);
        date.petKeepInfors.Add(petKeepInfor);
        date.petKeepInforsID.Add(id);
        World.Save().SaveInfor();
    }

    private static void HideAll(List<GameObject> parts)
    {
        foreach (GameObject p in parts) p.SetActive(false);
    }

    private void SetShown(List<GameObject> parts, int value, bool shown) => Entry(parts, value, "dress-up")?.SetActive(shown);

    private GameObject? Entry(List<GameObject> parts, int value, string field)
    {
        if (value >= 1 && value <= parts.Count) return parts[value - 1];
        Debug.LogWarning($"Pet {id}: {field} {value} has no model (1 to {parts.Count}); that part stays hidden");
        return null;
    }
}
