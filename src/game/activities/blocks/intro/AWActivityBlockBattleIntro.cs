/*
 * Opens a fight with a timed camera routine, Play, or passes it by after a restart. The view holds
 * the title, the names and the skip button, while this block decides when each appears and where
 * the camera looks. Side 0 is P1 and side 1 is P2 throughout. The routine, the skip and the
 * restart all zoom out and finish through EndBlock.
 */
namespace Vantrel.Game.Activities;

/// <summary>The last screen before a fight: it names the place, then sweeps from one leader to the other.</summary>
public sealed class AWActivityBlockBattleIntro : AWActivityBlock
{
    private const float SweepSeconds = 2f, FadeSeconds = 0.5f, ExitSeconds = 0.2f;
    private const float HalfZoom = 0.5f, NameTravel = 260f;

    /// <summary>
    /// Indexed by ActionData.stage; a stage outside the list, such as 4, is named "Final".
    /// </summary>
    private static readonly string[] StageNames = ["Round of 32", "Round of 16", "Quarter Final", "Semi Final"];

    private readonly BattleIntroView view;
    private readonly BattleIntroType introType;

    private AWActivityBlockBattleIntro(AWActivityManager scene, BattleIntroView view, BattleIntroType introType) : base(scene, view)
    {
        (this.view, this.introType) = (view, introType);
        view.Skip.Clicked += SkipIntro;
    }

    public enum BattleIntroType { Regular, Arena }

    /// <summary>Shows the side's first fighter at this x, and not where it spawns.</summary>
    public float? customP1PositionX { get; set; }
    public float? customP2PositionX { get; set; }

    private ActionCamera Camera => activityManager.actionCamera;
    private Actionworld Scenery => activityManager.actionworld;
    /// <summary>
    /// Null when the player is on neither side, so there is no fighter of theirs to frame.
    /// </summary>
    private float? PlayerFraming => ActionData.playerHopperId is 0 or 1 ? Frame(ActionData.playerHopperId, null) : null;

    private string Title => introType == BattleIntroType.Arena
        ? StageNames.ElementAtOrDefault(ActionData.stage) ?? "Final"
        : Scenery.GetNameOfActionworld();

    public static AWActivityBlockBattleIntro Create(AWActivityManager scene, BattleIntroType introType = BattleIntroType.Regular) =>
        new(scene, new BattleIntroView(), introType);

    public override void StartBlock()
    {
        // The player's own fighter is shown last, so that the camera is on it when the fight
        // begins. A player on side 1 sees side 0 first; on side 0, or on neither, side 1 comes
        // first.
        if (ActionData.hasRestarted) NoIntroStart();
        else StartRoutine(Play(first: ActionData.playerHopperId <= 0 ? 1 : 0));
    }

    public void SkipIntro()
    {
        ZoomOut();
        // With no fighter of the player's to frame, the camera goes to the middle.
        Camera.MoveToPosition(PlayerFraming ?? 0f, SweepSeconds);
        EndBlock();
    }

    private static void FadeIn(Widget widget)
    {
        (widget.Active, widget.Alpha) = (true, 0f);
        widget.TweenAlpha(1f, FadeSeconds);
    }

    private void NoIntroStart()
    {
        ZoomOut();
        // Jumps where a skip glides; without a player's fighter, the camera stays where it is.
        if (PlayerFraming is { } x) Camera.SetPosition(x);
        EndBlock();
    }

    /// <summary>
    /// Takes 5.2 seconds in all. The first sweep starts at 1 and the second at 3, just as the first
    /// arrives; the names come at 2 and 4, each halfway through its sweep, with the "vs" between
    /// them at 3.5. Changing a wait shifts all that follows, so keep the waits in step with
    /// SweepSeconds.
    /// </summary>
    private IEnumerator<Wait> Play(int first)
    {
        ShowTitle();
        yield return Wait.Seconds(1f);
        view.Title.TweenAlpha(0f, FadeSeconds);
        // Without a custom place, the first fighter is framed at its spawn point, but the second
        // where it stands.
        Camera.MoveToPosition(Frame(first, CustomX(first) ?? (first == 0 ? Scenery.P1Spawn : Scenery.P2Spawn)), SweepSeconds);
        yield return Wait.Seconds(1f);
        ShowName(first);
        yield return Wait.Seconds(1f);
        Camera.MoveToPosition(Frame(1 - first, CustomX(1 - first)), SweepSeconds);
        yield return Wait.Seconds(0.5f);
        FadeIn(view.Versus);
        yield return Wait.Seconds(0.5f);
        ShowName(1 - first);
        yield return Wait.Seconds(1f);
        ZoomOut();
        view.TweenAlpha(0f, ExitSeconds);
        yield return Wait.Seconds(ExitSeconds);
        EndBlock();
    }

    private void ShowTitle()
    {
        // Play leaves the view transparent and the title enlarged, so all of this is put back in
        // case the intro is shown again.
        view.Versus.Active = view.NamePlates[0].Active = view.NamePlates[1].Active = false;
        (view.Alpha, view.Title.Label.Text, view.Title.LocalScale) = (1f, Title, Vector2.One);
        FadeIn(view.Title);
        view.Title.TweenScale(1.2f, SweepSeconds);
        Camera.SetPosition(0f);
        Camera.CustomZoom(1f, HalfZoom, speed: 1f);
    }

    private void ShowName(int side)
    {
        // Side 0 comes in from the right and side 1 from the left: their plates start at 590 and
        // -590 and stop at 330 and -330.
        var (plate, outwards) = (view.NamePlates[side], side == 0 ? 1f : -1f);
        var place = new Vector2(outwards * BattleIntroView.NameX, BattleIntroView.NameY);
        view.Names[side].Text = ActionData.LeaderOf(side).character.name;
        plate.AnchoredPosition = place + new Vector2(outwards * NameTravel, 0f);
        plate.TweenAnchoredPosition(place, FadeSeconds);
        FadeIn(plate);
    }

    private void ZoomOut() => Camera.CustomZoom(HalfZoom, 0f, speed: 5f);

    private float? CustomX(int side) => side == 0 ? customP1PositionX : customP2PositionX;

    /// <summary>Where the camera shows a side's first fighter, which is at <paramref name="x"/> or else where it stands.</summary>
    private float Frame(int side, float? x)
    {
        var hopper = activityManager.hopperManager.PoolOf(side).hoppers[0];
        // The camera is shifted along the way the fighter faces: added to x for a direction of 1,
        // taken from it for -1.
        return (x ?? hopper.Position.X) + ActionCamera.hopperXOffset * hopper.FaceDirection;
    }
}
