/*
 * Binds and edits the audience of a scenery: one density for the whole, and a list of areas of
 * which one is selected by its index. BindAudience ties each row to a handler. Handlers for a
 * single area go through ChangeAudienceArea, which alters the selected area in place, and then
 * through AudienceChanged, which updates the audience in the scenery and reports the change. The
 * refresh that ends each report also brings the selected index back into range.
 */
namespace Vantrel.Game.Editor;

public sealed partial class ActionworldEditorPropertiesMenu
{
    private const float AudienceXStep = 0.25f, AudienceYStep = 0.02f, FirstAreaDensity = 0.5f;

    /// <summary>
    /// The rows an area is stepped through, in this order.
    /// </summary>
    private static readonly RowDepth[] audienceRows = [RowDepth.M3, RowDepth.M8, RowDepth.M15, RowDepth.M20, RowDepth.M30];

    /// <summary>
    /// An index into Areas. It can point past the end for a moment after the list has shrunk:
    /// SelectedArea is then null, and Refresh clamps the index.
    /// </summary>
    private int audienceAreaSelected;

    // A scenery may have no list of areas at all.
    private ActionworldAudienceArea[] Areas => Data.audience ?? [];
    private ActionworldAudienceArea? SelectedArea => Areas.ElementAtOrDefault(audienceAreaSelected);

    private static string YesOrNo(bool flag) => flag ? "Yes" : "No";

    /// <summary>
    /// None is no choice for an area, so a step that lands on it goes one further in the same
    /// direction.
    /// </summary>
    private static Culture NextCulture(Culture culture, int direction) =>
        Cycling.CycleEnum(culture, direction) is var next and not Culture.None ? next : Cycling.CycleEnum(Culture.None, direction);

    private bool HasAudienceArea() => Areas.Length > 0;

    private void BindAudience()
    {
        view.AddHeading("Audience");
        BindSelector("AudienceDensity", "Density", () => $"{Data.audienceDensity:F2}", ChangeAudienceDensity);
        BindSelector("AudienceArea", "Area", () => HasAudienceArea() ? $"{audienceAreaSelected + 1} / {Areas.Length}" : "None",
            ChangeAudienceAreaSelected);
        // Adding or removing an area changes the scenery at once: the keyboard is never put on either unasked.
        BindButton("AddAreaBtn", () => "Add Area", AddAudienceArea).Deliberate();
        BindButton("RemoveAreaBtn", () => "Remove Area", RemoveAudienceArea, HasAudienceArea).Deliberate();

        BindArea("AreaCulture", "Culture", area => $"{area.culture}", ChangeAudienceCulture);
        BindArea("AreaRow", "Row", area => $"{area.row}", ChangeAudienceRow);
        BindArea("AreaStanding", "Standing", area => YesOrNo(area.standing), ToggleAudienceStanding);
        BindArea("AreaRoaming", "Roaming", area => YesOrNo(area.roaming), ToggleAudienceRoaming);
        BindArea("AreaStartX", "Start", area => $"{area.minX:F2}", ChangeAudienceMinX);
        BindArea("AreaEndX", "End", area => $"{area.maxX:F2}", ChangeAudienceMaxX);
        BindArea("AreaHeight", "Height", area => $"{area.y:F2}", ChangeAudienceHeight);
    }

    /// <summary>The rows of the selected area show only while there is one.</summary>
    private void BindArea(string rowName, string caption, Func<ActionworldAudienceArea, string> value, Action<int> change) =>
        BindSelector(rowName, caption, () => SelectedArea is { } area ? value(area) : null, change);

    private void ChangeAudienceDensity(int direction)
    {
        Data.audienceDensity = StepFraction(Data.audienceDensity, direction);
        actionworld.UpdateAudience();
        Changed(clickSound: true, nameof(ChangeAudienceDensity));
    }

