/*
 * Checks the WAV reader and writer against each other and against hand-made bytes. Signal makes a
 * known clip, Encode turns it into a file image, and the tests decode that image whole, damaged or
 * cut short. The damage helpers write at fixed offsets into Encode's output: RIFF header at 0, fmt
 * chunk at 12 with its body at 20, data chunk at 36 and samples from 44. A change to that layout
 * would make the offsets hit other fields, so the two must be changed together.
 */
using System.Buffers.Binary;
using Highline.Engine;
using Highline.Tests.Storage;
using Xunit;

namespace Highline.Tests.Audio;

public class WavFileTests
{
    private static AudioClip Signal(int channels, int frequency = 22050, int frames = 300)
    {
        var s = new float[frames * channels];
        for (int i = 0; i < s.Length; i++) s[i] = MathF.Sin(i * 0.37f) * 0.9f;
        // The two ends of the range are forced in because the sine stops at 0.9, and full scale is
        // where integer formats can overflow or wrap.
        s[0] = -1f;
        s[^1] = 1f;
        return AudioClip.Create("tone", s, channels, frequency);
    }

    /// <summary>
    /// The tolerances allow about two quantisation steps in the small formats: 8-bit has steps of
    /// 1/128 and is allowed 1/64, 16-bit has steps of 1/32768 and is allowed 1/16384. Float32 must
    /// come back exactly.
    /// </summary>
    [Theory]
    [InlineData(WavSampleFormat.Pcm8, 1, 1f / 64)]
    [InlineData(WavSampleFormat.Pcm8, 2, 1f / 64)]
    [InlineData(WavSampleFormat.Pcm16, 1, 1f / 16384)]
    [InlineData(WavSampleFormat.Pcm16, 2, 1f / 16384)]
    [InlineData(WavSampleFormat.Pcm24, 2, 1e-6f)]
    [InlineData(WavSampleFormat.Pcm32, 1, 1e-7f)]
    [InlineData(WavSampleFormat.Float32, 2, 0f)]
    public void EncodeThenDecodeKeepsTheSound(WavSampleFormat format, int channels, float tolerance)
    {
        AudioClip clip = Signal(channels);
        AudioClip? back = WavFile.Decode(WavFile.Encode(clip, format), "tone");

        Assert.NotNull(back);
        Assert.Equal((channels, 22050, 300), (back.channels, back.frequency, back.samplesPerChannel));
        Assert.Equal(300f / 22050f, back.length, 6);
        for (int i = 0; i < clip.samples.Length; i++)
            Assert.InRange(back.samples[i], clip.samples[i] - tolerance, clip.samples[i] + tolerance);
        // Stricter than the loop above: -1 has an exact code in each of these formats, so it must
        // survive without any error.
        Assert.Equal(-1f, back.samples[0]);
    }

