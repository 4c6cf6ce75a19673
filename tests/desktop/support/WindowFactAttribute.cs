namespace Cubevolley.Tests;

/// <summary>A test that needs the window tools which test.sh installs, and is skipped where they are not.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !IsInstalled("Xvfb") || !IsInstalled("xdotool"))
            Skip = "Needs Linux with Xvfb, xdotool and Mesa.";
    }

    static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));
}
