using System.Text;
using System.Text.Json;

namespace Elfling.Desktop.Rendering;

/// <summary>
/// The one font: the first system font found that has every character the game's texts use (the
/// Chinese fonts also carry the accented Latin letters), else the one that lacks fewest, else
/// raylib's own. Only the glyphs in use are rasterised: callers announce their texts with
/// <see cref="Require"/>, and <see cref="Refresh"/> picks the font on its first call and rebuilds
/// the atlas when new characters appeared.
/// </summary>
public sealed class FontSet : IDisposable
{
    /// <summary>Glyph size in the atlas; larger texts are drawn from it scaled, smaller from its mipmaps.</summary>
    public const int BaseSize = 64;

    /// <summary>The fonts looked for, best first.</summary>
    public static readonly IReadOnlyList<string> Candidates =
    [
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/google-noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/truetype/wqy/wqy-zenhei.ttc",
        "/System/Library/Fonts/PingFang.ttc",
        "C:/Windows/Fonts/msyh.ttc",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
    ];

    private readonly HashSet<int> _codepoints = [];
    // The chosen face is read again for each atlas rather than held: it is megabytes, needed only then.
    private byte[]? _data;
    private string? _path;
    private bool _chosen;
    private bool _dirty = true;
    private bool _loaded;

    public FontSet()
    {
        for (int c = 32; c < 127; c++) _codepoints.Add(c);
    }

    public string Source { get; private set; } = "raylib default";
    public Font Font { get; private set; }

    /// <summary>Makes sure the glyphs of <paramref name="text"/> are in the next atlas.</summary>
    public void Require(string text)
    {
        foreach (Rune r in text.EnumerateRunes())
            if (r.Value >= 32 && _codepoints.Add(r.Value)) _dirty = true;
    }

    /// <summary>Announces every text of the JSON files under <paramref name="folder"/> (the tables and every
    /// language), so that the font is chosen to show them all and they do not each bring a new atlas as
    /// they first appear.</summary>
    public void RequireTextsIn(string folder)
    {
        if (!Directory.Exists(folder)) return;
        foreach (string file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            try
            {
                using JsonDocument document = JsonDocument.Parse(File.ReadAllText(file));
                RequireStrings(document.RootElement);
            }
            catch (Exception e) when (e is IOException or JsonException)
            {
                Debug.LogWarning($"Could not read {file} for its characters: {e.Message}");
            }
        }
    }

    private void RequireStrings(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String: Require(e.GetString()!); break;
            case JsonValueKind.Array: foreach (JsonElement item in e.EnumerateArray()) RequireStrings(item); break;
            case JsonValueKind.Object: foreach (JsonProperty p in e.EnumerateObject()) RequireStrings(p.Value); break;
        }
    }

    /// <summary>The font among <paramref name="candidates"/> that lacks fewest of <paramref name="needed"/> (the first
    /// that lacks none), as a single face, with what it lacks; no face when none can be read.</summary>
    public static (string? Path, byte[]? Face, List<int> Missing) Choose(IEnumerable<string> candidates, IReadOnlyCollection<int> needed)
    {
        (string? Path, byte[]? Face, List<int> Missing) best = (null, null, [.. needed]);
        foreach (string path in candidates)
        {
            if (!File.Exists(path)) continue;
            byte[]? face;
            try
            {
                face = TtcFace.FirstFace(File.ReadAllBytes(path));
            }
            catch (IOException e)
            {
                Debug.LogWarning($"Could not read the font {path}: {e.Message}");
                continue;
            }
            if (face is null) continue;
            List<int> missing = FontCoverage.Missing(face, needed);
            if (best.Face is null || missing.Count < best.Missing.Count) best = (path, face, missing);
            if (missing.Count == 0) break;
        }
        return best;
    }

    private void ChooseFont()
    {
        _chosen = true;
        (string? path, byte[]? face, List<int> missing) = Choose(Candidates, _codepoints);
        if (face is null)
        {
            Debug.LogWarning("No system font found; texts use raylib's small built-in font and only English shows.");
            return;
        }
        _data = face;
        _path = path;
        Source = path!;
        Debug.LogDebug($"Font: {Source}");
        if (missing.Count > 0)
            Debug.LogWarning($"The font {Source} lacks {missing.Count} characters the game's texts use ({string.Concat(missing.Take(12).Select(char.ConvertFromUtf32))}...); they do not show.");
    }

    /// <summary>Rebuilds the atlas if texts brought new characters since the last call.</summary>
    public void Refresh()
    {
        if (!_dirty) return;
        _dirty = false;
        if (!_chosen) ChooseFont();
        if (_path is null)
        {
            if (!_loaded) Font = Raylib.GetFontDefault();
            _loaded = true;
            return;
        }
        if (_data is null && !ReadFaceAgain()) return;
        if (_loaded) Raylib.UnloadFont(Font);
        int[] codepoints = _codepoints.ToArray();
        Font font = Raylib.LoadFontFromMemory(".ttf", _data, BaseSize, codepoints, codepoints.Length);
        _data = null;
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        Font = font;
        _loaded = true;
    }

    // The font file was readable when chosen; if it no longer is, the atlas in use stays.
    private bool ReadFaceAgain()
    {
        string why = "it holds no font now";
        try
        {
            _data = TtcFace.FirstFace(File.ReadAllBytes(_path!));
        }
        catch (IOException e)
        {
            why = e.Message;
        }
        if (_data is null) Debug.LogWarning($"Could not read the font {_path} again for new characters ({why}); they do not show.");
        return _data is not null;
    }

    public void Dispose()
    {
        if (_loaded && _path is not null) Raylib.UnloadFont(Font);
        _loaded = false;
    }
}
