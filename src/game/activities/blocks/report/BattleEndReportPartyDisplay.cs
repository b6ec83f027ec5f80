/*
 * Draws one party and reports clicks on its fighters through unitSelected. Init can be called
 * again for the same display: it replaces the units, refills the rows and recomputes the heading.
 * Row i always stands for units[i], and both clicks and ShowSelected rely on that. The display
 * keeps no selection of its own; its owner passes one in.
 */
namespace Vantrel.Game.Activities;

/// <summary>One party in the end report: a heading in its colour with its totals, and a row for each fighter.</summary>
internal sealed class BattleEndReportPartyDisplay : Widget
{
    /// <summary>Light text must stay readable on any dye.</summary>
    private const float HeadingDarkening = 0.5f;

    private readonly Image factionBg = Kit.Swatch("Heading", Color.White);
    private readonly Image factionEmblem = Kit.Image("Emblem").Sized(52f).Centered();
    private readonly Label factionNameText = Kit.Label("Party", TextStyle.H3).OneLine().Grow();
    private readonly Label killsText = Total("Kills"), damageText = Total("Damage"), xpText = Total("LevelUps");
    private readonly Widget xpColumn;
    private readonly RowList<ReportRow> unitBtns;
    private BattleReportUnit[] units = [];

    public BattleEndReportPartyDisplay(string name) : base(name)
    {
        xpColumn = Column("level-up", xpText, ReportRow.XpWidth);
        // Takes gap, padding and column widths from ReportRow, so that the totals stand above the
        // figures they add up.
        factionBg.Flowing(Flow.Row).Spaced(ReportRow.ColumnGap).Padded(ReportRow.SidePadding, 6f).With(
            factionEmblem, factionNameText.Padded(6f, 0f), Column("skull", killsText, ReportRow.KillsWidth),
            Column("sword-blood", damageText, ReportRow.DamageWidth), xpColumn);
        // The handler captures only the position and looks up the unit when clicked, so a row that
        // is reused after another Init still reports the right fighter.
        unitBtns = Add(Kit.Inset(factionBg).Padded(8f).Spaced(2f))
            .Rows(i => (ReportRow)new ReportRow($"Unit_{i}").OnClick(() => UnitButtonClicked(i)));
    }

    public event Action<BattleSideEntry>? unitSelected;

    /// <param name="party">The leader first.</param>
    public void Init(IEnumerable<BattleReportUnit> party, BattleEndReportSettings settings)
    {
        // Unknown fighters are left out of the totals as well as the rows. At least one must
        // remain, because the heading takes its commander from the first.
        units = [.. party.Where(unit => unit.entry.IsKnown)];
        // Must precede the count of levels gained below, which is read from the filled rows.
        unitBtns.Show(units, (row, unit) => row.Show(unit, settings));
        (killsText.Text, damageText.Text) = ($"{units.Sum(unit => unit.kills):n0}", $"{units.Sum(unit => unit.damage):n0}");
        (xpColumn.Active, xpText.Text) = (settings.displayXP, $"{unitBtns.Count(row => row.LevelledUp)}");

        var commander = units[0].entry.commander;
        // Only health below 0 counts as dead, so the knocked-out are among the living: healths of
        // 80, 0 and -5 give (2/3).
        int living = units.Count(unit => unit.entry.Health >= 0);
        factionNameText.Text = units.Length > 1 ? $"({living}/{units.Length}) {commander.character.name}" : commander.character.name;
        ShowColors(commander);
    }

    /// <summary>Marks the fighter's row, if it has one here, and no other.</summary>
    public void ShowSelected(BattleSideEntry? selected)
    {
        // Compares by identity, so only the very entry that was selected is marked; null clears
        // every row.
        for (var i = 0; i < units.Length; i++) unitBtns[i].Selected = ReferenceEquals(units[i].entry, selected);
    }

    private static Label Total(string name) => Kit.Label(name, TextStyle.Strong with { Size = 26f }, TextAlign.Center).OneLine();

    private static Widget Column(string icon, Label total, float width) =>
        Kit.Column(Kit.Icon(icon, 30f).Centered(), total).Spaced(0f).Wide(width);

    private void UnitButtonClicked(int index)
    {
        SoundManager.Instance.UI(UISound.Click);
        unitSelected?.Invoke(units[index].entry);
    }

    private void ShowColors(ActionCharacterData commander)
    {
        var factions = FactionDataManager.Instance;
        factionEmblem.Active = GameManager.Instance.gameMode == GameMode.Campaign && factions.IsActive(commander.factionId);
        // A party of an active faction in the campaign wears the faction's colour; any other wears
        // its commander's item colour and shows no emblem.
        var color = factionEmblem.Active
            ? factions.GetFactionColor(commander.factionId)
            : ContentDataManager.Instance.GetItemColor(commander.character.itemColorId);
        // Mixes the colour halfway into the panel's; the emblem below gets it at full strength.
        factionBg.Color = Color.Lerp(color, Theme.Panel, HeadingDarkening);
        if (!factionEmblem.Active) return;
        factionEmblem.Sprite = factions.GetFactionEmblem(commander.factionId).emblemSmall;
        GameManager.Instance.SetImageReplaceColors(factionEmblem, color);
    }
}
