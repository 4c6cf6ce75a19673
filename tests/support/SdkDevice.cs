using System.Text.Json;
using Cubevolley.StandIns;
using Quenda.Analytics;
using Quenda.Core;
using Quenda.UserConsent;

namespace Cubevolley.Tests;

/// <summary>
/// A device whose data folder and clock last over several launches of the real boot scene. Its levels are empty.
/// </summary>
public sealed class SdkDevice(string country = "US") : IDisposable
{
    public TempFolder Folder { get; } = new();

    public SteppedClock Clock { get; } = new();

    public DeploymentSettings Settings { get; } = new() { Country = country };

    /// <summary>Has the built-in back office serve one configuration.</summary>
    /// <param name="parameters">The members of a JSON object, with single quotes for double ones.</param>
    public SdkDevice Serving(string parameters)
    {
        var entry = $"{{'name': 'base', 'type': 'CONFIG', 'params': {{{parameters}}}}}".Replace('\'', '"');
        Settings.RemoteConfig = [JsonElement.Parse(entry)];
        return this;
    }

    /// <summary>Gives the launch before its first frame, with every module's log switched on.</summary>
    public SdkLaunch Launch(Action? beforeBoot = null, Action<LaunchSetup>? arrange = null)
    {
        var setup = new LaunchSetup { DataFolder = Folder.Path, Settings = Settings, Clock = Clock, Seed = 1 };
        GameContent.Install(setup);
        LocalServices.Install(setup);
        setup.Scenes = [BootScene.Build, .. Enumerable.Repeat(EmptyLevel, Game.LevelManager.LastLevel)];
        arrange?.Invoke(setup);
        return new(setup, beforeBoot);
    }

    public void Dispose() => Folder.Dispose();

    static SceneObject EmptyLevel() => new SceneObject("Level").AddChild(UiEventSystem.Build()).Parent!;
}

public sealed record DesignEvent(string Id, float Value, Dictionary<string, object?> Fields);

public sealed class SdkLaunch : HeadlessHost
{
    internal SdkLaunch(LaunchSetup setup, Action? beforeBoot) : base(setup, beforeBoot)
    {
        QDCore.Instance.Settings.LogLevel = Quenda.Core.Utils.LogLevel.Verbose;
        QDUserConsent.OnComplete += () => ConsentEnds++;
        var bus = QDAnalyticsManager.Instance.Callbacks;
        bus.OnSendDesignEventSimple += (id, value) => Events.Add(new(id, value, []));
        bus.OnSendDesignEventDictio += (id, fields, value) => Events.Add(new(id, value, fields));
    }

    public List<DesignEvent> Events { get; } = [];

    /// <summary>How often consent has completed.</summary>
    public int ConsentEnds { get; private set; }

    public IEnumerable<string> EventIds => Events.Select(sent => sent.Id);

    public bool HasLogged(string text) => Lines.Any(line => line.Text.Contains(text));

    /// <summary>On a failure it ends the launch, which no caller holds yet, so that the next test can start one.</summary>
    public SdkLaunch UntilConsentEnds()
    {
        try
        {
            this.StepUntilAnswered(() => ConsentEnds > 0);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Waits for a popup to show and to come to rest.</summary>
    public T Popup<T>() where T : Component
    {
        this.StepUntilAnswered(() => Scene.Find<T>() is not null);
        StepSeconds(0.5f);
        return Scene.Find<T>()!;
    }
}
