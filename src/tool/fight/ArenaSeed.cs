namespace Vantrel.Tool;

/// <summary>What came of one seed of the arena soak.</summary>
internal sealed class ArenaSeed
{
    public int Seed { get; set; }

    /// <summary>Practice bouts won, before and after the hero's points are spent.</summary>
    public int Bouts { get; set; }
    public int BoutsSpent { get; set; }

    /// <summary>Rounds of the brawl won, and whether that was all of them.</summary>
    public int Rounds { get; set; }
    public bool Title { get; set; }

    public bool FirstRoundSpent { get; set; }
    public bool BeatsTwo { get; set; }
    public bool BeatsThree { get; set; }
    public List<ArenaFight> Fights { get; set; } = [];

    /// <summary>How often the foe could strike the hero, or lunge at it, and was not wholly in view (<see cref="FoeSight"/>).</summary>
    public FoeTally Strike { get; set; }
    public FoeTally Lunge { get; set; }

    public List<string> Errors { get; set; } = [];

    public void Watched(FoeSight sight) => (Strike, Lunge) = (Strike + sight.Strike, Lunge + sight.Lunge);
}
