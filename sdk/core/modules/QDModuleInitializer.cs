namespace Quenda.Core.Modules;

/// <summary>Holds modules back, to bring them up by hand later.</summary>
public sealed class QDModuleInitializer
{
    readonly List<QDModule> _qdModules = [];

    public void AddModule(QDModule qdModule)
    {
        _qdModules.Add(qdModule);
        qdModule.SetManualInit();
    }

    public void ForceInit()
    {
        foreach (var module in _qdModules)
        {
            module.UnlockManualInit();
            module.WakeModule();
        }

        _qdModules.ForEach(module => module.StartModule());
        _qdModules.ForEach(module => module.Initialize());
    }

    public void Clear() => _qdModules.Clear();
}
