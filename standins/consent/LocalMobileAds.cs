/*
 * Journals the set-up calls of the ad service and delivers delayed answers, its own and the
 * consent platform's. Answers arrive from another thread until RaiseEventsOnMainThread has been
 * called.
 */
namespace Cubevolley.StandIns;

sealed class LocalMobileAds(ServiceJournal journal) : IMobileAds
{
    const string Service = "mobileAds";
    const float AnswerSeconds = 0.05f;

    bool raisesOnMainThread;

    public void RaiseEventsOnMainThread()
    {
        journal.Record(Service, "raiseEventsOnMainThread");
        raisesOnMainThread = true;
    }

    public void SetTestDevices(IReadOnlyList<string> deviceIds) => journal.Record(Service, "setTestDevices", new { deviceIds });

    public void Initialize(Action<MobileAdsStatus> done)
    {
        journal.Record(Service, "initialize");
        Answer(() => done(new(IsReady: true)));
    }

    /// <summary>The consent platform answers through here too.</summary>
    internal void Answer(Action answer)
    {
        // The flag is read when the wait begins, so an answer already on its way keeps its route.
        if (raisesOnMainThread)
            Latency.After(AnswerSeconds, answer);
        else
            Latency.FromAnotherThread(AnswerSeconds, answer);
    }
}
