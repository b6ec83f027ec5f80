namespace Vantrel.Engine.UI;

/// <summary>The widgets of one screen. It fills its parent and, unless told otherwise, is named after its class.</summary>
public abstract class View : Widget
{
    protected View(string? name = null) => Name = name ?? (GetType().Name.EndsWith(nameof(View), StringComparison.Ordinal) ? GetType().Name[..^4] : GetType().Name);

    /// <summary>Whether showing it opens a screen, in which the keyboard then looks for a choice. A notice is not one.</summary>
    protected virtual bool IsScreen => true;

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        if (ActiveInHierarchy && IsScreen) Focus.Opened(this);
    }
}
