namespace Quenda.Core.Modules;

/// <summary>How a module describes itself.</summary>
public sealed class QDModuleInfo
{
    public string Id = "";
    public string Name = "";
    public string Version = "";
    public string LogColor = "#FFFFFF";
    public string PackageUrl = "";
    public bool HasIssue;
    public bool IsDeprecated;
    public bool IsBeta;
    public List<string> Plugins = [];
    public List<string> Dependencies = [];

    /// <summary>Copies every field; the two lists are shared.</summary>
    public void Set(QDModuleInfo other)
    {
        (Id, Name, Version, LogColor, PackageUrl) = (other.Id, other.Name, other.Version, other.LogColor, other.PackageUrl);
        (HasIssue, IsDeprecated, IsBeta) = (other.HasIssue, other.IsDeprecated, other.IsBeta);
        (Plugins, Dependencies) = (other.Plugins, other.Dependencies);
    }
}
