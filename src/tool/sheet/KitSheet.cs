/*
 * Photographs the interface kit in three pictures: a page of buttons and text, a page of controls,
 * and the second page again with its list open. Draw shows the pages one after another on a single
 * canvas and runs frames before each capture, so that changes reach the screen. ButtonsPage and
 * ControlsPage only build widgets, with AllStates and Recoloured making the rows that repeat one
 * widget in several looks.
 */
namespace Vantrel.Tool;

/// <summary>Every widget in every state, rich text, and one sprite in six palettes.</summary>
internal sealed class KitSheet : ISheet
{
    /// <summary>
    /// Mixes headings, inline colours, sizes, unbroken spans and sprites chosen by name and by
    /// index. The buttons page shows it twice, in a scrolling inset and in a plain one, so a change
    /// here alters both.
    /// </summary>
    private const string Sample = "<style=h1>Marsh Reaver</style>\n\n<style=h2>Stats</style>\n<style=h3>Toll: <nobr>120 <sprite name=gold></nobr> "
        + "<nobr>36 <sprite name=power></nobr></style>\n• Morale <color=#98f582>High</color> <sprite name=morale> <sprite name=thumbsUp> "
        + "<sprite name=thumbsDown> <sprite index=2 color=#ff8080>\n\n<i>The bridge is ours,</i> and so is the road. Pay, or learn to swim "
        + "in that armour. <style=acc2>250 XP</style> <style=small>(small print)</style> <size=70%>seventy percent</size>";

    private static readonly string[] Palettes = ["#b8382e", "#3566b0", "#4f8a3c", "#e0ac48", "#7a4a9a", "#e8e0d0"];

    public string Kind => "kit";

    public ContactSheet Draw(Arguments arguments)
    {
        var (width, height) = arguments.Size("--size", 1280, 720);
        // One column, so the pictures stand one above the other.
        var sheet = new ContactSheet(1, width, height);
        Stage.Scene.Add("Camera", new Camera { Background = Color.Hex("#7f9c52") });
        var canvas = Stage.Scene.Add(new Canvas());
        // Both pages are built before the loop begins, so neither may rely on the other being on
        // the canvas.
        foreach (var (caption, page) in new[] { ("Buttons and text", ButtonsPage()), ("Controls", ControlsPage()) })
        {
            // Takes the previous page away, which would otherwise stay on the canvas with the new
            // one.
            canvas.DestroyChildren();
            canvas.Add(page);
            // The page has two frames on the canvas before its text field is sought. Activating
            // the field then gets two frames of its own, so that the picture shows it in use. A
            // page without a text field is captured as it is.
            Sandbox.RunFrames(2);
            page.ShownTree().OfType<TextField>().FirstOrDefault()?.Activate();
            Sandbox.RunFrames(2);
            sheet.Capture(caption);
        }

        // The open list covers its neighbours, so it has a picture of its own.
        canvas.ShownTree().OfType<DropDown>().Single().Click();
        // The click lands on the controls page, which is still on the canvas because it comes last
        // in the loop. Single throws unless exactly one drop-down is shown, so a second one on
        // that page would need another way to choose.
        Sandbox.RunFrames(2);
        sheet.Capture("A drop-down, open");
        return sheet;
    }

    private static Widget ButtonsPage()
    {
        // An encounter as a player might meet it: portrait and stats, a speech that scrolls, and
        // three options, the last of them disabled.
        var encounter = Kit.Panel(
            Kit.Title("Marsh Reaver"), Kit.Divider(),
            Kit.Row(Kit.Portrait(Kit.Icon("character", 190f)).Sized(210f, 236f), Kit.Column(
                Kit.Stat("Level", "7"), Kit.Stat("Retinue", "6"), Kit.Stat("Morale", "<color=#98f582>High</color>"),
                Kit.Stat("Relation", "<color=#ff8080>Hostile</color>"), Kit.Bar("Health").Set(bar => bar.Value = 0.8f)).Grow()).Spaced(Theme.WideGap),
            Kit.ScrollInset("Speech", Kit.Paragraph("Text").Says(Sample)),
            Kit.Option("Pay", "Pay the toll <nobr>(120 <sprite name=gold>)</nobr>"), Kit.Option("Fight", "Draw your sword"),
            Kit.Option("Recruit", "Recruit (Full)").Set(button => button.Interactable = false));

        // Four looks in five states each make 20 buttons, one row to a look. Below them come the
        // icon buttons and slot, the banners in their palettes, and the sample text in the room
        // that is left.
        var looks = Kit.Panel(new[] { Theme.Button, Theme.PrimaryButton, Theme.FlatButton, Theme.SlotButton }.Select(AllStates)).With(
            Kit.Row(Kit.IconButton("Gear", "gear"), Kit.IconButton("Pause", "pause").OnKey(Key.Space), Kit.CloseButton(),
                Kit.Button("Trade", "Trade", "trade").OnKey(Key.T), Kit.Slot("Slot", 84f, Kit.Icon("apple", 60f))),
            Kit.Row(Palettes.Select(Recoloured)).Justified(Align.Center),
            Kit.Inset(Kit.Paragraph("Text").Says(Sample)).Grow());
        return Kit.Row(looks.Grow(1.6f), encounter.Grow()).Spaced(Theme.WideGap).Padded(Theme.ScreenMargin);
    }

