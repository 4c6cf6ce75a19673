using System.CommandLine;
using Cubevolley.Tools;

return new RootCommand("Cubevolley's tools for developers")
{
    CampaignCommand.Build(),
}.Parse(args).Invoke();
