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
    // Guards the two picture tables: pictures may be drawn ahead on another thread (see DrawAllSprites).
    private static readonly object PictureLock = new();
    // Paths a DrawAllSprites call has taken on, so that several threads share the work.
    private static readonly HashSet<string> ClaimedAhead = [];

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

    /// <summary>Registers a picture drawn in code; it is drawn once, on first load or ahead by
    /// <see cref="DrawAllSprites"/>. <paramref name="draw"/> only draws: it reads no game state.</summary>
    public static void RegisterSprite(string path, Func<Sprite> draw)
    {
        lock (PictureLock)
        {
            SpriteFactories[path] = draw;
            Sprites.Remove(path);
            ClaimedAhead.Remove(path);
        }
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
        Func<Sprite>? draw;
        lock (PictureLock)
        {
            if (Sprites.TryGetValue(path, out Sprite? cached)) return cached;
            SpriteFactories.TryGetValue(path, out draw);
        }
        if (draw is null)
        {
            Debug.LogWarning($"No picture at \"{path}\"");
            return null;
        }
        return Keep(path, draw, draw());
    }

    /// <summary>
    /// Draws every registered picture not drawn yet. The desktop runs it on background threads at
    /// start-up (several calls share the work); the game may load pictures meanwhile (one it asks
    /// for while it is being drawn ahead is at worst drawn twice, and the first copy kept). A
    /// picture that fails here is left for its first load, which reports the failure.
    /// </summary>
    public static void DrawAllSprites()
    {
        while (true)
        {
            string? path = null;
            Func<Sprite>? draw = null;
            lock (PictureLock)
            {
                foreach ((string p, Func<Sprite> d) in SpriteFactories)
                {
                    if (Sprites.ContainsKey(p) || !ClaimedAhead.Add(p)) continue;
                    (path, draw) = (p, d);
                    break;
                }
            }
            if (path is null || draw is null) return;
            Sprite drawn;
            try
            {
                drawn = draw();
            }
            catch (Exception)
            {
                continue;
            }
            Keep(path, draw, drawn);
        }
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the pictures drawn so far.</summary>
    public static void GetDrawnSprites(List<Sprite> into)
    {
        into.Clear();
        lock (PictureLock) into.AddRange(Sprites.Values);
    }

    // Keeps the first picture drawn for the path, unless the path was registered anew meanwhile.
    private static Sprite Keep(string path, Func<Sprite> draw, Sprite drawn)
    {
        lock (PictureLock)
        {
            if (Sprites.TryGetValue(path, out Sprite? first)) return first;
            if (SpriteFactories.TryGetValue(path, out Func<Sprite>? current) && current == draw) Sprites[path] = drawn;
            return drawn;
        }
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
