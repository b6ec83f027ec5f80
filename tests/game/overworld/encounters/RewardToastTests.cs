namespace Vantrel.Tests;

/// <summary>The toasts that a first meeting or an oath brings, over the conversation that brought them.</summary>
public sealed class RewardToastTests : EncounterTest
{
    // Long enough after a toast arrives for the stack to have found its place and moved there.
    private const float Settled = 0.5f;

    // A first meeting brings three toasts (the acquaintance, the experience and the realm's regard), one every two thirds of a
    // second; the oath brings two. No face is ever under them. One or two find an empty place on each of these screens (the
    // rows under the topics, the strip above the dialog), so they lie on no button, no text and no portrait's edge; three
    // are taller than any empty place there, and must lie on something.
    [Theory]
    [InlineData(1280, 720, "maud")]
    [InlineData(1024, 768, "maud")]
    [InlineData(1280, 720, "orsa")]
    [InlineData(1024, 768, "orsa")]
    [InlineData(1280, 720, "oath")]
    [InlineData(1024, 768, "oath")]
    public void RewardsLieOnNoFaceAndWhileThereIsRoomOnNoButtonOrText(int width, int height, string talk)
    {
        Screen.Resize(width, height);
        switch (talk)
        {
            case "maud":
                Meet("maud-nalax", Braryria);
                ClickThrough("PlayerReplyBtn_0", "PlayerReplyBtn_0");
                break;
            case "orsa":
                Enter("Bastilon");
                Menu.TalkToDweller(Menu.locationMapCharacters.FindIndex(dweller => dweller.type == MapCharacterType.ArenaMaster));
                RunFrames();
                ClickThrough("PlayerReplyBtn_0", "PlayerReplyBtn_0");
                break;
            default:
                var lord = Meet("maud-nalax", Braryria);
                PlayerDataManager.Instance.SetPlayerRelationship(lord.data.guid, 0);
                Meet(lord);
                ClickThrough("PlayerReplyBtn_1", "PlayerReplyBtn_0", "PlayerReplyBtn_0");
                break;
        }
        Assert.NotEmpty(Plates());

        var seen = new List<string>();
        float settled = 0f;
        for (int count = 0; Plates().Any(); settled += FrameSeconds)
        {
            RunFrames();
            if (Plates().Count() != count) (count, settled) = (Plates().Count(), 0f);
            if (settled < Settled || Canvas.AllShown().OfType<ToastView>().First().Parent is Widget { Alpha: < 1f }) continue;
            seen.AddRange(Plates().SelectMany(plate => Covered(plate, roomForAll: count < 3)).Select(what => $"{what} with {count} shown"));
        }
        Assert.True(seen.Count == 0, string.Join("\n", seen.Distinct().Take(12)));
    }

    private static bool Within(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static IEnumerable<(Rect Plate, string Text)> Plates() =>
        Canvas.AllShown().OfType<ToastView>().Select(toast => (((Widget)toast.Children[0]).CanvasRect, toast.Text.Text));

    private static IEnumerable<string> Covered((Rect Plate, string Text) toast, bool roomForAll)
    {
        var under = Canvas.Live.Where(canvas => canvas.Visible && canvas.Order < CanvasOrder.Toasts).SelectMany(canvas => canvas.ShownTree()).ToList();
        var faces = under.OfType<KeptInSight>().Where(face => face.CanvasRect.Overlaps(toast.Plate)).Select(_ => "a face");
        var texts = under.OfType<Label>().Where(label => roomForAll && label is { Text.Length: > 0 } && ToastRoom.Shown(label).Overlaps(toast.Plate))
            .Select(label => $"\"{label.PlainText}\"");
        var buttons = under.OfType<Button>().Where(button => roomForAll && button.CanvasRect.Overlaps(toast.Plate)).Select(button => "the button " + button.Name);

        // The frame of a menu as tall as the screen is where toasts line up at its top, across its edge; a rule under a title
        // is no panel.
        float screenArea = Canvas.FullSize.X * Canvas.FullSize.Y;
        var edges = under.OfType<Image>().Where(panel => roomForAll && panel is { Sprite.Border.IsEmpty: false } and not Control)
            .Where(panel => panel.CanvasRect.Width * panel.CanvasRect.Height < screenArea / 2f && panel.CanvasRect.Height > Theme.WideGap)
            .Where(panel => panel.CanvasRect.Overlaps(toast.Plate) && !Within(toast.Plate, panel.CanvasRect)).Select(panel => "the edge of " + panel.Name);
        return faces.Concat(texts).Concat(buttons).Concat(edges).Select(what => $"\"{toast.Text}\" lies on {what}");
    }
}
