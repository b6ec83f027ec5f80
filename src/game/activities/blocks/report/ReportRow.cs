/*
 * Fills one row of the end report from a fighter's battle record and can be filled again for
 * another. Show is the way in: it sets whether the row can be picked, then hands health to
 * ShowCondition and progress to ShowExperience. ProgressOf supplies that progress as a percentage,
 * or null where there is nothing to show. LevelledUp is settled by Show, so read it only
 * afterwards.
 */
namespace Vantrel.Game.Activities;

/// <summary>One fighter in the end report: how it fared, what it did, and what it learned.</summary>
internal sealed class ReportRow : Button
{
    public const float SidePadding = 10f, ColumnGap = 8f;
    public const float KillsWidth = 56f, DamageWidth = 76f, XpWidth = 92f;

    private const float StatusWidth = 76f;
    private const int Complete = 100;

    private static readonly TextStyle Figures = TextStyle.Body with { Size = 26f };
    private static readonly Color Shade = new(0.5f, 0.5f, 0.5f);

    private readonly Image status = Kit.Icon(size: 32f).Centered();
    private readonly Bar health = Kit.Bar("Health", Theme.Health, 28f).Aligned(Align.Stretch, Align.Center);
    private readonly Label nameText = Kit.Label("Name", Figures).OneLine().Grow();
    private readonly Label kills = Kit.Label("Kills", Figures, TextAlign.Center).OneLine().Wide(KillsWidth);
    private readonly Label damage = Kit.Label("Damage", Figures, TextAlign.Center).OneLine().Wide(DamageWidth);
    private readonly Bar xp = Kit.Bar("XP", Theme.Experience, 28f).Aligned(Align.Stretch, Align.Center);
    private readonly Widget xpColumn;

    public ReportRow(string name) : base(name)
    {
        xpColumn = Kit.Stack(xp).Wide(XpWidth);
        (Look, MinSize) = (Theme.FlatButton, new Vector2(0f, 48f));
        this.Padded(SidePadding, 2f).Spaced(ColumnGap).With(Kit.Stack(status, health).Wide(StatusWidth), nameText, kills, damage, xpColumn);
    }

    /// <summary>
    /// False as well when the settings hide experience, since Show then passes null as the
    /// progress.
    /// </summary>
    public bool LevelledUp { get; private set; }

    public void Show(BattleReportUnit unit, BattleEndReportSettings settings)
    {
        (IgnoresPointer, Navigable, Selected) = (!settings.canWatchAd, settings.canWatchAd, false);
        var character = unit.entry.Muster().Character;
        nameText.Text = character.name;
        ShowCondition(unit, character.health, character.skills.maxHealth);
        (kills.Text, damage.Text) = unit.spawned ? ($"{unit.kills:n0}", $"{unit.damage:n0}") : ("", "");
        // The column follows the setting, while the bar inside follows the fighter's progress. A
        // fighter without progress thus keeps an empty column of the same width, and the figures
        // of all rows stay in line.
        xpColumn.Active = settings.displayXP;
        ShowExperience(unit, settings.displayXP ? ProgressOf(unit.entry) : null);
    }

    /// <summary>
    /// A unit counts only while it can upgrade, a leader only below the highest level; null hides
    /// the bar.
    /// </summary>
    private static int? ProgressOf(BattleSideEntry entry) =>
        entry.Unit is { } unit ? entry.CanUpgrade ? unit.xp : null
        : entry.commander.character.level < Utilities.maxLevel ? BattleReportUnit.ProgressOf(entry.commander.character)
        : null;

    private void ShowCondition(BattleReportUnit unit, int points, int maxPoints)
    {
        // Health has three cases: above zero stands, exactly zero is knocked out, below zero is
        // dead. The first test reads the character's points and the second the entry's own Health.
        var (stands, isDead) = (points > 0, unit.entry.Health < 0);
        var color = stands ? Utilities.primaryColor : isDead ? Utilities.tertiaryColor : Utilities.secondaryColor;
        (health.Active, status.Active) = (stands, !stands);
        (status.Sprite, status.Color) = (Theme.IconSprite(isDead ? "skull" : "knocked-out"), color);
        health.Value = (float)points / maxPoints;
        // Rounds down but never below 1, so that a fighter still standing does not read 0%: 1 of
        // 250 points is 0.4%, shown as 1%.
        health.Label.Text = $"{Math.Clamp(Calc.Floor(health.Value * Complete), 1, Complete)}%";

        // Comes after the icon has taken its colour, so the player's own colour reaches only the
        // name. A fighter who never spawned loses it again on the next line.
        if (unit.entry is { Unit: null, commander.isPlayer: true }) color = stands ? Utilities.playerColor : Utilities.playerColor * Shade;
        nameText.Color = unit.spawned ? color : Utilities.secondaryColor;
    }

    private void ShowExperience(BattleReportUnit unit, int? progress)
    {
        // A leader's progress starts over with each level, so that the difference alone would read as a loss.
        bool roseALevel = unit.entry.Unit is null && unit.entry.commander.character.level > unit.levelStart;
        (xp.Active, LevelledUp) = (progress is not null, progress is not null && (progress == Complete || roseALevel));
        if (progress is not { } percent) return;
        xp.Value = (float)percent / Complete;
        // From 40 to 65 reads "+25%". A leader going from 90 at one level to 10 at the next would
        // read -80, so the level-up text takes its place.
        xp.Label.Text = LevelledUp ? "Lvl Up!" : $"+{percent - unit.xpStart}%";
        xp.Label.Color = LevelledUp || percent > unit.xpStart ? Color.White : Utilities.secondaryColor;
    }
}
