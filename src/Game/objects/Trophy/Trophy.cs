using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// A whack-a-mole trophy on its shelf: a tap makes it sparkle and hop; 3.5 seconds later it pays
/// <see cref="addGolds"/> with the chance <see cref="Probability"/>.
/// </summary>
public sealed class Trophy : MonoBehaviour
{
    public const float RestSize = 0.05f;

    public bool CanClick = true;
    public AudioSource? audioSource;
    /// <summary>The chance of gold, 0 to 1.</summary>
    public float Probability = 0.3f;
    public int addGolds = 1;
    /// <summary>The sparkle, its first child.</summary>
    public GameObject? Effcet;

    protected override void Awake()
    {
        if (transform.childCount > 0) Effcet = transform.GetChild(0).gameObject;
    }

    protected override void OnMouseUpAsButton()
    {
        if (!CanClick) return;
        StartCoroutine(nameof(Shine));
    }

    private IEnumerator Shine()
    {
        CanClick = false;
        Effcet?.SetActive(true);
        audioSource?.Play();
        transform.DOScale(0.04f, 0.2f).OnComplete(() => transform.DOScale(RestSize, 0.2f));
        yield return new WaitForSeconds(3.5f);
        Effcet?.SetActive(false);
        if (Random.Range(0, 100) < (int)(Probability * 100f)) GoldReward.Give(transform.position, addGolds);
        CanClick = true;
    }
}
