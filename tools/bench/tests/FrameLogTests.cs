/*
 * These tests feed short tab-separated traces to FrameLog.Parse and pin down how input and button
 * lines attach to frames, and which lines are dropped or refused.
 */
namespace ArrowDuel.Bench.Tests;

public sealed class FrameLogTests
{
    [Fact]
    public void Buttons_and_input_belong_to_the_frame_line_after_them_and_an_unfinished_line_is_left_out()
    {
        // The last line has no line break, so it counts as unfinished and yields no frame.
        var frames = FrameLog.Parse(
            "frame\t100\t150\t0\n" +
            "input\tKeyDown\tEnter\n" +
            "buttons\tPlay\t10\t20\tShop\t30\t40\n" +
            "frame\t200\t260\t512\n" +
            "frame\t300\t340\t0\n" +
            "buttons\tHome\t1\t2\n" +
            "frame\t400\t4");

        Assert.Equal(3, frames.Count);
        Assert.Equal((100L, 150L, 0L, false), (frames[0].Start, frames[0].End, frames[0].Bytes, frames[0].HadInput));
        Assert.Empty(frames[0].Buttons);
        Assert.Equal((512L, true), (frames[1].Bytes, frames[1].HadInput));
        Assert.Equal(["Play", "Shop"], frames[1].Buttons.Order());
        Assert.False(frames[2].HadInput);
        // No buttons line precedes this frame, so it keeps the last known set, while input is
        // cleared after one frame. Home came later and belongs to the unfinished frame.
        Assert.Equal(["Play", "Shop"], frames[2].Buttons.Order());
    }

    [Fact]
    public void A_line_of_another_kind_is_refused()
    {
        var error = Assert.Throws<FormatException>(() => FrameLog.Parse("frame\t1\t2\t3\nstray\n"));
        Assert.Contains("stray", error.Message);
    }

    [Fact]
    public void An_empty_trace_has_no_frames() => Assert.Empty(FrameLog.Parse(""));
}
