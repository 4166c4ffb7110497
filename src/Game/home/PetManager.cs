/*
 * Turns the saved lists into pooled objects on the island and changes both as messages arrive.
 * Awake subscribes and loads the record, Start builds everything from it, and Update only drives
 * the rubbish timer. Three pieces of state tie the methods together: the tags on eggPos say which
 * places are taken, haveItemSts says which items already stand, and minPlayPosX and maxPlayPoxX
 * hold the open stretch that places the locks and filters the walk points. PlayItemInforeRead can
 * run again at any time during a visit, because it skips the items named in haveItemSts.
 */
namespace Elfling.Game.Home;

/// <summary>
/// Builds the home island from the save record on every entry (eggs, babies, adults, play
/// items and gift boxes, the locks and the open island's bounds), runs the rubbish timer and
/// the diamond test, and keeps the island in step with the bus. Its start runs before the
/// HUD's because the scene creates it first, so a new game's first egg exists before the
/// HUD's daily gift adds the next one.
/// </summary>
public sealed class PetManager : MonoBehaviour
{
    public Transform[] petWalkPos = [];
    /// <summary>
    /// Places shared by eggs and babies. The tag "beUse" marks a taken place and "canUse" a free
    /// one that NewEgg may pick.
    /// </summary>
    public Transform[] eggPos = [];
    /// <summary>
    /// Places of eggs added during the visit, gathered until a shop egg plays the effect on them
    /// and empties the list.
    /// </summary>
    public List<Vector3> newEggPos = [];
    public float rubbishCounTime;
    public float rubbishCountTimeLine = 10f;
    /// <summary>
    /// Pieces spawned this visit. Neither this class nor the HUD's sweep lowers it, so a collected
    /// piece still counts towards rubbishNumLine.
    /// </summary>
    public int rubbishNum;
    public int rubbishNumLine = 10;
    public Transform[] playItems = [];
    /// <summary>
    /// Left end of the open stretch; with maxPlayPoxX it is only moved outwards here, by Widen.
    /// </summary>
    public float minPlayPosX = -3f;
    public float maxPlayPoxX = 4f;
    /// <summary>
    /// Names of items already set up this visit, unpacked or boxed. Without it a second
    /// PlayItemInforeRead would spawn them twice.
    /// </summary>
    public List<string> haveItemSts = [];
    public GameObject? rendCamera;
    public GameObject[] reward = [];
    public Transform? haiOu;
    public GameObject? shouYingji;
    public Transform? leftLock;
    public Transform? rightLock;
    public Transform[] LeftGiftTransPos = [];
    public Transform[] RightGiftTransPos = [];

    /// <summary>
    /// Looked up on each use, because a load can replace the record and a kept reference would then
    /// go stale.
    /// </summary>
    private Date Record => World.Save().date;

    protected override void Awake()
    {
        Listen(World.Bus());
        // Must happen before Start, which reads the record from its first steps on.
        World.Save().LoadInfor();
    }

    protected override void Start()
    {
        // The delay lets PlayItemInforeRead widen the bounds first; PetPosGive drops walk points
        // outside them.
        World.Delays().DelayAction(PetPosGive, 0.2f);
        World.Sound().StopBgMusci();
        World.Sound().PlayBgMusic();
        // Level 7 gives trophy index 5 in ShowTrophies, so six trophies are the most that show.
        if (Record.hitMouseLv > 7) Record.hitMouseLv = 7;
        ShowTrophies();
        // Endless: after each 32-second flight it jumps back to its starting point.
        haiOu?.DOMoveX(40f, 32f).SetLoops(-1, LoopType.Restart);
        if (Record.petKeepInfors.Count == 0) shouYingji?.SetActive(false);
        InforRead();
        RubbishInforRead();
        // Has to come before PlayItemInforeRead, whose PlaceLocks hides a lock again when its item
        // is waiting or unpacked. The other way round, such a lock would reappear.
        SetLeftAndRightMask();
        PlayItemInforeRead();
        NewGiftLook();
        DiamondTimeTest();
        GameObject? dressUp = World.Pool().Get("安卓装扮", "other/安卓装扮", World.Containers().playObjectParent);
        if (dressUp) dressUp!.transform.position = Vector3.zero;
    }

