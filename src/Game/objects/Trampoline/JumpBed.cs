using System.Collections;
using System.Globalization;

namespace Elfling.Game.Objects;

/// <summary>
/// The trampoline: the pet bounces for five seconds in one of four styles. Every bounce counts
/// towards the next level, shown on the trampoline's sign; reaching a level pays its number in
/// gold, and each level needs one bounce more than the last. The level starts again at 1
/// whenever the trampoline is created.
/// </summary>
public sealed class JumpBed : PetUseItem
{
    /// <summary>States "弹跳1" to "弹跳4"; trigger "trigger" with integer "move" 0 goes back to rest.</summary>
    public Animator? anim;
    /// <summary>Progress to the next level.</summary>
    public EggTimeBar? slider;
    public TextMesh? sliderText;
    public float sliderCountNum;
    public float sliderNumLine = 1f;
    public PetSounds? sounds;

    protected override string DropPoint => "10050";

    protected override void Awake()
    {
        base.Awake();
        anim = GetComponent<Animator>();
    }

    protected override void BeginUse(bool dropped) => PlayJump();

    private void PlayJump()
    {
        Pet pet = petControl!;
        JumpPet(pet, transform.position + new Vector3(0f, 0.15f, 0f), 1f, 1f);
        TurnPet(pet, new Vector3(0f, Random.Range(-60f, 60f), 0f), 0.8f);
        StartCoroutine(nameof(PlayJumpIeu));
    }

    private IEnumerator PlayJumpIeu()
    {
        Pet pet = petControl!;
        yield return new WaitForSeconds(1f);
        int style = Random.Range(1, 5);
        TrampolineMoves.Bounce(pet, style);
        anim?.Play("弹跳" + style.ToString(CultureInfo.InvariantCulture));
        yield return new WaitForSeconds(5f);
        AnimatorPlay(0);
        pet.Idle();
        JumpPet(pet, transform.position + new Vector3(1f, 0f, 0f), 1f, 1f);
        yield return new WaitForSeconds(2f);
        HandBack(pet);
    }

    /// <summary>Fires the trampoline's "trigger" with "move" = <paramref name="id"/>.</summary>
    public void AnimatorPlay(int id)
    {
        if (!anim) return;
        anim!.SetTrigger("trigger");
        anim.SetInteger("move", id);
    }

    /// <summary>One bounce landed: counts it, and pays the new level's number in gold when a level is reached.</summary>
    public void SliderCount()
    {
        sliderCountNum += 1f;
        if (sliderNumLine <= sliderCountNum)
        {
            sliderCountNum = 0f;
            sliderNumLine += 1f;
            if (sliderText) sliderText!.text = ((int)sliderNumLine).ToString(CultureInfo.InvariantCulture);
            if (slider) slider!.value = 1f;
            World.Delays().DelayAction(() =>
            {
                if (slider) slider!.value = 0f;
            }, 1f);
            GoldReward.Give(transform.position, (int)sliderNumLine);
        }
        else if (slider) slider!.value = sliderCountNum / sliderNumLine;
    }

    /// <summary>The boing of a bounce.</summary>
    public void jumpMusic() => sounds?.Play(0);
}
