namespace Vantrel.Game.Overworld.UI;

/// <summary>How parties and settlements appear in lists.</summary>
public static class TargetRows
{
    /// <summary>Dark throughout: factions' colours cannot be read on an ordinary button.</summary>
    public static readonly ButtonLook Look = Theme.SlotButton with { Hover = Theme.FlatButton.Hover, Selected = Theme.SlotButton.Hover };

    /// <summary>Gives the row the target's icon and its name in its faction's colours.</summary>
    public static Button ShowTarget(this Button row, IMapInteractable target)
    {
        var (icon, name) = target.GetLocation() is { } location
            ? ("location", location.GetFormattedName())
            : ("character", target.GetWanderer()!.GetFormattedPartyName());
        (row.Icon.Sprite, row.Text) = (UIManager.Instance.GetIcon(icon), name);
        row.Label.OneLine();
        return row.Looking(Look);
    }
}
