using System.CommandLine;
using Cubevolley.Tools;

return new RootCommand("Cubevolley's tools for developers")
{
    CampaignCommand.Build(),
    GalleryCommand.Build(),
}.Parse(args).Invoke();
