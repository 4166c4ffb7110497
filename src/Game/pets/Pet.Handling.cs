using System.Globalization;

namespace Elfling.Game.Pets;

// What others do to the pet: the player presses, drags and drops it; play objects, the food
// bowl and the machines take it over, show their animations on it and hand it back.
public sealed partial class Pet
{
    // The pointer's screen point is lifted a little and pushed 9.5 in front of the camera.
    private static readonly Vector3 PointerDepth = new(0f, 3.41f, 9.5f);
    private const float LeftEdge = -19f;
    private const float FrontEdge = 1.6f;
    private const float PressReach = 1f;

    /// <summary>The pointer's screen position in the last drag frame; the release looks there.</summary>
    public Vector3 posLastPos;
    /// <summary>The pointer's position in the previous drag frame, to skip frames without movement.</summary>
    public Vector3 clickPos;
    /// <summary>The object highlighted under the dragged pet, and whether its highlight is still growing.</summary>
    public GameObject? findPlay;
    public bool isFindPlay;

    /// <summary>Fires trigger "trigger" with "move" = <paramref name="id"/>, one of <see cref="PetMove"/>.</summary>
    public void AnimatorPlay(int id)
    {
        if (!petAnim) return;
        petAnim!.SetTrigger("trigger");
        petAnim.SetInteger("move", id);
    }

    private static Vector3? PointerWorld(Vector3 screen) => Camera.main is { } cam ? cam.ScreenToWorldPoint(screen + PointerDepth) : null;

    private static RaycastHit[] HitsUnder(Vector3 screen) =>
        Camera.main is { } cam ? Physics.RaycastAll(cam.ScreenPointToRay(screen), cam.farClipPlane, LayerMask.GetMask("Default")) : [];

    // ---- the player's hand

    protected override void OnMouseDown()
    {
        if (World.Panels().havePanel) return;
        if (status == PetStatus.Asleep)
        {
            // A sleeper only stirs.
            petAnim?.SetInteger("move2", 10);
            World.Delays().DelayAction(() =>
            {
                if (this && petAnim && petAnim!.GetInteger("move2") == 10) petAnim.SetInteger("move2", 11);
            }, 1f);
            DOTween.Sequence().Append(transform.DOScale(0.9f, 0.2f)).Append(transform.DOScale(1f, 0.2f));
            return;
        }
        Voice(11, 16);
        if (status == PetStatus.HeldByObject) return;
        if (PointerWorld(Input.mousePosition) is not { } p || MathF.Abs(transform.position.x - p.x) >= PressReach) return;
        if (status == PetStatus.Talking)
        {
            Pet? starter = A_pet, partner = B_pet;
            if (starter) starter!.TalkOver();
            if (partner) partner!.TalkOver();
        }
        cmessage_center.Instance?.Send(Messages.PetPressed);
        AnimatorPlay(PetMove.Held);
        SetNavigation(false);
        status = PetStatus.HeldByPlayer;
        if (MeshObstacle) MeshObstacle!.enabled = true;
        _turn?.Kill();
        transform.DORotate(Vector3.zero, 0.3f);
    }

    protected override void OnMouseDrag()
    {
        if (status != PetStatus.HeldByPlayer) return;
        posLastPos = Input.mousePosition;
        if (PointerWorld(posLastPos) is not { } p) return;
        // Below the ground the pet stays on it and comes forward instead, up to the front edge.
        float y = p.y, z = p.z;
        if (p.y < 0f)
        {
            y = 0f;
            z = MathF.Min(p.z - 2f * p.y, FrontEdge);
        }
        transform.position = new Vector3(MathF.Max(p.x, LeftEdge), y, z);
        if (posLastPos == clickPos) return;
        clickPos = posLastPos;
        // A highlighted object that was taken away ends its highlight with it.
        if (!findPlay) isFindPlay = false;
        foreach (RaycastHit hit in HitsUnder(posLastPos))
        {
            GameObject under = hit.collider.gameObject;
            if (isFindPlay || !PetDragScales.Droppable(hit.collider) || under == findPlay) continue;
            isFindPlay = true;
            findPlay = under;
            under.transform.DOScale(PetDragScales.For(under.name).Highlight, PetDragScales.TweenTime).OnKill(() => isFindPlay = false);
            break;
        }
        if (!isFindPlay && findPlay) RestoreHighlight();
    }

    private void RestoreHighlight()
    {
        if (findPlay) findPlay!.transform.DOScale(PetDragScales.For(findPlay.name).Normal, PetDragScales.TweenTime);
        findPlay = null;
    }

    protected override void OnMouseUp()
    {
        if (status is PetStatus.Asleep or PetStatus.HeldByObject) return;
        AnimatorPlay(PetMove.Idle);
        status = PetStatus.Idle;
        if (MeshObstacle) MeshObstacle!.enabled = false;
        SetNavigation(true);
        cmessage_center.Instance?.Send(Messages.PetReleased, transform);
        // An object left growing when the pet was let go must not stay big.
        RestoreHighlight();
        foreach (RaycastHit hit in HitsUnder(posLastPos))
        {
            if (!PetDragScales.Droppable(hit.collider)) continue;
            GameObject under = hit.collider.gameObject;
            cmessage_center.Instance?.Send(Messages.PetDroppedOnObject, under.name, transform);
            under.transform.DOScale(PetDragScales.For(under.name).Normal, PetDragScales.TweenTime);
        }
    }

