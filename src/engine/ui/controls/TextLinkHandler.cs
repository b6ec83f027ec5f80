namespace Vantrel.Engine.UI;

/// <summary>Answers clicks on the links of a label.</summary>
public sealed class TextLinkHandler(Label label, Action openWebPage) : Component
{
    /// <summary>The id of the link to the build's web page.</summary>
    public const string WebPageLink = "ID_01";

    protected override void OnCreate() => label.BlocksPointer = true;

    protected override void OnUpdate()
    {
        if (!Mouse.WasReleased || Mouse.WasCanceled || Canvas.WidgetAt(Mouse.Position) != label || label.LinkAt(Mouse.Position) is not { } id) return;
        Log.Info("Clicked on link ID: " + id);
        if (id == WebPageLink) openWebPage();
    }
}
