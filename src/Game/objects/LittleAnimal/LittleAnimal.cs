using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The little animal in its jar: after a few seconds it pops up onto the log behind, waits to be
/// tapped (or five seconds), waves, trots along the log and back, and hops down into its jar.
/// One timer counts both waits and is reset only when it runs out.
/// </summary>
public sealed class LittleAnimal : MonoBehaviour
{
    // On top of the log.
    private static readonly Vector3 Up = new(0f, 0.25f, -0.5f);

    /// <summary>Integer "move": 0 still, 1 waving, 2 trotting.</summary>
    public Animator? anim;
    public bool canClick;
    public bool inGlass = true;
    public float countTime;
    public float countTimeLine = 5f;
    public Vector3 beginPos;
    public Vector3 newPos;

    // Taken once it stands in its place on the island.
    protected override void Start() => beginPos = transform.position;

    protected override void Update()
    {
        if (inGlass)
        {
            countTime += Time.deltaTime;
            if (countTime <= countTimeLine) return;
            countTime = 0f;
            inGlass = false;
            newPos = transform.position + Up;
            transform.DOJump(newPos, 0.5f, 1, 0.5f).SetEase(Ease.Linear).OnComplete(() => canClick = true);
        }
        else if (canClick)
        {
            countTime += Time.deltaTime;
            if (countTime <= 5f) return;
            countTime = 0f;
            canClick = false;
            StartCoroutine(MoveIue());
        }
    }

    protected override void OnMouseUpAsButton()
    {
        if (canClick) StartCoroutine(MoveIue());
    }

    private IEnumerator MoveIue()
    {
        anim?.SetInteger("move", 1);
        anim?.Play("点击");
        canClick = false;
        yield return new WaitForSeconds(2.6f);
        transform.DORotate(new Vector3(0f, 90f, 0f), 0.4f);
        yield return new WaitForSeconds(0.4f);
        anim?.SetInteger("move", 2);
        anim?.Play("移动");
        float d = Random.Range(4, 6) * 0.66f;
        newPos += new Vector3(d, 0f, 0f);
        transform.DOMove(newPos, d).SetEase(Ease.Linear);
        yield return new WaitForSeconds(d);
        anim?.SetInteger("move", 0);
        transform.DORotate(Vector3.zero, 0.6f);
        yield return new WaitForSeconds(0.8f);
        newPos -= Up;
        transform.DOJump(newPos, 1f, 1, 0.8f).SetEase(Ease.Linear).OnComplete(() =>
        {
            countTimeLine = Random.Range(5, 8);
            inGlass = true;
            transform.position = beginPos;
        });
    }
}