    // Which area is selected is no part of the scenery, so it makes no undo step.
    private void ChangeAudienceAreaSelected(int direction)
    {
        EditorFeedback.Click();
        // With no area there is no length to wrap the index in, so only the click is heard.
        if (!HasAudienceArea()) return;
        audienceAreaSelected = Calc.Wrap(audienceAreaSelected + direction, Areas.Length);
        Refresh();
    }

    private void AddAudienceArea()
    {
        // A new array takes the place of the old one, which also covers a scenery whose list was
        // null. The new area spans the field from wall to wall.
        Data.audience = [.. Areas, new ActionworldAudienceArea { culture = Culture.Braryrianite, row = RowDepth.M15, minX = Data.minX, maxX = Data.maxX }];
        // Areas reads Data anew, so its length already counts the added area and the last index is
        // the new one.
        audienceAreaSelected = Areas.Length - 1;
        // Only a density of zero or less is raised, to 0.5; one that is already set stays.
        if (Data.audienceDensity <= 0f) Data.audienceDensity = FirstAreaDensity;
        AudienceChanged(null);
    }

    private void RemoveAudienceArea()
    {
        if (!HasAudienceArea()) return;
        // The index is left alone, so the area that followed is selected next. Removing index 2 of
        // three areas leaves 2 in a list of two, which Refresh clamps to 1.
        Data.audience = [.. Areas.Where((_, index) => index != audienceAreaSelected)];
        AudienceChanged(null);
    }

    private void ChangeAudienceCulture(int direction) =>
        ChangeAudienceArea(area => area.culture = NextCulture(area.culture, direction), nameof(ChangeAudienceCulture));

    // A row that an area may not stand on counts as the first that it may.
    private void ChangeAudienceRow(int direction) => ChangeAudienceArea(area =>
        area.row = Cycling.Step(audienceRows, audienceRows.Contains(area.row) ? area.row : audienceRows[0], direction), nameof(ChangeAudienceRow));

    private void ToggleAudienceStanding(int _) => ChangeAudienceArea(area => area.standing = !area.standing, nameof(ToggleAudienceStanding));

    private void ToggleAudienceRoaming(int _) => ChangeAudienceArea(area => area.roaming = !area.roaming, nameof(ToggleAudienceRoaming));

    /// <summary>
    /// The start stops at the area's own end: with both at 2, a step to the right gives 2.25 and
    /// the minimum brings it back to 2. A width of zero is allowed.
    /// </summary>
    private void ChangeAudienceMinX(int direction) => ChangeAudienceArea(area =>
        area.minX = MathF.Min(FieldBounds.Step(area.minX, direction, AudienceXStep), area.maxX), nameof(ChangeAudienceMinX));

    /// <summary>
    /// The mirror of the start: a step to the left can bring the end down to the start but not past
    /// it.
    /// </summary>
    private void ChangeAudienceMaxX(int direction) => ChangeAudienceArea(area =>
        area.maxX = MathF.Max(FieldBounds.Step(area.maxX, direction, AudienceXStep), area.minX), nameof(ChangeAudienceMaxX));

    private void ChangeAudienceHeight(int direction) =>
        ChangeAudienceArea(area => area.y = FieldBounds.Step(area.y, direction, AudienceYStep), nameof(ChangeAudienceHeight));

    /// <summary>The key names the area too: steps on one area's row are undone together, but not with another area's.</summary>
    private void ChangeAudienceArea(Action<ActionworldAudienceArea> change, string changeKey)
    {
        // With nothing selected there is nothing to change, so neither a click nor a report
        // follows.
        if (SelectedArea is not { } area) return;
        change(area);
        // The second area's start, for example, reports as "ChangeAudienceMinX1".
        AudienceChanged(changeKey + audienceAreaSelected);
    }

    private void AudienceChanged(string? changeKey)
    {
        // The scenery is updated from Data before the change is reported and the rows are
        // refreshed.
        actionworld.UpdateAudience();
        Changed(clickSound: true, changeKey);
    }
}
