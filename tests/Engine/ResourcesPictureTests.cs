namespace Elfling.Tests.Engine;

public class ResourcesPictureTests
{
    private static int _counter;

    // Each test registers paths of its own: the resource tables live for the whole process.
    private static string NewPath() => $"test/picture{Interlocked.Increment(ref _counter)}";

    private static Sprite Picture() => new(new Texture2D(4, 4));

    [Fact]
    public void DrawAllSprites_DrawsEachPictureOnce_AndLoadsReturnThatCopy()
    {
        string path = NewPath();
        int draws = 0;
        Resources.RegisterSprite(path, () => { Interlocked.Increment(ref draws); return Picture(); });

        var workers = Enumerable.Range(0, 3).Select(_ => new Thread(Resources.DrawAllSprites)).ToList();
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
        Resources.DrawAllSprites();
        Resources.RegisterSprite(path, () => renewed);

        Assert.Same(renewed, Resources.LoadSprite(path));
    }

    [Fact]
    public void DrawAllSprites_LeavesAFailingPicture_ForItsLoadToReport()
    {
        string path = NewPath();
        Resources.RegisterSprite(path, () => throw new InvalidOperationException("broken"));

        Resources.DrawAllSprites();

        Assert.Throws<InvalidOperationException>(() => Resources.LoadSprite(path));
    }
}
