/*
 * Draws a list entry either as a save or as the "create new" choice. SaveListMenu attaches the
 * click handlers when it makes the row, and the menus then fill it through one of the two show
 * methods. Both set the icon, texts and delete button, so nothing from an earlier filling remains.
 */
namespace Vantrel.Game.App;

/// <summary>One save in a list: a wide button that describes it, and a small one that deletes it.</summary>
internal sealed class SaveRow : Widget
{
    private const float RowHeight = 92f;

    public SaveRow(string name) : base(name)
    {
        (Flow, Gap, Height) = (Flow.Row, 8f, RowHeight);
        Choose.Padded(22f, 4f).Spaced(20f).Detail.Style = TextStyle.Muted;
        Choose.Label.Style = TextStyle.Body with { Size = 25f };
        Delete.Icon.Sized(Theme.IconSize);
        this.With(Choose, Delete);
    }

    public Button Choose { get; } = Kit.ListButton("SavedGameBtn").Grow();
    public Button Delete { get; } = Kit.IconButton("DeleteBtn", "trash", RowHeight).Deliberate();

    public void Show(SaveFileMetaData save)
    {
        Choose.Icon.Sprite = Theme.IconSprite(save.type == SaveFileType.Auto ? "redo" : "save");
        // TrimStart applies to the second string only: with empty details it drops the space
        // before the date, so the line is not indented.
        Choose.Text = $"<size=32>{save.name}</size>\n" + $"{save.details} <color=#FFFFFF80>({save.dateTime})</color>".TrimStart();
        Choose.Detail.Text = save.info?.date?.GetFullDateString() ?? "";
        Delete.Active = true;
    }

    public void ShowAsCreateNew()
    {
        Choose.Icon.Sprite = Theme.IconSprite("plus");
        (Choose.Text, Choose.Detail.Text, Delete.Active) = ("<size=32>(Create New)</size>", "", false);
    }
}
