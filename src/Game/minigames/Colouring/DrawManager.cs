using System.Runtime.InteropServices;

namespace Elfling.Game.MiniGames.Colouring;

/// <summary>
/// The painting engine. A touch on a piece starts a brush (or eraser) stroke on that piece's own
/// pixels, or fills its white area at once; only pixels that are white in the piece's base
/// picture ever change, so outlines stay as drawn. Pixels are worked on as RGBA bytes in the
/// piece's working picture, which is uploaded after each stamp.
/// </summary>
public sealed class DrawManager : MonoBehaviour
{
    public const int Brush = 1;
    public const int Fill = 2;
    public const int Eraser = 3;
    /// <summary>How many strokes and fills the undo button can take back.</summary>
    public const int UndoSteps = 20;
    private const float StampEvery = 0.2f;

    /// <summary>The brush stamp; its alpha is the stamp's shape.</summary>
    public Texture2D? penTexture;
    /// <summary>The piece being painted.</summary>
    public SpriteRenderer? diSpriteRender;
    public int drawType = Brush;
    public float spriteScale = 1f;
    public bool paitButtonDown;
    public bool canPaint;
    public Vector3 penPos;
    public Vector3 oldPenPos;
    public float paintCountTime;
    public Texture2D? diTexture;
    public Texture2D? changeDiTexture;
    /// <summary>Stamp coverage per pixel, 0 to 1, restarting with each touch.</summary>
    public float[] diColors = [];
    /// <summary>The working pixels (RGBA, rows top first): the working picture's own bytes.</summary>
    public byte[] diNewColors = [];
    /// <summary>The base picture's pixels.</summary>
    public byte[] diOldColors = [];
    /// <summary>The stamp's pixels, bottom row first.</summary>
    public Color[] penColors = [];
    /// <summary>The brush starts with the palette's first colour, the swatch shown chosen.</summary>
    public Color penColor = ColourOf(DrawUI.Colours[0])!.Value;
    /// <summary>World distance the pen may move before the next stamp is due.</summary>
    public float penDis = 0.6f;
    public Color white = Color.white;

    // The first stamp of a touch lands where the pen is; later ones fill the way from the last.
    private bool _strokeStarted;

    // What a piece showed before each stroke or fill, newest last. Every stroke paints on a fresh
    // copy of the piece's picture, so the picture it showed before is the step back.
    private readonly List<(SpriteRenderer Piece, Sprite? Was)> _undo = [];

    protected override void Awake()
    {
        MessageBus bus = World.Bus();
        bus.Subscribe<DrawColourChanged>(this, pick => penColor = ParseColour(pick.Colour));
        bus.Subscribe<DrawToolChanged>(this, tool =>
        {
            drawType = tool.Tool;
            penColor = ParseColour(tool.Colour);
        });
        bus.Subscribe<DrawPageTouched>(this, Touched);
        bus.Subscribe<DrawPointerUp>(this, _ => paitButtonDown = false);
        bus.Subscribe<DrawUndo>(this, _ => Undo());
    }

    protected override void Start()
    {
        canPaint = true;
        World.Sound().StopBgMusci();
        World.Sound().PlayLoopMusic(4, 1f);
    }

    private void Touched(DrawPageTouched touch)
    {
        if (touch.BasePicture is not { } basePicture) return;
        if (drawType is Brush or Eraser)
        {
            PaintRead(touch.Piece, basePicture);
            paitButtonDown = true;
        }
        else if (drawType == Fill)
        {
            PaintColor(touch.Piece, basePicture);
            paitButtonDown = false;
        }
    }

    /// <summary>"#rrggbb" with the "#" added here; a damaged text keeps the brush as it was.</summary>
    private Color ParseColour(string? hex)
    {
        if (ColourOf(hex) is { } colour) return colour;
        Debug.LogWarning($"Colour \"#{hex}\" is not a colour; the brush keeps its colour");
        return penColor;
    }

