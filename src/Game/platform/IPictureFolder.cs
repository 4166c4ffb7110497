namespace Elfling.Game.Platform;

/// <summary>Where the platform keeps a child's finished pictures as files (for printing); the desktop writes PNGs.</summary>
public interface IPictureFolder
{
    /// <summary>Writes <paramref name="picture"/> (rows top first) as a picture file named after <paramref name="name"/>; the file's path, or null when it could not be written.</summary>
    string? Keep(string name, Texture2D picture);
}
