/*
 * Turns a fixed table of worlds and eras into the scene objects that the game plays. Plans holds
 * the rows, and the lambda in worlds runs BuildWorld on each, which in turn runs BuildEra on that
 * world's eras. A built Era is matched back to its EraLook by name, through the flat list in
 * Looks.
 */
namespace Cubevolley.Content;

/// <summary>The worlds and their eras, with the numbers that set the game's pace.</summary>
public static class Worlds
{
    /// <summary>
    /// Must stay above Looks, whose initializer reads it. Row order counts across worlds too:
    /// LookAfter steps from Corsair to Ranger although a new world begins there.
    /// </summary>
    static readonly WorldPlan[] Plans =
    [
        new(OpeningLevel: 5,
        [
            new(Forager.Look, OpeningLevel: 1, PowerUpFactor: 7),
            new(Archer.Look, OpeningLevel: 9, PowerUpFactor: 7),
            new(Knight.Look, OpeningLevel: 14, PowerUpFactor: 7),
            new(Corsair.Look, OpeningLevel: 19, PowerUpFactor: 7),
        ]),
        new(OpeningLevel: 27,
        [
            new(Ranger.Look, OpeningLevel: 24, PowerUpFactor: 7),
            new(Tinkerer.Look, OpeningLevel: 33, PowerUpFactor: 7),
            new(Aviator.Look, OpeningLevel: 40, PowerUpFactor: 7),
            new(Agent.Look, OpeningLevel: 45, PowerUpFactor: 7),
        ]),
        new(OpeningLevel: 30,
        [
            new(Diver.Look, OpeningLevel: 50, PowerUpFactor: 7),
            new(Explorer.Look, OpeningLevel: 58, PowerUpFactor: 7),
            new(Astronaut.Look, OpeningLevel: 66, PowerUpFactor: 7),
            new(Starfarer.Look, OpeningLevel: 73, PowerUpFactor: 7),
        ]),
    ];

    /// <summary>In the order in which they are reached.</summary>
    static readonly EraLook[] Looks = [.. Plans.SelectMany(world => world.Eras).Select(plan => plan.Look)];

    static readonly PerLaunch<List<World>> worlds = new(() => [.. Plans.Select(BuildWorld)]);

    public static List<World> All => worlds.Value;

    /// <summary>In the order in which they are reached.</summary>
    public static IEnumerable<string> EraNames => Looks.Select(look => look.Name);

    /// <summary>
    /// The key is the name that BuildEra copied from the look, so no two eras may share one. First
    /// throws when none matches.
    /// </summary>
    internal static EraLook LookOf(Era era) => Looks.First(look => look.Name == era.eraName);

    /// <summary>The era that follows, or null after the very last.</summary>
    internal static EraLook? LookAfter(Era era) =>
        Looks.ElementAtOrDefault(Array.FindIndex(Looks, look => look.Name == era.eraName) + 1);

    static World BuildWorld(WorldPlan plan, int index) => new SceneObject($"World {index + 1}").Add(new World
    {
        worldLevel = index + 1,
        openingLevel = plan.OpeningLevel,
        eraList = [.. plan.Eras.Select(BuildEra)],
    });

    /// <summary>
    /// The index starts again in each world, so Forager and Ranger both get a warrior of level 1,
    /// and Corsair one of level 4. BuildCamp is handed over as a method, not called here.
    /// </summary>
    static Era BuildEra(EraPlan plan, int index) => new SceneObject(plan.Look.Name).Add(new Era
    {
        eraName = plan.Look.Name,
        eraOpeningLevel = plan.OpeningLevel,
        maxPowerUpFactor = plan.PowerUpFactor,
        eraUIObjBackgroundColor = plan.Look.Color,
        eraMergeEnviroment = new(plan.Look.Scenery.BuildCamp),
        warriorList = [WarriorTemplate.Build(plan.Look, level: index + 1, plan.OpeningLevel)],
    });

    sealed record WorldPlan(int OpeningLevel, EraPlan[] Eras);

    sealed record EraPlan(EraLook Look, int OpeningLevel, float PowerUpFactor);
}
