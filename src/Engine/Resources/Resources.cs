namespace Elfling.Engine;

/// <summary>
/// Things loaded by path: templates and sprites registered by the game, and text files read
/// from the content folder ("Configs/X" is content/Configs/X.json). Each world keeps its own.
/// </summary>
public static class Resources
{
    private static ResourceStore Store => World.Current.Resources;

    /// <summary>Folder holding the text resources; defaults to "content" beside the program. Changing it drops texts read from the old one.</summary>
    public static string ContentRoot { get => Store.ContentRoot; set => Store.ContentRoot = value; }

    public static void RegisterTemplate(string path, Func<GameObject> build) => Store.RegisterTemplate(path, build);

    /// <inheritdoc cref="ResourceStore.RegisterSprite"/>
    public static void RegisterSprite(string path, Func<Sprite> draw) => Store.RegisterSprite(path, draw);

    public static bool HasTemplate(string path) => Store.HasTemplate(path);
    public static Template? LoadTemplate(string path) => Store.LoadTemplate(path);
    public static Sprite? LoadSprite(string path) => Store.LoadSprite(path);

    /// <inheritdoc cref="ResourceStore.DrawAllSprites"/>
    public static void DrawAllSprites() => Store.DrawAllSprites();

    /// <inheritdoc cref="ResourceStore.GetDrawnSprites"/>
    public static void GetDrawnSprites(List<Sprite> into) => Store.GetDrawnSprites(into);

    public static TextAsset? LoadText(string path) => Store.LoadText(path);

    /// <inheritdoc cref="ResourceStore.Load{T}"/>
    public static T? Load<T>(string path) where T : class => Store.Load<T>(path);
}