    protected override void Update()
    {
        rubbishCounTime += Time.deltaTime;
        if (rubbishCounTime <= rubbishCountTimeLine) return;
        rubbishCounTime = 0f;
        RubbishBorn(1);
    }

    private void ShowTrophies()
    {
        // Level 2 shows the first trophy. Level 4 gives 2, so trophies 0, 1 and 2 show and the
        // effect plays on the last; below level 2 none show.
        int last = Record.hitMouseLv - 2;
        for (int i = 0; i <= last && i < reward.Length; i++)
        {
            reward[i].SetActive(true);
            if (i != last) continue;
            Vector3 p = reward[i].transform.position;
            PooledEffects.EggClickEffectPlay(World, p.x, p.y - 0.54f, p.z);
        }
    }

    // ---- pets

    /// <summary>Spawns the saved eggs, babies and adults; a new game gets its first egg.</summary>
    public void InforRead()
    {
        Date date = Record;
        // Ids left from an earlier entry would make SpawnAdult treat the saved pets as duplicates.
        World.Island().bornPetIDs.Clear();
        if (date.petEggKeepInfors.Count == 0 && date.petBabyKeepInfors.Count == 0 && date.petKeepInfors.Count == 0)
        {
            // The egg's own countdown set-up saves the record.
            date.havePetIds.Add(0);
            date.petEggKeepInfors.Add(0);
            SpawnEgg(0, 0);
            return;
        }
        // Only as many as the island has places; the rest stay in the record untouched.
        int eggs = Math.Min(date.petEggKeepInfors.Count, eggPos.Length);
        // Eggs are placed first and babies get what is left: with 10 places, 7 eggs and 5 babies,
        // 3 babies are placed and 2 are reported as unplaced.
        int babies = Math.Min(date.petBabyKeepInfors.Count, eggPos.Length - eggs);
        int unplaced = date.petEggKeepInfors.Count + date.petBabyKeepInfors.Count - eggs - babies;
        if (unplaced > 0) Debug.LogWarning($"{unplaced} eggs and babies have no place on the island ({eggPos.Length} places); they stay in the save record");
        for (int i = 0; i < eggs; i++) SpawnEgg(i, date.petEggKeepInfors[i]);
        for (int j = 0; j < babies; j++)
        {
            // Babies follow directly after the eggs, so with 7 eggs the first baby stands on place
            // 7.
            Transform? slot = Slot(eggs + j);
            GameObject? baby = World.Pool().Get("幼年体", "宠物岛/幼年体", World.Containers().petParent);
            if (!baby || slot is null) continue;
            baby!.transform.position = slot.position;
            baby.GetComponent<PetBaby>()?.InforRead(date.petBabyKeepInfors[j]);
            slot.gameObject.tag = "beUse";
        }
        // Loops over a copy, so a change to the saved list during a spawn cannot break the loop.
        foreach (PetKeepInfor record in date.petKeepInfors.ToArray()) SpawnAdult(record);
    }

    /// <summary>
    /// Puts an egg on the place and tags it as taken. The tag comes last, so a place is not blocked
    /// when the pool gives no egg.
    /// </summary>
    private void SpawnEgg(int slotIndex, int kind)
    {
        Transform? slot = Slot(slotIndex);
        if (slot is null) return;
        GameObject? egg = World.Pool().Get("宠物蛋", "宠物岛/宠物蛋", World.Containers().petParent);
        if (!egg) return;
        egg!.transform.position = slot.position;
        egg.GetComponent<PetEggControl>()?.InforRead(kind);
        slot.gameObject.tag = "beUse";
    }

    // More eggs and babies than places is outside the design; they share the last place
    // rather than vanish, so none is lost from view or from the record.
    private Transform? Slot(int index)
    {
        if (eggPos.Length == 0)
        {
            Debug.LogError("The island has no egg places");
            return null;
        }
        if (index < eggPos.Length) return eggPos[index];
        Debug.LogWarning($"Egg place {index} does not exist ({eggPos.Length} places); using the last one");
        return eggPos[^1];
    }

