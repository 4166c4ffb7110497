using StbImageSharp;
using StbImageWriteSharp;

namespace Elfling.Game.Framework;

/// <summary>Pictures kept in the save record: JPEG bytes as standard Base64.</summary>
public static class PictureCoding
{
    private const int JpegQuality = 75;
    private const int PictureSize = 190;

    /// <summary>The picture as JPEG, then standard Base64.</summary>
    public static string Texture2DToBase64(Texture2D t2d)
    {
        using var jpeg = new MemoryStream();
        new ImageWriter().WriteJpg(t2d.Pixels, t2d.width, t2d.height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, jpeg, JpegQuality);
        return Convert.ToBase64String(jpeg.ToArray());
    }

    /// <summary>A picture decoded from Base64 PNG or JPEG bytes; null (and a log line) when the text or image is damaged.</summary>
    public static Texture2D? Base64ToTexture2D(string Base64STR)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(Base64STR);
        }
        catch (FormatException)
        {
            Debug.LogError("Saved picture is not valid Base64; it is skipped");
            return null;
        }
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder reports damaged data with plain exceptions.
            Debug.LogError($"Saved picture cannot be decoded ({e.Message}); it is skipped");
            return null;
        }
        var texture = new Texture2D(PictureSize, PictureSize);
        texture.SetRawRgba(image.Width, image.Height, image.Data);
        return texture;
    }
}
