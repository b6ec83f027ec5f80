namespace Vantrel.Game.App;

/// <summary>Lists every save, newest first, to load or delete one.</summary>
public sealed class LoadGameMenu : SaveListMenu
{
    private const float NoticeSeconds = 3f;
    private const string NewerVersionQuestion =
        "This save is from a newer version of the game. Saving it in this version may lose progress, so update the game first. Load anyway?";
    private const string LeavingQuestion = "You will lose progress not saved. Load anyway?";

    /// <summary>The list is opened over a game in play, so that Enter as it opens must not start a load.</summary>
    private readonly bool leavesPlay;

    private LoadGameMenu(SaveListView view, bool leavesPlay) : base(view, "LoadGame")
    {
        this.leavesPlay = leavesPlay;
        RowChosen += LoadSavedGame;
    }

    /// <summary>The game manager now names the chosen save; it is for the opener to open the map.</summary>
    public event Action? gameLoaded;

    /// <param name="leavesPlay">The list is opened from a game in play, which loading would leave.</param>
    public static LoadGameMenu Create(bool leavesPlay)
    {
        var view = new SaveListView("Load Game").Named(nameof(LoadGameMenu));
        return view.Attach(new LoadGameMenu(view, leavesPlay));
    }

    /// <summary>Goes ahead at once, unless the save comes from a newer game and the player has to agree first.</summary>
    public static void ConfirmIfNewer(SaveFileMetaData? save, Action load)
    {
        if (save is null || !Store.IsFromNewerGameVersion(save))
        {
            load();
            return;
        }

        SoundManager.Instance.UI(UISound.Click);
        GameManager.Instance.binaryChoiceModal.Confirm(NewerVersionQuestion, "Load", "Cancel", load);
    }

    /// <summary>
    /// A load drops a campaign fight under way, whose outcome no save holds yet, and on the map whatever has changed since the
    /// campaign was last saved or loaded. Elsewhere there is no game in hand.
    /// </summary>
    public static bool DropsProgress() => Stage.Find<MapManager>() is { } map
        ? map.HasProgressNotSaved
        : GameManager.Instance is { gameMode: GameMode.Campaign, inAW: true };

    protected override void FillRows() => Rows.Show(AllSaves, (row, save) => row.Show(save));

    protected override SaveFileMetaData SaveAt(int row) => AllSaves[row];

    // From a game in play one press of Enter must not drop what is not saved, so there it closes the list.
    private protected override Control ReadyOnOpen() => leavesPlay ? view.Frame.Close : base.ReadyOnOpen();

    private void LoadSavedGame(int row)
    {
        var save = SaveAt(row);
        if (Store.IsCompatible(save))
        {
            ConfirmIfNewer(save, () => ConfirmLeaving(() => Load(save)));
            return;
        }

        SoundManager.Instance.UI(UISound.Decline);
        NotificationManager.Instance.SimpleText("This save is not compatible with the current game version", NoticeSeconds);
    }

    private static void ConfirmLeaving(Action load)
    {
        if (DropsProgress()) GameManager.Instance.binaryChoiceModal.Confirm(LeavingQuestion, "Yes, load", "No, go back", load, leadsToAnotherScene: true);
        else load();
    }

    private void Load(SaveFileMetaData save)
    {
        SoundManager.Instance.UI(UISound.Confirm);
        if (save.info?.gameVersion < GameManager.Instance.minRecommendedGameVersion)
            NotificationManager.Instance.SimpleText(
                "This save is from an outdated game version, it is recommended you start a new game", NoticeSeconds);

        GameManager.Instance.currentCampaignSaveFileName = save.fileName;
        gameLoaded?.Invoke();
    }
}
