/*
 * Plays a campaign level by level and prints each report as soon as its level ends, so a failure
 * leaves the earlier lines standing. One Campaign serves the whole loop, which lets progress carry
 * over from level to level.
 */
using System.CommandLine;

namespace Cubevolley.Tools;

static class CampaignCommand
{
    public static Command Build()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to play", DefaultValueFactory = _ => 35 };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same lines", DefaultValueFactory = _ => 1 };
        var neverSteer = new Option<bool>("--never-steer") { Description = "Run straight down the middle of every track" };
        var command = new Command("campaign", "Play headless from an empty data folder, and print a line for each level")
        {
            levels, seed, neverSteer,
        };
        // The option is negative and the parameter positive, hence the inversion: without the flag
        // the player steers.
        command.SetAction(given => Play(given.GetValue(levels), given.GetValue(seed), steers: !given.GetValue(neverSteer)));
        return command;
    }

    static int Play(int levels, int seed, bool steers)
    {
        try
        {
            using var campaign = new Campaign(seed, steers);
            for (var level = 0; level < levels; level++)
                Console.WriteLine(campaign.PlayLevel());
            return 0;
        }
        catch (Exception failure)
        {
            // A timeout's message is enough to say where play stuck; other exceptions are printed
            // whole, with their stack trace.
            Console.Error.WriteLine(failure is TimeoutException ? failure.Message : failure);
            return 1;
        }
    }
}
