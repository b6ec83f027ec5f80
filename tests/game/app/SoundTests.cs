/*
 * Checks the sound manager through the audio sources left playing: which clip, and at what
 * position, volume and pitch.
 */
namespace Vantrel.Tests.Game;

public class SoundTests : GameTest
{
    private static SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void ASlowFadeKeepsThePlaceInTheTune()
    {
        Sound.Music("ow-wander-temperate-01");
        RunSeconds(5f);
        Sound.Music("ow-wander-north-01", slowFade: true);
        RunSeconds(17f);

        var playing = Assert.Single(AudioSource.Playing);
        Assert.Equal(("ow-wander-north-01", 96f), (playing.Clip!.Name, playing.Clip.Length));
        // The new tune takes over at the old one's position: 5 seconds before the change plus 17
        // after it make 22.
        Assert.Equal(22f, playing.PlayPosition, 0.1f);
        Assert.Equal(0.35f, playing.Volume, 0.001f);
    }

    [Fact]
    public void StoppedMusicStaysSilentWhenTheVolumeChanges()
    {
        Sound.Music("main-menu");
        Sound.StopMusic();
        RunSeconds(3f);
        Sound.SetMusicVolume(10);
        Sound.MuteAll(true);
        Sound.MuteAll(false);
        // Changing the volume and unmuting must not bring a stopped tune back; a source may still
        // be playing, but only at zero.
        Assert.All(AudioSource.Playing, source => Assert.Equal(0f, source.Volume));

        Sound.Music("main-menu");
        RunSeconds(3f);
        Assert.Equal((0.5f, 1f), (AudioSource.Playing[0].Volume, AudioSource.Playing[0].Pitch));
    }

    [Fact]
    public void AnUnknownAmbienceIsSilence()
    {
        Sound.Ambience(0);
        Assert.Single(AudioSource.Playing);
        // An unknown number also ends the ambience already playing, rather than leaving it on.
        Sound.Ambience(999);
        Assert.Empty(AudioSource.Playing);
    }

    [Fact]
    public void SlowMotionLowersEffectsButNotJingles()
    {
        Sound.MusicSFX(0);
        Sound.Use(0, default);
        Sound.ToggleSlowMotion(true);
        // The jingle was started first, so it comes first here and keeps pitch 1 while the effect
        // drops to half.
        Assert.Equal([1f, 0.5f], AudioSource.Playing.Select(source => source.Pitch));
    }
}