    private void SpawnAdult(PetKeepInfor record)
    {
        List<int> born = World.Island().bornPetIDs;
        // A second record with an id already on the island spawns nothing and is taken out of the
        // save a second later.
        if (born.Contains(record.id))
        {
            World.Delays().DelayAction(() => RemoveDuplicate(record), 1f);
            return;
        }
        GameObject? pet = World.Pool().Get("宠物", "宠物岛/宠物", World.Containers().petParent);
        if (!pet) return;
        // Picks among the first six walk points at most, as the upper bound is exclusive, or the
        // origin if there are none. The offsets below keep pets from standing on one spot.
        Vector3 at = petWalkPos.Length > 0 ? petWalkPos[Random.Range(0, Math.Min(6, petWalkPos.Length))].position : Vector3.zero;
        float dx = Random.Range(-1f, 1f);
        float dz = Random.Range(-1f, 1f);
        pet!.transform.position = at + new Vector3(dx, 0f, dz);
        pet.GetComponent<Pet>()?.PetKeepInforRead(record);
        born.Add(record.id);
    }

    private void RemoveDuplicate(PetKeepInfor record)
    {
        Date date = Record;
        // A reload in the meantime replaced the list; its ids then still match its records.
        if (!date.petKeepInfors.Remove(record)) return;
        // Remove takes out a single entry, so an id listed twice stays listed for the pet that
        // remains.
        date.petKeepInforsID.Remove(record.id);
        World.Save().SaveInfor();
        Debug.Log("出现重复宠物" + record.id);
    }

    // ---- rubbish and diamonds

    /// <summary>Spawns the rubbish that piled up while the player was away and sets the timer.</summary>
    public void RubbishInforRead()
    {
        ReadRubbishRules();
        Date date = Record;
        // With no stamp there is no time away to measure, so only the clock starts.
        if (string.IsNullOrEmpty(date.rubbishBornTime))
        {
            date.rubbishBornTime = DateTimeText.Write(Clock.Now);
            World.Save().SaveInfor();
            return;
        }
        if (!DateTimeText.TryParse(date.rubbishBornTime, out DateTime bornAt))
        {
            Debug.LogWarning($"Saved rubbish time \"{date.rubbishBornTime}\" cannot be read; the rubbish clock starts again");
            // Zero pieces spawn nothing, but the call still writes a fresh, readable stamp.
            RubbishBorn(0);
            return;
        }
        // Seconds per piece. A missing rule row gives 0, which the next test catches before it
        // could be a divisor.
        int period = World.Tables().nowRuleExcel?.offLineRubbishTimeUpLIne ?? 0;
        if (period <= 0)
        {
            Debug.LogWarning("No time per rubbish piece in the rules; nothing piled up while away");
            RubbishBorn(0);
            return;
        }
        // More periods than the cap spawn nothing more; counting them all could take long after a clock jump.
        double periods = Math.Truncate((Clock.Now - bornAt).TotalSeconds / period);
        // With a period of 300, an absence of 950 seconds gives 3 pieces. A clock set back gives a
        // negative number, which spawns nothing and renews the stamp.
        RubbishBorn((int)Math.Min(periods, rubbishNumLine));
    }

    private void ReadRubbishRules()
    {
        if (World.Tables().nowRuleExcel is not { } rule)
        {
            Debug.LogWarning("No rule row for the island; rubbish keeps its default pace");
            return;
        }
        rubbishNumLine = rule.totalRubbish;
        // Drawn once per call, so the pace stays the same until the rules are read again after a
        // new adult.
        rubbishCountTimeLine = Random.Range(rule.onLineRubbishTimeDownLine, rule.onLineRubbishTimeUpLine);
    }

