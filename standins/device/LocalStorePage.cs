namespace Cubevolley.StandIns;

/// <summary>There is no store to open, so a passing notice tells the player that the button did its work.</summary>
public sealed class LocalStorePage(ServiceJournal journal) : IUrlOpener
{
    const float NoticeSeconds = 2.5f;

    public void Open(string url)
    {
        journal.Record("store", "open", new { url });

        var canvas = AdLook.Canvas("StoreNotice");
        var notice = canvas.Slab("Notice", AdLook.Blue, new(0, -760), new(940, 150));
        notice.Text("Words", "ON A PHONE, THE STORE OPENS NOW", 46, default, new(860, 100));
        Scene.Add(canvas).Destroy(NoticeSeconds);
    }
}
