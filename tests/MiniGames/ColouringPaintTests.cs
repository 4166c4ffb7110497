/*
 * Drives the colouring game through the host's simulated pointer and reads the painted pixels
 * back. A test enters the game, opens page 0 and picks a piece by name, then strokes, taps or
 * holds on it, or works the swatches and tools through `DrawUI`. `Shown` gives the bytes on
 * display, while `oldTexture` tells which pixels were white before any paint. Tool and colour
 * changes made through `DrawUI` are followed by a frame, so that the engine has taken them up
 * before the next step.
 */
using Elfling.Game.MiniGames.Colouring;

namespace Elfling.Tests.MiniGames;

public class ColouringPaintTests : ColouringFixture
{
    private DrawManager Engine => Object.FindObjectOfType<DrawManager>()!;

    /// <summary>
    /// Both points are in the piece's texture pixels, and `OnPiece` turns them into pointer
    /// positions. `seconds` spreads the drag over frames, so a short one leaves wide jumps between
    /// pointer samples.
    /// </summary>
    private void Stroke(DrawSpriteControl piece, (float X, float Y) from, (float X, float Y) to, float seconds)
    {
        Host.Press(OnPiece(piece, from.X, from.Y));
        Host.DragTo(OnPiece(piece, to.X, to.Y), seconds);
        Host.Release();
    }

    [Fact]
    public void Brush_UntilAColourIsChosen_PaintsThePalettesFirstColour_AndNeverTouchesTheOutlines()
    {
        EnterColouring();
        OpenPage(0);
        DrawSpriteControl head = Piece("头");
        Texture2D t = head.oldTexture!;

        Stroke(head, (40, t.height / 2f), (t.width - 40, t.height / 2f), 0.5f);

        byte[] now = Shown(head);
        // This sample lies 40 rows off the stroke's line, so it must stay white or nearly so, with
        // red above 200.
        int middle = At(t, t.width / 2 - 30, t.height / 2 + 40);
        Assert.True(IsWhite(now, middle) || now[middle] > 200, "far from the stroke stays light");
        int onStroke = At(t, 100, t.height / 2);
        // No colour was chosen before the stroke, so this is the pen's starting colour, read at x
        // = 100 on the stroke's own line.
        Assert.Equal((0xff, 0xfb, 0xc0), (now[onStroke], now[onStroke + 1], now[onStroke + 2]));
        OutlinesUntouched(head);
    }

    [Fact]
    public void Brush_FastDrag_LeavesNoGapAlongTheWay()
    {
        EnterColouring();
        OpenPage(0);
        DrawSpriteControl body = Piece("身体");
        Texture2D t = body.oldTexture!;
        float y = t.height / 2f + 20f;

        // Across the whole body in two frames.
        Stroke(body, (30, y), (t.width - 30, y), 2f / 60f);

        byte[] now = Shown(body);
        for (int x = 40; x < t.width - 40; x += 5)
        {
            int at = At(t, x, (int)y);
            // Pixels that were not white in `oldTexture` belong to the outlines, which the brush
            // leaves alone, so they cannot count as gaps.
            if (IsWhite(body.oldTexture!.Pixels, at)) Assert.False(IsWhite(now, at), $"gap at x = {x}");
        }
    }

