namespace Elfling.Engine;

/// <summary>One world's templates, pictures and text resources, reached through <see cref="Resources"/>.</summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, Template> _templates = [];
    private readonly Dictionary<string, Func<Sprite>> _spriteFactories = [];
    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly Dictionary<string, string> _textCache = [];
    // Guards the two picture tables: pictures may be drawn ahead on another thread (see DrawAhead).
    private readonly object _pictureLock = new();
    // Paths a DrawAhead call has taken on, so that several threads share the work.
    private readonly HashSet<string> _claimedAhead = [];

    private string _contentRoot = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Folder holding the text resources; defaults to "content" beside the program. Changing it drops texts read from the old one.</summary>
    public string ContentRoot
    {
        get => _contentRoot;
        set
        {
            _contentRoot = value;
            _textCache.Clear();
        }
    }

    public void RegisterTemplate(string path, Func<GameObject> build) =>
        _templates[path] = new Template(path[(path.LastIndexOf('/') + 1)..], build);

    /// <summary>Registers a picture drawn in code; it is drawn once, on first load or ahead by
    /// <see cref="DrawAhead"/>. <paramref name="draw"/> only draws: it reads no game state. The picture
    /// is shared by everything that loads it, so nobody reads it back: it is not readable.</summary>
    public void RegisterSprite(string path, Func<Sprite> draw)
    {
        lock (_pictureLock)
        {
            _spriteFactories[path] = draw;
            _sprites.Remove(path);
            _claimedAhead.Remove(path);
        }
    }

    public bool HasTemplate(string path) => _templates.ContainsKey(path);

    public Template? LoadTemplate(string path)
    {
        if (_templates.TryGetValue(path, out Template? t)) return t;
        Debug.LogWarning($"No template at \"{path}\"");
        return null;
    }

    public Sprite? LoadSprite(string path)
    {
        Func<Sprite>? draw;
        lock (_pictureLock)
        {
            if (_sprites.TryGetValue(path, out Sprite? cached)) return cached;
            _spriteFactories.TryGetValue(path, out draw);
        }
        if (draw is null)
        {
            Debug.LogWarning($"No picture at \"{path}\"");
            return null;
        }
        return Keep(path, draw, draw());
    }

    /// <summary>
    /// Draws the registered pictures not drawn yet whose paths lie in one of <paramref name="folders"/>
    /// (a folder holds the paths "folder/name", not those of its subfolders), and again those the
    /// renderer let go of since they were last shown (<see cref="Texture2D.NeedsRedraw"/>). The desktop runs it on
    /// background threads while the loader is up, for the scene coming next (several calls share
    /// the work); the game may load pictures meanwhile (one it asks for while it is being drawn
    /// ahead is at worst drawn twice, and the first copy kept). A picture that fails here is left
    /// for its first load, which reports the failure.
    /// </summary>
    public void DrawAhead(IReadOnlyCollection<string> folders)
    {
        // The folders' paths are picked out once; each is then claimed in a short hold of the lock,
        // so the game's own loads meanwhile never wait on a scan of every picture.
        List<string> paths;
        lock (_pictureLock) paths = [.. _spriteFactories.Keys.Where(p => folders.Contains(FolderOf(p)))];
        foreach (string path in paths)
        {
            Func<Sprite>? draw = null;
            Sprite? kept;
            lock (_pictureLock)
            {
                _sprites.TryGetValue(path, out kept);
                if (kept is null && (!_spriteFactories.TryGetValue(path, out draw) || !_claimedAhead.Add(path))) continue;
            }
            if (kept is not null)
            {
                // Drawn before: again only if the renderer let go of its copy since it was last shown.
                kept.texture.Redraw();
                continue;
            }
            Sprite drawn;
            try
            {
                drawn = draw!();
            }
            catch (Exception)
            {
                continue;
            }
            Keep(path, draw!, drawn);
        }
    }

    private static string FolderOf(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];

    /// <summary>Fills <paramref name="into"/> (cleared first) with the pictures drawn so far.</summary>
    public void GetDrawnSprites(List<Sprite> into)
    {
        into.Clear();
        lock (_pictureLock) into.AddRange(_sprites.Values);
    }

    // Keeps the first picture drawn for the path, unless the path was registered anew meanwhile.
    private Sprite Keep(string path, Func<Sprite> draw, Sprite drawn)
    {
        drawn.texture.isReadable = false;
        drawn.texture.RedrawWith(() => draw().texture);
        lock (_pictureLock)
        {
            if (_sprites.TryGetValue(path, out Sprite? first)) return first;
            if (_spriteFactories.TryGetValue(path, out Func<Sprite>? current) && current == draw) _sprites[path] = drawn;
            return drawn;
        }
    }

    public TextAsset? LoadText(string path)
    {
        if (_textCache.TryGetValue(path, out string? cached)) return new TextAsset(cached);
        foreach (string ext in new[] { ".json", ".txt" })
        {
            string file = Path.Combine(ContentRoot, path + ext);
            if (!File.Exists(file)) continue;
            try
            {
                string text = File.ReadAllText(file);
                _textCache[path] = text;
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
    public T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Template)) return LoadTemplate(path) as T;
        if (typeof(T) == typeof(Sprite)) return LoadSprite(path) as T;
        if (typeof(T) == typeof(Texture2D)) return LoadSprite(path)?.texture as T;
        if (typeof(T) == typeof(TextAsset)) return LoadText(path) as T;
        throw new NotSupportedException($"Resources cannot load {typeof(T).Name}");
    }
}
