using Elfling.Game.Framework;
namespace Elfling.Game.MiniGames;

/// <summary>
/// A game that is not built yet: its own sky, its badge, the pet it is played with bobbing
/// about, and the way back to the island (the back button or Esc).
/// </summary>
public static class StandInGame
{
    public static void Build(string scene)
    {
        MiniGameScene.Begin(new Color(0.7f, 0.85f, 1f), 5f);

        Canvas canvas = UiBuild.Canvas(scene + "UI", sortingOrder: 10);
        Transform root = canvas.transform;
        canvas.gameObject.AddComponent<GameEscape>();
        MiniGameUi.BackButton(root, MiniGameFlow.BackToMainScene);
        UiBuild.Picture(root, "badge", MiniGamePictures.Badge(scene), MiniGameUi.Centre, new Vector2(-160f, 40f), new Vector2(260f, 260f));
        int species = MiniGame.Of(scene)?.Species ?? 0;
        Image pet = UiBuild.Picture(root, "pet", "UI/宠物/jingling" + (species + 1), MiniGameUi.Centre, new Vector2(160f, 40f), new Vector2(240f, 240f));
        pet.transform.DOLocalMoveY(pet.transform.localPosition.y + 20f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        UiBuild.Label(root, "soon", Texts.Get("games.soon"), 56, Color.white, MiniGameUi.Centre, new Vector2(0f, -170f), new Vector2(600f, 80f));
    }
}
