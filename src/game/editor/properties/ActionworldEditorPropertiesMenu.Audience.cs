namespace Vantrel.Game.Editor;

public sealed partial class ActionworldEditorPropertiesMenu
{
    private const float AudienceXStep = 0.25f, AudienceYStep = 0.02f, FirstAreaDensity = 0.5f;

    private static readonly RowDepth[] audienceRows = [RowDepth.M3, RowDepth.M8, RowDepth.M15, RowDepth.M20, RowDepth.M30];

    private int audienceAreaSelected;

    private ActionworldAudienceArea[] Areas => Data.audience ?? [];
    private ActionworldAudienceArea? SelectedArea => Areas.ElementAtOrDefault(audienceAreaSelected);

    private static string YesOrNo(bool flag) => flag ? "Yes" : "No";

    private static Culture NextCulture(Culture culture, int direction) =>
        Cycling.CycleEnum(culture, direction) is var next and not Culture.None ? next : Cycling.CycleEnum(Culture.None, direction);

    private void BindAudience()
    {
        view.AddHeading("Audience");
        BindProperty("AudienceDensity", "Density", () => $"{Data.audienceDensity:F2}",
            direction => Data.audienceDensity = StepFraction(Data.audienceDensity, direction), actionworld.UpdateAudience);
        BindSelector("AudienceArea", "Area", () => Areas.Length == 0 ? "None" : $"{audienceAreaSelected + 1} / {Areas.Length}", ChangeAudienceAreaSelected);
        BindButton("AddAreaBtn", () => "Add Area", AddAudienceArea);
        BindButton("RemoveAreaBtn", () => "Remove Area", RemoveAudienceArea, () => SelectedArea is not null);

        BindArea("AreaCulture", "Culture", area => $"{area.culture}", (area, direction) => area.culture = NextCulture(area.culture, direction));
        BindArea("AreaRow", "Row", area => $"{area.row}",
            (area, direction) => area.row = Cycling.Step(audienceRows, audienceRows.Contains(area.row) ? area.row : audienceRows[0], direction));
        BindArea("AreaStanding", "Standing", area => YesOrNo(area.standing), (area, _) => area.standing = !area.standing);
        BindArea("AreaRoaming", "Roaming", area => YesOrNo(area.roaming), (area, _) => area.roaming = !area.roaming);
        BindArea("AreaStartX", "Start", area => $"{area.minX:F2}",
            (area, direction) => area.minX = MathF.Min(FieldBounds.Step(area.minX, direction, AudienceXStep), area.maxX));
        BindArea("AreaEndX", "End", area => $"{area.maxX:F2}",
            (area, direction) => area.maxX = MathF.Max(FieldBounds.Step(area.maxX, direction, AudienceXStep), area.minX));
        BindArea("AreaHeight", "Height", area => $"{area.y:F2}", (area, direction) => area.y = FieldBounds.Step(area.y, direction, AudienceYStep));
    }

    private void BindArea(string rowName, string caption, Func<ActionworldAudienceArea, string> value, Action<ActionworldAudienceArea, int> change) =>
        BindSelector(rowName, caption, () => SelectedArea is { } area ? value(area) : null, direction =>
        {
            change(SelectedArea!, direction);
            AudienceChanged(rowName + audienceAreaSelected);
        });

    // Which area is selected is no part of the scenery, so it makes no undo step.
    private void ChangeAudienceAreaSelected(int direction)
    {
        EditorFeedback.Click();
        audienceAreaSelected = Calc.Wrap(audienceAreaSelected + direction, Areas.Length);
        Refresh();
    }

    private void AddAudienceArea()
    {
        Data.audience = [.. Areas, new ActionworldAudienceArea { culture = Culture.Braryrianite, row = RowDepth.M15, minX = Data.minX, maxX = Data.maxX }];
        audienceAreaSelected = Areas.Length - 1;
        if (Data.audienceDensity <= 0f) Data.audienceDensity = FirstAreaDensity;
        AudienceChanged(null);
    }

    private void RemoveAudienceArea()
    {
        Data.audience = [.. Areas.Where((_, index) => index != audienceAreaSelected)];
        AudienceChanged(null);
    }

    private void AudienceChanged(string? changeKey)
    {
        actionworld.UpdateAudience();
        Changed(clickSound: true, changeKey);
    }
}
