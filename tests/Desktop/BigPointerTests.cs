/*
 * Checks when BigPointer shows itself, is squashed and pulses its ring, by handing it made-up
 * frames of a sixtieth of a second.
 */
using Elfling.Desktop.Input;
using Elfling.Desktop.Overlay;

namespace Elfling.Tests.Desktop;

public sealed class BigPointerTests : IDisposable
{
    private readonly BigPointer _pointer = new();

    public void Dispose() => _pointer.Dispose();

    private void Frame(float x, float y, params bool[] buttons)
    {
        var frame = new FrameInput { Mouse = new System.Numerics.Vector2(x, y) };
        frame.Buttons.AddRange(buttons);
        _pointer.Follow(frame, 1f / 60f);
    }

    [Fact]
    public void ItWaitsForTheMouseToMove_SoAnUntouchedRunShowsNone()
    {
        Frame(640, 360);
        // Neither a first position nor the same one again is a move; the change to 650, 362 is.
        Frame(640, 360);
        Assert.False(_pointer.Seen);

        Frame(650, 362);
        Assert.True(_pointer.Seen);
        Assert.Equal(new System.Numerics.Vector2(650, 362), _pointer.At);
    }

    [Fact]
    public void APress_SquashesItWhileHeld_AndPulsesARingThatFades()
    {
        Frame(100, 100, true);
        Assert.True(_pointer.Seen);
        Assert.True(_pointer.Held);
        Assert.Equal(0f, _pointer.Ring);

        // These frames carry no button edge, so the press stays held. Thirty of them make half a
        // second, after which the ring is null, where 0 would mean just begun.
        for (int i = 0; i < 30; i++) Frame(100, 100);
        Assert.True(_pointer.Held);
        Assert.Null(_pointer.Ring);

        Frame(100, 100, false);
        Assert.False(_pointer.Held);
    }

    [Fact]
    public void AQuickTapInOneFrame_StillShowsItsRing()
    {
        Frame(100, 100, true, false);

        Assert.False(_pointer.Held);
        Assert.Equal(0f, _pointer.Ring);
    }
}
