/*
 * Converts between WAVE bytes and audio clips. Read checks the RIFF header, then walks the chunks
 * in file order, keeping what the format chunk declares until the first data chunk, which it
 * passes to Decode to become floats. The format chunk therefore has to come before the data. Write
 * goes the other way with a fixed 44-byte header and 16-bit samples, whatever width the clip was
 * read from. Malformed or unsupported input raises InvalidDataException, its message led by the
 * caller's source text.
 */
using System.Buffers.Binary;
using System.Text;

namespace Hollowreach.Engine.Audio;

/// <summary>
/// Reads and writes RIFF WAVE: PCM 8, 16, 24 or 32 bit and 32-bit float, mono or stereo. This is
/// all the content folder ships, and writing lets the device backend stream a generated loop the
/// same way as a file.
/// </summary>
public static class WavFile
{
    public static AudioClip Read(string name, byte[] data, string source)
    {
        // The length test comes first because the two tags occupy bytes 0 to 3 and 8 to 11. The
        // RIFF size between them is not read; the array's length bounds the walk.
        if (data.Length < 12 || Encoding.ASCII.GetString(data, 0, 4) != "RIFF" || Encoding.ASCII.GetString(data, 8, 4) != "WAVE")
        {
            throw new InvalidDataException($"{source}: not a RIFF WAVE file");
        }
        int format = 0, channels = 0, rate = 0, bits = 0;
        int pos = 12;
        // A chunk header takes 8 bytes, so a shorter tail ends the walk and leads to the error for
        // missing sample data.
        while (pos + 8 <= data.Length)
        {
            string id = Encoding.ASCII.GetString(data, pos, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(pos + 4));
            int body = pos + 8;
            if (size < 0 || body + size > data.Length)
            {
                throw new InvalidDataException($"{source}: chunk '{id}' at byte {pos} runs past the end of the file");
            }
            if (id == "fmt ")
            {
                // The bit depth is the last field read, at offsets 14 and 15, hence 16 bytes.
                if (size < 16)
                {
                    throw new InvalidDataException($"{source}: format chunk is {size} bytes, needs 16");
                }
                format = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(body));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(body + 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(body + 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(body + 14));
                // The sub-format code occupies offsets 24 and 25. A shorter extensible chunk keeps
                // 0xFFFE, which Decode rejects.
                if (format == 0xFFFE && size >= 26)
                {
                    // Extensible: the real format code starts the sub-format GUID.
                    format = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(body + 24));
                }
            }
            else if (id == "data")
            {
                // Zero channels means no format chunk has been read yet; one that declares zero
                // channels ends here too.
                if (channels == 0)
                {
                    throw new InvalidDataException($"{source}: sample data comes before the format chunk");
                }
                return new AudioClip(name, rate, channels, Decode(data.AsSpan(body, size), format, bits, source));
            }
            // Chunks start on even offsets, so an odd size is followed by a pad byte: a 5-byte
            // body advances 6.
            pos = body + size + (size & 1);
        }
        throw new InvalidDataException($"{source}: no sample data chunk");
    }

    private static float[] Decode(ReadOnlySpan<byte> raw, int format, int bits, string source)
    {
        int width = bits / 8;
        if ((format == 1 && bits is 8 or 16 or 24 or 32) || (format == 3 && bits == 32))
        {
            // Channels stay interleaved as stored, and integer division drops an incomplete last
            // sample.
            var samples = new float[raw.Length / width];
            for (int i = 0; i < samples.Length; i++)
            {
                var s = raw.Slice(i * width, width);
                // Integers are divided by their negative full scale, giving -1 up to just under 1.
                // 8-bit samples are unsigned around 128, so 0 gives -1 and 192 gives 0.5. 24-bit
                // samples fill the top three bytes of an int so their sign bit lands in its sign:
                // 00 00 40 becomes 0x40000000, or 0.5.
                samples[i] = (format, bits) switch
                {
                    (3, _) => BinaryPrimitives.ReadSingleLittleEndian(s),
                    (_, 8) => (s[0] - 128) / 128f,
                    (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                    (_, 24) => ((s[0] << 8) | (s[1] << 16) | (s[2] << 24)) / 2147483648f,
                    _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                };
            }
            return samples;
        }
        throw new InvalidDataException($"{source}: unsupported sample format {format} with {bits} bits (PCM 8/16/24/32 or float 32 only)");
    }

    /// <summary>The clip as a 16-bit PCM WAVE file.</summary>
    public static byte[] Write(AudioClip clip)
    {
        short[] pcm = clip.ToPcm16();
        int dataBytes = pcm.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        Encoding.ASCII.GetBytes("RIFF").CopyTo(span);
        // The RIFF size leaves out its own 8 bytes of tag and size: 44 - 8 = 36, plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        // Bytes per second: 22050 Hz mono at 2 bytes a sample gives 44100.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data").CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < pcm.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + (i * 2))..], pcm[i]);
        }
        return bytes;
    }
}
