/*
 * Checks sound recipes from three sides: the messages for bad ones, the samples synthesised from
 * good ones, and the cache that stores those samples. Pitches are found by measuring the strength
 * of single frequencies in a stretch of the result. The cache test works in the game's own data
 * folder and damages the stored file step by step, always comparing with a fresh synthesis.
 */
using Engine.Audio;

namespace Engine.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData("layers: [{ pitch: 440, gain: 0 }]", "silent")]
    [InlineData("layers: []", "silent")]
    [InlineData("{ loudness: -2, layers: [{ pitch: 440 }] }", "clips")]
    [InlineData("layers: [{ pitch: [440, 0] }]", "above zero")]
    [InlineData("tracks: [{ notes: C4 H4, instrument: [{}] }]", "'H4' is not a note")]
    public void The_check_names_the_file_of_a_bad_sound(string recipe, string complaint)
    {
        var options = new HeadlessOptions { Files = [("sounds/bad.yaml", recipe)] };

        var problem = Assert.Single(ContentCheck.FindProblems(options, "Sound"));

        Assert.Equal("sounds/bad.yaml", problem.Place.File);
        Assert.Contains(complaint, problem.Message);
    }

    [Fact]
    public void Notes_sound_at_their_pitch_and_on_their_beat()
    {
        // At tempo 60 a beat is one second: A4 fills the first, a rest the second, and the chord
        // the third and fourth. Listening at 3.5 therefore also shows that the chord is held for
        // two beats.
        using var game = HeadlessGame.With(("sounds/tune.yaml",
            "{ tempo: 60, tracks: [{ notes: 'A4 - | C#5+Bb3:2', instrument: [{ length: 0.01, decay: 0 }] }] }"));

        var samples = game.Content.Load<Sound>("tune").Synthesise();

        float[] pitches = [233.08f, 440, 554.37f];
        float[] HeardAt(float seconds) =>
            [.. pitches.Where(pitch => Tones.Strength(samples.AsSpan(Signal.SamplesIn(seconds), 8000), pitch) > 0.02f)];
        Assert.Equal([440], HeardAt(0.5f));
        Assert.Empty(HeardAt(1.5f));
        Assert.Equal([233.08f, 554.37f], HeardAt(3.5f));
    }

    [Fact]
    public void The_ambient_loop_joins_without_a_click_or_a_gap()
    {
        using var game = new HeadlessGame();
        var night = game.Content.Load<Sound>("music/night");

        var samples = night.Synthesise();

        Assert.True(night.Length >= 30);
        var before = samples[^2000..];
        // When the loop restarts, the last sample is followed by the first. That step may be no
        // larger than the largest between neighbours near the end, or it would click.
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= before.Zip(before[1..], (a, b) => Math.Abs(a - b)).Max());
        // A silent ending would pass the check above but be heard as a gap.
        Assert.True(Signal.Peak(before) > 0.01f);
    }

    [Fact]
    public void A_stale_damaged_or_unwritable_cache_still_gives_the_right_samples()
    {
        using var game = HeadlessGame.With(
            ("sounds/a/b.yaml", "layers: [{ pitch: 300 }]"), ("sounds/a.b.yaml", "layers: [{ pitch: 301 }]"));
        var (sound, namesake) = (game.Content.Load<Sound>("a/b"), game.Content.Load<Sound>("a.b"));
        var right = SoundCache.ToSixteenBits(sound.Synthesise());
        var folder = Path.Combine(game.DataFolder, "sounds");
        var cache = new SoundCache(folder);

        // The two names differ only in a separator, so a careless file name would hand the
        // namesake's samples to the other sound.
        cache.Get(namesake);
        Assert.Equal(right, cache.Get(sound));

        var file = Assert.Single(Directory.GetFiles(folder));
        File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);
        Assert.Equal(right, cache.Get(sound));
        // The old time has survived, so the samples came from the file and it was not written
        // again.
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(file));

        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^100]);
        Assert.Equal(right, cache.Get(sound));
        // No folder can be made beneath a plain file, so nothing can be stored here.
        Assert.Equal(right, new SoundCache(Path.Combine(file, "beneath-a-file")).Get(sound));
    }
}
