using System.Diagnostics;
using System.Globalization;
using LittleBaker.Desktop.Audio;
using LittleBaker.Desktop.Cli;

namespace LittleBaker.Desktop.Tests;

/// <summary>
/// What the game really plays, captured from the mixer's output by the audio library's own wave writer while
/// a script clicks a button and drops an item: every sound handed to the device is heard once, at its moment.
/// </summary>
public sealed class AudioCaptureTests : IDisposable
{
    private const double MaxDelaySeconds = 0.020;
    private readonly string _dir = Directory.CreateTempSubdirectory("lb-capture-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [WindowFact]
    public void Each_sound_starts_with_its_request_and_none_plays_twice()
    {
        var wav = Path.Combine(_dir, "out.wav");
        var conf = Path.Combine(_dir, "alsoft.conf");
        File.WriteAllText(conf, $"[general]\ndrivers = wave\nfrequency = 44100\nperiod_size = 256\nchannels = stereo\nsample-type = int16\n[wave]\nfile = {wav}\n");
        var save = Path.Combine(_dir, "save");
        Directory.CreateDirectory(save);
        // The music would hide where each effect begins.
        File.WriteAllText(Path.Combine(save, "settings.json"), "{\"music\": 0, \"sounds\": 1}");
        var script = Path.Combine(_dir, "play.txt");
        // The device is given two seconds to settle before the first sound the test listens for.
        File.WriteAllText(script, """
            wait 2
            click ad1
            frames 10
            key back
            wait 1
            click ad2
            frames 10
            key back
            wait 10
            drag "sugar bag1" onto machine
            wait 1
            """);
        var trace = Path.Combine(_dir, "trace.txt");
        var program = Path.Combine(AppContext.BaseDirectory, "littlebaker.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { program, "--windowed", "--no-ads", "--save-dir", save, "--screen", "SP_CK1", "--script", script }) start.ArgumentList.Add(a);
        start.Environment["ALSOFT_CONF"] = conf;
        start.Environment[MonoGameAudioOutput.TraceVariable] = trace;
        using (var game = Process.Start(start)!)
        {
            var output = game.StandardOutput.ReadToEndAsync();
            var error = game.StandardError.ReadToEndAsync();
            Assert.True(game.WaitForExit(120_000), "the game did not finish its script");
            Assert.True(game.ExitCode == 0, output.Result + error.Result);
        }

        // What was handed to the device and can be heard, grouped into moments (a drop's plop and its pour start together).
        var asked = File.ReadAllLines(trace).Select(l => l.Split(' '))
            .Where(f => double.Parse(f[2], CultureInfo.InvariantCulture) > 0)
            .Select(f => (Time: double.Parse(f[0], CultureInfo.InvariantCulture), Clip: f[1])).ToList();
        var moments = new List<double>();
        foreach (var (time, _) in asked)
            if (moments.Count == 0 || time - moments[^1] > 0.05) moments.Add(time);
        Assert.Equal(new[] { "itemclick", "itemclick", "pickup", "plop", "sugarPour" }, asked.Select(a => a.Clip));

        var heard = Onsets(wav);
        Assert.True(moments.Count == heard.Count, $"asked at {string.Join(", ", moments.Select(m => m.ToString("0.000")))}; heard at {string.Join(", ", heard.Select(h => h.ToString("0.000")))}");
        Assert.Equal(moments.Count, heard.Count);
        // The capture starts when the device opens, the trace when the game's audio does: line them up on the
        // median offset, so one sound the mixer took a period late does not shift every other.
        var offsets = moments.Select((m, i) => heard[i] - m).Order().ToList();
        double shift = offsets[offsets.Count / 2];
        for (int i = 0; i < moments.Count; i++)
        {
            double late = heard[i] - moments[i] - shift;
            Assert.True(Math.Abs(late) <= MaxDelaySeconds, $"sound {i} ({asked.First(a => a.Time >= moments[i]).Clip}) is {late * 1000:0} ms off its request");
        }
    }

    /// <summary>Where sound begins after a silence, in 10 ms steps of the first channel.</summary>
    private static List<double> Onsets(string wav)
    {
        var bytes = File.ReadAllBytes(wav);
        int data = IndexOf(bytes, "data"u8) + 8;
        var onsets = new List<double>();
        const int rate = 44100, step = rate / 100, frame = 4;
        int quiet = 0;
        for (int at = data; at + step * frame <= bytes.Length; at += step * frame)
        {
            int peak = 0;
            for (int k = 0; k < step; k++) peak = Math.Max(peak, Math.Abs((int)BitConverter.ToInt16(bytes, at + k * frame)));
            if (peak > 300)
            {
                if (quiet >= 3) onsets.Add((at - data) / (double)(rate * frame));
                quiet = 0;
            }
            else quiet++;
        }
        return onsets;
    }

    private static int IndexOf(byte[] bytes, ReadOnlySpan<byte> tag) => bytes.AsSpan().IndexOf(tag);
}
