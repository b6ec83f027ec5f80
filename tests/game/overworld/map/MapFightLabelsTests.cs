using static Vantrel.Tool.StagedCampaign;

namespace Vantrel.Tests.Game;

/// <summary>
/// Where parties fight on the map beside a city, every label drawn there reads: the places' names, the parties' tags and
/// strengths, and the numbers and cries that rise from the fight lie on no other label, nor on the hero's figure or the
/// quest's sign drawn over them, once the tags have had a moment to glide aside.
/// </summary>
public sealed class MapFightLabelsTests : CampaignTest
{
    private const int Kingdom = 0, Jarldoms = 4, Brigands = 8;

    // Longer than a tag takes to glide clear of what has come onto it, in seconds.
    private const float Settling = 0.35f;

    // Two numbers level with each other and closer than about the height of their letters, in map units, read as one line,
    // as "-186 -13" does.
    private const float Apart = 0.25f;

    // Jarls besiege Bastilon while a field battle is fought beside it, by the hero and the quest's sign; a peasant band waits
    // behind the city, a lord and a merchant about the hero, and after two seconds brigands join the siege.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void EveryLabelOverACrowdedFightAtACityReads(int width, int height)
    {
        Screen.Resize(width, height);
        var city = Settlement("Bastilon");
        Calm();
        PlacePlayerNear(city);
        var besieger = PlaceParty("va-huscarl", Jarldoms, 8);
        Besiege(city, besieger);
        Clash(PlaceParty("va-huscarl", Jarldoms, 6), PlaceParty("br-sergeant", Kingdom, 4));
        PlaceParty("br-merchant", Kingdom);
        PlaceParty("maud-nalax", Kingdom, 8);
        PlaceParty("br-peasant", Kingdom, 1).Position = city.Tr.Position + new Vector2(0.3f, 0.5f);
        var latecomer = PlaceParty("brigand", Brigands, 3);
        latecomer.Position = besieger.Position + new Vector2(0.5f, 0.4f);
        Map.UpdateVisibility();
        Map.SetMapPlaying(true);
        // The pointer rests on the city, to click it.
        city.SetSelected(true);

        var faults = Watch(seconds: 8f, cueAt: 2f, JoinTheSiege);

        Assert.Empty(faults);

        void JoinTheSiege()
        {
            var battles = Map.mapBattleSimulator;
            var siege = battles.battles.First(battle => battle.defenders.leader.type == OWBattleEntityType.Location);
            battles.JoinBattle(siege, battles.CreateParticipantFromWanderer(latecomer), OWBattleSideType.Attacker);
            PopupManager.Instance.DisplayPopup("+3 Loyalty", Utilities.goodColor, city.Tr.Position, Utilities.importantPopupDuration);
        }
    }

    // The hero has just come back to Bastilon, where the tracked quest leads, with a band of peasants behind the city and a lord
    // at its gate, when the city's loyalty rises.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void ANumberRisingAtTheCityWhereTheHeroStandsKeepsOffEveryTag(int width, int height)
    {
        Screen.Resize(width, height);
        var city = Settlement("Bastilon");
        var quests = QuestDataManager.Instance;
        quests.AddQuest(quests.GetQuest("open-sands")!.GenerateQuestSerializedData());
        Player.Position = Utilities.GetClosestWalkablePointOnMap(city.Tr.Position);
        Map.mapCamera.InstantCenterOnFollowTarget();
        PlaceParty("br-peasant", Kingdom, 1).Position = city.Tr.Position + new Vector2(0.2f, 0.6f);
        PlaceParty("maud-nalax", Kingdom, 8).Position = Player.Position + new Vector2(0.3f, 0.1f);
        Map.UpdateVisibility();
        Map.UpdateQuestMarkers();

        var faults = Watch(seconds: 3f, cueAt: 0.5f, () =>
        {
            PopupManager.Instance.DisplayPopup("+3 Loyalty", Utilities.goodColor, city.Tr.Position, Utilities.importantPopupDuration);
            PopupManager.Instance.DisplayPopup("-1 Threat", Utilities.goodColor, city.Tr.Position, Utilities.importantPopupDuration);
        });

        Assert.Equal("Bastilon", Map.questMarker.Target?.GetName());
        Assert.Empty(faults);
    }

