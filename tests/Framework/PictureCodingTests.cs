/*
 * Checks that a texture survives being turned into Base64 JPEG text and back, and that damaged
 * text gives null and one logged error instead of an exception.
 */
using Elfling.Game.Framework;

namespace Elfling.Tests.Framework;

public class PictureCodingTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _errors = [];

    /// <summary>
    /// Only errors are gathered, so messages at other levels can't upset the count below.
    /// </summary>
    public PictureCodingTests() => Debug.AddSink((level, text) => { if (level == LogLevel.Error) _errors.Add(text); });

    [Fact]
    public void Texture_RoundTripsThroughBase64Jpeg_WithItsSizeAndColours()
    {
        var picture = new Texture2D(64, 32);
        // JPEG is lossy, so the picture is two flat halves, red below and blue above. The samples
        // at rows 4 and 28 lie well away from the edge at row 16, and the colour checks leave some
        // tolerance.
        for (int x = 0; x < 64; x++)
            for (int y = 0; y < 32; y++)
                picture.SetPixel(x, y, y < 16 ? new Color(1f, 0f, 0f) : new Color(0f, 0f, 1f));

        string text = PictureCoding.Texture2DToBase64(picture);
        Texture2D back = PictureCoding.Base64ToTexture2D(text)!;

        Assert.Equal(64, back.width);
        Assert.Equal(32, back.height);
        Color bottom = back.GetPixel(32, 4), top = back.GetPixel(32, 28);
        Assert.True(bottom.r > 0.8f && bottom.b < 0.2f, $"bottom was {bottom}");
        Assert.True(top.b > 0.8f && top.r < 0.2f, $"top was {top}");
        // Every JPEG stream begins with the byte 0xFF.
        Assert.Equal(0xFF, Convert.FromBase64String(text)[0]);
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("AAECAwQFBgcICQ==")]
    [InlineData("")]
    public void Base64ToTexture2D_OfDamagedText_LogsAndReturnsNull(string damaged)
    {
        Assert.Null(PictureCoding.Base64ToTexture2D(damaged));
        Assert.Single(_errors);
    }
}
