using System.Text;

namespace Elfling.Desktop.Rendering;

/// <summary>
/// The one font: the first system font found that covers Chinese, else DejaVu Sans, else raylib's
/// own. Only the glyphs in use are rasterised: callers announce their texts with
/// <see cref="Require"/>, and <see cref="Refresh"/> rebuilds the atlas when new characters appeared.
/// </summary>
public sealed class FontSet : IDisposable
{
    /// <summary>Glyph size in the atlas; larger texts are drawn from it scaled, smaller from its mipmaps.</summary>
    public const int BaseSize = 64;

    private static readonly string[] Candidates =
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
    private readonly byte[]? _data;
    private bool _dirty = true;
    private bool _loaded;

    public FontSet()
    {
        for (int c = 32; c < 127; c++) _codepoints.Add(c);
        foreach (string path in Candidates)
        {
            if (!File.Exists(path)) continue;
            try
            {
                _data = TtcFace.FirstFace(File.ReadAllBytes(path));
            }
            catch (IOException e)
            {
                Debug.LogWarning($"Could not read the font {path}: {e.Message}");
                continue;
            }
            if (_data is null) continue;
            Source = path;
            break;
        }
        if (_data is null) Debug.LogWarning("No system font found; texts use raylib's small built-in font and Chinese will not show.");
        else Debug.LogDebug($"Font: {Source}");
    }

    public string Source { get; } = "raylib default";
    public Font Font { get; private set; }

    /// <summary>Makes sure the glyphs of <paramref name="text"/> are in the next atlas.</summary>
    public void Require(string text)
    {
        foreach (Rune r in text.EnumerateRunes())
            if (r.Value >= 32 && _codepoints.Add(r.Value)) _dirty = true;
    }

    /// <summary>Announces every text of the JSON files under <paramref name="folder"/>, so the game's
    /// tables do not each bring a new atlas as their texts first appear.</summary>
    public void RequireTextsIn(string folder)
    {
        if (!Directory.Exists(folder)) return;
        foreach (string file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            try
            {
                Require(File.ReadAllText(file));
            }
            catch (IOException e)
            {
                Debug.LogWarning($"Could not read {file} for its characters: {e.Message}");
            }
        }
    }

    /// <summary>Rebuilds the atlas if texts brought new characters since the last call.</summary>
    public void Refresh()
    {
        if (!_dirty) return;
        _dirty = false;
        if (_data is null)
        {
            if (!_loaded) Font = Raylib.GetFontDefault();
            _loaded = true;
            return;
        }
        if (_loaded) Raylib.UnloadFont(Font);
        int[] codepoints = _codepoints.ToArray();
        Font font = Raylib.LoadFontFromMemory(".ttf", _data, BaseSize, codepoints, codepoints.Length);
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        Font = font;
        _loaded = true;
    }

    public void Dispose()
    {
        if (_loaded && _data is not null) Raylib.UnloadFont(Font);
        _loaded = false;
    }
}