    // ---- taken over by objects

    /// <summary>Taken over by an object or the bowl: navigation off, held (status 7), shadow hidden.</summary>
    public void Stand()
    {
        SetNavigation(false);
        status = PetStatus.HeldByObject;
        AnimatorPlay(PetMove.Idle);
        shadow?.SetActive(false);
        Voice(36, 41);
        _turn?.Kill();
    }

    /// <summary>Handed back: idle (status 0), navigation on, scale 1, its next search delayed.</summary>
    public void StandOut()
    {
        SetNavigation(true);
        status = PetStatus.Idle;
        AnimatorPlay(PetMove.Idle);
        canFind = false;
        animIdelTime = 3f;
        findCountTime = 0f;
        shadow?.SetActive(true);
        if (voice?.audioSource is { } source) source.loop = false;
        transform.localScale = Vector3.one;
    }

    /// <summary>Shows the animation a play object asks for; a name or step not in the catalogue does nothing.</summary>
    public void Play(string name, int step)
    {
        switch (name, step)
        {
            case ("待机", _):
                IdelLookShow();
                AnimatorPlay(PetMove.Idle);
                break;
            case ("喂食", 0):
                AnimatorPlay(PetMove.Eat);
                weight = MathF.Min(maxWeight, weight + feedAdd);
                Voice(0, 0);
                World.Platform()?.PointIn("10030");
                break;
            case ("蹦床", _):
                petAnim?.Play("蹦床" + step.ToString(CultureInfo.InvariantCulture));
                break;
            case ("大炮", 0):
                AnimatorPlay(PetMove.Cannon);
                Move2(0);
                break;
            case ("大炮", 1):
                Move2(9);
                break;
            case ("衣柜", 0):
                AnimatorPlay(PetMove.Wardrobe);
                World.Delays().DelayAction(() => { if (this) petAnim?.SetTrigger("trigger2"); }, 1f);
                break;
            case ("洗澡", 0):
                Move2(0);
                AnimatorPlay(PetMove.Bath);
                break;
            case ("洗澡", 1):
                Move2(1, "浴缸搓洗");
                break;
            case ("洗澡", 2):
                Move2(2, "浴缸跳出");
                break;
            case ("洗澡", 3):
                Move2(3);
                break;
            case ("滑滑梯", 0):
                AnimatorPlay(PetMove.Slide);
                break;
            case ("滑滑梯", 1):
                petAnim?.SetTrigger("trigger2");
                break;
            case ("测体重", _):
                AnimatorPlay(step == 0 ? PetMove.WeighLight : PetMove.WeighHeavy);
                break;
            case ("飞机", 0):
                AnimatorPlay(PetMove.Plane);
                Move2(0);
                break;
            case ("飞机", 1):
                Move2(1, "飞机玩耍");
                break;
            case ("飞机", 2):
                Move2(2, "飞机落下");
                break;
            case ("泡泡", 0):
                AnimatorPlay(PetMove.Bubble);
                Move2(0);
                break;
            case ("泡泡", 1):
                Move2(1);
                break;
            case ("泡泡", 2):
                Move2(2, "泡泡机下落");
                break;
            case ("说话", _):
                TalkLine(step);
                break;
            case ("睡觉", 0):
                status = PetStatus.Asleep;
                AnimatorPlay(PetMove.Sleep);
                break;
            case ("睡觉", 1):
                Move2(13);
                Voice(17, 18, looped: true);
                break;
            case ("睡觉", _):
                Move2(12);
                if (voice?.audioSource is { } snore)
                {
                    snore.Stop();
                    snore.loop = false;
                }
                break;
            case ("跷跷板", 0):
                AnimatorPlay(PetMove.Seesaw);
                break;
            case ("跷跷板", 1):
                petAnim?.Play(Random.Range(0, 10) > 5 ? "跷跷板跳跃1" : "跷跷板跳跃2");
                break;
            case ("身高尺", _):
                AnimatorPlay(PetMove.HeightRuler);
                break;
            case ("交换机", 0):
                AnimatorPlay(PetMove.Swap);
                break;
            case ("秋千", _):
                AnimatorPlay(PetMove.Swing);
                break;
            case ("猫砂盆", 0):
                AnimatorPlay(PetMove.LitterBox);
                break;
            case ("猫砂盆", 1):
                petAnim?.Play("猫砂盆打开");
                break;
        }
    }

    // Sets "move2" and, when given, plays a state from its start.
    private void Move2(int value, string? state = null)
    {
        if (!petAnim) return;
        petAnim!.SetInteger("move2", value);
        if (state is not null) petAnim.Play(state);
    }
}