    /// <summary>Spawns up to <paramref name="n"/> pieces within this visit's cap, then restarts the rubbish clock.</summary>
    public void RubbishBorn(int n)
    {
        for (int i = 0; i < n; i++)
        {
            if (rubbishNum >= rubbishNumLine) continue;
            rubbishNum++;
            GameObject? piece = World.Pool().Get("垃圾", "other/垃圾", World.Containers().effectParent);
            if (!piece) continue;
            float x = Random.Range(-10f, 9f);
            float z = Random.Range(-0.3f, 1f);
            piece!.transform.position = new Vector3(x, 0.1f, z);
            // Starts at zero size so the piece grows in over half a second.
            piece.transform.localScale = Vector3.zero;
            piece.transform.DOScale(0.5f, 0.5f);
        }
        // Written even when nothing was spawned. As the online timer also comes through here, the
        // time away is counted from the last tick before leaving, not from the last entry.
        Record.rubbishBornTime = DateTimeText.Write(Clock.Now);
        World.Save().SaveInfor();
    }

    /// <summary>A diamond waits once an hour has passed since the last one.</summary>
    public void DiamondTimeTest()
    {
        Date date = Record;
        // Empty until the first adult arrives; AdultBorn then brings the first diamond and starts
        // the clock.
        if (string.IsNullOrEmpty(date.diamondBornTime)) return;
        // A stamp that reads as null gives a diamond at once, which also writes a new stamp.
        if (DateTimeText.Read(World.Save(), ref date.diamondBornTime, nameof(date.diamondBornTime)) is not { } last)
        {
            DiamondBorn();
            return;
        }
        if ((Clock.Now - last).TotalHours >= 1) DiamondBorn();
    }

    /// <summary>
    /// Starts the hour when the diamond appears; a tap starts it again through the DiamondTapped
    /// handler.
    /// </summary>
    public void DiamondBorn()
    {
        Record.diamondBornTime = DateTimeText.Write(Clock.Now);
        World.Save().SaveInfor();
        GameObject? diamond = World.Pool().Get("钻石", "other/钻石", World.Containers().effectParent);
        if (diamond) diamond!.transform.position = new Vector3(Random.Range(2f, 3f), 0f, 0f);
    }

    // ---- play items, locks and bounds

    /// <summary>The locks stand once the pet that opens their game is grown up.</summary>
    public void SetLeftAndRightMask()
    {
        // The left lock belongs to kind 0 and the right one to kind 2; AdultBorn uses the same
        // pairs.
        leftLock?.gameObject.SetActive(HomeRecord.IsAdult(Record, 0));
        rightLock?.gameObject.SetActive(HomeRecord.IsAdult(Record, 2));
    }

    /// <summary>Shows unpacked items, boxes the waiting ones, places the locks and posts the island's bounds.</summary>
    public void PlayItemInforeRead()
    {
        Date date = Record;
        foreach (Transform item in playItems)
        {
            string s = item.name;
            if (date.openPlayItem.Contains(s))
            {
                // Already set up, either at an earlier reading or as a box that GiftOpened has
                // since unpacked.
                if (haveItemSts.Contains(s)) continue;
                item.gameObject.SetActive(true);
                Widen(item.position.x);
                SpawnPlayPart(item, s);
                haveItemSts.Add(s);
                continue;
            }
            item.gameObject.SetActive(false);
            // A boxed item's own object stays hidden and only lends its position to the box.
            if (!date.readOpenPlayItem.Contains(s) || haveItemSts.Contains(s)) continue;
            Widen(item.position.x);
            SpawnGiftBox(item, s);
            haveItemSts.Add(s);
        }
        // Runs after the loop because the lock positions come from the widened bounds.
        PlaceLocks();
        World.Bus().Send(new IslandBounds(minPlayPosX, maxPlayPoxX));
    }

    private void SpawnPlayPart(Transform item, string s)
    {
        GameObject? part = World.Pool().Get(s, "互动组件/" + s, World.Containers().playObjectParent);
        if (part) part!.transform.SetPositionAndRotation(item.position, item.rotation);
    }

    private void SpawnGiftBox(Transform item, string s)
    {
        GameObject? box = World.Pool().Get("礼物盒", "other/礼物盒", null);
        if (!box) return;
        box!.transform.SetPositionAndRotation(item.position, item.rotation);
        box.name = s;
        // Without a matching row the box keeps the size it came with and Infor is not called.
        LittleThingExcel? row = World.Tables().littleThingArray.array.FirstOrDefault(r => r.des == s);
        if (row is null) return;
        box.transform.localScale = Vector3.one * row.size;
        box.GetComponent<GiftBox>()?.Infor(row.useBox);
    }

