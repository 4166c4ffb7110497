/*
 * Checks how Resources turns a registered drawing function into a sprite, drawn early by DrawAhead
 * or at the first LoadSprite and then kept. The tables are static and no test empties them, so
 * tests that register a picture use a fresh path and count only their own draws. The later tests
 * follow a texture whose pixels are released: once CopyDropped reports the other copy gone as
 * well, it asks for a redraw, which DrawAhead or Redraw carries out.
 */
namespace Elfling.Tests.Engine;

public class ResourcesPictureTests
{
    private static int _counter;

    // Each test registers paths of its own: the resource tables live for the whole process.
    private static string NewPath() => $"test/picture{Interlocked.Increment(ref _counter)}";

    private static readonly string[] TestFolder = ["test"];

    private static Sprite Picture() => new(new Texture2D(4, 4));

    [Fact]
    public void DrawAhead_DrawsEachPictureOnce_AndLoadsReturnThatCopy()
    {
        string path = NewPath();
        int draws = 0;
        Resources.RegisterSprite(path, () => { Interlocked.Increment(ref draws); return Picture(); });

        // Three threads ask for the same folder at once, so a picture drawn by one must be neither
        // redrawn nor replaced by another.
        var workers = Enumerable.Range(0, 3).Select(_ => new Thread(() => Resources.DrawAhead(TestFolder))).ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());

        Sprite? first = Resources.LoadSprite(path);
        Assert.NotNull(first);
        Assert.Same(first, Resources.LoadSprite(path));
        Assert.Equal(1, draws);
        var drawn = new List<Sprite>();
        Resources.GetDrawnSprites(drawn);
        Assert.Contains(first, drawn);
    }

    [Fact]
    public void LoadSprite_DrawsTheNewPicture_WhenThePathIsRegisteredAgain()
    {
        string path = NewPath();
        Sprite old = Picture(), renewed = Picture();
        Resources.RegisterSprite(path, () => old);
        // Draws the old picture before the path is registered again, so that there is a kept copy
        // to throw away.
        Resources.DrawAhead(TestFolder);
        Resources.RegisterSprite(path, () => renewed);

        Assert.Same(renewed, Resources.LoadSprite(path));
    }

    [Fact]
    public void DrawAhead_LeavesAFailingPicture_ForItsLoadToReport()
    {
        string path = NewPath();
        Resources.RegisterSprite(path, () => throw new InvalidOperationException("broken"));

        // Must return normally; the exception comes out only when the path itself is loaded.
        Resources.DrawAhead(TestFolder);

        Assert.Throws<InvalidOperationException>(() => Resources.LoadSprite(path));
    }

    [Fact]
    public void DrawAhead_DrawsOnlyTheFoldersAskedFor()
    {
        // Only the first lies directly in the folder: the second has the folder's name further
        // along its path, the third sits one level deeper.
        string inside = NewPath(), beside = "other/" + inside, below = inside + "/deeper";
        int draws = 0;
        foreach (string path in new[] { inside, beside, below })
            Resources.RegisterSprite(path, () => { Interlocked.Increment(ref draws); return Picture(); });

        Resources.DrawAhead(TestFolder);

        var drawn = new List<Sprite>();
        Resources.GetDrawnSprites(drawn);
        // The list was filled before this load, so the sprite can be in it only if DrawAhead drew
        // it.
        Assert.Contains(Resources.LoadSprite(inside)!, drawn);
        Assert.Equal(1, draws);
    }

    [Fact]
    public void RegisteredPicture_IsNotReadable_SoTheRendererMayReleaseItsPixels()
    {
        string path = NewPath();
        Resources.RegisterSprite(path, Picture);

        Texture2D texture = Resources.LoadSprite(path)!.texture;
        texture.ReleasePixels();

        Assert.False(texture.isReadable);
        Assert.False(texture.HasPixels);
        Assert.Equal(4, texture.width);
    }

    [Fact]
    public void PictureWhoseCopyWasLetGo_IsDrawnAgainTheSame_AheadOfItsScene()
    {
        string path = NewPath();
        int draws = 0;
        Resources.RegisterSprite(path, () =>
        {
            draws++;
            var picture = new Texture2D(4, 4);
            picture.SetPixel(1, 2, Color.red);
            return new Sprite(picture);
        });
        Sprite sprite = Resources.LoadSprite(path)!;
        byte[] first = sprite.texture.Pixels;
        sprite.texture.ReleasePixels();

        // With the pixels released and this copy gone too, nothing is left to show, so the drawing
        // function has to run a second time.
        sprite.texture.CopyDropped();
        Assert.True(sprite.texture.NeedsRedraw);
        Resources.DrawAhead(TestFolder);

        Assert.False(sprite.texture.NeedsRedraw);
        Assert.Equal(first, sprite.texture.Pixels);
        Assert.Equal(2, draws);
        // The redraw refills the sprite already handed out, so whoever holds it keeps a valid
        // picture.
        Assert.Same(sprite, Resources.LoadSprite(path));
    }

    [Fact]
    public void CopyDropped_WhilePixelsAreHeld_AsksNoRedraw()
    {
        string path = NewPath();
        Resources.RegisterSprite(path, Picture);
        Texture2D texture = Resources.LoadSprite(path)!.texture;

        texture.CopyDropped();

        Assert.False(texture.NeedsRedraw);
    }

    [Theory]
    [InlineData("throws")]
    [InlineData("other size")]
    public void Redraw_ThatGoesWrong_SaysSo_AndLeavesThePictureWanting(string fault)
    {
        // A readable texture would keep its pixels through ReleasePixels, and CopyDropped would
        // then ask for no redraw.
        var picture = new Texture2D(4, 4) { isReadable = false, name = "broken" };
        picture.RedrawWith(() => fault == "throws" ? throw new InvalidOperationException("no paint") : new Texture2D(8, 8));
        picture.ReleasePixels();
        picture.CopyDropped();
        var errors = new List<string>();
        Debug.AddSink((level, text) => { if (level == LogLevel.Error) errors.Add(text); });

        Assert.False(picture.Redraw());

        Assert.True(picture.NeedsRedraw);
        Assert.False(picture.HasPixels);
        Assert.Contains(errors, e => e.Contains("\"broken\""));
    }

    [Fact]
    public void ReleasePixels_KeepsThoseOfAReadablePicture()
    {
        var texture = new Texture2D(4, 4);

        texture.ReleasePixels();

        Assert.True(texture.HasPixels);
    }
}
