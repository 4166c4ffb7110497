namespace Elfling.Desktop.Rendering;

/// <summary>
/// GPU copies of the engine's pictures. A picture is uploaded the first time it is drawn and again
/// only when its <see cref="Texture2D.Version"/> changes; copies not drawn for a while are freed,
/// since the game makes new pictures as it goes (colouring pages, snapshots). A picture the game
/// never reads back gives up its pixels once uploaded, so it is held once. If it is one the game
/// draws in code, its copy is freed when the loader opens after a minute unseen (<see cref="LetGoOfUnseen"/>),
/// and the picture drawn again when next shown (ahead, by the loader, for the scene coming next):
/// a long session holds the pictures of what it plays now, and a scene's panels stay ready while it is up.
/// Copies hold premultiplied alpha, so filtered edges of cut-out pictures do not darken; draw
/// them with <see cref="BlendMode.AlphaPremultiply"/> and a tint from <see cref="Colors.Premultiplied"/>.
/// </summary>
public sealed unsafe class TextureCache : IDisposable
{
    private const int FramesKept = 300;
    private const int RedrawnFramesKept = 3600;

    private sealed class Entry
    {
        public RlTexture Gpu;
        public int Version;
        public int LastUsed;
    }

    private readonly Dictionary<Texture2D, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture2D> _stale = [];
    private byte[] _changing = [];
    private int _frame;

    /// <summary>Uploads the picture now if it has no copy yet; true if it did. Like a draw, this keeps
    /// the copy for a while.</summary>
    public bool Preload(Texture2D picture)
    {
        // One that must be drawn again is left to the drawing ahead, off this thread.
        if (_entries.ContainsKey(picture) || !picture.HasPixels) return false;
        Get(picture);
        return true;
    }

    public RlTexture Get(Texture2D picture)
    {
        if (!_entries.TryGetValue(picture, out Entry? e))
        {
            picture.Redraw();
            e = new Entry { Gpu = Upload(picture), Version = picture.Version };
            _entries[picture] = e;
            LetGoOfPixels(picture);
        }
        else if (e.Version != picture.Version && picture.HasPixels)
        {
            Raylib.UnloadTexture(e.Gpu);
            e.Gpu = Upload(picture);
            e.Version = picture.Version;
            LetGoOfPixels(picture);
        }
        e.LastUsed = _frame;
        return e.Gpu;
    }

    // Bytes of pixels (and level chains) given up since the last collection: garbage until the collector runs.
    private long _letGo;
    private const long CollectAfterBytes = 4 << 20;

    /// <summary>True once pictures uploaded since the last call gave up enough pixels to be worth
    /// collecting (a panel's pictures as it first opens, a scene's on the loader); the count starts
    /// again either way when <paramref name="collecting"/>, since a collection is coming anyway.</summary>
    public bool PixelsWorthCollecting(bool collecting = false)
    {
        bool worth = collecting || _letGo >= CollectAfterBytes;
        if (worth) _letGo = 0;
        return worth;
    }

    private void LetGoOfPixels(Texture2D picture)
    {
        int held = picture.Pixels.Length;
        picture.ReleasePixels();
        if (!picture.HasPixels) _letGo += held;
    }

    /// <summary>Frees copies not drawn lately; call once per drawn frame.</summary>
    public void EndFrame()
    {
        _frame++;
        foreach ((Texture2D picture, Entry e) in _entries)
            if (_frame - e.LastUsed > FramesKept && picture.HasPixels) _stale.Add(picture);
        FreeStale();
    }

    /// <summary>Frees the copies of pictures drawn in code that were not drawn for a minute; they
    /// are drawn again when next shown. Called as the loader opens, between scenes.</summary>
    public void LetGoOfUnseen()
    {
        foreach ((Texture2D picture, Entry e) in _entries)
            if (_frame - e.LastUsed > RedrawnFramesKept && !picture.HasPixels && picture.CanRedraw) _stale.Add(picture);
        FreeStale();
    }

    private void FreeStale()
    {
        foreach (Texture2D picture in _stale)
        {
            Raylib.UnloadTexture(_entries[picture].Gpu);
            _entries.Remove(picture);
            picture.CopyDropped();
        }
        _stale.Clear();
    }

    private RlTexture Upload(Texture2D picture)
    {
        int levels = MipChain.Levels(picture.width, picture.height), bytes = MipChain.Bytes(picture.width, picture.height);
        // A picture the game changes as it goes (a colouring page, stroke by stroke) reuses one
        // buffer. Any other's is garbage once uploaded and counted with the pixels let go: a buffer
        // from the C library would stay in its heap, between the driver's pictures, long after.
        byte[] chain;
        if (picture.isReadable)
        {
            if (_changing.Length < bytes) _changing = new byte[bytes];
            chain = _changing;
        }
        else
        {
            chain = GC.AllocateUninitializedArray<byte>(bytes);
            _letGo += bytes;
        }
        // A picture that could not be drawn again shows as clear, not as leftover memory.
        if (picture.HasPixels) MipChain.Build(picture.Pixels, chain, picture.width, picture.height);
        else Array.Clear(chain);
        RlTexture gpu;
        fixed (byte* data = chain)
        {
            var image = new RlImage
            {
                Data = data,
                Width = picture.width,
                Height = picture.height,
                Mipmaps = levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        return gpu;
    }

    public void Dispose()
    {
        foreach (Entry e in _entries.Values) Raylib.UnloadTexture(e.Gpu);
        _entries.Clear();
    }
}
