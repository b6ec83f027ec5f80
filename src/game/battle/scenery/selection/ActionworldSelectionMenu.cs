namespace Vantrel.Game.Battle;

/// <summary>Steps through a list of sceneries, showing each in the live backdrop.</summary>
public sealed class ActionworldSelectionMenu : Component
{
    private const int TagSize = 28;

    private readonly ActionworldSelectionView view;
    private Actionworld actionworld = null!;
    private List<string> actionworldIds = [];
    private int currentActionworldIndex;

    private ActionworldSelectionMenu(ActionworldSelectionView view)
    {
        this.view = view;
        view.Previous.Clicked += () => ChangeActionworld(-1);
        view.Next.Clicked += () => ChangeActionworld(1);
    }

    public event Action<string>? actionworldIdChanged;

    public Widget View => view;

    protected override bool Ticks => false;

    private static ActionworldDataManager Store => ActionworldDataManager.Instance;

    public static ActionworldSelectionMenu Create()
    {
        var view = new ActionworldSelectionView();
        return view.Attach(new ActionworldSelectionMenu(view));
    }

    /// <param name="actionworld">Already shows the scenery of that id.</param>
    public void Init(Actionworld actionworld, string actionworldId, List<string> actionworldIds)
    {
        (this.actionworld, this.actionworldIds) = (actionworld, actionworldIds);
        currentActionworldIndex = Math.Max(0, actionworldIds.IndexOf(actionworldId));
        Describe(actionworldId);
    }

    public void ChangeActionworld(int direction)
    {
        if (actionworldIds.Count == 0) return;
        // The list may have shortened under the place held, so even a step of none brings it back into the list.
        var index = currentActionworldIndex + direction;
        currentActionworldIndex = index < 0 ? actionworldIds.Count - 1 : index < actionworldIds.Count ? index : 0;
        if (direction == 0) return;

        var id = actionworldIds[currentActionworldIndex];
        actionworld.Init(Store.LoadDataFromId(id));
        Describe(id);
        actionworldIdChanged?.Invoke(id);
        SoundManager.Instance.UI(UISound.Click);
    }

    private void Describe(string id)
    {
        // The id of a custom scenery is generated, and means nothing to the player.
        var tag = Store.IsBuiltIn(id) ? $"{Store.GetTag(id)}, ID: {id}" : Store.GetTag(id);
        view.Id.Text = $"{actionworld.GetNameOfActionworld()}\n{Utilities.Colored($"<size={TagSize}>({tag})</size>", Utilities.secondaryColor)}";
        view.Author.Text = actionworld.GetAuthorOfActionworld();
        view.Description.Text = actionworld.GetDescriptionOfActionworld();
    }
}
