namespace Elfling.Game.Pets;

// What others do to the pet: the player presses, drags and drops it; play objects, the food
// bowl and the machines take it over, show their animations on it and hand it back.
public sealed partial class Pet
{
    // The pointer's screen point is lifted a little and pushed 9.5 in front of the camera.
    private static readonly Vector3 PointerDepth = new(0f, 3.41f, 9.5f);
    private const float LeftEdge = -19f;
    private const float FrontEdge = 1.6f;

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
            MoveStep(PetMoveStep.SleepStir);
            World.Delays().DelayAction(() =>
            {
                if (this && petAnim && petAnim!.GetInteger("move2") == PetMoveStep.SleepStir) MoveStep(PetMoveStep.SleepSettle);
            }, 1f);
            DOTween.Sequence().Append(transform.DOScale(0.9f, 0.2f)).Append(transform.DOScale(1f, 0.2f));
            return;
        }
        Voice(11, 16);
        if (status == PetStatus.HeldByObject) return;
        if (status == PetStatus.Talking)
        {
            Pet? starter = A_pet, partner = B_pet;
            if (starter) starter!.TalkOver();
            if (partner) partner!.TalkOver();
        }
        World.Bus().Send(new PetPressed());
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
        World.Bus().Send(new PetReleased(transform));
        // An object left growing when the pet was let go must not stay big.
        RestoreHighlight();
        foreach (RaycastHit hit in HitsUnder(posLastPos))
        {
            if (!PetDragScales.Droppable(hit.collider)) continue;
            GameObject under = hit.collider.gameObject;
            World.Bus().Send(new PetDroppedOnObject(under.name, transform));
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
        // A search the finder had under way goes too, or it would offer the object just left.
        if (petFindItem) petFindItem!.StopFind();
        shadow?.SetActive(true);
        if (voice?.audioSource is { } source) source.loop = false;
        transform.localScale = Vector3.one;
    }

    // ---- the verbs play objects drive the pet with; each object keeps its own steps

    /// <summary>Back to standing on the object: an idle look, then the idle move.</summary>
    public void Idle()
    {
        IdelLookShow();
        AnimatorPlay(PetMove.Idle);
    }

    /// <summary>Eats from the bowl: the eating move and a munch; <see cref="feedAdd"/> more weight, up to <see cref="maxWeight"/>.</summary>
    public void Eat()
    {
        AnimatorPlay(PetMove.Eat);
        weight = MathF.Min(maxWeight, weight + feedAdd);
        Voice(0, 0);
        World.Platform()?.PointIn("10030");
    }

    /// <summary>Lies down to sleep: asleep (status 4) from now until it is handed back.</summary>
    public void LieDown()
    {
        status = PetStatus.Asleep;
        AnimatorPlay(PetMove.Sleep);
    }

    /// <summary>Sleeps on, snoring on a loop.</summary>
    public void Snore()
    {
        MoveStep(PetMoveStep.SleepSnore);
        Voice(17, 18, looped: true);
    }

    /// <summary>Wakes and gets up, and the snore stops; its status stays asleep until it is handed back.</summary>
    public void GetUp()
    {
        MoveStep(PetMoveStep.SleepWake);
        if (voice?.audioSource is { } snore)
        {
            snore.Stop();
            snore.loop = false;
        }
    }

    /// <summary>Sets "move2" to <paramref name="step"/> of <see cref="PetMoveStep"/> and, when given, plays <paramref name="state"/> from its start.</summary>
    public void MoveStep(int step, string? state = null)
    {
        if (!petAnim) return;
        petAnim!.SetInteger("move2", step);
        if (state is not null) petAnim.Play(state);
    }

    /// <summary>Plays one of the pet's states on the base layer from its start.</summary>
    public void PlayState(string state) => petAnim?.Play(state);

    /// <summary>Fires "trigger2": the current move goes on to its next part.</summary>
    public void AdvanceMove() => petAnim?.SetTrigger("trigger2");
}
