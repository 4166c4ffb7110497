using System.Globalization;
using Raylib_cs;

namespace Elfling.Bench;

/// <summary>
/// Compares two screenshots of one size pixel by pixel: how many pixels differ by more than a small
/// tolerance (rounding in the renderer), and a picture of where, white on black, for a look.
/// </summary>
public static class PictureDiff
{
    private const int Tolerance = 8;

    public static unsafe int Run(string before, string after, string diff)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Image a = Raylib.LoadImage(before), b = Raylib.LoadImage(after);
        if (a.Width != b.Width || a.Height != b.Height)
        {
            Console.Error.WriteLine($"{before} is {a.Width} x {a.Height}, {after} {b.Width} x {b.Height}");
            return 1;
        }
        Color* pa = Raylib.LoadImageColors(a), pb = Raylib.LoadImageColors(b);
        Image marks = Raylib.GenImageColor(a.Width, a.Height, Color.Black);
        int differ = 0, count = a.Width * a.Height;
        for (int i = 0; i < count; i++)
        {
            Color x = pa[i], y = pb[i];
            int d = Math.Max(Math.Abs(x.R - y.R), Math.Max(Math.Abs(x.G - y.G), Math.Abs(x.B - y.B)));
            if (d <= Tolerance) continue;
            differ++;
            Raylib.ImageDrawPixel(ref marks, i % a.Width, i / a.Width, Color.White);
        }
        Raylib.ExportImage(marks, diff);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{differ} of {count} pixels differ by more than {Tolerance} ({100.0 * differ / count:0.00} %); where: {diff}"));
        Raylib.UnloadImageColors(pa);
        Raylib.UnloadImageColors(pb);
        Raylib.UnloadImage(marks);
        Raylib.UnloadImage(a);
        Raylib.UnloadImage(b);
        return 0;
    }
}
