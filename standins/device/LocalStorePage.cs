namespace Cubevolley.StandIns;

/// <summary>There is no store or browser to open, so a passing notice tells the player that the button did its work.</summary>
sealed class LocalStorePage(ServiceJournal journal) : IUrlOpener
{
    const float NoticeSeconds = 2.5f;

    public void Open(string url)
    {
        journal.Record("store", "open", new { url });

        var canvas = Overlay.Canvas("StoreNotice");
        var notice = canvas.Box("Notice", Overlay.Ink.WithAlpha(0.92f), new(0, -420), new(960, 130), radius: 65).Owner;
        notice.Text(
            "Words", $"ON A PHONE, THE {(url.StartsWith("http") ? "BROWSER" : "STORE")} OPENS NOW", 46, default, new(860, 100));
        Scene.Add(canvas).Destroy(NoticeSeconds);
    }
}
