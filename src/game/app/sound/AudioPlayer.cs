namespace Vantrel.Game.App;

/// <summary>One slot of the pool that plays short sounds.</summary>
internal sealed class AudioPlayer(AudioSource source)
{
    public readonly AudioSource source = source;

    /// <summary>The pitch of the sound now playing has been lowered for slow motion.</summary>
    public bool slowMotion;

    /// <summary>The slot plays a jingle, which slow motion leaves alone.</summary>
    public bool musicSfx;
}
