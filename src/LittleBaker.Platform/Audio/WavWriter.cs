using System.Text;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Audio;

/// <summary>Writes a clip as a RIFF WAVE file (PCM, 16-bit, mono).</summary>
public static class WavWriter
{
    public static void Write(Stream stream, AudioClip clip)
    {
        var data = clip.ToBytes();
        using var w = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        w.Write("RIFF"u8);
        w.Write(36 + data.Length);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1); // PCM
        w.Write((short)1); // mono
        w.Write(clip.SampleRate);
        w.Write(clip.SampleRate * 2); // bytes per second
        w.Write((short)2); // block align
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(data.Length);
        w.Write(data);
    }

    public static void Write(string path, AudioClip clip)
    {
        using var file = File.Create(path);
        Write(file, clip);
    }
}
