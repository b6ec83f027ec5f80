namespace Vantrel.Game.Overworld;

/// <summary>Everything that crosses from the map or a menu into a fight scene, and back.</summary>
public sealed class ActionData
{
    public const int OutcomeNone = 0;
    public const int OutcomeP1Won = 1;
    public const int OutcomeP2Won = 2;
    public const int OutcomeQuit = 3;

    /// <summary>The last round of a tournament has been fought.</summary>
    public bool ended;
    public bool hasRestarted;
    public bool canRestart;

    /// <summary>The player stepped back through the outro, so it must not end by itself.</summary>
    public bool hasRegressedOutro;
    public int outcome;

    /// <summary>The tournament round, from 0 for the round of 32 to 4 for the final.</summary>
    public int stage;
    public ActionworldActivity awActivity;

    public int playerGold;
    public int playerPower;
    public InventoryData? playerInventory;

    /// <summary>The side the player fights on: 0 for P1, 1 for P2, -1 for neither.</summary>
    public int playerHopperId = -1;

    public bool isLocationBattle;
    public int locationId;

    /// <summary>The settlement's defenders are side P1.</summary>
    public bool locationIsP1;

    public ActionCharacterData p1 = new();
    public ActionCharacterData[] p1Allies = [];
    public int p1StartHealth;
    public int[] p1AlliesStartHealth = [];
    public ActionCharacterData p2 = new();
    public ActionCharacterData[] p2Allies = [];
    public int p2StartHealth;
    public int[] p2AlliesStartHealth = [];

    public string? actionworldId;

    /// <summary>New game: the scenario. Arena: the tournament or practice. Execution: the victim's last words.</summary>
    public string? referenceIdA;

    /// <summary>Battle: the rating of the player's side. Practice: experience earned. Tournament: this fight's experience.</summary>
    public int referenceIntA;

    /// <summary>Battle: the rating of the other side. Practice: gold earned. Tournament: 1 while a bet is placed.</summary>
    public int referenceIntB;

    /// <summary>Siege: the attacking faction. Practice: opponents defeated. Tournament: the amount of the bet.</summary>
    public int referenceIntC;

    /// <summary>Practice: how the run ended for the hero, knocked out or with none left to beat; none if walked out of.</summary>
    public FightOutcome practiceEnd;
}
