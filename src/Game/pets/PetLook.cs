namespace Elfling.Game.Pets;

/// <summary>
/// The expression bubble above a pet or baby: slot 0 on background 0 is the state style (the
/// "300" family), slot 1 on background 1 the speech style. It always faces the viewer.
/// </summary>
public sealed class PetLook : MonoBehaviour
{
    public const float AdultScale = 0.07151448f;
    public const float BabyScale = 0.08019836f;

    public SpriteRenderer?[] showImage = new SpriteRenderer?[2];
    public GameObject?[] bgs = new GameObject?[2];

    private Tween? _pop;

    protected override void Awake() => transform.localScale = Vector3.one * BabyScale;

    /// <summary>Shows an expression bubble above <paramref name="pet"/> and takes it back after <paramref name="recycleTime"/> seconds.</summary>
    public static void PetLookShow(Transform pet, string imageStr, float recycleTime)
    {
        ObjectPool pool = pet.World.Pool();
        GameObject? bubble = pool.Get("表情展示", "宠物岛/表情展示", pet);
        if (!bubble) return;
        bubble!.transform.localPosition = Vector3.zero;
        bubble.GetComponent<PetLook>()?.Show(imageStr);
        pet.World.Delays().DelayAction(() => pool.Recycle("表情展示", bubble), recycleTime);
    }

    public void Show(string imageStr)
    {
        switch (imageStr)
        {
            case "300" or "310" or "320" or "330":
                bgs[1]?.SetActive(false);
                SetPicture(0, imageStr);
                bgs[0]?.SetActive(true);
                break;
            case "":
                bgs[0]?.SetActive(false);
                bgs[1]?.SetActive(false);
                break;
            case "0":
                bgs[0]?.SetActive(false);
                break;
            default:
                bgs[0]?.SetActive(false);
                SetPicture(1, imageStr);
                bgs[1]?.SetActive(true);
                break;
        }
        _pop?.Kill();
        transform.localScale = Vector3.zero;
        bool onAdult = transform.parent is { } p && p.gameObject.name == "宠物(Clone)";
        _pop = transform.DOScale(onAdult ? AdultScale : BabyScale, 0.6f);
    }

    protected override void LateUpdate()
    {
        if (Camera.main is { } cam) transform.rotation = cam.transform.rotation;
    }

    private void SetPicture(int slot, string imageStr)
    {
        if (showImage[slot] is not { } image) return;
        image.sprite = Resources.LoadSprite("表情图片/" + imageStr);
    }
}
