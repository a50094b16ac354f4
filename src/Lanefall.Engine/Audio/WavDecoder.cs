/*
 * Turns a whole WAV file in memory into a finished Pcm. Decode looks up the "fmt " and "data"
 * chunks through Chunk, whose empty result for a missing one means null or a sound without frames.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Lanefall.Engine.Audio;

public static class WavDecoder
{
    private const int FileHeaderLength = 12;
    private const int ChunkHeaderLength = 8;

    /// <summary>Reads a 16-bit mono or stereo file. Null for anything else.</summary>
    public static Pcm? Decode(ReadOnlySpan<byte> file)
    {
        ReadOnlySpan<byte> format = Chunk(file, "fmt "u8);
        if (!file.StartsWith("RIFF"u8) || format.Length < 16 || ReadInt16LittleEndian(format[14..]) != 16)
            return null;
        int channels = ReadInt16LittleEndian(format[2..]);
        int sampleRate = ReadInt32LittleEndian(format[4..]);
        if (channels is not (1 or 2) || sampleRate <= 0)
            return null;

        ReadOnlySpan<short> samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8));
        // The division drops an incomplete last frame: 7 stereo samples make 3 frames, and 6
        // samples are copied.
        Pcm pcm = new(sampleRate, channels, samples.Length / channels);
        samples[..pcm.Samples.Length].CopyTo(pcm.Samples);
        pcm.FilledFrames = pcm.Frames;
        return pcm;
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (int at = FileHeaderLength; at + ChunkHeaderLength <= file.Length;)
        {
            int start = at + ChunkHeaderLength;
            // A stated length beyond the file's end is cut to what is left, so Slice stays in
            // range.
            int length = (int)Math.Min(ReadUInt32LittleEndian(file[(at + name.Length)..]), file.Length - start);
            if (file[at..].StartsWith(name))
                return file.Slice(start, length);
            // Chunks are padded to even lengths: 5 bytes from 20 put the next header at 26.
            at = start + length + length % 2;
        }

        return [];
    }
}
