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
        if (Function("glGetString") is not { } export) return null;
        var glGetString = (delegate* unmanaged<uint, byte*>)export;
        byte* text = glGetString(GlRenderer);
        return text is null ? null : Marshal.PtrToStringUTF8((nint)text);
    }

    /// <summary>One of OpenGL 1.1's functions, which every GL library exports by name (raylib's own
    /// bindings leave a few out), or null when no GL library is found.</summary>
    public static nint? Function(string name)
    {
        foreach (string library in GlLibraries)
            if (NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out nint export))
                return export;
        return null;
    }

    public static bool IsSoftware(string renderer) =>
        SoftwareNames.Any(n => renderer.Contains(n, StringComparison.OrdinalIgnoreCase));

    /// <summary>World pixels per window pixel: 1 on a software renderer, 2 on a graphics chip (or an unknown one).</summary>
    public static float DefaultRenderScale(string? renderer) => renderer is not null && IsSoftware(renderer) ? 1f : 2f;
}
