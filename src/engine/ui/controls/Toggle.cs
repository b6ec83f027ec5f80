namespace Vantrel.Engine.UI;

/// <summary>A tick box with its caption; a click anywhere on the row flips it.</summary>
public sealed class Toggle : Button
{
    private const float BoxSize = 44f;

    private readonly Image tick = new Image("Tick", Theme.Sprite("check")).Hidden();

    public Toggle(string name) : base(name)
    {
        // Enter flips a setting: only the player puts the keyboard on it.
        (Look, Padding, MinSize, IsDeliberate) = (Theme.FlatButton, new Edges(Theme.Gap, 4f), new Vector2(Theme.RowHeight), true);
        (Label.Style, Label.Alignment, Label.Flex) = (TextStyle.Body, TextAlign.Left, 1f);
        Add(new Image("Box", Theme.Sprite("field")).Sized(BoxSize).Padded(4f).With(tick));
    }

    /// <summary>Raised on a real change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public override bool IsWired => base.IsWired || Changed is not null;

    public bool IsOn
    {
        get => tick.Active;
        set
        {
            if (value == IsOn) return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool isOn) => tick.Active = isOn;

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
