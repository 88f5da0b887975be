/*
 * Records what the sound library really mixes and looks for single frequencies in the result.
 * RecordInto must run before the output is created, because it sets the environment that tells the
 * library to write a file. The test then plays sounds in real time, and ReadLeftChannel turns the
 * file into samples that are searched window by window.
 */
using System.Runtime.InteropServices;
using System.Threading;
using Desktop.Audio;
using Engine.Audio;

namespace Engine.Tests;

/// <summary>Plays through the real sound library, which is told to write its mix to a file.</summary>
public sealed class RecordingTests
{
    /// <summary>
    /// A twentieth of a second holds whole cycles of the tones sought, 20 at 400 Hz, 30 at 600 and
    /// 75 at 1500, so that they hardly leak into each other.
    /// </summary>
    private const int Window = Signal.SampleRate / 20;

    [Fact]
    public void The_mix_has_overlapping_sounds_at_their_own_pitches_and_nothing_of_a_muted_group()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The library's settings are passed through the C environment.");
        using var game = HeadlessGame.With(
            ("sounds/low.yaml", "layers: [{ pitch: 400, length: 0.8, decay: 0 }]"),
            ("sounds/high.yaml", "layers: [{ pitch: 1500, length: 0.8, decay: 0 }]"),
            ("templates/effect.yaml", "components: { SoundSource: { sound: low } }"),
            ("templates/music.yaml", "components: { SoundSource: { sound: high, group: Music } }"));
        var (effect, music) = (game.Place<SoundSource>("effect"), game.Place<SoundSource>("music"));
        var recording = RecordInto(game.DataFolder);
        using var output = new SoundOutput([effect.Sound!, music.Sound!], game.DataFolder);
        game.FrameEnded += () =>
        {
            output.Update();
            // The library mixes by the clock, so frames must take real time or the recording would
            // be too short.
            Thread.Sleep(1000 / game.Options.FrameRate);
        };
        game.RunUntil(() => !output.IsPreparing, seconds: 30);

        game.Content.Load<Mixer>("mixer").SetLevel("MusicVolume", Decibels.Silence);
        music.Play();
        effect.PlayOnce(effect.Sound);
        // The sound that already plays must stay at 400 Hz while the next one sounds at 400 × 1.5
        // = 600, in the same window.
        effect.Pitch = 1.5f;
        effect.PlayOnce(effect.Sound);
        game.Run(1.2f);

        // The library throws at a pitch that it will not play, so the extremes are tried too.
        foreach (var extreme in (float[])[0, 99])
        {
            effect.Pitch = extreme;
            effect.PlayOnce(effect.Sound, volume: 0.001f);
            game.RunFrames(1);
        }

        var windows = ReadLeftChannel(recording).Chunk(Window).ToList();
        Assert.Contains(windows, window => Tones.Strength(window, 400) > 0.03f && Tones.Strength(window, 600) > 0.03f);
        // The last window may be cut short, which would blur its frequencies.
        Assert.DoesNotContain(windows.SkipLast(1), window => Tones.Strength(window, 1500) > 0.005f);
    }

    private static string RecordInto(string folder)
    {
        var (settings, recording) = (Path.Combine(folder, "sound.conf"), Path.Combine(folder, "mix.wav"));
        File.WriteAllText(settings, $"""
            [general]
            drivers = wave
            frequency = {Signal.SampleRate}
            channels = stereo
            sample-type = int16
            [wave]
            file = {recording}
            """);
        // The runtime's own setter does not reach the C environment on Linux, where the native
        // library looks, hence the direct call. Zero means success.
        Assert.Equal(0, SetEnvironment("ALSOFT_CONF", settings, 1));
        Assert.Equal(0, SetEnvironment("ALSOFT_DRIVERS", "wave", 1));
        return recording;
    }

    private static float[] ReadLeftChannel(string recording)
    {
        var bytes = File.ReadAllBytes(recording).AsSpan();
        // The samples start after the four letters of the chunk's name and four bytes of size. The
        // size is not used, since the file is read while the output is still open.
        var samples = MemoryMarshal.Cast<byte, short>(bytes[(bytes.IndexOf("data"u8) + 8)..]).ToArray();
        // Left and right samples alternate, so the first of each pair is the left one.
        return [.. samples.Chunk(2).Select(pair => pair[0] / (float)short.MaxValue)];
    }

    [DllImport("libc", EntryPoint = "setenv", BestFitMapping = false)]
    private static extern int SetEnvironment(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value,
        int replace);
}
