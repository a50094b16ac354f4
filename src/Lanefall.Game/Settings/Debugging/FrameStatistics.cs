using System.Globalization;

namespace Lanefall.Game.Settings;

/// <summary>The frame rates of the last second, and the longest of the latest frames. Both go back 200 frames at most.</summary>
public sealed class FrameStatistics
{
    private const int BUFOR_LENGTH = 200;
    private const double ValiditySeconds = 1;

    private readonly float[] fpsVals = new float[BUFOR_LENGTH];
    private readonly double[] fpsValsValidityTime = new double[BUFOR_LENGTH];
    private readonly float[] updateTimes = new float[BUFOR_LENGTH];
    private int updateTimesIndex;
    private float fps;

    /// <summary>Counts a frame of some seconds that ended at the time <paramref name="now"/>.</summary>
    public void Add(float seconds, double now)
    {
        fps = 1 / seconds;
        updateTimes[updateTimesIndex] = seconds * 1000;
        updateTimesIndex = (updateTimesIndex + 1) % BUFOR_LENGTH;

        bool enterFps = true;
        for (int i = 0; i < BUFOR_LENGTH; i++)
        {
            if (fpsValsValidityTime[i] > now)
                continue;
            (fpsVals[i], fpsValsValidityTime[i]) = enterFps ? (fps, now + ValiditySeconds) : (0, 0);
            enterFps = false;
        }
    }

    /// <summary>The six lines of the overlay. There must have been a frame.</summary>
    public string Report()
    {
        float[] counted = Array.FindAll(fpsVals, value => value != 0);
        return string.Create(CultureInfo.InvariantCulture, $"""
            FPS: {fps:F1}
            COUNTED FPS: {counted.Length}
            AVERAGE FPS: {counted.Average():F1}
            MIN FPS: {counted.Min():F1}
            MAX FPS: {counted.Max():F1}
            maxUpdTime = {updateTimes.Max():F1}
            """);
    }
}
