using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The fridge: a tap on either door opens or shuts it, and pays one gold two times in eight or
/// one food two times in eight; it takes the next tap 1.5 seconds later. Its doors tell it which
/// was tapped.
/// </summary>
public sealed class BinXiang : MonoBehaviour
{
    /// <summary>States "上门开" and "下门开", integer "move" 0 both shut, 1 upper open, 2 lower open.</summary>
    public Animator? animator;
    /// <summary>0 both doors shut, 1 the upper open, 2 the lower open.</summary>
    public int animatorNum;
    public bool canClick = true;
    public AudioSource[] audioSources = [];
    public AudioClip[] audioClips = [];

    /// <summary>A door was tapped: <paramref name="part"/> 0 the upper, 1 the lower.</summary>
    public void Open(int part)
    {
        if (!canClick) return;
        if (audioClips.Length > 0) TapItem.Play(audioSources.Length > 0 ? audioSources[0] : null, audioClips, Random.Range(0, audioClips.Length));
        int draw = Random.Range(0, 8);
        if (draw < 2) GoldReward.Give(transform.position);
        else if (draw < 4) GoldReward.GiveFood(transform.position);
        StartCoroutine(nameof(Rest));
        Doors(part);
    }

    private IEnumerator Rest()
    {
        canClick = false;
        yield return new WaitForSeconds(1.5f);
        canClick = true;
    }

    private void Doors(int part)
    {
        switch (animatorNum, part)
        {
            case (0, 0):
                Move(1, 1);
                break;
            case (0, _):
                Move(2, 2);
                break;
            case (1, 0):
                Move(0, 0);
                break;
            case (1, _):
                animatorNum = 2;
                animator?.Play("下门开");
                break;
            case (2, 0):
                animatorNum = 1;
                animator?.Play("上门开");
                break;
            default:
                Move(0, 0);
                break;
        }
    }

    private void Move(int state, int move)
    {
        animatorNum = state;
        animator?.SetInteger("move", move);
    }
}
