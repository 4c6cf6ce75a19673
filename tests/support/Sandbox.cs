namespace Cubevolley.Tests;

/// <summary>A launch with one empty scene, no content and no services, in a data folder of its own.</summary>
public sealed class Sandbox : HeadlessHost
{
    public Sandbox(Action<LaunchSetup>? arrange = null) : this(new TempFolder(), arrange) { }

    Sandbox(TempFolder folder, Action<LaunchSetup>? arrange) : base(Arranged(folder, arrange)) => Folder = folder;

    public TempFolder Folder { get; }

    public override void Dispose()
    {
        using (Folder)
            base.Dispose();
    }

    static LaunchSetup Arranged(TempFolder folder, Action<LaunchSetup>? arrange)
    {
        var setup = new LaunchSetup { DataFolder = folder.Path, Seed = 1 };
        arrange?.Invoke(setup);
        return setup;
    }
}
