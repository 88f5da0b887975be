/*
 * Checks how long voices last and how loud they are, without real sound output. Each test plays
 * sources from a one-second hum, advances the game and reads the voices of the current soundscape.
 * The test framework makes a new instance for each test, so the game in the field is fresh and
 * Dispose ends it.
 */
using Engine.Audio;
using Engine.Graphics;

namespace Engine.Tests;

public sealed class SoundSourceTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.With(
        ("sounds/hum.yaml", "layers: [{ pitch: 200, length: 1 }]"),
        ("templates/hum.yaml", "components: { SoundSource: { sound: hum } }"));

    private static IReadOnlyList<Voice> Voices => Soundscape.Current.Voices;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sound_lasts_its_length_over_its_pitch_even_in_a_pause_or_after_a_stall()
    {
        var source = _game.Place<SoundSource>("hum");
        source.Pitch = 2;
        Time.Scale = 0;

        source.Play();
        // At pitch 2 the hum lasts 0.5 seconds. It still plays 0.45 seconds after this long frame,
        // so the stall must not count in full.
        _game.RunFrame(0.3);
        _game.Run(0.45f);
        Assert.True(source.IsPlaying);
        _game.Run(0.1f);

        Assert.False(source.IsPlaying);
        Assert.Empty(Voices);
    }

    [Fact]
    public void A_loop_stops_with_its_object_but_a_single_sound_rings_out()
    {
        var source = _game.Place<SoundSource>("hum");
        source.Loop = true;
        source.Play();
        _game.Run(3);
        source.PlayOnce(source.Sound);
        _game.RunFrames(1);
        Assert.Equal(2, Voices.Count);

        source.SceneObject.Destroy();
        _game.Run(0.5f);

        // The loop is gone at once, while the single sound plays out the rest of its second.
        Assert.False(Assert.Single(Voices).Loops);
        _game.RunUntil(() => Voices.Count == 0, seconds: 1);
    }

    [Fact]
    public void Sounds_grow_fainter_away_from_the_camera_and_come_from_their_side()
    {
        new SceneObject("Camera").Add<Camera>().Transform.Position = new Vector2(100, 0);

        // The distances from the camera are 0, 12 to the left, 18 and 40 to the right. A source
        // out of earshot keeps its voice at gain 0, so the list still has four, in the order
        // played.
        foreach (var x in new[] { 100, 88, 118, 140 })
            _game.Place<SoundSource>("hum", x).Play();

        Assert.Equal([0, -1, 1, 1], Voices.Select(voice => Math.Sign(voice.Pan)));
        Assert.Equal(1, Voices[0].Gain);
        Assert.InRange(Voices[1].Gain, 0.3f, 0.8f);
        Assert.InRange(Voices[2].Gain, 0.05f, 0.3f);
        Assert.Equal(0, Voices[3].Gain);
    }
}