    [Fact]
    public void Fill_AfterBrushStrokes_ReplacesThemWithTheFlatColour_AndEraserThenBrushBringsTheColourBack()
    {
        DrawUI ui = EnterColouring();
        OpenPage(0);
        DrawSpriteControl body = Piece("身体");
        Texture2D t = body.oldTexture!;
        Stroke(body, (60, t.height / 2f), (t.width - 60, t.height / 2f), 0.4f);

        ui.ChooseColour(18);
        ui.ChangeDrawType(DrawManager.Fill);
        Host.Frame();
        Host.Tap(OnPiece(body, t.width / 2f, t.height / 2f));
        byte[] filled = Shown(body);
        // Four bytes make a pixel. Each one that was white at first must now hold exactly the fill
        // colour, so a leftover of the earlier stroke would fail here.
        for (int i = 0; i < filled.Length; i += 4)
            if (IsWhite(body.oldTexture!.Pixels, i)) Assert.Equal((0x04, 0x7f, 0xff), (filled[i], filled[i + 1], filled[i + 2]));
        OutlinesUntouched(body);

        ui.ChangeDrawType(DrawManager.Eraser);
        Host.Frame();
        // The eraser is a white pen, which is why an erased pixel reads as white again.
        Assert.Equal(Color.white, Engine.penColor);
        Stroke(body, (60, t.height / 2f), (t.width - 60, t.height / 2f), 0.4f);
        int erased = At(t, t.width / 2, (int)(t.height / 2f));
        Assert.True(IsWhite(Shown(body), erased));
        OutlinesUntouched(body);

        ui.ChangeDrawType(DrawManager.Brush);
        Host.Frame();
        // No swatch was picked since the fill, so the engine must have kept colour 18 while the
        // pen was white.
        Assert.Equal(new Color(0x04 / 255f, 0x7f / 255f, 1f, 1f), Engine.penColor);
    }

    [Fact]
    public void FirstSwatch_IsShownChosenFromTheStart_AndAnotherPickMovesTheRing()
    {
        DrawUI ui = EnterColouring();
        OpenPage(0);
        Assert.True(ui.colourMark!.gameObject.activeInHierarchy);
        // The ring marks a swatch by becoming its child, and the chosen swatch's button stops
        // taking presses until another is picked.
        Assert.Same(ui.colorButtons[0]!.transform, ui.colourMark.parent);
        Assert.False(ui.colorButtons[0]!.interactable);

        Host.TapObject(DrawUI.ColourPool + 5);
        Host.Frame();

        Assert.Equal(new Color(1f, 0xcd / 255f, 0x9c / 255f, 1f), Engine.penColor);
        Assert.Same(ui.colorButtons[5]!.transform, ui.colourMark.parent);
        Assert.True(ui.colorButtons[0]!.interactable);
    }

    [Fact]
    public void ColourPicked_WhileErasing_BringsTheBrushBack_WithItsRing()
    {
        DrawUI ui = EnterColouring();
        OpenPage(0);
        ui.ChangeDrawType(DrawManager.Eraser);
        Host.Frame();

        ui.ChooseColour(18);
        Host.Frame();

        Assert.Equal(DrawManager.Brush, Engine.drawType);
        Assert.Equal(new Color(0x04 / 255f, 0x7f / 255f, 1f, 1f), Engine.penColor);
        // Tool numbers run one above their index in `penButtons`, hence the −1.
        Assert.Same(ui.penButtons[DrawManager.Brush - 1]!.transform, ui.toolMark!.parent);
    }

    [Fact]
    public void Brush_HeldStill_StampsEveryFifthOfASecond_AndTheColourDeepens()
    {
        DrawUI ui = EnterColouring();
        OpenPage(0);
        ui.ChooseColour(27);
        Host.Frame();
        DrawSpriteControl body = Piece("身体");
        Texture2D t = body.oldTexture!;
        // The stamp's soft rim: coverage there grows stamp by stamp.
        int rim = At(t, t.width / 2 + 25, t.height / 2);

        Host.Press(OnPiece(body, t.width / 2f, t.height / 2f));
        byte first = Shown(body)[rim];
        // A quarter second passes one 0.2 s stamp and the next full second about five more, so red
        // at the rim drops step by step until it reaches 0.
        Host.Step(0.25f);
        byte second = Shown(body)[rim];
        Host.Step(1f);
        byte later = Shown(body)[rim];
        Host.Release();

        Assert.True(first > second && second > later, $"{first} > {second} > {later}");
        Assert.Equal(0, later);
    }
}
