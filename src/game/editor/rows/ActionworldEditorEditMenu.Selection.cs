/*
 * Keeps track of the one selected sprite as a pair: an index and a renderer. While adding, the
 * index counts the grid's cells and the renderer is the placeholder; otherwise they belong to an
 * entry in Placed. Every selection ends in Select, which moves the highlight, sets both fields
 * together and shows or hides the command panel. A tap, a choice in the list or grid, and a search
 * for the closest sprite are the ways in.
 */
namespace Vantrel.Game.Editor;

public sealed partial class ActionworldEditorEditMenu
{
    private static readonly Color clrSel = new(0.5f, 1f, 0.5f);
    private static readonly Color SelectedTint = new(1.1f, 1.2f, 1.05f);

    /// <summary>Stands in the scenery for a sprite that has been picked from the grid but not yet confirmed.</summary>
    private readonly SpriteRenderer placeholderSr;
    private SpriteRenderer? selectedSpriteSr;

    /// <summary>Into the grid while adding, otherwise into the placed list; -1 for none.</summary>
    private int selectedSpriteIndex = -1;

    /// <summary>The sprite chosen to be moved, placed or not yet, if any.</summary>
    public SpriteRenderer? SelectedSprite => selectedSpriteSr;

    private bool IsPlaceholderSelected => selectedSpriteSr == placeholderSr;
    /// <summary>
    /// Null while adding, as the index would then point at an unrelated placed entry. An index of
    /// -1 also gives null.
    /// </summary>
    private ActionworldRowFieldData? SelectedEntry => adding ? null : Placed.ElementAtOrDefault(selectedSpriteIndex);
    private Vector2 CameraInRow => RowContainer.ToLocal(actionCamera.tr.Position);
    private Vector2 GroundBelowCamera => new(Placement.SnapToNearestStep(CameraInRow.X), 0f);

    public void ClearSelection()
    {
        Select(-1, null);
        // Hidden as well as deselected; SelectSpriteToAdd takes an inactive placeholder as the
        // sign to set it up afresh.
        placeholderSr.Node.Active = false;
    }

    /// <summary>Selects the foremost placed sprite under the pointer.</summary>
    public void TapAt(Vector2 position)
    {
        if (adding) return;
        var point = editorMenu.GetPointerWorldPosition(position);
        // MaxBy keeps the first of equals, so the list is reversed to let the later entry win:
        // among orders 1, 3, 3 the third is picked.
        var hit = Placed.Where(entry => IsOnSprite(RendererOf(entry), point)).Reverse().MaxBy(entry => entry.order);
        // A tap beside all sprites lets the selection go; one on the sprite already selected
        // changes nothing.
        if (hit is null) ClearSelection();
        else if (hit != SelectedEntry)
        {
            SelectPlacedSprite(Placed.IndexOf(hit), moveCamera: false);
            EditorFeedback.Click();
        }
    }

    private static bool IsOnSprite(SpriteRenderer? renderer, Vector2 point) => renderer?.Sprite is not null && renderer.Bounds.Contains(point);

    private SpriteRenderer? RendererOf(ActionworldRowFieldData entry) =>
        actionworld.GetSpriteRendererOfSpriteFromTransform(actionworld.GetTransformOfEntry(entry));

    private void SelectOption(int option)
    {
        // While adding, an option is a grid cell. Otherwise it is a placed entry, and the option
        // after the last entry leads to adding a new one.
        if (adding) SelectSpriteToAdd(option);
        else if (option < Placed.Count) SelectPlacedSprite(option, moveCamera: true);
        else LoadAddNew();
        EditorFeedback.Click();
    }

    private void SelectSpriteToAdd(int index)
    {
        // Only a hidden placeholder is put in the row, below the camera and unflipped. If it
        // already shows, picking another sprite changes its image and keeps the place and flip it
        // was given.
        if (!placeholderSr.Node.Active)
        {
            var node = RowContainer.Add(placeholderSr.Node);
            (node.Active, node.LocalPosition, placeholderSr.FlipX) = (true, GroundBelowCamera, false);
            actionworld.AdjustSpriteRendererToRow(placeholderSr, rowSelected, Placement.GetNextOrder(Placed));
        }
        placeholderSr.Sprite = availableSprites[index].sprite;
        Select(index, placeholderSr);
    }

    private void SelectPlacedSprite(int index, bool moveCamera)
    {
        // An entry may have no renderer in the scenery. It is then named in a notice, and the
        // selection is cleared so that no command acts on it.
        if (RendererOf(Placed[index]) is not { } renderer)
        {
            EditorFeedback.Say($"{GetSpriteDisplayName(Placed[index])} is missing");
            ClearSelection();
            return;
        }

        Select(index, renderer);
        view.List.Reveal(optionBtns[index]);
        if (moveCamera && rowSelected != RowDepth.Horizon)
        {
            // The row shifts with the camera by the multiplier, so the camera must go further than
            // the sprite's own x: for x 3 and a multiplier of 0.25 it goes to 3 / 0.75 = 4. The
            // multiplier must not be 1.
            editorMenu.SetCameraXPosition(renderer.Node.LocalPosition.X / (1f - actionworld.GetParallaxMultiplierForRow(rowSelected)));
        }
    }

    private void SelectClosestSprite()
    {
        if (adding) return;
        var camera = CameraInRow;
        // Compares stored positions with the camera's place in the same row coordinates. An empty
        // row gives null, which clears the selection.
        var closest = Placed.MinBy(entry => Vector2.DistanceSquared(new Vector2(entry.x, entry.y), camera));
        if (closest is null) ClearSelection();
        else SelectPlacedSprite(Placed.IndexOf(closest), moveCamera: true);
    }

    private void Select(int index, SpriteRenderer? renderer)
    {
        // Highlight works on the current fields, so it must be switched off before they change and
        // on after. In another order the old sprite and its button would stay marked.
        Highlight(false);
        (selectedSpriteIndex, selectedSpriteSr) = (index, renderer);
        Highlight(true);
        view.Navigation.Active = renderer is not null;
        // Skipped without a renderer, since the panel's coordinates are read from it.
        if (renderer is not null) OpenSpriteNavigation(view.Navigation);
    }

    private void Highlight(bool on)
    {
        if (selectedSpriteSr is not { } renderer) return;
        // Switching off sets the outline to its default and the tint to white; it does not restore
        // earlier values. The button is sought in the grid or in the list, depending on whose
        // index is held.
        renderer.Material = renderer.Material with { Outline = on ? clrSel : default, Tint = on ? SelectedTint : Color.White };
        (IsPlaceholderSelected ? gridCellBtns[selectedSpriteIndex] : optionBtns[selectedSpriteIndex]).Label.Color = on ? clrSel : Color.White;
    }

    private void OpenSpriteNavigation(SpriteNavigationView commands)
    {
        // A placed sprite is put back in the list by Esc as by Confirm; a new one is let go by the grid's way back.
        commands.Confirm.OnKey(IsPlaceholderSelected ? Key.None : Key.Escape, showCap: false);
        // These three act on a placed entry, which the placeholder does not have.
        commands.Duplicate.Active = commands.Forward.Active = commands.Backward.Active = !IsPlaceholderSelected;
        // Filling repeats the sprite waiting to be placed, and is not offered while objects are
        // edited.
        commands.FillRow.Active = IsPlaceholderSelected && !editingObjects;
        ShowPosition(selectedSpriteSr!.Node.LocalPosition);
    }

    private void ShowPosition(Vector2 position) => view.Navigation.Coordinates.Text = $"X: {position.X:F2}, Y: {position.Y:F2}";
}
