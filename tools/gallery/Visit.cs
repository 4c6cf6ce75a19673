namespace Cubevolley.Tools;

/// <summary>One picture. It is taken once its subject has been in view for long enough to have come to rest.</summary>
public sealed record Subject(string Name, Func<bool> IsInView, float SettleSeconds = 0.7f)
{
    /// <summary>The scripted player waits while it is in view, instead of tapping it away.</summary>
    public bool HoldsPlayer { get; init; }
}

/// <summary>One launch from the boot scene, and what to look out for in it. It ends with its last picture.</summary>
public sealed record Visit(params Subject[] Subjects)
{
    public Action<LaunchSetup>? Arrange { get; init; }

    /// <summary>Writes the saved game that the launch finds.</summary>
    public Action? Save { get; init; }

    /// <summary>What is done first: the taps that the scripted player would never make.</summary>
    public Action<Playthrough>? Errand { get; init; }

    /// <summary>
    /// Through how many level loads the scripted player then plays on, at most. With none, the visit only waits.
    /// </summary>
    public int Levels { get; init; }

    /// <summary>With only the subjects whose names contain one of the words.</summary>
    public Visit Keeping(string[] words) =>
        this with { Subjects = [.. Subjects.Where(subject => words.Any(subject.Name.Contains))] };
}
