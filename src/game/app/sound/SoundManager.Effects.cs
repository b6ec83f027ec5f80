/*
 * Turns game events into short sounds played from a fixed pool of slots. A public method picks a
 * clip by index or at random, then passes it through PlayFixed, PlayVaried or Speak, which choose
 * the pitch and the volume channel, to Play, which fills a slot. Interface sounds and jingles call
 * Play directly and have no position. A missing clip travels down as null and plays nothing, so
 * callers need not check clip indexes.
 */
namespace Vantrel.Game.App;

// Each list is a folder of "audio/effects"; the number in front of a file's name is its place in the list.
public sealed partial class SoundManager
{
    private const int PoolSize = 32;
    private const float JingleBoost = 0.2f;
    private const float Inaudible = 0.01f;
    /// <summary>
    /// Effects start at a pitch of 0.8 to 1.2, which slow motion lowers to 0.3 to 0.7. A spread
    /// above 0.4 would meet the LowestPitch floor, and the plain addition in ToggleSlowMotion would
    /// then overshoot the pitch on the way back.
    /// </summary>
    private const float EffectPitchSpread = 0.2f;
    private const float VoicePitchSpread = 0.1f;

    private readonly AudioPlayer[] audioPlayers = [.. Enumerable.Range(0, PoolSize).Select(_ => new AudioPlayer(new AudioSource()))];
    /// <summary>
    /// Indexed by the number of the race, so the values of Race must run from 0 without gaps;
    /// hopOnGround relies on the same for SurfaceMaterial.
    /// </summary>
    private readonly RaceSoundsData[] raceSounds = [.. Enum.GetValues<Race>().Select(race => new RaceSoundsData(race))];
    private readonly AudioClip[][] hopOnGround = [.. Enum.GetNames<SurfaceMaterial>().Select(name => Clips("hop-" + name.ToLowerInvariant()))];
    private readonly AudioClip[] ui = Clips("ui"), notifications = Clips("notifications"), musicSfx = Clips("jingles");
    private readonly AudioClip[] diceRolls = Clips("dice"), walkOverworld = Clips("walk"), enterLocation = Clips("enter-location");
    private readonly AudioClip[] swoosh = Clips("swoosh"), hitFlesh = Clips("hit-flesh"), hitWhiff = Clips("hit-whiff");
    private readonly AudioClip[] hitWeapon = Clips("hit-weapon"), hitShield = Clips("hit-shield"), miscCombat = Clips("combat");
    private readonly AudioClip[] sheathe = Clips("sheathe"), pickup = Clips("pickup"), equip = Clips("equip"), drop = Clips("drop");
    private readonly AudioClip[] use = Clips("use"), inventory = Clips("inventory");
    private readonly AudioClip[] missileLauncher = Clips("launcher"), landOnGround = Clips("land");

    public void UI(UISound sound) => Play(At(ui, (int)sound), sfxVolume, sound == UISound.TextType ? Varied(VoicePitchSpread) : 1f);
    public void Notification(int sound) => Play(At(notifications, sound), sfxVolume);
    public void DiceRolls(int sound) => Play(At(diceRolls, sound), sfxVolume);
    public void WalkOverworld() => Play(At(walkOverworld, 0), sfxVolume);

    public void EnterLocation(LocationType type) => Play(
        At(enterLocation, type switch { LocationType.Village or LocationType.Camp => 0, LocationType.Castle => 1, _ => 2 }), sfxVolume);

    public void MusicSFX(int index)
    {
        // The boost is added after the volumes are multiplied, so without this check a jingle
        // would be heard with the sound turned off.
        if (masterVolume < Inaudible || sfxVolume < Inaudible) return;
        if (Play(At(musicSfx, index), MathF.Max(musicVolume, sfxVolume)) is not { } player) return;
        // With master 10, music 7 and effects 5, the jingle starts at max(0.35, 0.5) × 1 = 0.5 and
        // is raised to 0.7.
        player.source.Volume += JingleBoost;
        (player.slowMotion, player.musicSfx) = (false, true);
    }

    public void HopOnGround(SurfaceMaterial ground, Vector2 position)
    {
        if (hopOnGround.ElementAtOrDefault((int)ground) is { } steps) PlayVaried(Among(steps, 0, steps.Length), position);
    }

    public void HitFlesh(DamageType damageType, bool critical, Vector2 position)
    {
        // Each damage type owns four clips in a row: three ordinary ones, then the critical one. A
        // critical cut plays clip 4 + 3 = 7.
        var first = damageType switch { DamageType.Pierce => 8, DamageType.Cut => 4, _ => 0 };
        PlayVaried(critical ? At(hitFlesh, first + 3) : Among(hitFlesh, first, 3), position);
    }

