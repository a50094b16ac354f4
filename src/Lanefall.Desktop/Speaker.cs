using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lanefall.Desktop;

/// <summary>The audio device. Without one the mixer keeps time by itself, and the game runs on in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>Frames that a real device is asked to take at a time.</summary>
    private const string ShortBuffer = "256";

    /// <summary>
    /// On a sound card a buffer waits for the one before it to be played, and the system holds about as much again.
    /// </summary>
    private const int BuffersUntilHeard = 2;

    private static readonly float[] Buffer = new float[4096 * Mixer.Channels];

    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        stream = Open();
        if (stream is null)
        {
            // Said even where the log is quiet: a player who hears nothing should learn why.
            Log.Error($"There is no sound device, so the game plays in silence: {SDL_GetError()}");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }

        SDL_AudioSpec format;
        int frames;
        if (stream is null || !SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames))
            return;
        string? driver = SDL_GetCurrentAudioDriver();
        (Mixer.DeviceLatency, Mixer.DeviceBuffer) = (Latency(driver, frames, format.freq), (double)frames / format.freq);
        Log.Info(
            $"Sound: {driver}, {frames} frames at {format.freq} Hz, heard {Mixer.DeviceLatency * 1000:0.#} ms after mixing.");
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>
    /// Seconds from a buffer being mixed to its first frame leaving the device, as far as the driver lets one know. The
    /// drivers without hardware write or drop a buffer the moment that it is mixed.
    /// </summary>
    internal static double Latency(string? driver, int bufferFrames, int sampleRate) =>
        driver is "disk" or "dummy" ? 0 : (double)BuffersUntilHeard * bufferFrames / sampleRate;

    private static SDL_AudioStream* Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        // The drivers without hardware keep time by sleeping, and run fast when their buffers are short.
        bool sleeps = SDL_GetCurrentAudioDriver() is "dummy" or "disk";
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, sleeps ? "1024" : ShortBuffer);
        SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint unused, SDL_AudioStream* stream, int missingBytes, int wantedBytes)
    {
        for (int missing = missingBytes / sizeof(float); missing >= Mixer.Channels;)
        {
            int count = Math.Min(missing / Mixer.Channels * Mixer.Channels, Buffer.Length);
            Mixer.Render(Buffer.AsSpan(0, count));
            fixed (float* samples = Buffer)
                SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
            missing -= count;
        }
    }
}
