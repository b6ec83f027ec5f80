namespace Vantrel.Engine.UI;

/// <summary>The widgets of one screen. It fills its parent and, unless told otherwise, is named after its class.</summary>
public abstract class View : Widget
{
    protected View(string? name = null) => Name = name ?? (GetType().Name.EndsWith(nameof(View), StringComparison.Ordinal) ? GetType().Name[..^4] : GetType().Name);

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        if (ActiveInHierarchy) Focus.Opened(this);
    }
}
