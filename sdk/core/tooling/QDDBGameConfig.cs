namespace Quenda.Tools.Utils;

/// <summary>A game as the back office describes it. The members are named as in its JSON.</summary>
public sealed class QDDBGameConfig
{
    public const string ModulesKey = "modules";
    public const string LastModuleId = "qd_core";

    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public List<QDDBModuleSettings> modules { get; set; } = [];

    /// <summary>Mandatory modules first and the core last; otherwise the order stays.</summary>
    public void SortModules()
    {
        modules.ForEach(module => module.submodules = Sorted(module.submodules));
        modules = Sorted(modules);
    }

    /// <summary>Blanks every parameter, so that the description can be passed on without its keys.</summary>
    public void RemoveParameterValues() => modules.ForEach(RemoveParameterValues);

    static List<QDDBModuleSettings> Sorted(List<QDDBModuleSettings> modules) =>
        [.. modules.OrderBy(module => module.id == LastModuleId).ThenByDescending(module => module.is_mandatory)];

    static void RemoveParameterValues(QDDBModuleSettings module)
    {
        module.parameters.ForEach(parameter => parameter.value = "");
        module.submodules.ForEach(RemoveParameterValues);
    }
}

public sealed class QDDBModuleSettings
{
    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string module_version { get; set; } = "";
    public bool is_mandatory { get; set; }
    public bool is_active { get; set; }
    public string deployment_folder { get; set; } = "";
    public List<QDDBModuleParameter> parameters { get; set; } = [];
    public List<QDDBModuleSettings> submodules { get; set; } = [];
}

public sealed class QDDBModuleParameter
{
    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string value { get; set; } = "";
    public string platform { get; set; } = "";
    public string regex { get; set; } = "";
    public bool is_mandatory { get; set; }
}
