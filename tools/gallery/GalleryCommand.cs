/*
 * Defines the gallery command and carries it out. Build hands the parsed folder, name filter and
 * height to Draw, which narrows the visits and has a Gallery play them. For its pictures the
 * Gallery is given the local Save, which draws through one shared off-screen renderer. Paths go to
 * standard output, misses to standard error, and a miss makes the exit code 1.
 */
using System.CommandLine;
using Cubevolley.Desktop;

namespace Cubevolley.Tools;

static class GalleryCommand
{
    public static Command Build()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go" };
        var only = new Option<string[]>("--only") { Description = "Only the pictures whose names contain this; may be repeated" };
        var height = new Option<int>("--height") { Description = "Of each picture, in pixels", DefaultValueFactory = _ => 960 };
        var command = new Command("gallery", "Play, and draw every section, panel, popup, target and era into a PNG file")
        {
            folder, only, height,
        };
        command.SetAction(given => Draw(given.GetRequiredValue(folder), given.GetValue(only) ?? [], given.GetValue(height)));
        return command;
    }

    static int Draw(DirectoryInfo folder, string[] only, int height)
    {
        // Keeping drops subjects, not visits, so a visit may come out empty. The test below
        // therefore looks at subjects instead of counting visits.
        var visits = Visits.All().Select(visit => only.Length == 0 ? visit : visit.Keeping(only)).ToList();
        if (visits.TrueForAll(visit => visit.Subjects.Length == 0))
        {
            Console.Error.WriteLine($"No picture has a name with {string.Join(" or ", only)} in it.");
            return 1;
        }

        // Comes after the name check, so a filter that matches nothing leaves no new folder
        // behind.
        folder.Create();
        using var renderer = new OffScreenRenderer();
        var misses = new Gallery(Save, renderer.Install).Make(visits);
        misses.ForEach(miss => Console.Error.WriteLine($"Not reached: {miss.Subject}. {miss.Reason}"));
        return misses.Count == 0 ? 0 : 1;

        void Save(Engine engine, string name)
        {
            var path = Path.Combine(folder.FullName, $"{name}.png");
            renderer.Save(engine, path, height);
            Console.WriteLine(path);
        }
    }
}
