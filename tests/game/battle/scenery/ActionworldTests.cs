/*
 * Checks how a scenery is built from its data, how fog and camera treat its rows, and how the
 * selection menu steps through a list of sceneries. Each test gets a fresh world in the stage's
 * scene and mostly fills it through Init with data from the store, then reads the sprites,
 * materials or positions that result. Values changed on the world's data after Init need an
 * explicit update before they show.
 */
using Vantrel.Tool;

namespace Vantrel.Tests;

public sealed class ActionworldTests : GameTest
{
    private readonly Actionworld world;

    public ActionworldTests() => world = Actionworld.Create(Stage.Scene);

    private static ActionworldDataManager Store => ActionworldDataManager.Instance;

    /// <summary>
    /// Sprites are two levels below a row, inside containers: one row whose two containers hold 3
    /// and 4 sprites counts as 7.
    /// </summary>
    private int SpritesShown => world.rowTrs.Sum(row => row.Children.Sum(container => container.Children.Count));

    [Fact]
    public void EveryBuiltInFitsThePoolAndLeavesNothingBehind()
    {
        foreach (var data in Store.actionworldIds.Select(Store.LoadDataFromId))
        {
            // At full density the audience must fill each of its slots, which makes the expected
            // number of sprites exact.
            data.audienceDensity = 1f;
            // The same world takes one scenery after another, so sprites left from the one before
            // would push the count too high.
            world.Init(data);
            Assert.Equal(data.GetEntries().Count() + data.audience!.Sum(area => area.CountSlots()), SpritesShown);
        }
        Assert.Empty(Warnings);
    }

    [Fact]
    public void WhatTheGameLacksIsLeftOutAndTheRestIsShown()
    {
        var data = Store.LoadDataFromId("Brar");
        (data.ambienceSoundId, data.audience, data.skyColor, data.maxX) = (999, null, "blue-ish", 12f);
        data.m0.terrains[0].sprite = "lava";
        world.Init(data);

        // One less than the entries, because the terrain with the unknown sprite is dropped; the
        // missing audience adds none, and the changed wall and the music still come through.
        Assert.Equal((data.GetEntries().Count() - 1, 12f, data.musicIds![0]), (SpritesShown, world.MaxX, world.MusicId));
        Assert.Equal(Color.White, world.parallaxEnvironment.backgroundColor);
        // Exactly one warning is allowed, so the unreadable sky colour turns to white without a
        // warning of its own.
        Assert.Contains("sprite 'lava'", Assert.Single(Warnings));
    }

    /// <summary>
    /// With strength 0.75 the expected blends are 0, 0.3, 0.6 and 0.9 of it: 0.75 * 0.3 = 0.225,
    /// 0.75 * 0.6 = 0.45 and 0.75 * 0.9 = 0.675. The nearest row stays clear even with a falloff.
    /// </summary>
    [Theory]
    [InlineData(RowDepth.M0, 0.5f, 0f)]
    [InlineData(RowDepth.M15, 0f, 0.225f)]
    [InlineData(RowDepth.M15, 0.5f, 0.45f)]
    [InlineData(RowDepth.Horizon, 1f, 0.675f)]
    public void FogGrowsWithDepthUpToItsCap(RowDepth row, float falloff, float blend)
    {
        world.Init(Store.LoadDataFromId("Brar"));
        (world.data.fogStrength, world.data.fogFalloff) = (0.75f, falloff);
        // The fog values were written after Init, so this call is what carries them to the
        // materials.
        world.UpdateSkyAndFog();
        var renderer = world.GetSpriteRendererOfSpriteFromTransform(world.GetTransformOfEntry(world.GetRowData(row).terrains[0]))!;
        Assert.Equal(blend, renderer.Material.Blend, 0.001f);
    }

