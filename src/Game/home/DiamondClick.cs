namespace Elfling.Game.Home;

/// <summary>The diamond waiting on the island: it spins, and a tap pays out and returns it to the pool.</summary>
public sealed class DiamondClick : MonoBehaviour
{
    private const float SpinDegreesPerSecond = 20f;

    public GameObject[] shows = [];
    public int id;
    public Transform? stone;

    protected override void OnEnable()
    {
        if (shows.Length == 0) return;
        id = Random.Range(0, shows.Length);
        for (int i = 0; i < shows.Length; i++) shows[i].SetActive(i == id);
        World.Sound().PlayNoLoopMusic(36, 1f);
    }

    protected override void Update() => stone?.Rotate(0f, SpinDegreesPerSecond * Time.deltaTime, 0f);

    protected override void OnMouseUpAsButton()
    {
        World.Sound().PlayNoLoopMusic(34, 1f);
        Debug.Log("钻石点击");
        World.Bus().Send(new DiamondTapped(transform.position));
        if (id < shows.Length) shows[id].SetActive(false);
        World.Pool().Recycle("钻石", gameObject);
    }
}
