/*
 * Checks how preferences are written, read back and rescued from damaged or locked files. Every
 * test works in its own temporary folder, and each call to Start is a new launch over that folder,
 * so one launch is closed before the next opens. Directories placed where the store wants to write
 * a file stand in for a disk that refuses.
 */
namespace Cubevolley.Tests;

public sealed class PreferenceTests : IDisposable
{
    readonly TempFolder folder = new();

    string Path => folder.File("preferences.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_reach_the_disk_within_a_second_and_come_back_with_their_types()
    {
        using (var host = Start())
        {
            Preferences.SetInt("level", 7);
            Preferences.SetFloat("best", 2);
            Preferences.SetString("name", "Loadİ\n");
            Assert.False(File.Exists(Path));
            host.StepSeconds(1);
            Assert.Contains("\"level\": 7", File.ReadAllText(Path));
        }

        using var again = Start();
        Assert.Equal(
            (7, 2, "Loadİ\n"), (Preferences.GetInt("level"), Preferences.GetFloat("best"), Preferences.GetString("name")));
        // The key holds a float, so asking for an int gives the fallback and does not convert 2.
        Assert.Equal(-1, Preferences.GetInt("best", -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\"")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": 3}")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used_from_then_on(string damage)
    {
        // No frame is stepped, so closing the host alone has to write the value and leave the
        // backup used below.
        using (Start())
            Preferences.SetInt("level", 7);
        File.WriteAllText(Path, damage);

        using (var host = Start())
        {
            Assert.Equal(7, Preferences.GetInt("level"));
            Assert.Single(host.Lines, line => line.Kind == LogKind.Error);
        }

        Assert.Equal(damage, File.ReadAllText(Path + ".damaged-1"));
        // The launch before must have put a readable file back, since the damaged one was moved
        // away.
        using var later = Start();
        Assert.Equal(7, Preferences.GetInt("level"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_costs_only_its_own_key()
    {
        File.WriteAllText(Path, """{"ints": {"level": "seven", "energy": 3}}""");
        using var host = Start();
        // The text under level is not an int, so that key counts as absent while its neighbour is
        // kept.
        Assert.Equal((false, 3), (Preferences.Has("level"), Preferences.GetInt("energy")));
        Assert.Contains("level", Assert.Single(host.Lines).Text);
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_written_to_when_it_can_be()
    {
        using var host = Start();
        // A directory with the temporary file's name makes each attempt to save fail. Five seconds
        // of that may log one line only.
        var obstruction = Directory.CreateDirectory(Path + ".tmp");
        Preferences.SetInt("level", 7);
        host.StepSeconds(5);
        Assert.Single(host.Lines);

        obstruction.Delete();
        // Nothing sets the value again, so the failed save must still be pending.
        host.StepSeconds(1);
        Assert.Contains("\"level\": 7", File.ReadAllText(Path));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_at_first_is_still_not_overwritten()
    {
        File.WriteAllText(Path, "damaged");
        var obstruction = Directory.CreateDirectory(Path + ".damaged-1");
        using var host = Start();
        Preferences.SetInt("level", 7);
        host.StepSeconds(1);

        // Once the name is free, the damaged text has to be moved there before the new value is
        // written.
        obstruction.Delete();
        host.StepSeconds(1);
        Assert.Equal("damaged", File.ReadAllText(Path + ".damaged-1"));
        Assert.Contains("\"level\": 7", File.ReadAllText(Path));
    }

    HeadlessHost Start() => new(new() { DataFolder = folder.Path });
}
