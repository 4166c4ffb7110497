/*
 * Saves small textures with PicturesFolder.Keep and decodes the PNG again to check its size and
 * colours, then covers a folder that cannot be made and the choice of default folder. xUnit builds
 * the class anew for each test, so each has its own HeadlessHost before it makes a texture.
 */
using Elfling.Desktop.Hosting;
using StbImageSharp;

namespace Elfling.Tests.Desktop;

public class PicturesFolderTests
{
    private readonly HeadlessHost _host = new();

    private static Texture2D Picture(int w, int h, byte r)
    {
        var t = new Texture2D(1, 1);
        byte[] rgba = new byte[w * h * 4];
        // Alpha is 0 throughout, so an opaque file can only come from Keep setting it.
        for (int i = 0; i < rgba.Length; i += 4) (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, 40, 200, 0);
        t.SetRawRgba(w, h, rgba);
        return t;
    }

    [Fact]
    public void Keep_WritesAnOpaquePng_InItsFolder_AndNeverOverAnEarlierOne()
    {
        string root = Directory.CreateTempSubdirectory("elfling-pictures-").FullName;
        var folder = new PicturesFolder(Path.Combine(root, PicturesFolder.SubFolder));

        string first = folder.Keep("图案1", Picture(8, 6, 250))!;
        string second = folder.Keep("图案1", Picture(8, 6, 10))!;

        Assert.NotEqual(first, second);
        Assert.StartsWith(Path.Combine(root, "Elfling"), first);
        Assert.EndsWith(".png", first);
        // Read after the second save under the same name: red is still 250 and not 10, so the
        // first file was left alone.
        ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(first), ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((8, 6), (image.Width, image.Height));
        Assert.Equal((250, 40, 200, 255), (image.Data[0], image.Data[1], image.Data[2], image.Data[3]));
        Directory.Delete(root, true);
    }

    [Fact]
    public void Keep_WhereNothingCanBeWritten_SaysSoAndGivesNoFile()
    {
        // GetTempFileName creates a real file, and no folder can be made beneath a file.
        string blocker = Path.GetTempFileName();
        var folder = new PicturesFolder(Path.Combine(blocker, "Elfling"));

        Assert.Null(folder.Keep("图案1", Picture(2, 2, 0)));
        File.Delete(blocker);
    }

    [Fact]
    public void Default_IsTheXdgPicturesFolder_WhenSet_WithTheGamesOwnFolderInIt()
    {
        // The variable belongs to the whole process, so the finally block puts it back even when
        // an assert fails.
        string? before = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        try
        {
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", "/tmp/kids-pictures");
            Assert.Equal(Path.Combine("/tmp/kids-pictures", "Elfling"), PicturesFolder.Default());
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", null);
            // Without the variable the parent folder depends on the machine, so only the last part
            // is checked.
            Assert.EndsWith(Path.DirectorySeparatorChar + "Elfling", PicturesFolder.Default());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", before);
        }
    }
}
