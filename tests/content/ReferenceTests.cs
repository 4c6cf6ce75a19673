/*
 * Walks built scenes and asset templates with UnsetReferences to prove that no required reference
 * is null, then loads the levels one after another and expects no errors. A second test plants
 * four gaps at different depths and checks that the search reports exactly those. Both the walk
 * and the loading call SaveEra first, so that the saved world and era vary from scene to scene.
 */
namespace Cubevolley.Tests;

public sealed class ReferenceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_scene_or_template_leaves_a_reference_unset(bool isEditor)
    {
        using var game = Launch.Boot(setup: setup => setup.IsEditor = isEditor);
        var (setup, search) = (game.Engine.Setup, new UnsetReferences());
        foreach (var build in setup.Assets.Values)
            search.Visit(build());

        // Each scene is looked at as it is built, before anything has woken and filled a gap. The eras take turns.
        foreach (var (index, build) in setup.Scenes.Index())
        {
            SaveEra(index);
            search.Visit(build());
        }

        Assert.True(search.Found.Count == 0, $"Left unset:\n{string.Join('\n', search.Found)}");
        // There is one scene per level besides index 0, which is why the loop below starts at 1.
        Assert.Equal(LevelManager.LastLevel + 1, setup.Scenes.Count);
        // Guards against an empty success: a search that never reached these types would also find
        // nothing unset.
        Assert.All(
            [typeof(Bullet), typeof(SlotElement), typeof(CareerMergeEnviroment), typeof(ConsentFormView), typeof(TextField)],
            template => Assert.Contains(template, search.Types));

        foreach (var level in Enumerable.Range(1, setup.Scenes.Count - 1))
        {
            // The scene loaded before gets 30 frames to run, so errors that show only in play are
            // caught too.
            game.Frames(30);
            Preferences.SetInt(SaveKeys.Level, level);
            SaveEra(level);
            Scene.Load(level);
            game.Frames(2);
            Assert.Equal(level, Scene.Index);
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_search_names_what_is_unset_however_deep_it_lies()
    {
        using var game = Launch.Level();
        var scene = LevelScene.Build(4);
        scene.GetBelow<CanvasManager>().levelText = null!;
        scene.GetBelow<GeneralControl>().cubePrefabList[7] = null!;
        Worlds.All[2].eraList[3].warriorList[0].bulletPrefab.Get<Bullet>().tripleTrail = null!;
        Worlds.All[1].eraList[0].eraMergeEnviroment.Value.Get<CareerMergeEnviroment>().characterPoint = null!;

        var search = new UnsetReferences();
        search.Visit(scene);
        // Splitting at the first space drops the " on ..." part, leaving only class, field and
        // list index.
        Assert.Equal(
            [
                "Bullet.tripleTrail", "CanvasManager.levelText", "CareerMergeEnviroment.characterPoint",
                "GeneralControl.cubePrefabList[7]",
            ],
            search.Found.Select(line => line.Split(' ')[0]).Order());
    }

    static void SaveEra(int turn)
    {
        // Flattens all worlds into pairs of world level and era number, the latter counted from 1.
        var eras = Worlds.All.SelectMany(world => world.eraList.Select((_, index) => (world.worldLevel, index + 1))).ToList();
        // The remainder wraps the turn round: with 10 eras, turn 12 takes the pair at index 2.
        var (world, era) = eras[turn % eras.Count];
        Preferences.SetInt(SaveKeys.World, world);
        Preferences.SetInt(SaveKeys.Era, era);
    }
}