    [Theory]
    [InlineData(10f, 6.733f)]
    [InlineData(3f, 0f)]
    public void TheCameraStopsShortOfTheWallsAndFarRowsFollowIt(float wall, float limit)
    {
        // Window shape and zoom are pinned because the limit depends on how much the camera sees.
        // Here it stops 10 - 6.733 = 3.267 short of the wall; a wall at 3 is nearer than that, so
        // the camera stays at 0.
        Screen.Resize(1440, 720);
        SettingsManager.Instance.settingsData.cameraZoom = 1;
        var camera = ActionCamera.Create(Stage.Scene, world);
        camera.Init();
        camera.SetCameraXLimits(-wall, wall);
        // A target far past both walls makes the limit, and not the target, decide where the
        // camera ends up.
        camera.SetTargetPosition(99f);
        RunSeconds(3f);

        Assert.Equal(limit, camera.tr.Position.X, 0.01f);
        // The nearest row stays put while the last row has moved exactly as far as the camera.
        Assert.Equal((0f, camera.cam.Node.Position.X), (world.rowTrs[(int)RowDepth.M0].Position.X, world.rowTrs[^1].Position.X));
    }

    [Fact]
    public void AJavelinThatMissesSticksInTheGround()
    {
        world.Init(new ActionworldData { minX = -40f, maxX = 40f });
        // With no chance of vanishing on impact, the outcome does not hang on a random roll.
        ContentDataManager.Instance.GetMissiles("javelins")!.disappearOnImpactChance = 0f;
        // No opponent is added, so there is nobody for the javelin to hit.
        var thrower = new SparringGround().Add(FightSide.P1, 0f, new Arms { Missiles = "javelins" });
        RunSeconds(0.3f);
        SparringGround.Press(thrower, Hopper.MissileButton);
        RunSeconds(4f);
        Assert.True(Assert.Single(world.Field.GetInChildren<Weapon>()).stuck);
    }

    [Fact]
    public void TheSelectionWrapsAroundAndHidesTheIdOfACustomScenery()
    {
        Store.SaveData(new() { id = "Custom-1", name = "Mine" });
        var (menu, chosen) = (ActionworldSelectionMenu.Create(), new List<string>());
        var title = (Label)menu.View.Find("ChangeActionworld/Text")!;
        world.Init(Store.LoadDataFromId("Town"));
        menu.Init(world, "Town", ["Custom-1", "Brar", "Town"]);
        // Attached after Init, so only the steps that follow are recorded.
        menu.actionworldIdChanged += chosen.Add;
        Assert.Contains("(Built-in, ID: Town)", title.Text);

        // Town is the last of three, so one step on wraps to the first, Custom-1.
        menu.ChangeActionworld(1);
        Assert.Matches(@"^Mine\n.*\(Custom\)", title.Text);
        // Four calls in all give three entries: the step of 0 reports nothing, and then -1 wraps
        // back to Town and -1 again reaches Brar.
        foreach (var direction in new[] { 0, -1, -1 }) menu.ChangeActionworld(direction);
        Assert.Equal(["Custom-1", "Town", "Brar"], chosen);
        Assert.Equal("Brar", world.data.id);
    }

    [Fact]
    public void AStepOfNoneQuietlyBringsAPlaceOffTheEndOfAShortenedListBack()
    {
        Store.SaveData(new() { id = "Custom-1", name = "Mine" });
        var (menu, chosen, ids) = (ActionworldSelectionMenu.Create(), new List<string>(), new List<string> { "Brar", "Custom-1", "Town" });
        world.Init(Store.LoadDataFromId("Town"));
        menu.Init(world, "Town", ids);
        menu.actionworldIdChanged += chosen.Add;
        // The menu was given this same list, and the test relies on it seeing the removal; its
        // place, 2, is now past the end.
        ids.RemoveAt(2);

        menu.ChangeActionworld(0);
        Assert.Equal(("Town", 0), (world.data.id, chosen.Count));
        // The step of 0 wrapped place 2 to 0 in the list of two without loading or reporting
        // anything, so one step on is place 1, Custom-1.
        menu.ChangeActionworld(1);
        Assert.Equal(["Custom-1"], chosen);
    }
}
