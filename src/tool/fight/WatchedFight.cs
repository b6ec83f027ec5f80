namespace Vantrel.Tool;

/// <summary>One fight of AI against AI, played to its end while its invariants are watched.</summary>
internal sealed class WatchedFight(Sandbox sandbox, int seed)
{
    private const float LongestFight = 300f, ToppledTilt = 60f;

    /// <summary>Reinforcements start this far outside their wall, and may be knocked back a little before they are in.</summary>
    private const float BeyondTheWall = 7f, WallGive = 0.5f, Highest = 3f;

    private readonly HashSet<CharacterData> hasEntered = [];

    /// <summary>The styles and kinds of missile that have done damage.</summary>
    public HashSet<string> Landed { get; } = [];
    public float Seconds { get; private set; }

    /// <summary>The side that won, or null if an invariant broke. <paramref name="begun"/> runs once the fighters are on the field.</summary>
    public int? Play(Func<(ActionCharacterData P1, ActionCharacterData P2)> muster, Action? begun = null)
    {
        sandbox.Restart(seed);
        var settings = SettingsManager.Instance.settingsData;
        (settings.maxBattleSideSize, settings.maxRagdollsPerSide) = (Rng.RangeInclusive(1, 10), Rng.RangeInclusive(3, 10));
        var (p1, p2) = muster();
        StagedFight.Start(p1, p2, Rng.Pick(ActionworldDataManager.Instance.GetQuickBattleActionworldIds()), () => Sandbox.RunFrames());
        StagedFight.SkipIntro();
        begun?.Invoke();

        var (data, field, hoppers) = (GameManager.Instance.actionData, Stage.Find<Actionworld>()!, Stage.FindAll<Hopper>().ToArray());
        foreach (var hopper in hoppers) hopper.getHit += Record;
        for (; data.outcome == ActionData.OutcomeNone; Seconds += Sandbox.FrameSeconds)
        {
            Sandbox.RunFrames();
            string? fault = Seconds > LongestFight ? "it did not end"
                : hoppers.Where(HopperPool.IsStanding).Select(hopper => FaultOf(hopper, field)).FirstOrDefault(found => found is not null);
            if (fault is null) continue;
            Log.Error($"Seed {seed}, {p1.character.name} against {p2.character.name} at {data.actionworldId}, after {Seconds:0.0} s: {fault}.");
            return null;
        }
        return data.outcome - 1;
    }

    private string? FaultOf(Hopper hopper, Actionworld field)
    {
        float outside = MathF.Max(field.MinX - hopper.Position.X, hopper.Position.X - field.MaxX);
        if (outside < -WallGive) hasEntered.Add(hopper.character);
        bool isOnField = outside < (hasEntered.Contains(hopper.character) ? WallGive : BeyondTheWall)
            && hopper.Position.Y is > -WallGive and < Highest;
        return !isOnField ? $"{hopper.character.name} left the field at {hopper.Position}"
            : MathF.Abs(hopper.Tilt) > ToppledTilt ? $"{hopper.character.name} toppled at {hopper.Position}"
            : null;
    }

    private void Record(Hopper victim, WeaponHit hit)
    {
        if (hit.damage <= 0 || hit.shouldPushBack) return;
        if (hit.weapon is { IsMissile: true } missile) Landed.Add($"{missile.data.missileType}");
        else if (hit.Attacker?.fightingStyle is { } style) Landed.Add(style.id);
    }
}
