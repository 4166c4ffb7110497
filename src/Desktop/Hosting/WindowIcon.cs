using Elfling.Game.Art;

namespace Elfling.Desktop.Hosting;

/// <summary>The window's icon: a laughing elf's face with round ears, drawn like the game's pictures.</summary>
public static unsafe class WindowIcon
{
    private const int Size = 64;

    public static void Apply()
    {
        var c = new PictureCanvas(Size, Size, "window icon") { feather = 1f };
        PictureKit.Blob(c, new Vector2(14, 48), new Vector2(10, 10), Palette.Mint, 2.5f);
        PictureKit.Blob(c, new Vector2(50, 48), new Vector2(10, 10), Palette.Mint, 2.5f);
        PictureKit.Face(c, new Vector2(32, 29), 26, Palette.Pink, FaceMood.Laugh);
        fixed (byte* pixels = c.texture.Pixels)
        {
            var image = new RlImage { Data = pixels, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcon(image);
        }
    }
}
