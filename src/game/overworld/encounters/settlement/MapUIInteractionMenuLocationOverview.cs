/*
 * Presents a settlement and turns the player's choice into a deed such as talking, recruiting,
 * resting, raiding or attacking. Open stores the location, dresses the picture and shows the start
 * menu; OpenSubMenu switches between that menu and the list of dwellers. Each showing of the start
 * menu rebuilds the list of actions, and a chosen row runs the deed stored at the same index. Some
 * deeds open another page, while resting and a confirmed raid close the menu.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The first page of a visit: what the settlement is like, and what can be done there.</summary>
public sealed class MapUIInteractionMenuLocationOverview : InteractionPage
{
    public const int StartMenu = 0, DwellersMenu = 1;

    private const string NoDescription = "<i>The flavor text for this location has not been written yet.</i>";

    private readonly LocationSummary locationSummary = LocationSummary.Create();
    private readonly LocationOverviewView view;
    private readonly MapUIInteractionMenuLocationTalkToDwellers talkToDwellersMenu;
    private Location location = null!;
    /// <summary>
    /// Each row is kept with its deed, in the order offered. The Chosen handler uses the row's
    /// index here, so the two must not be reordered or filtered separately.
    /// </summary>
    private List<(Reply Row, Action Deed)> actions = [];

    private MapUIInteractionMenuLocationOverview(MapUIInteractionMenu menu) : base(menu)
    {
        view = new LocationOverviewView(locationSummary.View);
        talkToDwellersMenu = new MapUIInteractionMenuLocationTalkToDwellers(menu, view.Dwellers);
        // Looks up the field at the time of the click, so one subscription serves every later
        // list.
        view.Actions.Chosen += index => actions[index].Deed();
        view.Dwellers.Back.OnClick(BackToOverviewButtonClicked);
        view.ViewGarrison.OnClick(menu.ViewGarrisonButtonClicked);
    }

    public override bool ShowsCharacter => false;

    public static MapUIInteractionMenuLocationOverview Create(MapUIInteractionMenu menu)
    {
        var page = new MapUIInteractionMenuLocationOverview(menu);
        return page.view.Attach(page);
    }

    public void Open(Location location)
    {
        // Stored first, since OpenSubMenu and the deeds take the location from the field.
        this.location = location;
        (view.NameLabel.Text, view.Picture.Sprite) = (location.data.name, location.GetLocationSprite());
        view.Ground.Color = Map.valley.LandAt(location.Tr.Position).color;
        Game.SetImageReplaceColors(view.Picture, location.factionColor);
        OpenSubMenu(StartMenu);
    }

    public void OpenSubMenu(int index)
    {
        // The summary is filled again on every switch, so it also picks up changes made since the
        // page was opened.
        locationSummary.Init(location, Player, false);
        (view.Actions.Active, view.Dwellers.Active) = (index == StartMenu, index == DwellersMenu);
        if (index == StartMenu) OpenStartMenu();
        else talkToDwellersMenu.Open(location);
    }

    private void OpenStartMenu()
    {
        interactionMenu.SetTitleText("Location Overview");
        // The iterator is run to its end once and its result kept, so the rows shown and the deeds
        // run come from the same pass.
        actions = [.. ListActions()];
        view.Actions.Say(location.description.Length > 0 ? Utilities.FormatText(location.description) : NoDescription);
        view.Actions.Offer(actions.ConvertAll(action => action.Row));
    }

    private IEnumerable<(Reply, Action)> ListActions()
    {
        // One dweller who matters to the tracked quest is enough to turn the talk row golden.
        bool holdsQuestContact = location.data.dwellers.Any(dweller => Quests.IsMapCharacterRelevantInCurrentStateOfTrackedQuest(dweller.guid));
        yield return (new("(Talk to Someone)", "chat", IsGolden: holdsQuestContact), TalkToDwellersButtonClicked);
        yield return (new("(Recruit)", "gauntlet"), RecruitButtonClicked);
        yield return (new("(Rest)", "camp", !interactionMenu.IsHostileInteraction()), RestButtonClicked);

        // In a settlement of the player's own faction the list ends here, with the garrison added
        // above the rank of Officer; raiding and attacking are not offered.
        if (interactionMenu.sameFactionInteraction)
        {
            if (Player.data.factionRank > FactionRank.Officer) yield return (new("(Manage Garrison)", "shield"), ManageGarrisonButtonClicked);
            yield break;
        }

        // A raidable settlement keeps its raid row even when a raid is not possible now, because
        // the player has the Raided effect or the place cannot be raided at the moment. The row is
        // then disabled and loses its hostile tint.
        bool canRaid = !Player.HasEffect(MapCharacterEffectType.Raided) && location.CanBeRaided();
        if (location.IsRaidable()) yield return (new("(Raid)", "raid", canRaid, canRaid ? Utilities.hostileColor : null, IsDeliberate: true), RaidButtonClicked);
        yield return (new("(Attack)", "sword-blood", Tint: Utilities.hostileColor, IsDeliberate: true), AttackButtonClicked);
    }

    private void BackToOverviewButtonClicked() => interactionMenu.BackToLocationOverviewMenu(false);

    private void RecruitButtonClicked() => interactionMenu.OpenRetinue(RetinueMenuMode.Recruit);

    private void ManageGarrisonButtonClicked() => interactionMenu.OpenRetinue(RetinueMenuMode.Manage);

    private void TalkToDwellersButtonClicked()
    {
        Play(UISound.Open);
        OpenSubMenu(DwellersMenu);
    }

    private void RestButtonClicked()
    {
        Play(UISound.Confirm);
        Player.Rest(location);
        interactionMenu.Close();
        // Resting is waiting, so the days start to pass at once, as they do for a raid.
        Map.SetMapPlaying(true);
    }

    private void RaidButtonClicked()
    {
        Play(UISound.Click);
        // The warning about hostility is left out where the meeting is already hostile or the
        // settlement belongs to the wanderers' faction.
        string question = interactionMenu.IsHostileInteraction() || location.data.factionId == Factions.wandererFactionId
            ? "Are you sure you want to raid?"
            : "Raiding will make the opponent faction hostile. Are you sure?";
        Game.binaryChoiceModal.Confirm(question, "Yes, raid", "No, go back", ConfirmedRaid);
    }

    private void ConfirmedRaid()
    {
        // Reached only through the modal's confirmation; declining leaves the overview open.
        Map.PlayerRaidLocation(location);
        interactionMenu.Close();
    }

    private void AttackButtonClicked()
    {
        Play(UISound.Open);
        interactionMenu.OpenAsStartBattle(null, location);
    }
}
