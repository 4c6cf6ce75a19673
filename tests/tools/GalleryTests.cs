using Cubevolley.Tools;

namespace Cubevolley.Tests;

public sealed class GalleryTests
{
    [Fact]
    public void Play_reaches_every_subject_and_names_the_one_that_it_cannot()
    {
        List<Visit> visits = [.. Visits.All(), new(new Subject("unicorn", () => false))];
        List<string> taken = [];

        var misses = new Gallery((_, name) => taken.Add(name)).Make(visits);

        Assert.Equal(["unicorn"], misses.Select(miss => miss.Subject));
        Assert.Equal(visits.Sum(visit => visit.Subjects.Length) - 1, taken.Distinct().Count());
    }
}
