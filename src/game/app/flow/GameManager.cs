using System.Text;

namespace Vantrel.Game.App;

/// <summary>Carries the game from scene to scene, with the state and the modals that must survive the change.</summary>
public sealed partial class GameManager : PersistentSingleton<GameManager>
{
    public string currentUpdateName = "The Valley of Brar";
    public int currentGameVersion = 1;

    /// <summary>Older saves load with a warning.</summary>
    public int minRecommendedGameVersion = 1;

    /// <summary>Older saves do not load.</summary>
    public int minCompatibleGameVersion = 1;

    public TRHGameInfo gameInfo = new();
    public GameMode gameMode;

    /// <summary>The save that the map opens next, or "NewGame".</summary>
    public string? currentCampaignSaveFileName;

    /// <summary>Set on the way into a fight. The map applies <see cref="actionData"/> only if it starts with this set.</summary>
    public bool inAW;

    public ActionData actionData = new();
    public ArenaTournamentData? arenaTournament;

    public readonly BinaryChoiceModal binaryChoiceModal = BinaryChoiceModal.Create();
    public readonly TextInputModal textInputModal = TextInputModal.Create();

    // These two belong to the scenes that use them, and sign in here when they are created.
    public SelectionModal selectionModal = null!;
    public DiceRollModal diceRollModal = null!;

    private static string GameInfoPath => DataFolder.PathOf("GameInfo.trh");

    /// <summary>Recolours a keyed picture, such as an emblem, in the four shades of a colour.</summary>
    public void SetImageReplaceColors(Image image, Color color) => image.Material = image.Material.SetReplaceColors(color);

    public void LoadTRHGameInfo() => gameInfo = PlayerFile.Read(GameInfoPath, ParseGameInfo, "Could not read the game info, starting over") ?? new();

    public void SaveTRHGameInfo() => PlayerFile.TryWriteText(GameInfoPath, Convert.ToBase64String(Encoding.UTF8.GetBytes(Json.Write(gameInfo))));

    protected override void OnCreate()
    {
        var modals = Node.Add(new Canvas("Modals", CanvasOrder.Modals));
        modals.Add(textInputModal.Node);
        modals.Add(binaryChoiceModal.Node);
        Node.Add(new Canvas("Loading", CanvasOrder.Loading)).Add(loadSceneCanvas.Node);

        LoadTRHGameInfo();
        gameInfo.sessionCount++;
        SaveTRHGameInfo();
    }

    private static TRHGameInfo? ParseGameInfo(string file) =>
        Json.Read<TRHGameInfo>(Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(file))));
}
