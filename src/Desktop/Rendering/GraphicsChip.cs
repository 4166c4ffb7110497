using System.Runtime.InteropServices;

namespace Elfling.Desktop.Rendering;

/// <summary>
/// Which OpenGL renderer the window got. Software renderers (Mesa's llvmpipe on a machine without
/// a usable graphics chip, a virtual machine's) shade every pixel on the processor, so the game
/// draws its world at the window's own size there and supersamples it on a real chip.
/// </summary>
public static unsafe class GraphicsChip
{
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] SoftwareNames =
        ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "basic render driver", "gdi generic"];

    private static readonly string[] GlLibraries =
        ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    /// <summary>The renderer's name, or null when it cannot be asked; call with the window open.</summary>
    public static string? RendererName()
    {
        foreach (string name in GlLibraries)
        {
            if (!NativeLibrary.TryLoad(name, out nint library)) continue;
            if (!NativeLibrary.TryGetExport(library, "glGetString", out nint export)) continue;
            var glGetString = (delegate* unmanaged<uint, byte*>)export;
            byte* text = glGetString(GlRenderer);
            return text is null ? null : Marshal.PtrToStringUTF8((nint)text);
        }
        return null;
    }

    public static bool IsSoftware(string renderer) =>
        SoftwareNames.Any(n => renderer.Contains(n, StringComparison.OrdinalIgnoreCase));

    /// <summary>World pixels per window pixel: 1 on a software renderer, 2 on a graphics chip (or an unknown one).</summary>
    public static float DefaultRenderScale(string? renderer) => renderer is not null && IsSoftware(renderer) ? 1f : 2f;
}
