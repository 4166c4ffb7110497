/*
 * Checks that the default render scale is 1 when the renderer's name is that of a software
 * renderer, and 2 for graphics hardware or a null name.
 */
using Elfling.Desktop.Rendering;

namespace Elfling.Tests.Desktop;

public class GraphicsChipTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 1f)]
    [InlineData("Software Rasterizer", 1f)]
    [InlineData("Microsoft Basic Render Driver", 1f)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", 2f)]
    [InlineData("NVIDIA GeForce GTX 1050/PCIe/SSE2", 2f)]
    [InlineData(null, 2f)]
    public void DefaultRenderScale_IsOne_OnSoftwareRenderers(string? renderer, float scale) =>
        Assert.Equal(scale, GraphicsChip.DefaultRenderScale(renderer));
}
