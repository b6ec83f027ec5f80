namespace Vantrel.Tests.Engine;

/// <summary>A press works what was under the pointer as it began, and nothing that a moment ago came in its place.</summary>
public class PressTests : EngineTest
{
    /// <summary>The second click of a quick double click comes this long after the first.</summary>
    private const float DoubleClickGap = 0.15f;

    private readonly Canvas canvas;
    private readonly Button first, second;
    private int firstClicks, secondClicks;

    public PressTests()
    {
        canvas = Stage.Scene.Add(new Canvas());
        first = canvas.Add(Kit.Button("First", "Customize").Centered().OnClick(() => firstClicks++));
        second = canvas.Add(Kit.Button("Second", "Reset").Centered().OnClick(() => secondClicks++));
        second.Active = false;
        RunFrames();
    }

    private Vector2 Middle => first.ScreenRect.Center;

    [Fact]
    public void ADoubleClickDoesNotReachWhatTheFirstClickBroughtInItsPlace()
    {
        first.OnClick(() => (first.Active, second.Active) = (false, true));
        Click(Middle);
        RunSeconds(DoubleClickGap);
        Click(Middle);
        Assert.Equal((1, 0), (firstClicks, secondClicks));

        RunSeconds(0.5f);
        Click(Middle);
        Assert.Equal(1, secondClicks);
    }

    [Fact]
    public void ADeliberateSecondClickOnAControlThatWasThereStillWorks()
    {
        Click(Middle);
        RunSeconds(DoubleClickGap);
        Click(Middle);
        Assert.Equal(2, firstClicks);
    }

    [Fact]
    public void AControlTheUnmovedPointerComesToRestOnBecauseItTurnedUsableWaitsTheSameInstant()
    {
        first.Interactable = false;
        InputFeed.MoveMouse(Middle);
        RunSeconds(1f);
        first.Interactable = true;
        RunSeconds(DoubleClickGap);
        Click(Middle);
        Assert.Equal(0, firstClicks);
        Assert.Null(Pointer.Hovered);

        RunSeconds(0.5f);
        Assert.Equal(first, Pointer.Hovered);
        Click(Middle);
        Assert.Equal(1, firstClicks);
    }

    // The pointer went to it: that is the player's own choice, however new the control, and however quick the tap.
    [Fact]
    public void AControlThePointerMovesOntoTakesAQuickTapAtOnce()
    {
        InputFeed.MoveMouse(Middle + new Vector2(0f, 200f));
        RunFrames(2);
        (first.Active, second.Active) = (false, true);
        RunFrames();
        InputFeed.MoveMouse(Middle);
        InputFeed.SetMouseButton(true);
        InputFeed.SetMouseButton(false);
        RunFrames(3);
        Assert.Equal(1, secondClicks);
    }

    // Further than a hand trembles in a double click.
    [Fact]
    public void APointerMovedOnOverWhatCameUnderItHasFoundIt()
    {
        first.OnClick(() => (first.Active, second.Active) = (false, true));
        Click(Middle);
        var further = Middle + new Vector2(Mouse.DragThreshold * 2f, 0f);
        InputFeed.MoveMouse(further);
        RunFrames();
        Click(further);
        Assert.Equal(1, secondClicks);
    }

    [Fact]
    public void WhatComesUnderAPressWhileItIsHeldIsNotClicked()
    {
        first.Pressed += () => (first.Active, second.Active) = (false, true);
        InputFeed.MoveMouse(Middle);
        InputFeed.SetMouseButton(true);
        RunSeconds(1f);
        InputFeed.SetMouseButton(false);
        RunFrames(2);
        Assert.Equal((0, 0), (firstClicks, secondClicks));
    }

    // A key is a finger on the button bound to it: it acts as it goes down, once, however long it is held, and not again on
    // the button that the first one brought in its place with the same key.
    [Fact]
    public void OneKeyPressWorksOnlyTheButtonItWentDownOn()
    {
        first.OnKey(Key.Escape).OnClick(() => (first.Active, second.Active) = (false, true));
        second.OnKey(Key.Escape);
        InputFeed.SetKey(Key.Escape, true);
        RunSeconds(1f);
        InputFeed.SetKey(Key.Escape, false);
        RunFrames(2);
        Assert.Equal((1, 0), (firstClicks, secondClicks));
    }

    private static void Click(Vector2 point)
    {
        InputFeed.MoveMouse(point);
        InputFeed.SetMouseButton(true);
        RunFrames(3);
        InputFeed.SetMouseButton(false);
        RunFrames(2);
    }
}
