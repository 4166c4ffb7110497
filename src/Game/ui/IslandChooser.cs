namespace Elfling.Game.UI;

/// <summary>
/// The title's row of islands: a big round button with each island's first pet (or its egg), a
/// ring round the open one and a "+" that starts a new island while there is room. Tapping an
/// island opens it at once, so the start button and the switches belong to the island ringed.
/// </summary>
public sealed class IslandChooser : MonoBehaviour
{
    public const string RingName = "选中圈";
    public const string NewName = "新小岛";
    private const float ButtonSize = 150f;
    private const float Spacing = 180f;

    /// <summary>The title, told when another island opens.</summary>
    public Star? star;

    public static string ButtonName(int number) => "小岛" + number;

    protected override void Start() => Show();

    /// <summary>Lays the row out again from the islands there are now.</summary>
    public void Show()
    {
        // Hidden at once and gone at the frame's end: the tap that asked for this may be one of them.
        for (int i = transform.childCount - 1; i >= 0; i--)
        {
            GameObject old = transform.GetChild(i).gameObject;
            old.SetActive(false);
            Destroy(old);
        }
        IslandShelf shelf = World.Islands();
        IReadOnlyList<IslandLook> looks = shelf.Looks();
        bool canAdd = shelf.CanAddTo(looks);
        int count = looks.Count + (canAdd ? 1 : 0);
        var centre = new Vector2(0.5f, 0.5f);
        for (int i = 0; i < looks.Count; i++)
        {
            IslandLook look = looks[i];
            var at = new Vector2((i - (count - 1) / 2f) * Spacing, 0f);
            if (look.Number == shelf.Current)
                UiBuild.Picture(transform, RingName, IslandPictures.Ring, centre, at, new Vector2(ButtonSize * 1.3f, ButtonSize * 1.3f));
            Button button = UiBuild.Button(transform, ButtonName(look.Number), IslandPictures.Badge(look.Number), centre, at,
                new Vector2(ButtonSize, ButtonSize), () => Choose(look.Number));
            IslandPictures.SeatPet(button.transform, look, ButtonSize);
        }
        if (canAdd)
            UiBuild.Button(transform, NewName, IslandPictures.New, centre, new Vector2((count - 1) / 2f * Spacing, 0f),
                new Vector2(ButtonSize * 0.8f, ButtonSize * 0.8f), AddIsland);
    }

    private void Choose(int number)
    {
        if (World.Islands().Current == number || !World.Islands().Open(number))
        {
            World.Sound().ClickButtonMusic();
            return;
        }
        Changed();
    }

    private void AddIsland()
    {
        if (World.Islands().Add() is null) return;
        Changed();
    }

    private void Changed()
    {
        Show();
        star?.IslandOpened();
    }
}