    private static Widget ControlsPage()
    {
        var list = Kit.ScrollList();
        // The index starts at 0 and the names at 1, so the selected row is Footman 2 at 40 gold
        // and the disabled one is Footman 4 at 120.
        list.Rows(i => Kit.ListButton($"Unit_{i}", $"Braryrian Footman {i + 1}", "character").Set(row =>
            (row.Detail.Text, row.Selected, row.Interactable) = ($"{40 * i} <sprite name=gold>", i == 1, i != 3))).Show(20);
        // Where a control can be locked, it stands beside or below a usable one of its kind, with
        // a value set so that the disabled look can be judged on a filled control. The bar's 0.4
        // agrees with its label of 400 / 1,000, and its trail reaches further, to 0.6. The two
        // cards have a fixed width because their texts are there to be squeezed.
        var form = Kit.Column(
            Kit.Row(Kit.Toggle("On", "Damage numbers").Set(toggle => toggle.IsOn = true).Grow(), Kit.Toggle("Off", "Pause on arrival").Grow())
                .Spaced(Theme.WideGap),
            Kit.Toggle("Locked", "Ironman (set when the campaign began)").Set(toggle => (toggle.IsOn, toggle.Interactable) = (true, false)),
            Kit.Field("Music", Kit.Slider("Music").Set(slider => slider.Value = 0.7f)),
            Kit.Field("Voices", Kit.Slider("Voices").Set(slider => (slider.Value, slider.Interactable) = (0.3f, false))),
            Kit.Stepper("Hair", "Hair").Set(stepper => stepper.Text = "Braided"),
            Kit.Row(Kit.TextField("Name").Set(field => field.Text = "Aldric"), Kit.TextField("Empty", "Name your faction")),
            Kit.Bar("Experience", Theme.Experience, 30f).Set(bar => (bar.Value, bar.Trail, bar.Label.Text) = (0.4f, 0.6f, "400 / 1,000")),
            Kit.Row(Kit.Card(Kit.Text("Shrinks until it fits its place").OneLine()).Wide(300f),
                Kit.Card(Kit.Text("Ends in an ellipsis when even shrinking will not do").OneLine()).Wide(300f)),
            Kit.Row(Kit.Field("Weather", Kit.DropDown("Weather", "Clear", "Rain", "Snow")).Grow(),
                Kit.Plate(Kit.Text("Outlined on a plate").WithOutline())).Spaced(Theme.WideGap));
        return Kit.Menu("Options").Holding(
            Kit.Tabs("Tabs", "Gameplay", "Controls", "Display", "Audio"), Kit.Row(list, form.Grow()).Spaced(Theme.WideGap).Grow());
    }

    // The pointer can be in one place only, so each button is given the look of its state.
    private static Widget AllStates(ButtonLook look) => Kit.Row(
        Kit.Button("Normal", "Normal").Looking(look),
        Kit.Button("Hover", "Hover").Looking(look with { Normal = look.Hover }),
        Kit.Button("Pressed", "Pressed").Looking(look with { Normal = look.Pressed }),
        Kit.Button("Selected", "Selected").Looking(look).Set(button => button.Selected = true),
        Kit.Button("Disabled", "Disabled").Looking(look).Set(button => button.Interactable = false));

    /// <summary>
    /// The sprite is the same each time, and only the colour given to its material differs.
    /// </summary>
    private static Widget Recoloured(string color) => Kit.Image("Banner", "ui/kit/banner").High(100f)
        .Set(image => image.Material = Material.Default.SetReplaceColors(Color.Hex(color)));
}
