/*
 * Passes the command line to the matching subcommand and returns its exit code.
 */
using System.CommandLine;
using Cubevolley.Tools;

return new RootCommand("Cubevolley's tools for developers")
{
    BenchCommand.Build(),
    CampaignCommand.Build(),
    GalleryCommand.Build(),
}.Parse(args).Invoke();
