using System.Collections;
using System.Collections.Frozen;

namespace Elfling.Game.Home;

/// <summary>
/// A gift box wrapping a play item until the player unpacks it; the box's object name is the
/// item's name. Look 6 is locked: a tap only shows the hint bubble.
/// </summary>
public sealed class GiftBox : MonoBehaviour
{
    private const int LockedLook = 6;
    /// <summary>The rainbow elf: its egg unpacks every box on the island.</summary>
    private const int GiftEggKind = 10;

    // Unpacking one of these lets idle pets show its picture.
    private static readonly FrozenDictionary<string, int> ItemPictures = new Dictionary<string, int>
    {
        ["蹦床"] = 160, ["身高尺"] = 170, ["大炮"] = 180, ["睡觉沙发"] = 190, ["浴缸"] = 200, ["衣柜"] = 210, ["泡泡机"] = 220,
        ["秋千"] = 230, ["飞机"] = 240, ["跷跷板"] = 250, ["猫砂盆"] = 260, ["滑滑梯"] = 280, ["体重秤"] = 290,
    }.ToFrozenDictionary();

    public int showId;
    public GameObject[] showBoxs = [];
    public ShapeRenderer[] skins = [];
    public Color[] skinTextures = [];
    public GameObject? suo;
    public Animator? animator;
    public bool canClick = true;
    public Transform? bubbleFather;
    public Transform[] bubbles = [];
    public SpriteRenderer[] bubbleImages = [];
    public bool bubbleCanShow = true;

    protected override void Awake()
    {
        MessageBus bus = World.Bus();
        bus.Subscribe<EggCreated>(this, egg => { if (egg.Kind == GiftEggKind) World.Delays().DelayAction(OpenByEgg, 0.8f); });
        bus.Subscribe<EggTapped>(this, _ => World.Delays().DelayAction(Hint, 0.8f));
    }

    /// <summary>Sets the box's look from the item's table row.</summary>
    public void Infor(int id)
    {
        showId = id;
        (int model, int skin) = id switch
        {
            1 => (0, 0),
            2 => (1, 1),
            3 => (2, 4),
            4 => (3, 6),
            5 => (2, 5),
            LockedLook => (0, 2),
            _ => (-1, -1),
        };
        if (model < 0)
        {
            // A box must never vanish: an unknown look wears the first one.
            Debug.LogWarning($"Gift box \"{name}\" has no look {id}; it gets look 1");
            (model, skin) = (0, 0);
        }
        for (int i = 0; i < showBoxs.Length; i++) showBoxs[i].SetActive(i == model);
        if (model >= 0 && model < skins.Length && skin < skinTextures.Length) skins[model].color = skinTextures[skin];
        if (id == LockedLook)
        {
            suo?.SetActive(true);
            return;
        }
        float x = transform.localScale.x;
        transform.DOScale(1.1f * x, 0.8f).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnMouseUpAsButton()
    {
        if (!canClick || World.Panels().havePanel) return;
        if (showId == LockedLook)
        {
            animator?.Play("点击");
            World.Sound().ClickButtonMusic();
            BubbleShow();
            return;
        }
        World.Sound().PlayNoLoopMusic(37, 1f);
        canClick = false;
        OpenEffect(0.5f);
        Unpack(name);
        Vector3 at = transform.position;
        Quaternion turn = transform.rotation;
        GameObject? part = World.Pool().Get(name, "互动组件/" + name, World.Containers().playObjectParent);
        if (part) part!.transform.SetPositionAndRotation(at, turn);
        transform.position = new Vector3(100f, 100f, 100f);
        Destroy(gameObject);
    }

    private void Unpack(string item)
    {
        HomeRecord.Unpack(World.Save().date, item);
        if (ItemPictures.TryGetValue(item, out int picture)) World.Save().date.petCanShowItemPic.Add(picture);
        World.Save().SaveInfor();
    }

    private void OpenEffect(float raise)
    {
        GameObject? effect = World.Pool().Get("点击礼物", "other/点击礼物", World.Containers().effectParent);
        if (effect) effect!.transform.position = transform.position + new Vector3(0f, raise, 0f);
    }

    // The gift egg opens every box on the island; the manager then shows the item and saves.
    private void OpenByEgg()
    {
        if (!this) return;
        OpenEffect(2f);
        World.Bus().Send(new GiftBoxTapped(name));
        Destroy(gameObject);
    }

    // Every box wiggles; only the one nearest the middle of the view tells its hint, so a child
    // meets one bubble at a time.
    private void Hint()
    {
        if (!this) return;
        animator?.Play("点击");
        World.Sound().ClickButtonMusic();
        if (Camera.main is not { } cam) return;
        float Off(GiftBox b) => MathF.Abs(cam.WorldToScreenPoint(b.transform.position).x - Screen.width / 2f);
        if (FindObjectsOfType<GiftBox>().MinBy(Off) == this) BubbleShow();
    }

    /// <summary>The bubble telling which pets the locked gift waits for; one box's bubble at a time.</summary>
    public void BubbleShow()
    {
        if (!bubbleCanShow || bubbleFather is null) return;
        if (FindObjectsOfType<GiftBox>().Any(b => b != this && b.bubbleFather && b.bubbleFather!.gameObject.activeSelf)) return;
        bubbleCanShow = false;
        GiftBubbleSide.Choose(bubbleFather, bubbles);
        PetInforExcel[] rows = World.Tables().petInforArray.array;
        // The locked gift opens when the rainbow elf's egg comes; the bubble shows the two pets it is bred from.
        if (bubbleImages.Length > 1 && GiftEggKind < rows.Length && rows[GiftEggKind].getNums is [int a, int b, ..])
        {
            bubbleImages[0].sprite = HomeRecord.KindPicture(World, a - 1001);
            bubbleImages[1].sprite = HomeRecord.KindPicture(World, b - 1001);
        }
        bubbleFather.gameObject.SetActive(true);
        StartCoroutine(BubbleRoutine());
    }

    private IEnumerator BubbleRoutine()
    {
        foreach (Transform b in bubbles) b.localScale = Vector3.zero;
        for (int i = 0; i < bubbles.Length; i++)
        {
            bubbles[i].DOScale(1f, 0.5f);
            yield return new WaitForSeconds(i < bubbles.Length - 1 ? 0.4f : 6f);
        }
        for (int i = bubbles.Length - 1; i >= 0; i--)
        {
            bubbles[i].DOScale(0f, 0.5f);
            if (i > 0) yield return new WaitForSeconds(0.4f);
        }
        bubbleFather?.gameObject.SetActive(false);
        bubbleCanShow = true;
    }
}
