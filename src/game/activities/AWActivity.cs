/*
 * Steps through the intro blocks, the gameplay and the outro blocks in turn, driven by each
 * block's ended event. Only the block being shown has a handler on that event: Enter adds it, and
 * leaving the block takes it off. The two indices say where the activity stands, and are -1 until
 * their phase begins. Subclasses override the steps and call the base versions to keep the chain
 * going.
 */
namespace Vantrel.Game.Activities;

/// <summary>
/// What wraps a fight: screens before it, the gameplay, screens after it, and the way out of the scene. A block may end
/// inside its own start, so entering one is always the last thing that a step does.
/// </summary>
public abstract class AWActivity(
    AWActivityManager activityManager, ActionworldActivity type, AWActivityBlock[] introBlocks, AWActivityBlock[] outroBlocks) : Component
{
    public readonly ActionworldActivity type = type;
    protected readonly AWActivityManager activityManager = activityManager;

    public AWActivityBlock[] introBlocks { get; } = introBlocks;
    public AWActivityBlock[] outroBlocks { get; } = outroBlocks;
    public int currentIntroIndex { get; private set; } = -1;
    public int currentOutroIndex { get; private set; } = -1;

    protected static ActionData ActionData => GameManager.Instance.actionData;

    /// <summary>An override sets its scene up first, and ends with this.</summary>
    public virtual void StartActivity()
    {
        currentIntroIndex = currentOutroIndex = -1;
        StartIntro();
    }

    public virtual void StartIntro()
    {
        (Time.Scale, currentIntroIndex) = (1f, 0);
        // Outro blocks are hidden too, so that none shows before its turn.
        foreach (var block in introBlocks.Concat(outroBlocks)) block.Node.Active = false;
        GoOnWithIntro();
    }

    /// <summary>
    /// Needs a current index of at least 1, as the block before is entered without a check.
    /// </summary>
    public virtual void RegressIntro()
    {
        LeaveBackwards(introBlocks[currentIntroIndex], EndIntro);
        Enter(introBlocks[--currentIntroIndex], EndIntro);
    }

    public virtual void EndIntro()
    {
        // With no intro blocks there is nothing to leave, and the index 0 would be out of range.
        if (introBlocks.Length > 0) Leave(introBlocks[currentIntroIndex], EndIntro);
        currentIntroIndex++;
        GoOnWithIntro();
    }

    public virtual void StartGameplay() { }

    public virtual void EndGameplay() => StartOutro();

    public virtual void StartOutro()
    {
        (Time.Scale, currentOutroIndex, ActionData.hasRegressedOutro) = (1f, 0, false);
        // The first block is entered without asking ShouldShowBlock. Without blocks the activity
        // ends at once.
        if (outroBlocks.Length == 0) EndActivity();
        else Enter(outroBlocks[0], EndOutro);
    }

    public virtual void RegressOutro()
    {
        LeaveBackwards(outroBlocks[currentOutroIndex], EndOutro);
        ActionData.hasRegressedOutro = true;
        if (SeekOutroBlock(step: -1)) Enter(outroBlocks[currentOutroIndex], EndOutro);
    }

    /// <summary>The last block stays on screen, deaf to input, while the next scene loads.</summary>
    public virtual void EndOutro()
    {
        var finished = outroBlocks[currentOutroIndex];
        // Taken off before the next block is sought, so that a second ended from this block cannot
        // move the outro on again.
        finished.ended -= EndOutro;
        if (SeekOutroBlock(step: 1))
        {
            finished.Node.Active = false;
            Enter(outroBlocks[currentOutroIndex], EndOutro);
            return;
        }
        activityManager.BlockCanvas.TakesInput = false;
        EndActivity();
    }

    public virtual void EndActivity() { }

    /// <summary>
    /// Does nothing before the outro, when the index is -1 and the lookup yields null.
    /// </summary>
    public virtual void ToggleCurrentOutroBlock(bool toggle) => outroBlocks.ElementAtOrDefault(currentOutroIndex)?.Node.Active = toggle;

    private static void Enter(AWActivityBlock block, Action whenEnded)
    {
        block.Node.Active = true;
        // Subscribed before the start, because a block that ends inside StartBlock would otherwise
        // go unheard and the activity would stall.
        block.ended += whenEnded;
        block.StartBlock();
    }

    private static void Leave(AWActivityBlock block, Action whenEnded)
    {
        block.ended -= whenEnded;
        block.Node.Active = false;
    }

    private static void LeaveBackwards(AWActivityBlock block, Action whenEnded)
    {
        // Finalizes rather than calls EndBlock, which would raise ended and so move forward
        // instead of back.
        if (!block.finalized) block.FinalizeBlock();
        Leave(block, whenEnded);
    }

    private void GoOnWithIntro()
    {
        if (currentIntroIndex < introBlocks.Length) Enter(introBlocks[currentIntroIndex], EndIntro);
        else StartGameplay();
    }

    /// <summary>
    /// Moves the index by step until a block agrees to be shown. From index 1 going forward, if
    /// block 2 declines and block 3 agrees, the index ends at 3. Beyond either end the lookup gives
    /// null, which stops the search with false.
    /// </summary>
    private bool SeekOutroBlock(int step)
    {
        while (outroBlocks.ElementAtOrDefault(currentOutroIndex + step) is { } block)
        {
            currentOutroIndex += step;
            if (block.ShouldShowBlock()) return true;
        }
        return false;
    }
}
