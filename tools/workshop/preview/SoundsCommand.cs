/*
 * Loads the sounds whose ids begin with a prefix from a headless game, synthesises each one and
 * writes it as a mono 16-bit wave file. For each sound it prints the length and the peak, which is
 * measured on the samples before they are turned into 16 bits. The wave header is written by hand,
 * field by field, ahead of the samples.
 */
using System.CommandLine;
using Engine.Audio;

namespace Workshop;

/// <summary>Writes sounds out as wave files, to be listened to or analysed.</summary>
internal sealed class SoundsCommand : Command
{
    public SoundsCommand() : base("sounds", "Writes the sounds as wave files and prints their levels.")
    {
        var prefix = new Argument<string>("prefix")
        {
            Description = "How their ids begin.",
            DefaultValueFactory = _ => "",
        };
        var folder = new Option<string>("--out") { Description = "The folder to write to.", Required = true };
        Arguments.Add(prefix);
        Options.Add(folder);
        SetAction(parsed => WriteAll(parsed.GetRequiredValue(prefix), parsed.GetRequiredValue(folder)));
    }

    private static int WriteAll(string prefix, string folder)
    {
        using var game = new HeadlessGame();
        var ids = game.Content.Ids<Sound>().Where(id => id.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        Directory.CreateDirectory(folder);
        foreach (var sound in ids.Select(game.Content.Load<Sound>))
        {
            var samples = sound.Synthesise();
            // Slashes become dashes so that the files lie flat in one folder: "guns/shot" is
            // written as "guns-shot.wav".
            WriteWave(Path.Combine(folder, sound.Id.Replace('/', '-') + ".wav"), SoundCache.ToSixteenBits(samples));
            var peak = Decibels.FromGain(Signal.Peak(samples));
            Console.WriteLine($"{sound.Id}: {sound.Length:0.00} s, peak {peak:0.0} dB");
        }

        Console.WriteLine($"sounds: {ids.Count}");
        // The exit code is 1 when no id matched, so a script notices a mistyped prefix.
        return ids.Count > 0 ? 0 : 1;
    }

    private static void WriteWave(string path, byte[] samples)
    {
        // The types matter as much as the values, because the writer picks the field's size by
        // them: a short takes two bytes, an int four.
        const short uncompressed = 1, channels = 1, bytesPerSample = sizeof(short), bitsPerSample = 16;
        // The RIFF size counts what follows it: 4 bytes of "WAVE", 8 + 16 for the format chunk and
        // 8 for the data chunk's header make 36, and the samples are added to that.
        const int formatLength = 16, headerLength = 36;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerLength + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(formatLength);
        file.Write(uncompressed);
        file.Write(channels);
        file.Write(Signal.SampleRate);
        file.Write(Signal.SampleRate * bytesPerSample);
        file.Write(bytesPerSample);
        file.Write(bitsPerSample);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
