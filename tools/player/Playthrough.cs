using Cubevolley.Content;
using Cubevolley.StandIns;

namespace Cubevolley.Tools;

/// <summary>
/// The whole game, headless, from the boot scene on a data folder of its own, with the scripted player at hand.
/// </summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>No level takes this long unless play is stuck.</summary>
    const float PatienceSeconds = 600;

    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("cubevolley-");
    readonly HeadlessHost host;
    readonly ScriptedPlayer player;

    /// <summary>The SDK catches its own exceptions and logs them as errors, so these end play too.</summary>
    string? error;

    /// <param name="save">Writes preferences before the boot scene loads.</param>
    public Playthrough(int seed, bool steers = true, Action<LaunchSetup>? arrange = null, Action? save = null)
    {
        var setup = new LaunchSetup { DataFolder = dataFolder.FullName, Seed = seed };

        // A fixed country, or the machine's own region would decide whether a consent popup comes up.
        setup.Settings.Country = "US";
        setup.Log.Written += line => error ??= line.Kind == LogKind.Error ? line.Text : null;
        GameContent.Install(setup);
        LocalServices.Install(setup);
        arrange?.Invoke(setup);
        host = new HeadlessHost(setup, save);
        player = new ScriptedPlayer(host.Engine, steers);
    }

    public event Action? Stepped;

    public Engine Engine => host.Engine;

    /// <summary>The player makes no move for the time being, even in <see cref="PlayUntil"/>.</summary>
    public bool IsPlayerHeld { get; set; }

    /// <summary>An exception that the game logs is thrown from here.</summary>
    /// <exception cref="TimeoutException">Play is stuck.</exception>
    public Playthrough PlayUntil(Func<bool> done) => StepUntil(done, plays: true);

    /// <summary>Like <see cref="PlayUntil"/>, with nobody playing.</summary>
    public Playthrough WaitUntil(Func<bool> done) => StepUntil(done, plays: false);

    /// <summary>Plays out of the boot scene, and on until that many more levels have loaded.</summary>
    public Playthrough PlayLevels(int count)
    {
        PlayUntil(() => GeneralControl.InstanceOrNull is not null);
        for (var level = 0; level < count; level++)
        {
            var control = GeneralControl.Instance;
            PlayUntil(() => control.IsGone);
        }

        return this;
    }

    public Playthrough Wait(float seconds)
    {
        var left = GameTime.FramesIn(seconds);
        return WaitUntil(() => left-- == 0);
    }

    /// <summary>Taps a button that the player would leave alone, once it has come to rest within reach.</summary>
    public Playthrough Push(Button button)
    {
        if (Input.PointerHeld)
            host.Release();
        WaitUntil(() => Finger.CanReach(button)).Wait(0.5f);
        host.Tap(button);
        return this;
    }

    public void Dispose()
    {
        try
        {
            host.Dispose();
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }

    Playthrough StepUntil(Func<bool> done, bool plays)
    {
        for (var left = GameTime.FramesIn(PatienceSeconds); !done(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Play is stuck {ScriptedPlayer.Whereabouts}.");
            if (plays && !IsPlayerHeld)
                player.Act();
            host.Step();
            if (error is not null)
                throw new InvalidOperationException($"An error was logged: {error}");
            Stepped?.Invoke();
        }

        return this;
    }
}