    private void PlaceLocks()
    {
        Date date = Record;
        // The left lock stands until this item is waiting or unpacked. It sits 0.6 beyond the
        // right bound but no nearer than 7: a bound of 4 gives 7, a bound of 9 gives 9.6.
        bool seesaw = date.openPlayItem.Contains("跷跷板") || date.readOpenPlayItem.Contains("跷跷板");
        if (seesaw) leftLock?.gameObject.SetActive(false);
        else PlaceLock(leftLock, MathF.Max(maxPlayPoxX + 0.6f, 7f), LeftGiftTransPos, date.petFlyLv - 1);
        // Mirrors the left side: a bound of -3 gives -6, a bound of -9 gives -10. Here the level
        // is the index itself, without the subtraction used for petFlyLv.
        bool dj = date.openPlayItem.Contains("DJ") || date.readOpenPlayItem.Contains("DJ");
        if (dj) rightLock?.gameObject.SetActive(false);
        else PlaceLock(rightLock, MathF.Min(minPlayPosX - 1f, -6f), RightGiftTransPos, date.petJumpLv);
    }

    private static void PlaceLock(Transform? lockBody, float x, Transform[] giftPlaces, int level)
    {
        if (lockBody is null) return;
        Vector3 p = lockBody.position;
        lockBody.position = new Vector3(x, p.y, p.z);
        if (lockBody.childCount < 2 || giftPlaces.Length == 0) return;
        // Keeps levels outside the array usable: petFlyLv 0 arrives as -1 and becomes 0, and high
        // levels stay on the last place.
        int index = Math.Clamp(level, 0, giftPlaces.Length - 1);
        // Set after the lock has moved, since moving the parent would carry the child away from
        // this world position.
        lockBody.GetChild(1).position = giftPlaces[index].position;
    }

    private void Widen(float x)
    {
        // Leaves a margin of 1 past the item. From bounds -3 to 4, an item at 5 moves the right
        // bound to 6, and another at 5.5 then changes nothing.
        if (minPlayPosX > x) minPlayPosX = x - 1f;
        else if (maxPlayPoxX < x) maxPlayPoxX = x + 1f;
    }

    /// <summary>Shows the camera the gift that has just arrived.</summary>
    public void NewGiftLook()
    {
        string name = World.Island().newGiftBox;
        if (name.Length > 0 && Placeholder(name) is { } item)
            World.Bus().Send(new LookAtNewGift(item.position));
        // Cleared even when no item matched, so a later entry does not look at the same gift
        // again.
        World.Island().newGiftBox = "";
    }

    private Transform? Placeholder(string name) => playItems.FirstOrDefault(t => t && t.name == name);

    /// <summary>The walk points on the open island become the pets' path.</summary>
    public void PetPosGive()
    {
        // Points exactly on a bound are left out, as both comparisons are strict.
        List<Vector3> path = petWalkPos.Select(t => t.position).Where(p => p.x > minPlayPosX && p.x < maxPlayPoxX).ToList();
        World.Island().movePos = path;
        World.Bus().Send(new PetWalkPoints([.. path]));
    }

    // ---- messages

    private void Listen(MessageBus bus)
    {
        bus.Subscribe<EggCreated>(this, NewEgg);
        bus.Subscribe<PetDressOpen>(this, _ => rendCamera?.SetActive(true));
        bus.Subscribe<RenderCameraOn>(this, _ => rendCamera?.SetActive(true));
        bus.Subscribe<PetPreviewDress>(this, _ => rendCamera?.SetActive(true));
        bus.Subscribe<PetDressClose>(this, _ => rendCamera?.SetActive(false));
        bus.Subscribe<RenderCameraOff>(this, _ => rendCamera?.SetActive(false));
        bus.Subscribe<GiftBoxTapped>(this, tap => GiftOpened(tap.Item));
        // The HUD answers the same message by paying the gold; here only the hour restarts.
        bus.Subscribe<DiamondTapped>(this, _ =>
        {
            Record.diamondBornTime = DateTimeText.Write(Clock.Now);
            World.Save().SaveInfor();
        });
        bus.Subscribe<AdultCreated>(this, AdultBorn);
    }

