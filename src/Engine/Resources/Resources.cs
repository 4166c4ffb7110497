namespace Elfling.Engine;

/// <summary>
/// Things loaded by path: templates and sprites registered by the game, and text files read
/// from the content folder ("Configs/X" is content/Configs/X.json).
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Template> Templates = [];
    private static readonly Dictionary<string, Func<Sprite>> SpriteFactories = [];
    private static readonly Dictionary<string, Sprite> Sprites = [];
    private static readonly Dictionary<string, string> TextCache = [];

    private static string _contentRoot = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Folder holding the text resources; defaults to "content" beside the program. Changing it drops texts read from the old one.</summary>
    public static string ContentRoot
    {
        get => _contentRoot;
        set
        {
            _contentRoot = value;
            TextCache.Clear();
        }
    }

    public static void RegisterTemplate(string path, Func<GameObject> build) =>
        Templates[path] = new Template(path[(path.LastIndexOf('/') + 1)..], build);

    /// <summary>Registers a picture drawn in code; it is drawn once, on first load.</summary>
    public static void RegisterSprite(string path, Func<Sprite> draw)
    {
        SpriteFactories[path] = draw;
        Sprites.Remove(path);
    }

    public static bool HasTemplate(string path) => Templates.ContainsKey(path);

    public static Template? LoadTemplate(string path)
    {
        if (Templates.TryGetValue(path, out Template? t)) return t;
        Debug.LogWarning($"No template at \"{path}\"");
        return null;
    }

    public static Sprite? LoadSprite(string path)
    {
        if (Sprites.TryGetValue(path, out Sprite? s)) return s;
        if (!SpriteFactories.TryGetValue(path, out Func<Sprite>? draw))
        {
            Debug.LogWarning($"No picture at \"{path}\"");
            return null;
        }
        s = draw();
        Sprites[path] = s;
        return s;
    }

    public static TextAsset? LoadText(string path)
    {
        if (TextCache.TryGetValue(path, out string? cached)) return new TextAsset(cached);
        foreach (string ext in new[] { ".json", ".txt" })
        {
            string file = Path.Combine(ContentRoot, path + ext);
            if (!File.Exists(file)) continue;
            try
            {
                string text = File.ReadAllText(file);
                TextCache[path] = text;
                return new TextAsset(text);
            }
            catch (IOException e)
            {
                Debug.LogError($"Cannot read \"{file}\": {e.Message}");
                return null;
            }
        }
        Debug.LogWarning($"No text resource at \"{path}\"");
        return null;
    }

    /// <summary>Unity-style generic load for the three kinds of resource.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Template)) return LoadTemplate(path) as T;
        if (typeof(T) == typeof(Sprite)) return LoadSprite(path) as T;
        if (typeof(T) == typeof(Texture2D)) return LoadSprite(path)?.texture as T;
        if (typeof(T) == typeof(TextAsset)) return LoadText(path) as T;
        throw new NotSupportedException($"Resources cannot load {typeof(T).Name}");
    }
}
