/*
 * Checks the length and content of a mip chain, whose levels lie one after another in a single
 * buffer at 4 bytes a pixel.
 */
using Elfling.Desktop.Rendering;

namespace Elfling.Tests.Desktop;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1, 4)]
    [InlineData(4, 4, 3, (16 + 4 + 1) * 4)]
    [InlineData(5, 2, 3, (10 + 2 + 1) * 4)]
    public void Chain_RunsDownToOnePixel(int width, int height, int levels, int bytes)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        Assert.Equal(bytes, MipChain.Bytes(width, height));
    }

    [Fact]
    public void Build_Premultiplies_AndEachLevelIsTheMeanOfTheTwoByTwoBeneath()
    {
        // 3 x 2: a half-clear red column, a white one and a clear one; the next level is one pixel.
        byte[] rgba =
        [
            255, 0, 0, 128, 255, 255, 255, 255, 0, 0, 0, 0,
            255, 0, 0, 128, 255, 255, 255, 255, 0, 0, 0, 0,
        ];
        var chain = new byte[MipChain.Bytes(3, 2)];

        MipChain.Build(rgba, chain, 3, 2);

        Assert.Equal(28, chain.Length);
        Assert.Equal([128, 0, 0, 128, 255, 255, 255, 255, 0, 0, 0, 0], chain[..12]);
        // Red and alpha are (128 + 255) / 2 = 191.5, rounded to 192; green and blue are 127.5,
        // rounded to 128. The third column has no share.
        Assert.Equal([192, 128, 128, 192], chain[24..]);
    }
}