    private void NewEgg(EggCreated message)
    {
        Date date = Record;
        // Takes the first free place. If none is tagged free, the number of recorded eggs and
        // babies is the index, and Slot turns an index past the end into the last place: 11 of
        // them on 10 places share place 9.
        Transform? slot = eggPos.FirstOrDefault(t => t && t.CompareTag("canUse")) ?? Slot(date.petEggKeepInfors.Count + date.petBabyKeepInfors.Count);
        if (slot is not null)
        {
            slot.gameObject.tag = "beUse";
            GameObject? egg = World.Pool().Get("宠物蛋", "宠物岛/宠物蛋", World.Containers().petParent);
            if (egg)
            {
                egg!.transform.position = slot.position;
                egg.GetComponent<PetEggControl>()?.InforRead(message.Kind);
            }
            newEggPos.Add(slot.position);
            PooledEffects.EggClickEffectPlay(World, slot.position.x, slot.position.y, slot.position.z);
        }
        // Eggs from other sources leave their places in the list, to be lit up with the next shop
        // egg.
        if (!message.FromShop || newEggPos.Count == 0) return;
        foreach (Vector3 p in newEggPos)
        {
            GameObject? effect = World.Pool().Get("点击特效", "other/点击特效", World.Containers().effectParent);
            if (!effect) continue;
            effect!.transform.position = p;
            World.Delays().DelayAction(() => World.Pool().Recycle("点击特效", effect), 1.5f);
        }
        newEggPos.Clear();
    }

    private void GiftOpened(string name)
    {
        // An unknown name changes nothing, neither on the island nor in the save.
        if (Placeholder(name) is not { } item) return;
        // Needed here because PlayItemInforeRead skips names already in haveItemSts, and a boxed
        // item is one of them.
        item.gameObject.SetActive(true);
        SpawnPlayPart(item, name);
        HomeRecord.Unpack(Record, name);
        World.Save().SaveInfor();
    }

    private void AdultBorn(AdultCreated message)
    {
        Date date = Record;
        MessageBus bus = World.Bus();
        // Each of the first three adults brings its own items, and PlayItemInforeRead has to
        // follow AddPlayItem to set them up. From the fourth on, nothing is added.
        switch (date.petKeepInfors.Count)
        {
            case 1:
                World.Island().AddPlayItem("蹦床");
                World.Island().AddPlayItem("沙发二");
                PlayItemInforeRead();
                if (shouYingji)
                {
                    shouYingji!.SetActive(true);
                    GameObject? effect = World.Pool().Get("垃圾处理", "other/垃圾处理", World.Containers().effectParent);
                    if (effect)
                    {
                        effect!.transform.position = shouYingji.transform.position;
                        World.Delays().DelayAction(() => World.Pool().Recycle("垃圾处理", effect), 2f);
                    }
                }
                break;
            case 2:
                World.Island().AddPlayItem("交换机父物体");
                World.Island().AddPlayItem("大炮");
                PlayItemInforeRead();
                break;
            case 3:
                World.Island().AddPlayItem("跑步机");
                PlayItemInforeRead();
                bus.Send(new IslandBounds(minPlayPosX, maxPlayPoxX));
                bus.Send(new LookAtNewGift(new Vector3(-4.917316f, 0f, -0.605f)));
                break;
        }
        if (date.havePetIds.Contains(2)) bus.Send(new IslandBounds(minPlayPosX, maxPlayPoxX));
        if (string.IsNullOrEmpty(date.diamondBornTime)) DiamondBorn();
        // Frees the place the new adult grew up on, so NewEgg can use it again. A place 0.4 or
        // further from the birth point keeps its tag.
        Transform? nest = eggPos.FirstOrDefault(t => t && Vector3.Distance(t.position, message.Position) < 0.4f);
        if (nest is not null) nest.gameObject.tag = "canUse";
        // By then the rule row has been chosen again for the new number of adults.
        World.Delays().DelayAction(ReadRubbishRules, 1f);
        if (message.Kind == 2) rightLock?.gameObject.SetActive(true);
        if (message.Kind == 0) leftLock?.gameObject.SetActive(true);
    }
}
