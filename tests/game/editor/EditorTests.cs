/*
 * Drives the scenery editor through its real menus in a running game and checks undo, dragging,
 * filters, autosave, recovery, share codes and the file list. The constructor boots the game and
 * enters the editor, so each test starts there with its own driver, which Dispose ends. Tests
 * choose a mode with SetMode, press controls by name with Tap, and then read Editor.Data, Store or
 * the screen. Waits matter, because autosaves and scene changes happen only as the driver lets
 * time pass.
 */
using CsCheck;
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

public sealed class EditorTests : IDisposable
{
    private readonly Driver driver = new(new DriveOptions { Boot = VantrelGame.Install });

    public EditorTests() => Enter();

    /// <summary>
    /// Looked up at each use and not kept, since entering the editor again or restarting the game
    /// replaces the menu.
    /// </summary>
    private static ActionworldEditorMenu Editor => Stage.Find<ActionworldEditorMenu>()!;
    private static ActionworldDataManager Store => ActionworldDataManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AnyRunOfEditsUndoneInFullGivesBackTheScenery()
    {
        var start = Editor.SerializeData();
        var edited = 0;
        // CsCheck draws 25 samples of 40 picks. They run on one thread because all of them press
        // buttons in the same running game.
        Gen.Int[0, 10_000].Array[40].Sample(picks =>
        {
            // The first 28 picks go to the row menu and the other 12 to the properties menu, so
            // one history spans both modes.
            foreach (var (menu, share) in new[] { ("EditMenu", picks[..28]), ("PropertiesMenu", picks[28..]) })
            {
                SetMode(menu == "EditMenu" ? "Edit Rows" : "Properties");
                foreach (var pick in share) PressAny(menu, pick);
            }
            if (Editor.SerializeData() != start) edited++;
            while (Editor.CanUndo) Editor.Undo();
            Assert.Equal(start, Editor.SerializeData());
        }, iter: 25, threads: 1);
        // Without this the test would also pass if no press ever changed the scenery.
        Assert.True(edited > 0);
    }

    [Theory]
    [InlineData(RowDepth.Foreground)]
    [InlineData(RowDepth.M30)]
    [InlineData(RowDepth.Horizon)]
    public void ADraggedSpriteStaysUnderThePointerInEveryRow(RowDepth row)
    {
        (Editor.Settings.snappingX, Editor.Settings.snappingY) = (false, false);
        SetMode("Edit Rows");
        Editor.SetCameraXPosition(4f);
        driver.Wait(2f);
        Tap($"{row}Btn", "Category/RightBtn", "(ADD NEW)", "Cell_0");
        var placeholder = Stage.Scene.SelfAndDescendants().First(node => node.Name == "Placeholder").Get<SpriteRenderer>()!;
        // A function and not a value, because the sprite's place on the screen changes with each
        // lift and with the drag.
        Vector2 Handle() => Camera.Main!.WorldToScreen(placeholder.Bounds.Center);
        // Raises the sprite until no menu covers it; a drag begun over the UI would not take hold
        // of the sprite. The limit of 200 stops an endless loop.
        for (var lift = 0; lift < 200 && Canvas.IsPointerOverUI(Handle()); lift++) Tap("MoveUpBtn");

        var target = new Vector2(800f, 500f);
        driver.Drag(Handle(), target);

        Assert.True(Vector2.Distance(Handle(), target) < 4f, $"It lies at {Handle()}.");
    }

    [Fact]
    public void OnlyTheChosenRowIsShownAsSuchAndTheFiltersNameWhatTheyLetThrough()
    {
        SetMode("Edit Rows");
        Tap("M3Btn");
        // The query runs only when the assertion below reads it, and there the chosen row is the
        // one whose button cannot be pressed.
        var rows = Enum.GetValues<RowDepth>().Select(row => Canvas.AllShown().OfType<Button>().Single(button => button.Name == $"{row}Btn"));
        Assert.Equal(["M3Btn"], rows.Where(row => !row.IsUsable).Select(row => row.Name));
        Assert.DoesNotContain(Canvas.AllShown().OfType<Label>(), label => label.Text.StartsWith("Row:", StringComparison.Ordinal));

        Tap("(ADD NEW)");
        Assert.Equal(("All", "All"), (Filter("GroupFilter"), Filter("BiomeFilter")));
        Tap("GroupFilter/RightBtn", "BiomeFilter/RightBtn");
        // One step right from "All" should land on the first group by name that has sprites for
        // this row; groups without any are passed over.
        var first = Store.terrainSpriteGroups.Where(group => group.GetArrayOfSpritesFromRow(RowDepth.M3).Length > 0).MinBy(group => group.name)!;
        Assert.Equal((first.name, "Temperate"), (Filter("GroupFilter"), Filter("BiomeFilter")));
    }

