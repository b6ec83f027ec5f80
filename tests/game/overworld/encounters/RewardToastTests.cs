namespace Vantrel.Tests;

/// <summary>The toasts that a first meeting or an oath brings, over the conversation that brought them.</summary>
public sealed class RewardToastTests : EncounterTest
{
    // Long enough after a toast arrives for the stack to have found its place and moved there.
    private const float Settled = 0.5f;

    // As long as a reward's toast stays.
    private const float Lifetime = 3f;

    // A first meeting brings three toasts (the acquaintance, the experience and the realm's regard), one every two thirds of a
    // second; the oath brings two. After a battle or a bout, or on selling, four come together over the screen that follows.
    // No face is ever under them, however many. As many as the empty places on that screen hold (the rows under the topics,
    // the strip above the dialog, the foot of a bag's list, the sky of a portrait), split between two of them where one is
    // too small, lie on no button, no text, no name, figure or bar, and no portrait's edge; more must lie on something.
    [Theory]
    [InlineData(1280, 720, "maud", 2)]
    [InlineData(1024, 768, "maud", 2)]
    [InlineData(1280, 720, "orsa", 2)]
    [InlineData(1024, 768, "orsa", 2)]
    [InlineData(1280, 720, "oath", 2)]
    [InlineData(1024, 768, "oath", 2)]
    [InlineData(1280, 720, "maud after the battle", 4)]
    [InlineData(1024, 768, "maud after the battle", 2)]
    [InlineData(1280, 720, "hob after the bout", 4)]
    [InlineData(1024, 768, "hob after the bout", 2)]
    [InlineData(1280, 720, "sold", 4)]
    [InlineData(1024, 768, "sold", 2)]
    public void RewardsLieOnNoFaceAndWhileThereIsRoomOnNoButtonOrText(int width, int height, string talk, int room)
    {
        Screen.Resize(width, height);
        switch (talk)
        {
            case "maud":
                Meet("maud-nalax", Braryria);
                ClickThrough("PlayerReplyBtn_0", "PlayerReplyBtn_0");
                break;
            case "maud after the battle":
                Notify((NotificationType.Achievement, "Achievement Unlocked: First Victory"),
                    (NotificationType.RelationsIncreased, "Relations between Edda Marrow and Braryria increased to 9 (+8)"),
                    (NotificationType.RelationsDecreased, "Relations between Edda Marrow and Valthir decreased to -50 (-50)"),
                    (NotificationType.NewAcquaintance, "New acquaintance: Maud of Nalax"));
                Meet("maud-nalax", Braryria);
                ClickThrough("PlayerReplyBtn_0", "PlayerReplyBtn_0");
                break;
            case "hob after the bout":
                Notify((NotificationType.Generic, "Received: 142 XP"), (NotificationType.QuestCompleted, "Quest Completed: The First Bout"),
                    (NotificationType.Generic, "Received: 60 XP"), (NotificationType.LevelUp, "You have leveled up!"));
                Enter("Barleywick");
                TalkTo(MapCharacterType.ArenaMaster);
                break;
            case "sold":
                Enter("Barleywick");
                TalkTo(MapCharacterType.Merchant);
                Click("Let me see your goods.");
                Click("BagBtn");
                Notify((NotificationType.LevelUp, "You have leveled up!"), (NotificationType.QuestCompleted, "Quest Completed: Back to Hob"),
                    (NotificationType.Generic, "Received: Leather Jerkin"), (NotificationType.Generic, "Received: 30 <sprite name=gold>"));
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
        for (int count = 0; Plates().Count > 0; settled += FrameSeconds)
        {
            RunFrames();
            if (Plates().Count != count) (count, settled) = (Plates().Count, 0f);
            if (settled < Settled || UnderToasts.Toasts().Count < count) continue;
            var beneath = UnderToasts.Widgets().Where(thing => count <= room || thing.What == "a face");
            seen.AddRange(UnderToasts.Covered(beneath).Select(what => $"{what} with {count} shown"));
        }
        Assert.True(seen.Count == 0, string.Join("\n", seen.Distinct().Take(12)));
    }

    private static void Notify(params (NotificationType Type, string Text)[] toasts)
    {
        foreach (var (type, text) in toasts) NotificationManager.Instance.DisplayNotification(type, text, Lifetime);
        RunFrames();
    }

    private static List<UnderToasts.Seen> Plates() => UnderToasts.Toasts(evenFaint: true);
}
