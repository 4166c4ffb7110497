using Elfling.Game.Platform;
using StbImageWriteSharp;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// Keeps a child's finished pictures as PNG files in the player's pictures folder, in a folder
/// of the game's own, where a parent finds them to print.
/// </summary>
public sealed class PicturesFolder(string folder) : IPictureFolder
{
    public const string SubFolder = "Elfling";

    public string Folder => folder;

    /// <summary>XDG_PICTURES_DIR, else the system's pictures folder (~/Pictures on Linux), then "Elfling" in it.</summary>
    public static string Default()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string? pictures = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR")?.Replace("$HOME", home, StringComparison.Ordinal);
        if (string.IsNullOrWhiteSpace(pictures)) pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (string.IsNullOrWhiteSpace(pictures)) pictures = Path.Combine(home, "Pictures");
        return Path.Combine(pictures, SubFolder);
    }

    public string? Keep(string name, Texture2D picture)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string path = FreePath(name);
            using (var file = new FileStream(path, FileMode.CreateNew))
                new ImageWriter().WritePng(Opaque(picture), picture.width, picture.height, ColorComponents.RedGreenBlue, file);
            Debug.Log($"Picture kept as {path}");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The picture could not be kept in {folder}: {e.Message}");
            return null;
        }
    }

    // Named by the picture and the time; a second one in the same second gets a number, never overwriting.
    private string FreePath(string name)
    {
        string stem = $"{name} {Clock.Now:yyyy-MM-dd HH-mm-ss}";
        string path = Path.Combine(folder, stem + ".png");
        for (int n = 2; File.Exists(path); n++) path = Path.Combine(folder, $"{stem} ({n}).png");
        return path;
    }

    // A printed page has no see-through parts: the colours as drawn, without their alpha.
    private static byte[] Opaque(Texture2D picture)
    {
        byte[] rgba = picture.Pixels;
        var rgb = new byte[rgba.Length / 4 * 3];
        for (int i = 0, j = 0; i + 3 < rgba.Length; i += 4, j += 3)
        {
            rgb[j] = rgba[i];
            rgb[j + 1] = rgba[i + 1];
            rgb[j + 2] = rgba[i + 2];
        }
        return rgb;
    }
}
