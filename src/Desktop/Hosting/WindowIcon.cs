using Elfling.Game.Art;
using StbImageWriteSharp;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// The program's icon: a laughing elf's face with round ears, drawn like the game's pictures.
/// The window gets a small one; the packages install a large PNG of the same drawing.
/// </summary>
public static unsafe class WindowIcon
{
    private const int WindowSize = 64;

    /// <summary>Side in pixels of the PNG the packages install (the desktop menus' 256 x 256 size).</summary>
    public const int PackageSize = 256;

    public static void Apply()
    {
        Texture2D icon = Draw(WindowSize);
        fixed (byte* pixels = icon.Pixels)
        {
            var image = new RlImage { Data = pixels, Width = WindowSize, Height = WindowSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcon(image);
        }
    }

    /// <summary>Writes the icon, <see cref="PackageSize"/> pixels square, as a PNG file.</summary>
    public static void WritePng(string path)
    {
        Texture2D icon = Draw(PackageSize);
        using FileStream file = File.Create(path);
        new ImageWriter().WritePng(icon.Pixels, icon.width, icon.height, ColorComponents.RedGreenBlueAlpha, file);
    }

    // Laid out on the window icon's 64-pixel grid and scaled, so every size shows the same face.
    private static Texture2D Draw(int size)
    {
        float s = (float)size / WindowSize;
        var c = new PictureCanvas(size, size, "window icon") { feather = 1f };
        PictureKit.Blob(c, new Vector2(14, 48) * s, new Vector2(10, 10) * s, Palette.Mint, 2.5f * s);
        PictureKit.Blob(c, new Vector2(50, 48) * s, new Vector2(10, 10) * s, Palette.Mint, 2.5f * s);
        PictureKit.Face(c, new Vector2(32, 29) * s, 26 * s, Palette.Pink, FaceMood.Laugh);
        return c.texture;
    }
}
