using System.Globalization;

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

    // The first click leaves the same button where it was, changed: Continue reads To Battle, an answer reads the next
    // prompt's, a hire picks the next unit, Back stands on another page. The second click of a double click finds it so.
    public static TheoryData<string> ChangesInPlace => ["text", "icon", "detail", "action", "page"];

    [Theory]
    [MemberData(nameof(ChangesInPlace))]
    public void AControlThatChangesInPlaceUnderTheRestingPointerWaitsAsANewOneDoes(string change)
    {
        var page = canvas.Add(Kit.Label("Page", TextStyle.Body).Says("Sides"));
        first.OnClick(() => Change(change, page));
        Click(Middle);
        RunSeconds(DoubleClickGap);
        Click(Middle);
        Assert.Equal(1, firstClicks);
        Assert.Null(Pointer.Hovered);

        RunSeconds(Pointer.Instant);
        Click(Middle);
        Assert.Equal(2, firstClicks);
    }

    private void Change(string change, Widget page)
    {
        if (firstClicks > 1) return;
        switch (change)
        {
            case "text": first.Text = "To Battle"; break;
            case "icon": first.Icon.Sprite = Theme.IconSprite("back"); break;
            case "detail": first.Detail.Text = "(120)"; break;
            case "action": first.OnClick(() => { }); break;
            case "page": page.Active = false; break;
        }
    }

    // A list's bar is worked by a press as a control is: a list that opened under the resting pointer with its bar there,
    // as a store opens where the answer that asked for it was, is not scrolled by the second click of a double click.
    [Fact]
    public void AListsBarThatCameUnderTheRestingPointerWaitsAsAControlDoes()
    {
        var rows = Enumerable.Range(0, 30).Select(i => (Widget)Kit.Label($"Row{i}", TextStyle.Body).Says($"Row {i}"));
        var list = canvas.Add(new ScrollView("List", Kit.Column(rows)).Sized(400f, 300f).Centered());
        RunFrames();
        var bar = new Vector2(list.ScreenRect.Max.X - 2f, list.ScreenRect.Center.Y);
        list.Active = false;
        InputFeed.MoveMouse(bar);
        RunSeconds(1f);

        list.Active = true;
        RunSeconds(DoubleClickGap);
        Click(bar);
        Assert.Equal(0f, list.ScrollY);

        RunSeconds(Pointer.Instant);
        Click(bar);
        Assert.True(list.ScrollY > 0f);
    }

    // The press began on it as it was: what it turns into under the held button does not cancel the click.
    [Fact]
    public void AControlThatChangesWhileHeldStillTakesItsRelease()
    {
        first.Pressed += () => first.Text = "Held";
        Click(Middle);
        Assert.Equal(1, firstClicks);
    }

    // The arrow stays what it was while the value beside it changes: a quick series steps on every click.
    [Fact]
    public void AQuickSeriesOnAStepperThatStaysWhatItWasStepsEveryClick()
    {
        int value = 0;
        var stepper = canvas.Add(new Stepper("Count", "Count").Wide(400f).At(Anchors.Top, y: -40f));
        stepper.Stepped += step => stepper.Text = (value += step).ToString(CultureInfo.InvariantCulture);
        RunFrames();
        var arrow = stepper.Next.ScreenRect.Center;
        for (int i = 0; i < 5; i++)
        {
            Click(arrow);
            RunSeconds(0.05f);
        }
        Assert.Equal(5, value);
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