    internal static Color? ColourOf(string? hex) =>
        hex is { Length: 6 } && int.TryParse(hex, System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out int rgb)
            ? new Color((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, 1f)
            : null;

    /// <summary>Readies a piece for the brush: a fresh working picture holding what it shows now, and no coverage yet.</summary>
    public void PaintRead(Transform piece, Texture2D basePicture)
    {
        if (piece.GetComponent<SpriteRenderer>() is not { sprite: { } shown } renderer) return;
        Remember(renderer);
        diSpriteRender = renderer;
        penColors = StampPixels();
        diTexture = shown.texture;
        diOldColors = basePicture.Pixels;
        diColors = new float[diTexture.width * diTexture.height];
        changeDiTexture = new Texture2D(1, 1) { name = diTexture.name };
        changeDiTexture.SetRawRgba(diTexture.width, diTexture.height, (byte[])diTexture.Pixels.Clone());
        diNewColors = changeDiTexture.Pixels;
        renderer.sprite = new Sprite(changeDiTexture, shown.pixelsPerUnit);
        _strokeStarted = false;
    }

    /// <summary>Paints every white pixel of the base picture; earlier strokes on the piece are gone.</summary>
    public void PaintColor(Transform piece, Texture2D basePicture)
    {
        if (piece.GetComponent<SpriteRenderer>() is not { } renderer) return;
        Remember(renderer);
        diSpriteRender = renderer;
        renderer.sprite = new Sprite(Filled(basePicture, penColor), renderer.sprite?.pixelsPerUnit ?? 100f);
        World.Sound().PlayNoLoopMusic(23, 1f);
    }

    /// <summary>A copy of the base picture with every white pixel in <paramref name="colour"/>.</summary>
    internal static Texture2D Filled(Texture2D basePicture, Color colour)
    {
        // Whole pixels at a time: a full page is half a million of them.
        byte[] pixels = GC.AllocateUninitializedArray<byte>(basePicture.Pixels.Length);
        ReadOnlySpan<uint> from = MemoryMarshal.Cast<byte, uint>((ReadOnlySpan<byte>)basePicture.Pixels);
        Span<uint> to = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        uint paint = Packed(colour);
        for (int i = 0; i < from.Length; i++) to[i] = from[i] == uint.MaxValue ? paint : from[i];
        // Made small, then given the pixels: no second page-sized buffer.
        var filled = new Texture2D(1, 1) { name = basePicture.name };
        filled.SetRawRgba(basePicture.width, basePicture.height, pixels);
        return filled;
    }

    /// <summary>An opaque colour as one RGBA pixel, the way a picture's bytes hold it.</summary>
    internal static uint Packed(Color colour) => BitConverter.ToUInt32([Byte(colour.r), Byte(colour.g), Byte(colour.b), 255]);

    private void Remember(SpriteRenderer piece)
    {
        // The steps belong to one page: a touch on another page starts afresh.
        if (_undo.Count > 0 && (!_undo[^1].Piece || _undo[^1].Piece.transform.parent != piece.transform.parent)) _undo.Clear();
        if (_undo.Count == UndoSteps) _undo.RemoveAt(0);
        _undo.Add((piece, piece.sprite));
    }

    /// <summary>Takes back the last stroke or fill of the page: its piece shows again what it showed before.</summary>
    public void Undo()
    {
        paitButtonDown = false;
        if (_undo.Count == 0) return;
        (SpriteRenderer piece, Sprite? was) = _undo[^1];
        _undo.RemoveAt(_undo.Count - 1);
        if (!piece) return;
        piece.sprite = was;
        // A stroke that goes on must start from what the piece shows now.
        if (piece == diSpriteRender) changeDiTexture = null;
    }

    /// <summary>Steps the undo button can still take back.</summary>
    public int UndoCount => _undo.Count;

    protected override void Update()
    {
        if (!canPaint || !paitButtonDown || diSpriteRender is null || changeDiTexture is null) return;
        if (Camera.main is not { } cam) return;
        Vector3 pointer = Input.mousePosition;
        penPos = cam.ScreenToWorldPoint(new Vector3(pointer.x, pointer.y, 10f));
        paintCountTime += Time.deltaTime;
        if (_strokeStarted && paintCountTime <= StampEvery && Vector3.Distance(oldPenPos, penPos) <= penDis) return;
        paintCountTime = 0f;
        StampTo(penPos);
        oldPenPos = penPos;
        changeDiTexture.Apply();
    }

    // A fast drag moves the pen far between frames: stamps are laid along the way, a quarter stamp apart, so the line has no gaps.
    private void StampTo(Vector3 to)
    {
        if (!_strokeStarted)
        {
            _strokeStarted = true;
            Stamp(to);
            return;
        }
        float spacing = MathF.Max(1, penTexture?.width ?? 1) / 4f / 100f * spriteScale;
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(oldPenPos, to) / spacing));
        for (int k = 1; k <= steps; k++) Stamp(Vector3.Lerp(oldPenPos, to, (float)k / steps));
    }

    /// <summary>One stamp of the pen at a world point onto the working pixels (not yet uploaded).</summary>
    public void Stamp(Vector3 world)
    {
        if (diSpriteRender is null || penTexture is null || diNewColors.Length == 0) return;
        int w = changeDiTexture!.width, h = changeDiTexture.height;
        int wp = penTexture.width, hp = penTexture.height;
        Vector3 piece = diSpriteRender.transform.position;
        float px = (world.x - piece.x) * 100f / spriteScale - wp / 2f + w / 2f;
        float py = (world.y - piece.y) * 100f / spriteScale - hp / 2f + h / 2f;
        int last = w * h - 1;
        for (int j = 0; j < hp; j++)
        {
            int y = (int)(py + j);
            if (y <= 0 || y >= h) continue;
            for (int i = 0; i < wp; i++)
            {
                int x = (int)(px + i);
                if (x <= 0 || x >= w) continue;
                Color stamp = penColors[i + j * wp];
                if (stamp.a <= 0f) continue;
                int n = Math.Min(x + y * w, last);
                // Pixel n counts from the bottom row; the bytes run from the top row.
                int at = ((h - 1 - n / w) * w + n % w) * 4;
                if (!IsWhite(diOldColors, at)) continue;
                float a = Mathf.Clamp01(diColors[n] + penColor.a * stamp.a);
                diColors[n] = a;
                diNewColors[at] = Blend(diNewColors[at], penColor.r * stamp.r, a);
                diNewColors[at + 1] = Blend(diNewColors[at + 1], penColor.g * stamp.g, a);
                diNewColors[at + 2] = Blend(diNewColors[at + 2], penColor.b * stamp.b, a);
                diNewColors[at + 3] = 255;
            }
        }
    }

    private Color[] StampPixels()
    {
        if (penTexture is null) return [];
        var pixels = new Color[penTexture.width * penTexture.height];
        for (int j = 0; j < penTexture.height; j++)
            for (int i = 0; i < penTexture.width; i++)
                pixels[i + j * penTexture.width] = penTexture.GetPixel(i, j);
        return pixels;
    }

    private static bool IsWhite(byte[] pixels, int at) =>
        pixels[at] == 255 && pixels[at + 1] == 255 && pixels[at + 2] == 255 && pixels[at + 3] == 255;

    private static byte Blend(byte old, float colour, float a) => Byte(old / 255f * (1f - a) + colour * a);

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
