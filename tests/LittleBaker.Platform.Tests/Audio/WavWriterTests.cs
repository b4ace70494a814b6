/*
 * Writes a five-sample clip to memory and checks the 44-byte header field by field at its byte
 * offsets, then the samples behind it.
 */
using System.Text;
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests.Audio;

public class WavWriterTests
{
    [Fact]
    public void A_clip_is_written_as_a_16_bit_mono_pcm_riff_file()
    {
        // Both signs and values near the limits of the range expose swapped bytes or a lost sign.
        var clip = new AudioClip("t", new short[] { 0, 1000, -1000, short.MaxValue, short.MinValue + 1 }, 44100);
        using var stream = new MemoryStream();
        WavWriter.Write(stream, clip);
        var b = stream.ToArray();

        Assert.Equal(44 + 10, b.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(b, 0, 4));
        // The RIFF size leaves out the first 8 bytes, the tag and the size itself: 54 - 8 = 46.
        Assert.Equal(b.Length - 8, BitConverter.ToInt32(b, 4));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(b, 8, 8));
        Assert.Equal(16, BitConverter.ToInt32(b, 16));
        Assert.Equal(1, BitConverter.ToInt16(b, 20));      // PCM
        Assert.Equal(1, BitConverter.ToInt16(b, 22));      // mono
        Assert.Equal(44100, BitConverter.ToInt32(b, 24));
        Assert.Equal(88200, BitConverter.ToInt32(b, 28));  // bytes a second
        Assert.Equal(2, BitConverter.ToInt16(b, 32));      // block align
        Assert.Equal(16, BitConverter.ToInt16(b, 34));
        Assert.Equal("data", Encoding.ASCII.GetString(b, 36, 4));
        Assert.Equal(10, BitConverter.ToInt32(b, 40));
        // Samples start at byte 44, two bytes each. BitConverter reads in the machine's byte
        // order, which has to be little-endian to match the format.
        Assert.Equal(clip.Samples, Enumerable.Range(0, 5).Select(i => BitConverter.ToInt16(b, 44 + 2 * i)));
    }
}
