using System.Collections;

namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>
/// One step of space jump. Kind 1 is solid; kinds 2 and 3 crumble after the figure lands on them
/// (kind 3 already looks cracked); kinds 4 to 6 are ghosts the figure falls through.
/// </summary>
public sealed class JumpStep : MonoBehaviour
{
    private static readonly Color Clear = new(1f, 1f, 1f, 0f);

    /// <summary>The step kind, 1 to 6.</summary>
    public int id;
    /// <summary>The solid, breaking and cracked looks.</summary>
    public Sprite?[] sprites = new Sprite?[3];
    public SpriteRenderer? picture;
    public Animator? animator;
    public BoxCollider2D? box;
    private bool _breaking;

    protected override void OnEnable()
    {
        _breaking = false;
        if (box) box!.isTrigger = id >= 4;
        if (animator) animator!.enabled = id <= 3;
        if (!picture) return;
        switch (id)
        {
            case 1:
            case 2:
                Look(sprites[id - 1], Color.white, 0);
                break;
            case 3:
                Look(sprites[0], Clear, 1);
                break;
            default:
                Look(sprites[Math.Clamp(id - 4, 0, 2)], new Color(1f, 1f, 1f, 0.6f), 0);
                break;
        }
    }

    private void Look(Sprite? sprite, Color colour, int move)
    {
        picture!.sprite = sprite;
        picture.color = colour;
        animator?.SetInteger("move", move);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        // Only ordinary steps crumble: the end step holds its chest until the level is won.
        if (_breaking || !collision.gameObject.CompareTag("Player") || !CompareTag("notMove")) return;
        if (id == 2 || id == 3)
        {
            _breaking = true;
            World.Sound().PlayNoLoopMusic(25, 1f);
            StartCoroutine(id == 2 ? BreakTwo() : BreakThree());
        }
    }

    private IEnumerator BreakTwo()
    {
        yield return new WaitForSeconds(0.2f);
        animator?.SetInteger("move", 1);
        if (picture) picture!.color = Clear;
        yield return new WaitForSeconds(0.2f);
        yield return BreakThree();
    }

    private IEnumerator BreakThree()
    {
        yield return new WaitForSeconds(0.2f);
        animator?.SetInteger("move", 2);
        yield return new WaitForSeconds(0.1f);
        if (box) box!.isTrigger = true;
    }

    /// <summary>A revive step placed over this one takes its place.</summary>
    public void MakeWayFor(GameObject reviveStep)
    {
        if (name.Contains("复活") || !reviveStep.name.Contains("复活")) return;
        gameObject.SetActive(false);
    }
}
