/*
 * Decorates a machine according to its tier, in two passes around the building of the cabinet.
 * Build calls AddOrnamentsBehind on the bare machine, adds lever, cabinet and reels, and calls
 * AddOrnamentsInFront last, so the order of the children decides what covers what. Both passes
 * compare the tier, counted from 1, with the thresholds below.
 */
namespace Cubevolley.Content;

// Every tier keeps the ornaments of the tier below and adds its own.
public static partial class SlotMachines
{
    const int BulbsFrom = 2;
    const int StarsFrom = 3;
    const int GoldAndGemsFrom = 4;
    const int WingsFrom = 5;
    const int CrownAndRaysFrom = 6;
    const int RainbowFrom = 7;

    /// <summary>
    /// The arms are tried from the top, so the higher threshold comes first: tier 7 gets cream, 4
    /// to 6 gold, and 1 to 3 a paler form of their own colour.
    /// </summary>
    static Color TrimOf(int tier) => tier switch
    {
        >= RainbowFrom => Palette.Cream,
        >= GoldAndGemsFrom => Palette.Gold,
        _ => RollTiers.Colors[tier - 1].Lighter(0.55f),
    };

    static void AddOrnamentsBehind(SceneObject machine, int tier)
    {
        if (tier >= CrownAndRaysFrom)
        {
            var rays = machine.AddIcon("Rays", Icons.Rays, Place.Center(0, SignY + 40, 620, 620));
            rays.Color = Palette.Gold.Lighter(0.4f).WithAlpha(0.6f);
            rays.Owner.Add(new TransformRotation { RotationSpeed = -14, z = true });
        }

        if (tier >= WingsFrom)
        {
            foreach (var side in (float[])[-1, 1])
            {
                // The picture is a right wing, so a side of -1 mirrors it through the X scale. Its
                // inner edge lies at 375 - 135 = 240, tucked under the sign, which reaches to 300.
                var wing = machine.AddIcon("Wing", SlotPictures.Wing, Place.Center(side * 375, SignY + 65, 270, 270));
                (wing.Owner.LocalScale, wing.Color) = (new(side, 1, 1), tier >= RainbowFrom ? Palette.Gold : Color.White);
            }
        }

        if (tier >= CrownAndRaysFrom)
            machine.AddIcon("Crown", Icons.Crown, Place.Center(0, SignY + 122, 230, 230));
    }

    /// <returns>The bulbs, in the order in which they blink.</returns>
    static List<Image> AddOrnamentsInFront(SceneObject machine, int tier)
    {
        foreach (var side in (float[])[-1, 1])
        {
            if (tier >= StarsFrom)
                machine.AddIcon("Star", Icons.Star, Place.Center(side * 305, SignY, 116, 116));
            if (tier >= GoldAndGemsFrom)
                machine.AddIcon("Gem", SlotPictures.Gem, Place.Center(side * 385, LedgeY - 20, 116, 116)).Color =
                    Color.Hex(0x7DF0FF);
        }

        if (tier >= RainbowFrom)
            machine.AddChild("Confetti", new(0, SignY + 40, 0)).Add(Confetti());
        return tier >= BulbsFrom ? AddBulbs(machine, tier) : [];
    }

    static List<Image> AddBulbs(SceneObject machine, int tier)
    {
        // Tier 2 gets 9 bulbs 85 apart; tier 7 gets 19 about 38 apart, which still clears a bulb's
        // width of 32.
        var count = 5 + 2 * tier;
        return [.. Enumerable.Range(0, count).Select(i => machine.AddBox(
            "Bulb",
            tier >= RainbowFrom ? Palette.Rainbow[i % Palette.Rainbow.Length] : Palette.Gold.Lighter(0.3f),
            Place.Center(float.Lerp(-340, 340, i / (count - 1f)), BodyY - Height / 2, 32, 32),
            radius: 16,
            outline: 4))];
    }

    static ParticleEmitter Confetti() => new()
    {
        Count = 28,
        Colors = Palette.Rainbow,
        Lifetime = 1.4f,
        Size = 30,
        Speed = 900,
        Spread = 0.55f,
        Gravity = 420,
        Area = new(300, 0, 0),
        Loops = true,
        PlaysWhenEnabled = true,
    };
}
