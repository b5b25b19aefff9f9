/*
 * Loads WAV bytes into an AudioClip of interleaved floats. Load reads the file and passes it to
 * Decode, which logs whatever TryDecode reports. TryDecode checks the RIFF header, walks the
 * chunks to find the format and the audio, validates the format, and only then converts the
 * samples. The order matters, because the frame size and the sample conversion rely on values that
 * WavFormat.Check has accepted.
 */
using System.Buffers.Binary;

namespace Highline.Engine;

/// <summary>
/// Reader and writer of RIFF/WAVE files: integer PCM of 8, 16, 24 and 32 bits and 32-bit IEEE
/// float, mono or stereo, including the extensible header variant.
/// </summary>
public static partial class WavFile
{
    private const ushort TagPcm = 1, TagFloat = 3, TagExtensible = 0xFFFE;

    /// <summary>Reads and decodes a file; the clip is named after the file. Problems are logged, never thrown.</summary>
    public static AudioClip? Load(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Sound '{path}' could not be read: {e.Message}");
            return null;
        }
        return Decode(bytes, Path.GetFileNameWithoutExtension(path));
    }

    /// <summary>Decodes file bytes; errors are logged (and null returned), oddities logged as warnings.</summary>
    public static AudioClip? Decode(byte[] data, string name = "sound")
    {
        // A null array converts to an empty span, so it ends as the "too short" failure rather
        // than an exception.
        bool ok = TryDecode(data, name, out AudioClip? clip, out string? problem);
        if (!ok) Log.Error($"Sound '{name}' is not a usable WAV file: {problem}");
        else if (problem is not null) Log.Warning($"Sound '{name}': {problem}");
        return clip;
    }

    /// <summary>
    /// Decodes without logging. Returns false with the reason in <paramref name="problem"/>; on
    /// success <paramref name="problem"/> may still describe something tolerated (a cut-off file).
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, string name, out AudioClip? clip, out string? problem)
    {
        // Set before any check, so every failing return leaves the clip null.
        clip = null;
        problem = null;
        if (data.Length < 12) return Fail($"{data.Length} bytes is too short for a RIFF header", out problem);
        if (data[..4].SequenceEqual("RIFX"u8)) return Fail("big-endian (RIFX) files are not supported", out problem);
        if (!data[..4].SequenceEqual("RIFF"u8)) return Fail("it does not start with 'RIFF'", out problem);
        if (!data.Slice(8, 4).SequenceEqual("WAVE"u8)) return Fail("the RIFF form is not 'WAVE'", out problem);

        WavFormat fmt = default;
        bool haveFmt = false;
        int dataStart = -1, dataLength = 0;
        bool truncated = false;
        int pos = 12;
        // The walk is bounded by the bytes actually present; the size in the RIFF header is not
        // consulted. Eight bytes are needed for a chunk's id and size.
        while (pos + 8 <= data.Length)
        {
            ReadOnlySpan<byte> id = data.Slice(pos, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(pos + 4, 4));
            int bodyStart = pos + 8;
            int available = data.Length - bodyStart;
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16) return Fail($"the 'fmt ' chunk is {size} bytes, fewer than 16", out problem);
                if (available < 16) return Fail("the file ends inside the 'fmt ' chunk", out problem);
                // The body is cut to what the file holds, and the checks above guarantee the 16
                // bytes that Read needs. If the chunk occurs twice, the later one wins, whereas
                // the first 'data' chunk is kept.
                fmt = WavFormat.Read(data.Slice(bodyStart, (int)Math.Min(size, (uint)available)));
                haveFmt = true;
            }
            else if (id.SequenceEqual("data"u8) && dataStart < 0)
            {
                dataStart = bodyStart;
                // Compared as unsigned, so a declared size above int.MaxValue does not turn
                // negative; the result never exceeds the bytes available and fits an int.
                dataLength = (int)Math.Min(size, (uint)available);
                truncated = size > (uint)available;
            }
            // A chunk that runs past the end must be the last one. Stopping here also keeps the
            // cast and the addition below within the file's length, give or take the pad byte.
            if (size > (uint)available) break;
            pos = bodyStart + (int)size + (int)(size & 1); // chunks are padded to an even length
        }

        if (!haveFmt) return Fail("there is no 'fmt ' chunk", out problem);
        if (dataStart < 0) return Fail("there is no 'data' chunk", out problem);
        // Must come before the frame size is computed: zero channels or fewer than 8 bits would
        // make the divisor below zero.
        string? bad = fmt.Check();
        if (bad is not null) return Fail(bad, out problem);

        int frameBytes = fmt.channels * (fmt.bits / 8);
        // Rounds down to whole frames. With 16-bit stereo a frame is 4 bytes, so 10 data bytes
        // give 2 frames, 4 samples and 2 bytes left over.
        int frames = dataLength / frameBytes;
        var samples = new float[frames * fmt.channels];
        DecodeSamples(data.Slice(dataStart, frames * frameBytes), fmt, samples);
        // A cut-off file is reported in preference to a partial frame, since only one message can
        // be returned.
        if (truncated) problem = $"the file is cut off; {frames} whole frames of audio kept";
        else if (dataLength % frameBytes != 0) problem = "the data chunk ends in a partial frame; it is ignored";
        clip = AudioClip.Create(name, samples, fmt.channels, (int)fmt.sampleRate);
        return true;
    }

    private static bool Fail(string why, out string? problem)
    {
        problem = why;
        return false;
    }

    /// <summary>
    /// Fills all of dst, reading one sample per element; src must hold exactly dst.Length samples
    /// in a format that Check accepted. Channels need no handling, as file and clip are interleaved
    /// alike.
    /// </summary>
    private static void DecodeSamples(ReadOnlySpan<byte> src, WavFormat fmt, float[] dst)
    {
        if (fmt.tag == TagFloat)
        {
            for (int i = 0; i < dst.Length; i++)
            {
                float f = BinaryPrimitives.ReadSingleLittleEndian(src.Slice(i * 4, 4));
                // Float files may hold NaN or values beyond full scale; both are brought into the
                // clip's [-1, 1] range.
                dst[i] = float.IsNaN(f) ? 0f : Math.Clamp(f, -1f, 1f);
            }
            return;
        }
        switch (fmt.bits)
        {
            case 8:
                // Unsigned bytes centred on 128: 0 gives -1, 128 gives 0 and 255 gives about
                // 0.992.
                for (int i = 0; i < dst.Length; i++) dst[i] = (src[i] - 128) / 128f;
                break;
            case 16:
                for (int i = 0; i < dst.Length; i++) dst[i] = BinaryPrimitives.ReadInt16LittleEndian(src.Slice(i * 2, 2)) / 32768f;
                break;
            case 24:
                for (int i = 0; i < dst.Length; i++)
                {
                    int o = i * 3;
                    // Only the top byte is cast to sbyte, so its sign extends through the int.
                    // Bytes 00 00 80 give -128 << 16 = -8388608, which becomes -1.
                    int v = src[o] | (src[o + 1] << 8) | ((sbyte)src[o + 2] << 16);
                    dst[i] = v / 8388608f;
                }
                break;
            default:
                // Divided as double, which holds every 32-bit integer exactly, so rounding happens
                // once, in the cast to float.
                for (int i = 0; i < dst.Length; i++) dst[i] = (float)(BinaryPrimitives.ReadInt32LittleEndian(src.Slice(i * 4, 4)) / 2147483648.0);
                break;
        }
    }

    /// <summary>The fields of a 'fmt ' chunk that decoding needs.</summary>
    private struct WavFormat
    {
        public ushort tag;
        public ushort channels;
        public uint sampleRate;
        public ushort bits;

        /// <summary>
        /// Needs at least 16 bytes. The byte rate and block align fields are skipped; the frame
        /// size is worked out from channels and bits instead.
        /// </summary>
        public static WavFormat Read(ReadOnlySpan<byte> body)
        {
            var f = new WavFormat
            {
                tag = BinaryPrimitives.ReadUInt16LittleEndian(body),
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]),
                sampleRate = BinaryPrimitives.ReadUInt32LittleEndian(body[4..]),
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]),
            };
            // The extensible header names the real format in the first two bytes of its sub-format GUID.
            if (f.tag == TagExtensible && body.Length >= 26) f.tag = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            return f;
        }

        /// <summary>
        /// Returns the reason the format cannot be decoded, or null if it can. DecodeSamples has no
        /// error path of its own, so a format newly allowed here needs a matching branch there.
        /// </summary>
        public readonly string? Check()
        {
            // The tag is still the extensible marker when the body had fewer than 26 bytes and
            // Read could not replace it.
            if (tag == TagExtensible) return "the extensible format header is too short to name its sample format";
            if (tag != TagPcm && tag != TagFloat) return $"sample format {tag} is not supported (only integer PCM and 32-bit float)";
            if (channels is < 1 or > 2) return $"{channels} channels; only mono and stereo are supported";
            // The upper limit also keeps the later cast of the rate to int from overflowing.
            if (sampleRate is < 1 or > 768000) return $"sample rate {sampleRate} Hz is out of range";
            if (tag == TagFloat && bits != 32) return $"{bits}-bit float samples are not supported (only 32-bit)";
            if (tag == TagPcm && bits is not (8 or 16 or 24 or 32)) return $"{bits}-bit PCM is not supported (8, 16, 24 or 32)";
            return null;
        }
    }
}
