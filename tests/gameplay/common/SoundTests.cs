/*
 * Checks what can be heard after sounds are played, stopped and faded. The tests place a player or
 * a small template, let game time pass, and then read either the volume of one source or the list
 * of voices still sounding. Times are chosen just before and just after the moment a change is
 * due.
 */
using Common;
using Engine.Audio;

namespace Gameplay.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Ended voices are left out, but two voices of the same sound give its id twice, which is how
    /// overlapping is told from restarting.
    /// </summary>
    private static string[] Sounding =>
        [.. Soundscape.Current.Voices.Where(voice => !voice.HasEnded).Select(voice => voice.Sound.Id)];

    [Theory]
    [InlineData("true", 2)]
    [InlineData("false", 1)]
    public void Playing_again_overlaps_a_one_shot_and_restarts_any_other(string oneShot, int voices)
    {
        using var game = HeadlessGame.With(("templates/bell.yaml",
            $"components: {{ SoundSource: {{ sound: doors/bell }}, SoundEntry: {{ playOneShot: {oneShot} }} }}"));
        var bell = game.Place<SoundEntry>("bell");

        bell.Play();
        game.Run(0.2f);
        bell.Play();

        Assert.Equal(voices, Sounding.Length);
    }

    [Fact]
    public void A_fading_entry_rises_falls_and_is_saved_by_playing_again()
    {
        using var game = HeadlessGame.With(("templates/fire.yaml", """
            components:
              SoundSource: { sound: effects/fire, loop: true }
              SoundEntry: { useVolumeLerp: true, fadeOutTime: 0.5, fadeInTime: 2 }
            """));
        var fire = game.Place<SoundEntry>("fire");
        var source = fire.Require<SoundSource>();

        fire.Play(0.7f);
        Assert.Equal(0, source.Volume);
        game.Run(0.55f);
        // The rise is over after 0.55 seconds, which fits the 0.5 of fadeOutTime. The fall below
        // is still under way after 1 second and over after 2.1, which fits the 2 of fadeInTime.
        Assert.Equal(0.7f, source.Volume, 0.001f);

        fire.Stop();
        game.Run(1);
        Assert.InRange(source.Volume, 0.05f, 0.6f);
        fire.Play();
        // Three seconds outlast the fall that was under way, so a fall not cancelled by playing
        // again would have silenced the source by now.
        game.Run(3);
        Assert.True(source.IsPlaying);

        fire.Stop();
        game.Run(2.1f);
        Assert.Empty(Sounding);
    }

    [Fact]
    public void Every_interface_sound_plays_and_the_seventh_takes_over_the_first_source()
    {
        using var game = new HeadlessGame();
        game.Place("sounds/interface-player");

        foreach (var type in Enum.GetValues<SoundType>())
            new Sound2D(type).Play();

        // Six different sounds remain after all types have played; ui/click is missing because a
        // later sound took its source.
        Assert.Equal(6, Sounding.Distinct().Count());
        Assert.DoesNotContain("ui/click", Sounding);
    }

    [Theory]
    [InlineData(true, 0.1f, "music/win")]
    [InlineData(false, 2, "music/death")]
    public void The_end_of_a_level_stops_the_music_and_plays_its_sting_later(bool alive, float delay, string sting)
    {
        using var game = new HeadlessGame();
        game.Place("sounds/music-player");
        GameMusicPlayer.OnGameStarted();
        Assert.Equal(["music/level-start", "music/night"], Sounding);

        GameMusicPlayer.OnGameEnded(alive);
        // The sting is bracketed: for a delay of 2 there is silence at 1.95 seconds and the sting
        // at 2.05.
        game.Run(delay - 0.05f);
        Assert.Empty(Sounding);
        game.Run(0.1f);

        Assert.Equal([sting], Sounding);
    }
}
