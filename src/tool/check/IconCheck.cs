/*
 * Searches source and JSON for the ways in which a picture can be named, and reports names that
 * lead to no sprite. Each pattern in Mentions comes with the folder that is put before the
 * captured name, which is empty where the name is already a full path. Notification icons are
 * chosen by code, so they are asked for by type instead.
 */
namespace Vantrel.Tool;

/// <summary>Every icon, inline sprite and interface picture that code or content names is there.</summary>
internal sealed class IconCheck : ICheck
{
    /// <summary>
    /// An argument is a string literal or a dotted name, followed by a comma and a space.
    /// </summary>
    private const string Quoted = "\"(?<name>[\\w-]+)\"", Argument = """(?:\$?"[^"\n]*"|[\w.]+), """;

    /// <summary>How a picture is named, and the folder it is then looked for in.</summary>
    private static readonly (string Pattern, string Folder)[] Mentions =
    [
        ("""<sprite name=(?<name>\w+)""", "ui/inline/"),
        ("""<sprite icon=(?<name>[\w-]+)""", "ui/icons/"),
        ("\"(?<name>ui/[\\w/-]*\\w)\"(?! \\+)", ""),
        ($@"Theme\.Sprite\({Quoted}\)", "ui/kit/"),
        ($@"(?:\bIcon|GetIcon|IconSprite)\({Quoted}[,)]", "ui/icons/"),
        ($@"Kit\.IconButton\({Argument}{Quoted}[,)]", "ui/icons/"),
        ($@"Kit\.(?:Primary|List)?Button\({Argument}{Argument}{Quoted}\)", "ui/icons/"),
        ($@"(?:\bicon|""iconId""): {Quoted}", "ui/icons/"),
    ];

    public void Run(CheckReport report)
    {
        // A name may also stand for a folder, which passes if it holds at least one sprite.
        foreach (var (pattern, folder) in Mentions)
            foreach (var (file, name) in NamedInFiles.Find(pattern))
                report.Require(Sprites.TryGet(folder + name, out _) || Sprites.List(folder + name).Count > 0, $"{file}: there is no sprite '{folder}{name}'.");

        foreach (var type in Enum.GetValues<NotificationType>())
            report.Require(NotificationManager.GetIconFromType(type) is not null, $"Notifications of type {type} have no icon.");
        report.Count("icons", Sprites.List("ui/icons").Count);
        report.Count("inline-sprites", Sprites.List("ui/inline").Count);
    }
}
