namespace Vantrel.Tool;

/// <summary>Takes tests and soaks from a running campaign into a tournament, and through its screens.</summary>
internal sealed class StagedArena(Action runFrame)
{
    public static AWActivityArenaTournament Activity => Stage.Find<AWActivityArenaTournament>() ?? throw new DriveException("No tournament is running.");
    public static ArenaTournamentData Tournament => GameManager.Instance.arenaTournament!;

    /// <summary>Free of charge, and as far as the bracket.</summary>
    public void Enter(string tournamentId, string host = "Barleywick")
    {
        StagedCampaign.Map.SetupArenaTournament(StagedCampaign.Player, StagedCampaign.Settlement(host), tournamentId);
        AwaitBracket();
    }

    public void AwaitBracket()
    {
        StagedCampaign.AwaitScene(runFrame);
        while (Activity.currentIntroIndex == 0) runFrame();
    }

    /// <summary>From the bracket or the pre-fight report to the first moment of the selected fight.</summary>
    public void StartFight()
    {
        while (Activity.introBlocks.ElementAtOrDefault(Activity.currentIntroIndex) is { } block) block.EndBlock();
        runFrame();
    }

    public void AwaitEndOverlay()
    {
        while (Activity.currentOutroIndex < 0) runFrame();
    }

    /// <summary>From a decided fight, through its reports, to the next bracket.</summary>
    public void Continue()
    {
        AwaitEndOverlay();
        while (!GameManager.Instance.IsLoading)
        {
            Activity.outroBlocks[Activity.currentOutroIndex].EndBlock();
            runFrame();
        }
        AwaitBracket();
    }
}
