using System.Globalization;
using System.Text.Json;
using Quenda.Analytics;

namespace Quenda.MMP.AdjustMMP;

/// <summary>Reports one attribution event to the publisher, who checks a cost-per-event campaign against it.</summary>
public static class QDVHAdjustVerification
{
    const string EventPrefix = "cpe_post_request";

    static string CPE_API_URL => WebAddresses.PublisherApi + "/v1/adjust-events/cpe";

    /// <summary>
    /// One attempt. While the attribution service is not running nothing is sent, and the callback hears nothing.
    /// </summary>
    public static void SendEvent(string eventToken, Action<bool>? requestCallback = null) =>
        QDAdjust.ReadId(DeviceIdKind.Attribution, adid =>
        {
            var post = PostFor(eventToken, adid);
            PrintRequest(RequestFor(post with { appToken = "", eventToken = "" }));
            Web.Send(RequestFor(post), _ => Finish(null), Finish);

            void Finish(Exception? error)
            {
                requestCallback?.Invoke(error is null);
                SendAnalytics(error);
            }
        });

    static Post PostFor(string eventToken, string adid) => new(
        playtime: QDPlaytimeMeasurement.Instance.StoreTime().ToString(CultureInfo.InvariantCulture),
        ltv: QDLTVMeasurement.GetLtv(),
        appToken: QDAdjust.Instance.Settings.AppToken,
        eventToken,
        adid,
        idfa: Device.Info.UniqueId,
        eventTime: WallClock.UtcNow.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));

    static HttpCall RequestFor(Post post) => QDAPIHelpers.SignedPost(CPE_API_URL, post.ToString());

    /// <param name="request">Its body is logged whole, so it must hold no token: the two are enough to forge events.</param>
    static void PrintRequest(HttpCall request) => Log.Info($"POST Request sent : {QDAPIHelpers.CommandLine(request)}");

    /// <summary>Records how a report has ended.</summary>
    public static void SendAnalytics(Exception? error = null)
    {
        if (error is null)
        {
            QDAnalytics.NewDesignEvent(QDAnalytics.CreateEventId(EventPrefix, "success"));
            Log.Info("POST Request succeeded !");
            return;
        }

        var reason = error is HttpStatusException refusal ? $"{error.Message}:{refusal.ResponseText}" : error.Message;
        QDAnalytics.NewDesignEvent(QDAnalytics.CreateEventId(EventPrefix, "failure", reason));
        Log.Error("POST Request failed : " + reason);
    }

    /// <summary>The request's body. The server expects these names, in this order, all as texts.</summary>
    sealed record Post(
        string playtime, string ltv, string appToken, string eventToken, string adid, string idfa, string eventTime)
    {
        public override string ToString() => JsonSerializer.Serialize(this);
    }
}
