/*
 * Compares the audio folders with what the game asks of them, and reports empty clips, wrong
 * counts and missing tunes. Lists picked by position must match an exact length, while the folders
 * from RandomLists only need one clip. CheckMusic then looks at the tunes' lengths and at the
 * music ids that source and content write out.
 */
namespace Vantrel.Tool;

/// <summary>Every sound list is as long as the game expects, every clip can be read, and the music is fit to loop and cross-fade.</summary>
internal sealed class AudioCheck : ICheck
{
    /// <summary>
    /// In seconds, as is the length of a clip.
    /// </summary>
    private const float ShortestMusic = 60f;
    private const string MapMusicPrefix = "ow-";

    private static readonly string[] VoiceKinds = ["grunt", "pain", "death", "battle-cry", "tired", "chat"];

    /// <summary>The lists whose clips the game picks by position.</summary>
    private static readonly (string Folder, int Length)[] Lists =
    [
        ("ui", Enum.GetValues<UISound>().Length), ("notifications", 15), ("jingles", 4), ("dice", 2), ("walk", 1), ("enter-location", 3),
        ("swoosh", 2), ("hit-flesh", 12), ("hit-whiff", 6), ("hit-weapon", 10), ("hit-shield", 6), ("combat", 5), ("sheathe", 4),
        ("launcher", 8), ("land", 5), ("use", 2), ("pickup", 1), ("equip", 1), ("drop", 1), ("inventory", 1),
    ];

    public void Run(CheckReport report)
    {
        foreach (var clip in AudioClip.InFolder("")) report.Require(clip.Length > 0f, $"{clip.Path} is empty.");
        foreach (var (folder, length) in Lists)
        {
            // One clip too many is as wrong as one too few, because an extra file can shift the
            // positions of those after it.
            var found = AudioClip.InFolder("effects/" + folder).Length;
            report.Require(found == length, $"audio/effects/{folder} holds {found} clips, not {length}.");
        }
        foreach (var folder in RandomLists()) report.Require(AudioClip.InFolder(folder).Length > 0, $"audio/{folder} holds no clips.");
        CheckMusic(report, AudioClip.InFolder("music"));
        foreach (var kind in new[] { "effects", "voices", "ambience", "music" }) report.Count(kind, AudioClip.InFolder(kind).Length);
    }

    /// <summary>
    /// Folder names are in lower case, so the enum names are lowered at the end, after the paths
    /// are put together.
    /// </summary>
    private static IEnumerable<string> RandomLists() => Enum.GetNames<SurfaceMaterial>().Select(ground => $"effects/hop-{ground}")
        .Concat(Enum.GetNames<Race>().SelectMany(race => VoiceKinds.Select(kind => $"voices/{race}/male/{kind}")))
        .Append("ambience").Select(folder => folder.ToLowerInvariant());

    private static void CheckMusic(CheckReport report, AudioClip[] music)
    {
        foreach (var tune in music) report.Require(tune.Length >= ShortestMusic, $"{tune.Path} is shorter than {ShortestMusic} seconds.");
        // Lengths are compared in tenths of a second, which forgives tiny differences: 90.02 and
        // 90.04 seconds both give 900. Having no map tune at all fails too, as the count is then 0
        // and not 1.
        var mapLengths = music.Where(tune => tune.Name.StartsWith(MapMusicPrefix, StringComparison.Ordinal)).Select(tune => Calc.Round(tune.Length * 10f));
        report.Require(mapLengths.Distinct().Count() == 1, "The map's tunes cross-fade at the same place, so they must be equally long.");

        // The quotes are matched but not captured, so the name equals the tune's own name.
        foreach (var (file, id) in NamedInFiles.Find("""(?<=")(?<name>main-menu|(?:ow-wander|aw-battle|aw-arena)[a-z-]*-\d+)(?=")"""))
            report.Require(music.Any(tune => tune.Name == id), $"{file}: there is no music '{id}'.");
    }
}
