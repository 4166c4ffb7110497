using Elfling.Game.Art;
using Elfling.Game.Framework;
using Elfling.Game.MiniGames;
using Elfling.Game.UI;

namespace Elfling.Desktop.GrownUp;

/// <summary>
/// The islands in the grown-up's corner: each island's picture with a cross that removes it after
/// asking twice. The second question puts its buttons the other way round, so a double tap never
/// answers both. The open island is removed only from the title; elsewhere it shows without a cross.
/// </summary>
public static class GrownUpIslands
{
    public const string RowName = "小岛们";
    public const string AskName = "删除确认";
    public const string KeepName = "保留";
    public const string RemoveName = "删除";

    private const float Size = 84f, Step = 100f;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private static Texts Words => World.Current.Texts();

    public static string CrossName(int number) => "删除小岛" + number;

    /// <summary>Builds the islands' block on <paramref name="card"/>, around <paramref name="at"/>.</summary>
    public static void Build(RectTransform card, Vector2 at)
    {
        RectTransform row = UiBuild.Element(card, RowName, Centre, at, new Vector2(Step * IslandShelf.Most, 150f));
        Fill(card, row);
    }

    private static void Fill(RectTransform card, RectTransform row)
    {
        UiBuild.Label(row, "字", Words.Get("grownup.islands"), 32, Color.white, Centre, new Vector2(0f, 50f), new Vector2(Step * IslandShelf.Most, 50f));
        World world = World.Current;
        IReadOnlyList<IslandLook> looks = world.Islands().Looks();
        for (int i = 0; i < looks.Count; i++)
        {
            IslandLook look = looks[i];
            var spot = new Vector2((i - (IslandShelf.Most - 1) / 2f) * Step, -25f);
            Image badge = Picture(row, look, spot, Size);
            if (!IslandRemoval.CanRemove(world, look.Number))
            {
                badge.color = new Color(1f, 1f, 1f, 0.5f);
                continue;
            }
            UiBuild.Button(row, CrossName(look.Number), MiniGamePictures.Close, Centre, spot + new Vector2(32f, 32f), new Vector2(40f, 40f),
                () => Ask(card, row, look, second: false));
        }
    }

    private static Image Picture(Transform parent, IslandLook look, Vector2 at, float size)
    {
        Image badge = UiBuild.Picture(parent, "小岛" + look.Number, IslandPictures.Badge(look.Number), Centre, at, new Vector2(size, size));
        IslandPictures.SeatPet(badge.transform, look, size);
        return badge;
    }

    // A question over the whole corner: the island's picture, the words and the two answers.
    private static void Ask(RectTransform card, RectTransform row, IslandLook look, bool second)
    {
        World.Current.Sound().ClickButtonMusic();
        RectTransform cover = UiBuild.Fill(card, AskName);
        UiBuild.Picture(cover, null, catchesPointer: true).color = new Color(0.1f, 0.1f, 0.2f, 0.45f);
        RectTransform box = UiBuild.Element(cover, "卡片", Centre, Vector2.zero, new Vector2(700f, 400f));
        UiBuild.Picture(box, MiniGamePictures.Card, catchesPointer: true).preserveAspect = false;
        Picture(box, look, new Vector2(0f, 90f), 130f);
        UiBuild.Label(box, "问题", Words.Get(second ? "grownup.island.sure" : "grownup.island.remove"), 32, Color.white, Centre,
            new Vector2(0f, -20f), new Vector2(620f, 80f));
        float side = second ? -1f : 1f;
        Answer(box, KeepName, GrownUpPictures.ChipOn, "grownup.island.keep", -side, () => Gone(cover));
        Answer(box, RemoveName, GrownUpPictures.RemoveChip, "grownup.island.yes", side, () =>
        {
            Gone(cover);
            if (!second)
            {
                Ask(card, row, look, second: true);
                return;
            }
            IslandRemoval.Remove(World.Current, look.Number);
            for (int i = row.childCount - 1; i >= 0; i--) Gone(row.GetChild(i));
            Fill(card, row);
        });
    }

    // Hidden at once and destroyed at the frame's end: what replaces it is built in the same frame.
    private static void Gone(Transform element)
    {
        element.gameObject.SetActive(false);
        Object.Destroy(element.gameObject);
    }

    private static void Answer(Transform box, string name, string picture, string label, float side, Action onClick)
    {
        Image chip = UiBuild.Button(box, name, picture, Centre, new Vector2(side * 150f, -120f), new Vector2(240f, 80f), onClick).GetComponent<Image>()!;
        chip.preserveAspect = false;
        UiBuild.Label(chip.transform, "字", Words.Get(label), 28, Color.white, Centre, new Vector2(0f, 2f), new Vector2(220f, 64f));
    }
}
