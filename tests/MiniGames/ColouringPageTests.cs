/*
 * Drives a colouring page through its buttons and reads the result back from the pixels of its
 * pieces. FillAt taps the middle of a piece and Middle reads the colour at that same spot, so a
 * fill and its undo can be told apart by one pixel. Comparing texture references as well shows
 * whether a piece is on its base picture or on a painted copy. FolderSpy takes the place of the
 * player's picture folder.
 */
using Elfling.Game.Framework;
using Elfling.Game.MiniGames;
using Elfling.Game.MiniGames.Colouring;
using Elfling.Game.Platform;

namespace Elfling.Tests.MiniGames;

/// <summary>Taking strokes back, leaving a page for the menu and coming back to it, and keeping a page as a file.</summary>
public class ColouringPageTests : ColouringFixture
{
    private sealed class FolderSpy : IPictureFolder
    {
        public readonly List<(string Name, Texture2D Picture)> Kept = [];

        /// <summary>
        /// Writes no file: it remembers the call and answers with a made-up path, as if the picture
        /// had been kept.
        /// </summary>
        public string? Keep(string name, Texture2D picture)
        {
            Kept.Add((name, picture));
            return "/pictures/" + name + ".png";
        }
    }

    /// <summary>
    /// Looked up again at each use, so it is the engine of the scene now loaded.
    /// </summary>
    private DrawManager Engine => Object.FindObjectOfType<DrawManager>()!;

    private void FillAt(DrawSpriteControl piece)
    {
        Texture2D t = piece.oldTexture!;
        Host.Tap(OnPiece(piece, t.width / 2f, t.height / 2f));
        Host.Frame();
    }

    /// <summary>
    /// Red, green and blue only; alpha is left out.
    /// </summary>
    private static (byte, byte, byte) Middle(DrawSpriteControl piece)
    {
        Texture2D t = piece.oldTexture!;
        byte[] p = Shown(piece);
        int at = At(t, t.width / 2, t.height / 2);
        return (p[at], p[at + 1], p[at + 2]);
    }

    [Fact]
    public void Undo_TakesBackTheFillsOneByOne_ToTheBlankPiece()
    {
        DrawUI ui = EnterColouring();
        OpenPage(0);
        DrawSpriteControl body = Piece("身体");
        ui.ChangeDrawType(DrawManager.Fill);
        // Colour 18 goes on first and 8 over it, so one undo must bring back 18's blue, 04 7f ff.
        foreach (int colour in new[] { 18, 8 })
        {
            ui.ChooseColour(colour);
            Host.Frame();
            FillAt(body);
        }
        Assert.Equal((0xe9, 0x35, 0x23), Middle(body));

        Host.TapObject("撤销按钮");
        Host.Frame();
        Assert.Equal((0x04, 0x7f, 0xff), Middle(body));
        Host.TapObject("撤销按钮");
        Host.Frame();
        Assert.Same(body.oldTexture, body.GetComponent<SpriteRenderer>()!.sprite!.texture);

        // A third undo after two fills finds nothing to take back and must leave the base picture
        // up.
        Host.TapObject("撤销按钮");
        Host.Frame();
        Assert.Same(body.oldTexture, body.GetComponent<SpriteRenderer>()!.sprite!.texture);
    }

    [Fact]
    public void Undo_KeepsOnlyTheLastSteps()
    {
        DrawUI ui = EnterColouring();
        OpenPage(0);
        DrawSpriteControl body = Piece("身体");
        ui.ChangeDrawType(DrawManager.Fill);
        Host.Frame();
        // Five fills more than the limit, all in one colour on one spot, so repeated fills have to
        // count as steps too.
        for (int i = 0; i < DrawManager.UndoSteps + 5; i++) FillAt(body);

        Assert.Equal(DrawManager.UndoSteps, Engine.UndoCount);
    }

    [Fact]
    public void Back_FromAPage_GoesToTheMenu_AndThePageOpensAgainWithItsColours()
    {
        DrawUI ui = EnterColouring();
        OpenPage(0);
        ui.ChangeDrawType(DrawManager.Fill);
        ui.ChooseColour(18);
        Host.Frame();
        FillAt(Piece("身体"));

        Host.TapObject("返回按钮");
        Host.Frame();
        Assert.Equal(ColouringScene.Name, SceneManager.ActiveSceneName);
        Assert.True(ui.choosePanel!.activeSelf);
        Assert.False(ui.colorChoosePanel!.activeSelf);
        // The pieces are gone, so the colour seen after reopening comes from what was kept, not
        // from objects left behind.
        Assert.Null(GameObject.Find("身体"));

        OpenPage(0);
        Assert.Equal((0x04, 0x7f, 0xff), Middle(Piece("身体")));
        Host.TapObject("返回按钮");
        Host.Frame();
        // The same button goes back one level at a time: from the page to the menu, then from the
        // menu out of the scene.
        Host.TapObject("返回按钮");
        Assert.Equal("load", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Page_ReopenedAfterLeavingTheGame_ShowsTheColoursItWasLeftWith()
    {
        DrawUI ui = EnterColouring();
        OpenPage(0);
        ui.ChangeDrawType(DrawManager.Fill);
        ui.ChooseColour(8);
        Host.Frame();
        FillAt(Piece("身体"));
        // Leaves without the finish or back button, so leaving itself has to keep the colours.
        MiniGameFlow.BackToMainScene(Host.World);
        Host.Frame();

        // Loaded directly, since EnterColouring would begin with a fresh store.
        SceneManager.LoadScene(ColouringScene.Name);
        Host.Frame();
        Host.Frame();
        OpenPage(0);
        Host.Frame();

        DrawSpriteControl body = Piece("身体");
        Assert.Equal((0xe9, 0x35, 0x23), Middle(body));
        // A painted piece needs a texture of its own; the outline check below compares it with the
        // base picture, which would prove nothing if both were one.
        Assert.NotSame(body.oldTexture, body.GetComponent<SpriteRenderer>()!.sprite!.texture);
        OutlinesUntouched(body);
    }

    [Fact]
    public void PictureButton_KeepsThePageInThePlayersPictures_WithAFlash()
    {
        var folder = new FolderSpy();
        // Handed over before the scene is entered; without a folder the button stays hidden, as
        // the next test shows.
        Host.World.KeepPicturesIn(folder);
        DrawUI ui = EnterColouring();
        OpenPage(0);
        Assert.True(ui.keepButton!.activeInHierarchy);

        Host.TapObject("保存图片按钮");
        Host.Step(0.1f);

        (string name, Texture2D picture) = Assert.Single(folder.Kept);
        Assert.Equal("图案1", name);
        // The picture is half the screen wide and its full height.
        Assert.Equal((Screen.width / 2, Screen.height), (picture.width, picture.height));
        Assert.True(ui.photoFlash!.gameObject.activeSelf);
        Assert.Equal(ColouringScene.Name, SceneManager.ActiveSceneName);
        // The flash is still up a tenth of a second after the tap and must be gone a second later.
        Host.Step(1f);
        Assert.False(ui.photoFlash.gameObject.activeSelf);
    }

    [Fact]
    public void PictureButton_IsNotShown_WhereThePlatformKeepsNoPictures()
    {
        DrawUI ui = EnterColouring();
        OpenPage(0);

        // activeSelf asks about the button itself, so a hidden parent panel cannot make this pass.
        Assert.False(ui.keepButton!.activeSelf);
    }
}
