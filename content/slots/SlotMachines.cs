/*
 * Builds one machine per roll tier and keeps the set behind All. Build stacks the parts from back
 * to front: rear ornaments, lever, cabinet, three reels, front ornaments. The lever and the bulbs
 * made on the way go to SlotMachineShow, while SlotMachine receives the tier's rewards and the
 * symbol template. The constants at the top are shared with the ornaments, and SignY and LedgeY
 * with the panel too, so moving one shifts them together.
 */
namespace Cubevolley.Content;

/// <summary>The seven machines: a cabinet in the tier's colour with three reels, a lever, and the tier's ornaments.</summary>
public static partial class SlotMachines
{
    public const float SignY = 285;
    public const float LedgeY = -272;

    const float Width = 900;
    const float Height = 600;
    const float BodyY = -45;
    const float ReelPitch = 272;
    const float ReelY = -12;
    const float SymbolPitch = SlotSymbols.Height + 14;

    /// <summary>
    /// Tiers count from 1 and the colour and reward tables from 0, so tier 1 reads entry 0, and
    /// both tables need an entry for each tier counted here.
    /// </summary>
    static readonly PerLaunch<SlotMachine[]> Built = new(() => [.. Enumerable.Range(1, RollTiers.Count).Select(Build)]);

    public static IReadOnlyList<SlotMachine> All => Built.Value;

    static SlotMachine Build(int tier)
    {
        var (color, rewards) = (RollTiers.Colors[tier - 1], SlotRewards.Tiers[tier - 1]);
        var machine = Place.Center(0, 0, Width, Height).Build($"SlotMachine{tier}");
        AddOrnamentsBehind(machine, tier);
        // Must come before the cabinet, which then covers the inner end of the hinge: that starts
        // at x 420, and the cabinet reaches to 450.
        var lever = AddLever(machine);
        AddCabinet(machine, color, trim: TrimOf(tier));
        for (var reel = -1; reel <= 1; reel++)
            AddReel(machine, reel * ReelPitch);
        var bulbs = AddOrnamentsInFront(machine, tier);

        machine.Add(new SlotMachineShow { Lever = lever, Bulbs = bulbs });
        return machine.Add(new SlotMachine
        {
            level = tier,
            rollCount = rewards.Rolls,
            rewardPossiblityList = rewards.Rows(),
            coinSlotElementPrefab = SlotSymbols.Template,
        });
    }

    static void AddCabinet(SceneObject machine, Color color, Color trim)
    {
        machine.AddBox("Side", color.Darker(0.45f), Place.Center(0, BodyY - 20, Width, Height), 70, Widgets.InkWidth);
        var rim = machine.AddBox("Rim", trim, Place.Center(0, BodyY, Width, Height), 70, Widgets.InkWidth);
        rim.Owner.AddBox("Body", color.Lighter(0.08f), Place.Fill(14), 58).Shade = 0.22f;
        machine.AddBox("Well", Palette.Ink, Place.Center(0, ReelY, 3 * ReelPitch + 14, SymbolPitch + 38), 40);

        var sign = machine.AddBox("Sign", trim, Place.Center(0, SignY, 600, 150), 60, Widgets.InkWidth);
        sign.Owner.AddBox("Face", color.Darker(0.12f), Place.Fill(14), 48).Shade = 0.2f;
    }

    static void AddReel(SceneObject machine, float x)
    {
        // The mask reaches 181 above and below the centre. A symbol centred on Entry, 354 up, has
        // its lower edge at 184, so it waits just out of sight; Exit mirrors this.
        var reel = machine.AddBox("Reel", Palette.Ink, Place.Center(x, ReelY, SlotSymbols.Width + 8, SymbolPitch + 8), 24).Owner;
        reel.Add<Mask>();
        reel.Add(new Slot
        {
            point1 = reel.AddChild("Entry", new(0, SymbolPitch, 0)),
            point2 = reel.AddChild("Window"),
            point3 = reel.AddChild("Exit", new(0, -SymbolPitch, 0)),
        });
    }

    /// <returns>The arm, which swings about its own origin.</returns>
    static SceneObject AddLever(SceneObject machine)
    {
        // The group has no size and sits at the pivot, with the rod rising from it, so turning the
        // group swings rod and knob. The hinge belongs to the machine instead and stays still.
        var arm = machine.AddGroup("Lever", Place.Center(Width / 2 + 42, BodyY, 0, 0));
        arm.AddBox("Rod", Palette.Cream, Place.Center(0, 95, 28, 200), 14, Widgets.InkWidth);
        arm.AddBox("Knob", Palette.Red, Place.Center(0, 205, 76, 76), 38, Widgets.InkWidth).Shade = 0.25f;
        machine.AddBox("Hinge", Palette.Grey, Place.Center(Width / 2 + 20, BodyY, 100, 110), 26, Widgets.InkWidth).Shade = 0.25f;
        return arm;
    }
}
