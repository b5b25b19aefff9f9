/*
 * Turns a clip's float samples into the bytes of a WAV file held wholly in memory. Encode sizes
 * the array, writes the RIFF header and the 'fmt ' and 'data' chunk headers at fixed offsets, then
 * converts sample by sample, with Quantize doing the rounding for the integer formats. The format
 * tags come from the reading half of the class, so both directions agree on them.
 */
using System.Buffers.Binary;

namespace Highline.Engine;

public enum WavSampleFormat { Pcm8, Pcm16, Pcm24, Pcm32, Float32 }

public static partial class WavFile
{
    /// <summary>Writes a clip as a canonical 44-byte-header WAV file (tools, tests, the desktop backend).</summary>
    public static byte[] Encode(AudioClip clip, WavSampleFormat format = WavSampleFormat.Pcm16)
    {
        int bytesPerSample = format switch
        {
            WavSampleFormat.Pcm8 => 1,
            WavSampleFormat.Pcm16 => 2,
            WavSampleFormat.Pcm24 => 3,
            _ => 4,
        };
        // Counts whole frames only: 5 samples in a stereo clip give 2 per channel, so 4 are
        // written.
        int count = clip.samplesPerChannel * clip.channels;
        int dataBytes = count * bytesPerSample;
        // An odd data chunk gets one zero pad byte. Three mono Pcm8 samples make 44 + 3 + 1 = 48
        // bytes; the RIFF size is then 40, while the data size stays 3.
        var bytes = new byte[44 + dataBytes + (dataBytes & 1)];
        Span<byte> b = bytes;
        "RIFF"u8.CopyTo(b);
        BinaryPrimitives.WriteUInt32LittleEndian(b[4..], (uint)(bytes.Length - 8));
        "WAVE"u8.CopyTo(b[8..]);
        "fmt "u8.CopyTo(b[12..]);
        BinaryPrimitives.WriteUInt32LittleEndian(b[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(b[20..], format == WavSampleFormat.Float32 ? TagFloat : TagPcm);
        BinaryPrimitives.WriteUInt16LittleEndian(b[22..], (ushort)clip.channels);
        BinaryPrimitives.WriteUInt32LittleEndian(b[24..], (uint)clip.frequency);
        BinaryPrimitives.WriteUInt32LittleEndian(b[28..], (uint)(clip.frequency * clip.channels * bytesPerSample));
        BinaryPrimitives.WriteUInt16LittleEndian(b[32..], (ushort)(clip.channels * bytesPerSample));
        BinaryPrimitives.WriteUInt16LittleEndian(b[34..], (ushort)(bytesPerSample * 8));
        "data"u8.CopyTo(b[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(b[40..], (uint)dataBytes);

        Span<byte> d = b.Slice(44, dataBytes);
        float[] s = clip.samples;
        for (int i = 0; i < count; i++)
        {
            switch (format)
            {
                // 8-bit WAV is unsigned with silence at 128, so -1 becomes 0 and 1 becomes 255.
                case WavSampleFormat.Pcm8: d[i] = (byte)(Quantize(s[i], 128.0, -128, 127) + 128); break;
                case WavSampleFormat.Pcm16: BinaryPrimitives.WriteInt16LittleEndian(d[(i * 2)..], (short)Quantize(s[i], 32768.0, short.MinValue, short.MaxValue)); break;
                case WavSampleFormat.Pcm24:
                    int v = (int)Quantize(s[i], 8388608.0, -8388608, 8388607);
                    d[i * 3] = (byte)v; d[i * 3 + 1] = (byte)(v >> 8); d[i * 3 + 2] = (byte)(v >> 16);
                    break;
                case WavSampleFormat.Pcm32: BinaryPrimitives.WriteInt32LittleEndian(d[(i * 4)..], (int)Quantize(s[i], 2147483648.0, int.MinValue, int.MaxValue)); break;
                default: BinaryPrimitives.WriteSingleLittleEndian(d[(i * 4)..], s[i]); break;
            }
        }
        return bytes;
    }

    // Scaling by 2^(bits-1) keeps -1, 0 and every multiple of one step exact through a round trip.
    private static long Quantize(float sample, double scale, long min, long max)
    {
        // Full scale does not fit the positive side: for 16 bits, 1.0 scales to 32768 and is
        // clamped to 32767.
        if (float.IsNaN(sample)) return 0;
        return Math.Clamp((long)Math.Round(sample * scale), min, max);
    }
}
