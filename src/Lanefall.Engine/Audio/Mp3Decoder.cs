using NLayer;

namespace Lanefall.Engine.Audio;

/// <summary>Decodes MP3 so that frame 0 is the first frame that the encoder was given.</summary>
public static class Mp3Decoder
{
    /// <summary>Frames by which the library's output is late.</summary>
    private const int DecoderDelay = 529;

    /// <summary>Frames by which it is later still, unless a LAME header lets the library drop them.</summary>
    private const int EncoderDelay = 576;

    private const int LongestSeconds = 20 * 60;

    /// <summary>Decodes a whole file at once. Null when the bytes are no MP3.</summary>
    public static Pcm? Decode(byte[] file)
    {
        if (Probe(file) is not (int sampleRate, int channels, int frames))
            return null;
        Pcm pcm = new(sampleRate, channels, frames);
        DecodeInto(pcm, file, CancellationToken.None);
        return pcm;
    }

    internal static (int SampleRate, int Channels, int Frames)? Probe(byte[] file)
    {
        try
        {
            using MpegFile mp3 = new(new MemoryStream(file));
            long frames = mp3.Length / sizeof(float) / mp3.Channels;
            bool plausible = frames > 0 && frames < (long)LongestSeconds * mp3.SampleRate;
            return plausible ? (mp3.SampleRate, mp3.Channels, (int)frames) : null;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The library reports a damaged file with whatever exception it happens to run into.
            return null;
        }
    }

    /// <summary>Fills <paramref name="pcm"/> from its start. What follows a damaged place stays silent.</summary>
    internal static void DecodeInto(Pcm pcm, byte[] file, CancellationToken unwanted)
    {
        try
        {
            using MpegFile mp3 = new(new MemoryStream(file));
            float[] block = new float[4 * 1152 * pcm.Channels];
            int next = -(DecoderDelay + (HasLameHeader(file) ? 0 : EncoderDelay)) * pcm.Channels;
            while (next < pcm.Samples.Length && !unwanted.IsCancellationRequested
                && mp3.ReadSamples(block, 0, block.Length) is > 0 and int count)
            {
                for (int i = 0; i < count; i++, next++)
                {
                    if ((uint)next < (uint)pcm.Samples.Length)
                        pcm.Samples[next] = (short)Math.Clamp(block[i] * 32768, short.MinValue, short.MaxValue);
                }

                pcm.FilledFrames = Math.Clamp(next / pcm.Channels, 0, pcm.Frames);
            }
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Error($"A recording is damaged {pcm.FilledFrames / pcm.SampleRate} s in: {error.Message}");
        }
        finally
        {
            pcm.FilledFrames = pcm.Frames;
        }
    }

    private static bool HasLameHeader(ReadOnlySpan<byte> file)
    {
        const int TagHeaderLength = 10;
        const int SearchedBytes = 256;
        if (file.Length > TagHeaderLength && file.StartsWith("ID3"u8))
            file = file[Math.Min(file.Length, TagHeaderLength + (file[6] << 21 | file[7] << 14 | file[8] << 7 | file[9]))..];
        ReadOnlySpan<byte> firstFrame = file[..Math.Min(file.Length, SearchedBytes)];
        return (firstFrame.IndexOf("Info"u8) >= 0 || firstFrame.IndexOf("Xing"u8) >= 0) && firstFrame.IndexOf("LAME"u8) >= 0;
    }
}
