namespace Vantrel.Tool;

/// <summary>
/// Counts the frames of a fight in which the player's fighter stands within its foe's reach, and of those the frames in
/// which the foe is not wholly in view, as its figure is drawn against the fight's camera. The reach is the foe's weapon
/// and a hop, or, for a lunge, the weapon and the leap from which the AI lunges.
/// </summary>
internal sealed class FoeSight
{
    /// <summary>How far a single hop from a standstill carries a fighter over flat ground, whatever it holds.</summary>
    public const float HopLength = 0.5f;

    private readonly Camera camera = (Stage.Find<AWActivityManager>() ?? throw new DriveException("No fight is running.")).actionCamera.cam;

    public FoeTally Strike { get; private set; }
    public FoeTally Lunge { get; private set; }

    /// <summary>Counts this frame.</summary>
    public void Look()
    {
        var hoppers = HopperManager.Instance;
        if (hoppers.PlayerHopper is not { } hero || !HopperPool.IsStanding(hero)) return;
        if (hoppers.OpponentsOf(hero).GetClosestAlive(hero.Position) is not { } foe) return;
        var (distance, drawn, view) = (MathF.Abs(foe.Position.X - hero.Position.X), foe.FigureBounds, camera.View);
        bool unseen = drawn.Min.X < view.Min.X || drawn.Max.X > view.Max.X;
        if (distance <= foe.WeaponRange + HopLength) Strike = Strike.Add(unseen);
        if (distance <= foe.WeaponRange + HopperAI.LungeReach) Lunge = Lunge.Add(unseen);
    }
}
