using Cubevolley.Tools;

namespace Cubevolley.Tests;

public sealed class GalleryTests
{
    [Fact]
    public void Play_reaches_every_subject_and_names_the_one_that_it_cannot()
    {
        List<Visit> visits = [.. Visits.All(), new(new Subject("unicorn", () => false))];
        List<string> taken = [];

        // Ads and the pages' cards are built only as they are shown, so this is where their references can be checked.
        var references = new UnsetReferences();
        var misses = new Gallery((_, name) =>
        {
            taken.Add(name);
            if (name.StartsWith("ad-") || name.StartsWith("page-") || name.StartsWith("qa-"))
                Scene.Roots.ToList().ForEach(references.Visit);
        }).Make(visits);

        Assert.Equal(["unicorn"], misses.Select(miss => miss.Subject));
        Assert.Equal(visits.Sum(visit => visit.Subjects.Length) - 1, taken.Distinct().Count());
        Assert.Empty(references.Found);
    }
}
