using Cubevolley.Game;

namespace Cubevolley.Content;

/// <summary>The worlds and their eras, with the numbers that set the game's pace.</summary>
public static class Worlds
{
    static readonly WorldPlan[] Plans =
    [
        new(OpeningLevel: 5,
        [
            new(Forager.Look, OpeningLevel: 1, PowerUpFactor: 7),
            new(Archer.Look, OpeningLevel: 8, PowerUpFactor: 7),
            new(Knight.Look, OpeningLevel: 12, PowerUpFactor: 7),
            new(Corsair.Look, OpeningLevel: 15, PowerUpFactor: 7),
        ]),
        new(OpeningLevel: 22,
        [
            new(Ranger.Look, OpeningLevel: 18, PowerUpFactor: 7),
            new(Tinkerer.Look, OpeningLevel: 26, PowerUpFactor: 7),
            new(Aviator.Look, OpeningLevel: 30, PowerUpFactor: 7),
            new(Agent.Look, OpeningLevel: 34, PowerUpFactor: 7),
        ]),
        new(OpeningLevel: 25,
        [
            new(Diver.Look, OpeningLevel: 38, PowerUpFactor: 7),
            new(Explorer.Look, OpeningLevel: 46, PowerUpFactor: 7),
            new(Astronaut.Look, OpeningLevel: 51, PowerUpFactor: 7),
            new(Starfarer.Look, OpeningLevel: 56, PowerUpFactor: 7),
        ]),
    ];

    static readonly PerLaunch<List<World>> worlds = new(() => [.. Plans.Select(BuildWorld)]);

    public static List<World> All => worlds.Value;

    internal static EraLook LookOf(Era era) =>
        Plans.SelectMany(world => world.Eras).First(plan => plan.Look.Name == era.eraName).Look;

    static World BuildWorld(WorldPlan plan, int index) => new SceneObject($"World {index + 1}").Add(new World
    {
        worldLevel = index + 1,
        openingLevel = plan.OpeningLevel,
        eraList = [.. plan.Eras.Select(BuildEra)],
    });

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
