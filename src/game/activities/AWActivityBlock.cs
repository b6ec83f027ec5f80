namespace Vantrel.Game.Activities;

/// <summary>One screen before or after a fight. It puts its view, hidden, on the scene's canvas; the activity shows it.</summary>
public abstract class AWActivityBlock : Component
{
    protected readonly AWActivityManager activityManager;

    protected AWActivityBlock(AWActivityManager activityManager, View view)
    {
        this.activityManager = activityManager;
        activityManager.BlockCanvas.Add(view.Hidden()).Attach(this);
    }

    public event Action? ended;

    public bool finalized { get; private set; }

    /// <summary>Its one-time work is done, and must not be repeated when the player comes back to it.</summary>
    protected bool initialized { get; set; }

    protected static ActionData ActionData => GameManager.Instance.actionData;
    protected static SoundManager Sounds => SoundManager.Instance;
    protected AWActivity Activity => activityManager.activity!;

    public virtual void StartBlock() { }

    public virtual void EndBlock()
    {
        if (!finalized) FinalizeBlock();
        ended?.Invoke();
    }

    /// <summary>Completes its animation at once and hands out what is still owed. It runs once at most.</summary>
    public virtual void FinalizeBlock() => finalized = true;

    /// <summary>Asked of every outro block but the first.</summary>
    public virtual bool ShouldShowBlock() => true;

    /// <summary>Gives the player's character a chance to improve a skill, and announces it if it does.</summary>
    protected static void Practise(CharacterData character, Skill skill, float modifier)
    {
        int increase = SkillLevelUpService.TryLevelUpSkill(character, skill, modifier);
        if (increase > 0) NotificationManager.Instance.SkillIncreased(skill, character.skills.GetLevelOfSkill(skill), increase);
    }

    protected virtual void EndButtonClicked()
    {
        Sounds.UI(UISound.Confirm);
        EndBlock();
    }

    /// <summary>Wires the two buttons of a block that comes after the fight.</summary>
    protected void BindOutro(BlockFrame frame)
    {
        frame.Back.Clicked += () => Activity.RegressOutro();
        frame.Continue.Clicked += EndButtonClicked;
    }
}
