/*
 * Builds the game menu as an object tree and hands its parts to GameChoosePanel, which decides at
 * run time what is locked, tinted or animated. Register ties Build to the panel's pool name, and
 * Build makes one cell per MiniGame.Menu entry, storing its parts in the panel's arrays at the
 * menu index. The panel also looks up "pet", "playImage" and "show" by name as direct children of
 * a cell, so renaming or nesting them deeper would stop their tinting and the egg or pet swap.
 */
using Elfling.Game.Framework;
namespace Elfling.Game.MiniGames.GameChoose;

/// <summary>
/// The menu template "UI/游戏选择界面": a card over a dimmed screen with the four game cells in a
/// row (the game's badge, the pet it needs, its name, and a padlock while locked) and a close button.
/// </summary>
internal static class GameChooseModel
{
    public static void Register() => Resources.RegisterTemplate("UI/" + GameChoosePanel.PoolName, Build);

    private static GameObject Build()
    {
        RectTransform rt = MiniGameUi.PanelRoot(GameChoosePanel.PoolName);
        GameChoosePanel panel = rt.gameObject.AddComponent<GameChoosePanel>();
        var centre = new Vector2(0.5f, 0.5f);
        RectTransform card = UiBuild.Element(rt, "card", centre, new Vector2(0f, -10f), new Vector2(1080f, 600f));
        UiBuild.Picture(card, MiniGamePictures.Card, catchesPointer: true).preserveAspect = false;
        UiBuild.Label(card, "title", World.Current.Texts().Get("games.title"), 52, Color.white, centre, new Vector2(0f, 240f), new Vector2(400f, 70f));
        UiBuild.Button(card, "closeButton", MiniGamePictures.Close, centre, new Vector2(500f, 262f), new Vector2(104f, 104f), panel.CloseButtonClick)
            .gameObject.AddComponent<ButtonClickShow>();

        // The panel's cell arrays hold four entries, so a fifth menu entry would run past their
        // end here.
        for (int i = 0; i < MiniGame.Menu.Length; i++)
        {
            // The click handler needs its own copy: a for loop shares one i between closures, so
            // every cell would otherwise report the final value.
            int id = i;
            int species = MiniGame.Menu[i].Species;
            // Centres fall at x = -375, -125, 125 and 375; with cells 220 wide that leaves gaps of
            // 30.
            RectTransform cell = UiBuild.Element(card, "grid" + i, centre, new Vector2(-375f + 250f * i, -30f), new Vector2(220f, 320f));
            UiBuild.Picture(cell, MiniGamePictures.Cell, catchesPointer: true).preserveAspect = false;
            cell.gameObject.AddComponent<Button>().onClick.AddListener(() => panel.GameChoose(id));
            UiBuild.Picture(cell, "playImage", MiniGamePictures.Badge(MiniGame.Menu[i].Scene), centre, new Vector2(0f, 70f), new Vector2(170f, 170f));
            // Starts without a sprite because ShowCell puts in the egg or the grown-up pet,
            // depending on the lock.
            UiBuild.Picture(cell, "pet", null, centre, new Vector2(0f, -56f), new Vector2(110f, 110f));
            RectTransform show = UiBuild.Picture(cell, "show", MiniGamePictures.Ribbon, centre, new Vector2(0f, -132f), new Vector2(210f, 60f)).rectTransform!;
            UiBuild.Label(show, "name", World.Current.Texts().Get(MiniGame.Menu[i].Title), 30, Color.white, centre, new Vector2(0f, 3f), new Vector2(200f, 48f));
            // Despite the array's name this is the padlock; ShowCell shows it only on locked
            // cells.
            panel.eggImages[i] = UiBuild.Picture(cell, "lock", MiniGamePictures.Lock, new Vector2(1f, 1f), new Vector2(-22f, -22f), new Vector2(80f, 80f));
            // Species count from 0 but the picture names from 1, so species 2 loads
            // "jinglingdan3".
            panel.eggSprites[i] = Resources.LoadSprite("UI/蛋/jinglingdan" + (species + 1));
            panel.petSprites[i] = Resources.LoadSprite("UI/宠物/jingling" + (species + 1));
            panel.needShows[i] = Need(cell, panel.petSprites[i]);
            panel.grids[i] = cell.gameObject;
            // Only cells 0 and 1 qualify, as gridAnim and saos have two slots each.
            if (i < 2) Highlight(panel, cell, i);
        }
        return rt.gameObject;
    }

    // A bubble over the game's badge holding the grown-up pet the game needs; hidden until asked for.
    private static GameObject Need(RectTransform cell, Sprite? pet)
    {
        var centre = new Vector2(0.5f, 0.5f);
        Image bubble = UiBuild.Picture(cell, "need", BubblePicture.Path, centre, new Vector2(0f, 80f), new Vector2(170f, 170f));
        UiBuild.Picture(bubble.rectTransform!, "needPet", null, centre, new Vector2(0f, 4f), new Vector2(120f, 120f)).sprite = pet;
        bubble.gameObject.SetActive(false);
        return bubble.gameObject;
    }

    // The first two games open from the island's locks; a fresh unlock makes its cell pulse under a sweeping shine.
    private static void Highlight(GameChoosePanel panel, RectTransform cell, int i)
    {
        Animator pulse = cell.gameObject.AddComponent<Animator>();
        cell.gameObject.AddComponent<UnlockGlow>().animator = pulse;
        panel.gridAnim[i] = pulse;
        Image shine = UiBuild.Picture(cell, "sao", MiniGamePictures.Shine, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(80f, 300f));
        shine.preserveAspect = false;
        Animator sweep = shine.gameObject.AddComponent<Animator>();
        UnlockGlow glow = shine.gameObject.AddComponent<UnlockGlow>();
        glow.animator = sweep;
        glow.sweepWidth = 160f;
        panel.saos[i] = sweep;
    }
}
