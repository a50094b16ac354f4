using Lanefall.Dev.Watching;

namespace Lanefall.Tests.Tools;

public sealed class WatchingTests
{
    private const int BufferFrames = 1024, BytesPerFrame = 8;

    /// <summary>
    /// A device that runs a little slow writes a buffer at a time, and the watcher sees some of the writes a page at a time:
    /// each buffer's first frame still left when the file began to take it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheSoundLeavesWhenEachBufferBeginsToBeWrittenHoweverTheWritesAreSeen(int everyHowManySeenInHalves)
    {
        double period = 1.004 * BufferFrames / Mixer.SampleRate;
        List<Write> writes = [new(0, 0)];
        for (int buffer = 0; buffer < 200; buffer++)
        {
            double began = 1 + (buffer * period);
            if (everyHowManySeenInHalves > 0 && buffer % everyHowManySeenInHalves == 0)
                writes.Add(new Write(began, ((buffer * BufferFrames) + (BufferFrames / 2)) * BytesPerFrame));
            writes.Add(new Write(began + 0.00005, (buffer + 1) * BufferFrames * BytesPerFrame));
        }

        Timeline timeline = new(writes, BytesPerFrame, Mixer.SampleRate);
        for (int buffer = 20; buffer < 180; buffer++)
            Assert.Equal(1 + (buffer * period), timeline.SecondsOf(buffer * BufferFrames)!.Value, 0.0002);
    }
}
