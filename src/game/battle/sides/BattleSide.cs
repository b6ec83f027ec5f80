namespace Vantrel.Game.Battle;

/// <summary>One side of a battle: who is on the field, who is waiting, and who has fallen.</summary>
public sealed class BattleSide
{
    private const float RankSpacing = 0.5f, RankDisorder = 0.1f;

    private readonly HopperPool pool;
    private readonly Action<Hopper> enlist;
    private readonly Queue<BattleSideEntry> waiting;
    private readonly Queue<Hopper> fallen = new(HopperManager.FullPoolSize);

    /// <param name="enlist">Called for each pooled fighter the first time it is used.</param>
    internal BattleSide(int index, ActionCharacterData[] parties, HopperPool pool, Action<Hopper> enlist)
    {
        (Index, this.pool, this.enlist) = (index, pool, enlist);
        var units = BattleSideEntry.BuildSpawnOrderedList(parties);
        Report = [.. units.Select(entry => new BattleReportUnit(entry))];
        foreach (var stranger in units.Where(entry => !entry.IsKnown))
            Log.Warning($"There is no unit '{stranger.Unit!.id}' to bring to the battle.");

        units.RemoveAll(entry => !entry.IsKnown);
        waiting = new Queue<BattleSideEntry>(units.Where(entry => entry.Health > 0));
        HoppersAlive = waiting.Count;
        (HoppersKOd, HoppersDead) = (units.Count(entry => entry.Health == 0), units.Count(entry => entry.Health < 0));
    }

    /// <summary>0 for P1, 1 for P2.</summary>
    public int Index { get; }

    /// <summary>Standing, whether on the field or waiting.</summary>
    public int HoppersAlive { get; private set; }
    public int HoppersKOd { get; private set; }
    public int HoppersDead { get; private set; }

    /// <summary>The fighter that the HUD shows and the camera follows.</summary>
    public Hopper? ActiveHopper { get; internal set; }
    public BattleReportUnit[] Report { get; }
    public IEnumerable<Hopper> Standing => pool.hoppers.Where(HopperPool.IsStanding);

    internal Hopper? LastFallen { get; private set; }

    /// <summary>Puts the first wave on the field, in a file behind <paramref name="x"/>.</summary>
    internal void LineUp(int size, float x)
    {
        foreach (var hopper in pool.hoppers) hopper.Node.Active = false;
        for (var i = 0; i < size && waiting.TryDequeue(out var entry); i++)
        {
            var hopper = pool.hoppers[i];
            SpawnHopper(entry, hopper, x - hopper.FaceDirection * RankSpacing * i + Rng.Range(-RankDisorder, RankDisorder));
        }
    }

    internal void StartAIs(Hopper? except)
    {
        foreach (var ai in pool.ais.Where(ai => ai.hopper != except && HopperPool.IsStanding(ai.hopper))) ai.Toggle(true);
    }

    internal void CountFall(Hopper hopper, bool knockedOut)
    {
        fallen.Enqueue(LastFallen = hopper);
        AIOf(hopper).Toggle(false);
        HoppersAlive--;
        if (knockedOut) HoppersKOd++;
        else HoppersDead++;
    }

    /// <summary>Sends in the next in line, if any. Once <paramref name="maxBodies"/> are in use, the oldest fallen one is taken.</summary>
    internal void SpawnNextHopper(int maxBodies, float x)
    {
        if (!waiting.TryDequeue(out var entry)) return;
        var hopper = pool.hoppers.Take(maxBodies).FirstOrDefault(body => !body.Initiated) ?? fallen.Dequeue();
        SpawnHopper(entry, hopper, x);
        AIOf(hopper).Toggle(true);
    }

    internal Hopper? GetRandomAlive() => pool.GetRandomAlive();

    private HopperAI AIOf(Hopper hopper) => pool.ais[Array.IndexOf(pool.hoppers, hopper)];

    private void SpawnHopper(BattleSideEntry entry, Hopper hopper, float x)
    {
        hopper.Node.Active = true;
        if (hopper.Initiated) hopper.ToggleRagdoll(false);
        else enlist(hopper);

        (hopper.indexInList, hopper.indexInParties, hopper.indexInRetinue) = (entry.indexInList, entry.indexInParties, entry.indexInRetinue);
        var (character, inventory) = entry.Muster();
        hopper.Init(character, inventory, entry.Unit);
        (hopper.tr.Position, hopper.tr.LocalRotation) = (new Vector2(x, 0f), 0f);
        (hopper.rb.Velocity, hopper.rb.AngularVelocity) = (default, 0f);
        hopper.RandomizeIdleAnimationOffset();
        hopper.revivedByCommanderChance = entry.commander.character.skills.UnitRevivalChance;
        Report[entry.indexInList].spawned = true;
    }
}