    private static string Filter(string name) => Canvas.AllShown().OfType<Stepper>().Single(stepper => stepper.Name == name).Text;

    [Fact]
    public void AFailedAutosaveIsTriedAgainWithoutAnotherEdit()
    {
        // A folder sitting where the temporary file belongs makes the autosave's write fail until
        // it is deleted.
        var obstacle = Directory.CreateDirectory(Store.RecoveryPath + SaveFileIO.TempSuffix);
        SetMode("Properties");
        Tap("Weather/RightBtn");
        driver.Wait(21f);
        Assert.False(Store.TryLoadRecovery(out _));

        obstacle.Delete();
        // No edit is made in between: had the failed attempt counted the work as saved, no
        // recovery would turn up now.
        driver.Wait(20f);
        Assert.True(Store.TryLoadRecovery(out var recovered));
        Assert.Equal(Editor.Data.weather, recovered.weather);
    }

    [Fact]
    public void AnUnwritableSettingsFileLeavesTheEditorWorking()
    {
        // The same obstacle as for the autosave, here in the way of the settings file.
        var obstacle = Directory.CreateDirectory(DataFolder.PathOf("ActionworldEditor.json") + SaveFileIO.TempSuffix);
        var (snapping, warnings) = (Editor.Settings.snappingX, new List<string>());
        void Keep(LogLevel level, string message) => warnings.Add(message);
        Log.Written += Keep;
        SetMode("Edit Rows");
        Tap("SnapXBtn");
        Log.Written -= Keep;
        driver.Expect(snapping ? "X snapping off" : "X snapping on, dragged sprites snap to the left and right edges of other sprites");
        Assert.Contains(warnings, warning => warning.StartsWith("Could not write ActionworldEditor.json", StringComparison.Ordinal));
        // The setting has changed in memory although it could not be written, so the button goes
        // on working.
        Assert.NotEqual(snapping, Editor.Settings.snappingX);

        obstacle.Delete();
        Tap("SnapXBtn");
        // The second tap turns snapping back to its first value, and this time the value is read
        // from disk.
        Assert.Equal(snapping, ActionworldEditorSettings.LoadSettings().snappingX);
    }

    [Fact]
    public void PastedCodesCannotHarmTheOpenSceneryOrLeaveTheFolder()
    {
        var start = Editor.SerializeData();
        SetMode("File");
        var sound = Store.ConvertActionworldDataToJSON(new ActionworldData(), indented: false);
        // Puts 9 MiB of spaces behind the opening brace, and sound[1..] drops the scenery's own
        // brace. The result is still valid JSON and small when compressed, so only its unpacked
        // size speaks against it.
        var padded = Gzip.Compress("{" + new string(' ', 9 << 20) + sound[1..]);
        // One code lacks a whole row and the other has an absurdly wide field; both unpack well,
        // so the content itself must be checked.
        var codes = new[] { new ActionworldData { m3 = null! }, new ActionworldData { maxX = 1e30f } }.Select(Store.GetShareCode)
            .Append(ActionworldDataManager.ShareCodePrefix + Convert.ToBase64String(padded));
        foreach (var code in codes)
        {
            Clipboard.Text = code;
            Tap("Paste Share Code");
            driver.Absent("Yes, open");
        }
        driver.Expect("No valid share code in clipboard");
        Assert.Equal(start, Editor.SerializeData());

        // This code is accepted, but its id must be replaced by a custom one so that it cannot
        // steer the save path. The null name, null audience and negative sound id must then not
        // break the menus used below.
        Clipboard.Text = Store.GetShareCode(new ActionworldData { id = "../escape", name = null!, audience = null, ambienceSoundId = -40 });
        Tap("Paste Share Code", "Yes, open");
        Assert.StartsWith(ActionworldDataManager.CustomIdPrefix, Editor.Data.id);
        SetMode("Properties");
        Tap("Ambience/RightBtn", "Add Area", "AreaCulture/LeftBtn");
        Assert.Equal(Culture.Dralzani, Assert.Single(Editor.Data.audience!).culture);
    }

    [Fact]
    public void ClearingARowSaysWhatWentUntilNothingIsLeft()
    {
        var row = Enum.GetValues<RowDepth>().First(depth => Editor.Data.GetRow(depth).terrains.Count > 0);
        var count = Editor.Data.GetRow(row).terrains.Count;
        SetMode("Edit Rows");
        Tap($"{row}Btn", "ClearTerrainBtn");
        driver.Expect($"{count} terrain(s) deleted in {row}");
        Assert.Empty(Editor.Data.GetRow(row).terrains);

        Tap("ClearTerrainBtn");
        driver.Expect("No terrain exists in this row");
        // One undo brings all the terrains back, which also shows that clearing the empty row
        // added no step of its own.
        Tap("UndoBtn");
        Assert.Equal(count, Editor.Data.GetRow(row).terrains.Count);
    }

