/*
 * Shows the chosen option as the button's text and, on a click, builds a canvas with a scrolling
 * list of the options over a covering button, which closes it on a click outside or Escape.
 * Picking an option closes the list, then sets Index, which clamps, updates the text and raises
 * Changed. The list field is non-null only while that canvas is up.
 */
namespace Vantrel.Engine.UI;

/// <summary>A button that shows one of several options and opens a list of them all.</summary>
public sealed class DropDown : Button
{
    private const int ListOrder = 10_000;
    private const float LongestList = 440f, ListGap = 4f;

    private Canvas? list;
    private int index;
    private bool openedByKey;

    public DropDown(string name) : base(name)
    {
        (Label.Alignment, Label.Flex, Label.Wraps, Label.CollapsesWhenEmpty) = (TextAlign.Left, 1f, false, false);
        Add(new Image("Arrow", Theme.Sprite("down")).Sized(28f).Tinted(Theme.Accent));
    }

    /// <summary>Raised on a real change, by the player or by code.</summary>
    public event Action<int>? Changed;

    public override bool IsWired => base.IsWired || Changed is not null;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Fits the old index to the new options without raising Changed, even if it moves:
            // index 4 with three options becomes 2.
            SetSilently(Index);
        }
    } = [];

    public int Index
    {
        get => index;
        set
        {
            int before = index;
            SetSilently(value);
            if (index != before) Changed?.Invoke(index);
        }
    }

    public void SetSilently(int wanted)
    {
        // With no options the upper bound is -1, so the outer Max gives 0 and the text is set to
        // null.
        index = Math.Max(0, Math.Min(wanted, Options.Count - 1));
        Text = Options.ElementAtOrDefault(index);
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        if (Options.Count > 0 && list is null) Open();
    }

    protected override void OnActiveChanged()
    {
        base.OnActiveChanged();
        // The tree may not be changed from inside this hook.
        if (list is not null) Tween.After(list, 0f, Close).Unscaled();
    }

    private void Open()
    {
        var rect = CanvasRect;
        // Judged by the longest list, with y running up from the centre: at a reference height of
        // 1080, a bottom edge at -150 gives -590, below -540, so it opens upwards.
        bool opensUp = rect.Bottom - LongestList < -Canvas.ReferenceHeight / 2f;
        var scroll = Kit.ScrollList("Options").Padded(4f);
        scroll.Content.Spaced(2f).With(Options.Select(MakeOption));
        var plate = Kit.Plate(scroll).Padded(6f).Wide(rect.Width).AtMost(height: LongestList)
            .At(Anchors.Center, rect.Center.X, opensUp ? rect.Top + ListGap : rect.Bottom - ListGap);
        plate.Pivot = opensUp ? Anchors.Bottom : Anchors.Top;

        var outside = new Button("Outside") { Look = Theme.Invisible, Navigable = false };
        outside.Covering().OnKey(Key.Escape, showCap: false).OnClick(Close);
        list = Stage.Scene.Add(new Canvas("DropDown", ListOrder).With(outside, plate));
        scroll.CenterOn(scroll.Content.Shown[index]);

        // The option in force is ready, so that Enter keeps it; the keyboard comes back here once the list closes.
        openedByKey = IsFocused;
        Focus.Ready((Control)scroll.Content.Shown[index]);
    }

    private Button MakeOption(string option, int at)
    {
        var button = Kit.ListButton($"Option_{at}", option).Looking(Theme.FlatButton);
        (button.Selected, button.ClicksWhenSelected) = (at == index, true);
        return button.OnClick(() =>
        {
            // Closed first, so that handlers of Changed run with list already null.
            Close();
            Index = at;
        });
    }

    private void Close()
    {
        list?.Destroy();
        list = null;
        if (openedByKey) Focus.Ready(this);
    }
}