    public void HitWhiff(MaterialType armorMaterial, Vector2 position)
    {
        var first = armorMaterial switch { MaterialType.Cloth or MaterialType.Leather => 2, MaterialType.Metal => 4, _ => 0 };
        PlayVaried(Among(hitWhiff, first, 2), position);
    }

    /// <summary>
    /// Clips for metal shields lie three places after the others, so hit type 1 plays clip 4 on
    /// metal and clip 1 on anything else.
    /// </summary>
    public void HitShield(MaterialType shieldMaterial, int hitType, Vector2 position) =>
        PlayVaried(At(hitShield, shieldMaterial == MaterialType.Metal ? hitType + 3 : hitType), position);

    public void Swoosh(int s, Vector2 position) => PlayVaried(At(swoosh, s), position);
    /// <summary>
    /// Clips come in pairs: s = 3 draws from the two that start at index 6.
    /// </summary>
    public void HitWeapon(int s, Vector2 position) => PlayVaried(Among(hitWeapon, 2 * s, 2), position);
    public void MiscCombat(int s, Vector2 position) => PlayVaried(At(miscCombat, s), position);
    public void Sheathe(int s, Vector2 position) => PlayVaried(At(sheathe, s), position);
    public void Pickup(int s, Vector2 position) => PlayVaried(At(pickup, s), position);
    public void Equip(int s, Vector2 position) => PlayVaried(At(equip, s), position);
    public void Drop(int s, Vector2 position) => PlayVaried(At(drop, s), position);

    public void Use(int s, Vector2 position) => PlayFixed(At(use, s), position);
    public void Inventory(int s, Vector2 position) => PlayFixed(At(inventory, s), position);
    public void MissileLauncher(int s, Vector2 position) => PlayFixed(Among(missileLauncher, 2 * s, 2), position);
    /// <summary>
    /// Only 2 stands for a group, the three clips from index 2; other values name a single clip.
    /// </summary>
    public void LandOnGround(int s, Vector2 position) => PlayFixed(s == 2 ? Among(landOnGround, 2, 3) : At(landOnGround, s), position);

    public void Grunt(bool male, Vector2 position, Race race) => Speak(raceSounds[(int)race].Grunt(male), position);
    public void Pain(bool male, Vector2 position, Race race) => Speak(raceSounds[(int)race].Pain(male), position);
    public void Death(bool male, Vector2 position, Race race) => Speak(raceSounds[(int)race].Death(male), position);
    public void BattleCry(bool male, Vector2 position, Race race) => Speak(raceSounds[(int)race].BattleCry(male), position);
    public void Tired(bool male, Vector2 position, Race race) => Speak(raceSounds[(int)race].Tired(male), position);
    public void Chat(bool male, Vector2 position, Race race) => Speak(raceSounds[(int)race].Chat(male), position);

    private static AudioClip[] Clips(string list) => AudioClip.InFolder("effects/" + list);
    private static AudioClip? At(AudioClip[] clips, int index) => index >= 0 && index < clips.Length ? clips[index] : null;
    private static AudioClip? Among(AudioClip[] clips, int first, int count) => At(clips, first + Rng.Range(0, count));
    private static float Varied(float spread) => Rng.Range(1f - spread, 1f + spread);

    private void PlayFixed(AudioClip? clip, Vector2 position) => Play(clip, sfxVolume, GetCorrectPitch(1f), position);
    private void PlayVaried(AudioClip? clip, Vector2 position) => Play(clip, sfxVolume, GetCorrectPitch(Varied(EffectPitchSpread)), position);
    private void Speak(AudioClip? clip, Vector2 position) => Play(clip, voiceVolume, GetCorrectPitch(Varied(VoicePitchSpread)), position);

    /// <summary>
    /// The volume is worked out once, here, so later changes of the settings reach only sounds
    /// started after them. The returned slot lets MusicSFX adjust the sound; null means that
    /// nothing was played.
    /// </summary>
    private AudioPlayer? Play(AudioClip? clip, float channelVolume, float pitch = 1f, Vector2? position = null)
    {
        if (muted || clip is null) return null;
        var player = GetFreeAudioSource();
        var source = player.source;
        (player.slowMotion, player.musicSfx) = (slowMotion, false);
        (source.Clip, source.Volume, source.Pitch, source.Spatial) = (clip, channelVolume * masterVolume, pitch, position.HasValue);
        source.Node.Position = position ?? default;
        source.Play();
        return player;
    }

    /// <summary>
    /// With all 32 slots busy the first one is taken over, and its sound is cut short for the new
    /// one.
    /// </summary>
    private AudioPlayer GetFreeAudioSource() => Array.Find(audioPlayers, static player => !player.source.IsPlaying) ?? audioPlayers[0];
}