    // While the hero is led captive past a city, a merchant who walks beside the captor keeps its tags off the hero's cage.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void ACaptiveHerosCageLiesUnderNoTag(int width, int height)
    {
        Screen.Resize(width, height);
        PlacePlayerNear(Settlement("Thornford"));
        var captor = PlaceParty("skarn-reaver", Brigands, 12);
        captor.AddPrisoner(Player);
        PlaceParty("br-merchant", Kingdom).Position = Player.Position + new Vector2(0f, 0.45f);
        Map.UpdateVisibility();

        var faults = Watch(seconds: 2f);

        Assert.NotNull(UnderToasts.HeroFigure(Map));
        Assert.Empty(faults);
    }

    // Every pair of labels that lies on each other, or a tag under what is drawn over it, for longer than a tag takes to glide;
    // what is cued happens once, so many seconds in.
    private static List<string> Watch(float seconds, float cueAt = float.PositiveInfinity, Action? cue = null)
    {
        var (since, faults) = (new Dictionary<string, float>(), new SortedSet<string>());
        for (var time = 0f; time < seconds; time += FrameSeconds)
        {
            if (time >= cueAt)
            {
                cue?.Invoke();
                cueAt = float.PositiveInfinity;
            }
            RunFrames();
            var now = Overlaps();
            foreach (var gone in since.Keys.Except(now).ToList()) since.Remove(gone);
            foreach (var overlap in now)
            {
                since[overlap] = since.GetValueOrDefault(overlap) + FrameSeconds;
                if (since[overlap] > Settling) faults.Add(overlap);
            }
        }
        return [.. faults];
    }

    private static HashSet<string> Overlaps()
    {
        var tags = UnderToasts.PartyTags(Map).ToList();
        var labels = UnderToasts.SettlementLabels(Map).Concat(tags).Concat(UnderToasts.MapPopups(Map)).ToList();
        var camera = Map.mapCamera.cam;
        List<UnderToasts.Seen> over = [.. new[] { UnderToasts.HeroFigure(Map), Sign(camera) }.OfType<UnderToasts.Seen>()];
        var found = new HashSet<string>();
        for (var i = 0; i < labels.Count; i++)
        {
            foreach (var other in labels.Skip(i + 1).Where(other => other.Area.Overlaps(labels[i].Area)))
                found.Add($"{other.What} lies on {labels[i].What}");
        }
        var numbers = UnderToasts.MapPopups(Map, aside: Apart / 2f).ToList();
        for (var i = 0; i < numbers.Count; i++)
        {
            foreach (var other in numbers.Skip(i + 1).Where(other => other.Area.Overlaps(numbers[i].Area)))
                found.Add($"{other.What} stands level with {numbers[i].What}");
        }
        // The hero and the quest's sign are drawn over every other party's tags.
        foreach (var tag in tags)
            foreach (var thing in over.Where(thing => thing.Area.Overlaps(tag.Area))) found.Add($"{tag.What} lies under {thing.What}");
        found.UnionWith(TagsBehindPictures());
        return found;
    }

    // A party's name or strength that a settlement's picture is drawn over.
    private static IEnumerable<string> TagsBehindPictures()
    {
        var order = new DrawOrder();
        order.Gather();
        var drawn = order.Renderers.Select(each => each.Renderer).Where(renderer => renderer.IsRunning && !renderer.IsBlank).ToList();
        for (var i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].Node.Parent?.Name != "Tags" || !drawn[i].Bounds.Overlaps(Map.mapCamera.cam.View)) continue;
            var party = Map.wanderers.First(party => drawn[i].Node.IsWithin(party.icon.Tr));
            foreach (var later in drawn.Skip(i + 1).Where(later => later.Node.Name == "Picture" && later.Bounds.Overlaps(drawn[i].Bounds)))
                yield return $"the tags of {party.Leader.name} lie behind the picture of {Map.locations.First(place => later.Node.IsWithin(place.Tr)).data.name}";
        }
    }

    private static UnderToasts.Seen? Sign(Camera camera) =>
        Map.questMarker.TryGetArea(out _) ? UnderToasts.InWorld("the quest's sign", camera, Map.questMarker.Node) : null;
}