    [Fact]
    public void ExtensibleHeaderAndOddSizedChunksBeforeTheData()
    {
        // fmt as WAVE_FORMAT_EXTENSIBLE naming 16-bit PCM, then an odd-sized LIST chunk with its pad byte.
        var bytes = new List<byte>();
        bytes.AddRange("RIFF\0\0\0\0WAVE"u8.ToArray());
        // Only the tag, channel count, rate, bit depth and the start of the sub-format are filled
        // in. Byte rate, block align and the RIFF size stay zero, so decoding must succeed without
        // relying on them.
        var fmt = new byte[40];
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, 0xFFFE);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(4), 8000);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), 16);
        // With tag 0xFFFE the real format is the first two bytes of the sub-format at offset 24,
        // and 1 there means PCM.
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), 1);
        Chunk(bytes, "fmt ", fmt);
        Chunk(bytes, "LIST", new byte[] { 1, 2, 3 });
        // Little-endian 0x4000 is 16384, and 16384 / 32768 = 0.5; 0xC000 is -16384, which gives
        // -0.5.
        Chunk(bytes, "data", new byte[] { 0x00, 0x40, 0x00, 0xC0 });

        AudioClip? clip = WavFile.Decode(bytes.ToArray());
        Assert.NotNull(clip);
        Assert.Equal(new[] { 0.5f, -0.5f }, clip.samples);
        Assert.Equal(8000, clip.frequency);
    }

    private static void Chunk(List<byte> into, string id, byte[] body)
    {
        into.AddRange(System.Text.Encoding.ASCII.GetBytes(id));
        var size = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(size, (uint)body.Length);
        into.AddRange(size);
        into.AddRange(body);
        // RIFF chunks start on even offsets, so an odd body gets a pad byte that the size field
        // does not count. The 3-byte LIST is stored with size 3 but takes up 4 bytes, and a reader
        // that skips just 3 would miss the data chunk.
        if (body.Length % 2 == 1) into.Add(0);
    }

    /// <summary>
    /// Each row holds a name, a way to damage a good mono 16-bit file, and a piece of the expected
    /// message. The 64-bit float row needs two edits, since format 3 must be set before the bit
    /// depth is judged as float. The cut at 30 leaves 10 of the 16 fmt bytes that begin at 20.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> Malformed => new()
    {
        { "empty", _ => Array.Empty<byte>(), "too short" },
        { "not riff", b => Patch(b, 0, "JUNK"), "does not start with 'RIFF'" },
        { "big endian", b => Patch(b, 0, "RIFX"), "big-endian" },
        { "not wave", b => Patch(b, 8, "AVI "), "not 'WAVE'" },
        { "no fmt", b => Patch(b, 12, "fmtx"), "no 'fmt ' chunk" },
        { "no data", b => Patch(b, 36, "date"), "no 'data' chunk" },
        { "short fmt", b => U32(b, 16, 12), "fewer than 16" },
        { "adpcm", b => U16(b, 20, 2), "sample format 2" },
        { "six channels", b => U16(b, 22, 6), "6 channels" },
        { "zero rate", b => U32(b, 24, 0), "sample rate 0" },
        { "12-bit", b => U16(b, 34, 12), "12-bit PCM" },
        { "64-bit float", b => U16(U16(b, 20, 3), 34, 64), "64-bit float" },
        { "cut in fmt", b => b[..30], "ends inside the 'fmt ' chunk" },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void MalformedFilesAreRefusedWithAReason(string what, Func<byte[], byte[]> damage, string reason)
    {
        using var dir = new TempFolder();
        byte[] bytes = damage(WavFile.Encode(Signal(1), WavSampleFormat.Pcm16));
        // Both entry points are held to the same reason: TryDecode hands it back as text, Decode
        // returns null and logs it as an error.
        Assert.False(WavFile.TryDecode(bytes, what, out _, out string? problem));
        Assert.Contains(reason, problem);
        Assert.Null(WavFile.Decode(bytes, what));
        Assert.True(dir.log.Contains(LogLevel.Error, reason));
    }

    [Fact]
    public void ACutOffFileKeepsItsWholeFramesWithAWarning()
    {
        using var dir = new TempFolder();
        byte[] bytes = WavFile.Encode(Signal(2, frames: 100), WavSampleFormat.Pcm16);
        // A stereo 16-bit frame is 4 bytes, so this keeps the 44-byte header, 40 whole frames and
        // 3 bytes of the next. The partial frame must be dropped, and the loss is a warning, not
        // an error.
        AudioClip? clip = WavFile.Decode(bytes[..(44 + 4 * 40 + 3)]);
        Assert.Equal(40, clip?.samplesPerChannel);
        Assert.True(dir.log.Contains(LogLevel.Warning, "cut off"));
    }

    [Fact]
    public void LoadNamesTheClipAfterTheFileAndLogsMissingFiles()
    {
        using var dir = new TempFolder();
        File.WriteAllBytes(dir.File("Coin.wav"), WavFile.Encode(Signal(1)));
        Assert.Equal("Coin", WavFile.Load(dir.File("Coin.wav"))?.name);
        Assert.Null(WavFile.Load(dir.File("Nope.wav")));
        Assert.True(dir.log.Contains(LogLevel.Error, "Nope.wav"));
    }

    /// <summary>
    /// Overwrites the bytes in place and returns the same array, so that the damage helpers can be
    /// nested in one expression. That is harmless to other rows because the test encodes a new file
    /// each time.
    /// </summary>
    private static byte[] Patch(byte[] b, int at, string ascii)
    {
        System.Text.Encoding.ASCII.GetBytes(ascii).CopyTo(b, at);
        return b;
    }

    private static byte[] U16(byte[] b, int at, ushort v)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(at), v);
        return b;
    }

    private static byte[] U32(byte[] b, int at, uint v)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(b.AsSpan(at), v);
        return b;
    }
}
