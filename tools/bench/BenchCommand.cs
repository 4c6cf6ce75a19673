/*
 * Measures launches, the window and the headless simulation in turn, then prints one report as a
 * table or JSON. The window part runs in a second process: the visible command starts this program
 * again with a hidden subcommand, whose readings come back as JSON on standard output. A
 * BenchException from any part ends the run with exit code 1.
 */
using System.CommandLine;
using System.Text.Json;

namespace Cubevolley.Tools;

static class BenchCommand
{
    public static Command Build()
    {
        var json = new Option<bool>("--json") { Description = "Print one JSON object in place of the table" };

        // The window gets a process of its own, so that its memory and its first level loads owe nothing to the other trials.
        var window = new Command("window") { Hidden = true };
        window.SetAction(_ => Console.WriteLine(JsonSerializer.Serialize(WindowBench.Measure())));

        var command =
            new Command("bench", "Measure frames, launch, level loads and memory against their targets") { json, window };
        command.SetAction(given => Run(given.GetValue(json)));
        return command;
    }

    static int Run(bool asJson)
    {
        try
        {
            using var display = new BenchDisplay();
            // Goes to standard error, so that standard output holds nothing but the report.
            Console.Error.WriteLine("Measuring. It takes about two minutes, and wants the machine to itself.");
            var report = new BenchReport(
                [.. LaunchBench.Measure(display), .. MeasureWindow(display), .. HeadlessBench.Measure()]);
            Console.WriteLine(asJson ? report.ToJson() : report.ToTable());
            return 0;
        }
        catch (BenchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static Reading[] MeasureWindow(BenchDisplay display)
    {
        using var child = display.Start("Cubevolley.Tools", "bench", "window");
        // Read to the end before waiting, because a child blocked on a full pipe would never exit.
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0
            ? JsonSerializer.Deserialize<Reading[]>(output)!
            : throw new BenchException("The measurements in the window failed.");
    }
}

sealed class BenchException(string message) : Exception(message);