    [Fact]
    public void StepsOnOneAreaAreUndoneTogetherButApartFromAnotherAreas()
    {
        var before = Editor.Data.audience?.Length ?? 0;
        SetMode("Properties");
        // The second area is selected after being added and is raised twice to 0.04; then the
        // first is selected and raised once to 0.02. Undoing takes back the first area's step
        // alone, then both steps of the second together.
        Tap("Add Area", "Add Area", "AreaHeight/RightBtn", "AreaHeight/RightBtn", "AudienceArea/LeftBtn", "AreaHeight/RightBtn");
        // Skips the areas the scenery already had, so that only the two added ones are compared.
        string Heights() => string.Join(' ', Editor.Data.audience![before..].Select(area => $"{area.y:F2}"));

        Assert.Equal("0.02 0.04", Heights());
        Editor.Undo();
        Assert.Equal("0.00 0.04", Heights());
        Editor.Undo();
        Assert.Equal("0.00 0.00", Heights());
    }

    // Saying no to the restore would throw the work away, so that is not what Enter does.
    [Fact]
    public void EnterRestoresTheWorkLeftUnsaved()
    {
        SetMode("Properties");
        Tap("Weather/RightBtn");
        // Long enough for an autosave, which is what the restart without quitting leaves to be
        // restored.
        driver.Wait(21f);
        var weather = Editor.Data.weather;
        driver.Restart();
        Enter();
        driver.Expect("has unsaved changes");
        driver.Hold(0.1f, Key.Enter);
        driver.Wait(0.5f);
        Assert.Equal((weather, false), (Editor.Data.weather, GameManager.Instance.binaryChoiceModal.Node.Active));
    }

    [Fact]
    public void QuittingGivesUpTheUnsavedWorkAndOffersNoRestart()
    {
        // Set as if a battle that can be restarted had come before; entering the editor must clear
        // it, or the pause menu would offer Restart.
        GameManager.Instance.actionData.canRestart = true;
        Enter();
        SetMode("Properties");
        Tap("Weather/RightBtn", "PauseBtn");
        driver.Absent("Restart");
        // Proves that a recovery exists before quitting, so that its absence after the restart is
        // due to the quit.
        Assert.True(Store.TryLoadRecovery(out _));

        Tap("Quit", "Yes, quit");
        driver.Restart();
        Assert.False(Store.TryLoadRecovery(out _));
    }

    // As by another window of the game: the list reads the folder as it is when it is opened.
    [Fact]
    public void TheOpenListShowsTheSceneriesSavedNow()
    {
        var (kept, gone) = (Store.CreateCustomId(), Store.CreateCustomId());
        // This one is saved through the store, so the store knows of it, and is then deleted
        // behind its back; the other is written straight to disk. A list kept in memory would be
        // wrong about both.
        Store.SaveData(new ActionworldData { id = gone, name = "Sodden Furrow" });
        Directory.CreateDirectory(Store.SavedActionworldsPath);
        SaveFileIO.WriteAllText(Store.GetSavePath(kept), Store.ConvertActionworldDataToJSON(new ActionworldData { id = kept, name = "Rainy Orchard" }, indented: true));
        SaveFileIO.Delete(Store.GetSavePath(gone));

        SetMode("File");
        Tap("Open");
        driver.Expect("Rainy Orchard (Custom)");
        driver.Absent("Sodden Furrow");
        Tap("Rainy Orchard (Custom)", "Confirm");
        Assert.Equal((kept, "Rainy Orchard"), (Editor.Data.id, Editor.Data.name));
    }

    private void Enter()
    {
        GameManager.Instance.ToActionworldEditor();
        driver.Wait(1.5f);
    }

    private void SetMode(string caption) => Tap("ModeDropdown", caption);

    private void Tap(params string[] names) => Array.ForEach(names, driver.Tap);

    private void PressAny(string menu, int pick)
    {
        // Collected anew for each press, because a press can change which buttons are shown and
        // usable. The remainder turns any pick into a valid index: 9,999 among 12 buttons presses
        // number 3.
        var buttons = Canvas.AllShown().First(widget => widget.Name == menu).ShownTree().OfType<Button>().Where(button => button.IsUsable).ToList();
        buttons[pick % buttons.Count].Click();
        // A press may have opened the text input, which would stand in the way of the next one.
        GameManager.Instance.textInputModal.Dismiss();
        driver.RunFrames();
    }
}
