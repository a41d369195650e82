// Checks a recording of the game's sound against what was pressed when: the music plays, a press
// is heard within 0.2 s, and the sound switch makes the game silent until it is pressed again.
// Run as `dotnet run .ci/SoundCheck.cs -- REC.wav MARKS`, MARKS holding lines "NAME SECONDS" (seconds
// since the recording began) for: menu (the main menu is up), off and on (the switch pressed twice),
// press (a button with a sound). Prints what it measured, exits 1 when a check fails.
using System.Buffers.Binary;
using System.Globalization;

var wav = Wav.Read(File.ReadAllBytes(args[0]));
var marks = File.ReadAllLines(args[1]).Select(static l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries))
    .Where(static p => p.Length == 2).ToDictionary(static p => p[0], static p => double.Parse(p[1], CultureInfo.InvariantCulture));
Console.WriteLine($"sound check: {wav.Seconds:0.00} s recorded; marks: {string.Join(", ", marks.Select(static m => $"{m.Key} {m.Value:0.00} s"))}");

const double Window = 0.01;       // loudness is measured over 10 ms windows
const double Heard = 0.004;       // a window this loud (RMS of full scale 1) is sound, not silence
int failed = 0;
void Check(bool ok, string what)
{
    Console.WriteLine($"sound check: {(ok ? "ok" : "FAILED")}: {what}");
    if (!ok) failed++;
}

// Music: every half second from the menu to the first press of the switch has sound in it.
double menu = marks["menu"], off = marks["off"], on = marks["on"], press = marks["press"];
var quietest = Enumerable.Range(0, (int)((off - menu) / 0.5)).Select(i => wav.Loudest(menu + i * 0.5, menu + i * 0.5 + 0.5, Window)).DefaultIfEmpty(0).Min();
Check(off - menu >= 1 && quietest >= Heard, $"music plays in the menu (the quietest half second peaks at {quietest:0.0000})");

// The switch: silent from shortly after the first press until the second, then the music again.
double silent = wav.Loudest(off + 0.3, on, Window);
Check(silent < Heard / 4, $"silent after the switch is pressed ({silent:0.0000} at the loudest)");
double back = wav.Loudest(on + 0.3, on + 1.3, Window);
Check(back >= Heard, $"the music is back after the switch is pressed again ({back:0.0000})");

// A press: its sound rises well above the music within 0.2 s.
double before = wav.Typical(press - 1, press, Window);
var onset = wav.FirstAbove(press, press + 1, Window, Math.Max(3 * before, Heard * 2));
Check(onset is { } t && t - press <= 0.2,
    onset is { } at ? $"the press is heard {at - press:0.000} s after it (music before it {before:0.0000})" : "the press is not heard");

return failed == 0 ? 0 : 1;

/// <summary>Just enough WAV to read 16-bit or float samples, any number of channels.</summary>
sealed class Wav(float[] samples, int rate, int channels)
{
    public double Seconds => samples.Length / (double)channels / rate;

    public static Wav Read(byte[] file)
    {
        if (file.Length < 12 || BinaryPrimitives.ReadUInt32BigEndian(file) != 0x52494646) throw new InvalidDataException("not a WAV file");
        int rate = 0, channels = 0, bits = 0, format = 0;
        for (int at = 12; at + 8 <= file.Length;)
        {
            string id = System.Text.Encoding.ASCII.GetString(file, at, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4));
            var body = file.AsSpan(at + 8);
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
            }
            else if (id == "data")
            {
                // A recording stopped from outside may leave the size unwritten: then the data runs to the end.
                if (size == 0 || size > body.Length) size = body.Length;
                return new Wav(Decode(body[..(int)size], format, bits), rate, channels);
            }
            at += 8 + (int)size + (int)(size & 1);
        }
        throw new InvalidDataException("no data in the WAV file");
    }

    private static float[] Decode(ReadOnlySpan<byte> data, int format, int bits)
    {
        int size = bits / 8;
        if ((format, bits) is not ((1, 16) or (3, 32))) throw new InvalidDataException($"samples of format {format}, {bits} bits are not read");
        var samples = new float[data.Length / size];
        for (int i = 0; i < samples.Length; i++)
        {
            var at = data[(i * size)..];
            samples[i] = format == 1 ? BinaryPrimitives.ReadInt16LittleEndian(at) / 32768f : BinaryPrimitives.ReadSingleLittleEndian(at);
        }
        return samples;
    }

    /// <summary>The RMS of each window from start to end, in seconds.</summary>
    private IEnumerable<(double Time, double Rms)> Windows(double start, double end, double window)
    {
        int size = Math.Max(1, (int)(window * rate)) * channels;
        int first = Math.Max(0, (int)(start * rate) * channels);
        int last = Math.Min(samples.Length, (int)(end * rate) * channels);
        for (int i = first; i + size <= last; i += size)
        {
            double sum = 0;
            for (int j = i; j < i + size; j++) sum += samples[j] * samples[j];
            yield return (i / (double)channels / rate, Math.Sqrt(sum / size));
        }
    }

    public double Loudest(double start, double end, double window) => Windows(start, end, window).Select(static w => w.Rms).DefaultIfEmpty(0).Max();

    /// <summary>The median loudness: what plays there most of the time.</summary>
    public double Typical(double start, double end, double window)
    {
        var all = Windows(start, end, window).Select(static w => w.Rms).Order().ToArray();
        return all.Length == 0 ? 0 : all[all.Length / 2];
    }

    public double? FirstAbove(double start, double end, double window, double level) =>
        Windows(start, end, window).Where(w => w.Rms >= level).Select(static w => (double?)w.Time).FirstOrDefault();
}
