/*
 * Makes the pages of the debug menu: tables of remote values, modules, ad units and session facts,
 * with buttons under the ad units. Table is given a function rather than its result and stores it
 * in a LiveTable. That component calls the function again at each refresh, about four times a
 * second, and writes the pairs of name and value into lines spawned from a template. A new page
 * needs a function that returns such pairs and an entry in All.
 */
using System.Globalization;
using Quenda.Core;
using Quenda.Core.Modules;
using Quenda.Core.QAMode;
using Quenda.Mediation;
using Quenda.RemoteConfig;
using Quenda.Tools.Debugging;

namespace Cubevolley.Content;

/// <summary>The pages of the debug menu.</summary>
static class DebugPanels
{
    const string Placement = "QaPanel";

    public static List<DebugElement> All() =>
    [
        new("REMOTE VALUES", Table(RemoteValues)),
        new("MODULES", Table(Modules)),
        new("ADS", AdsPanel()),
        new("SESSION", Table(Session)),
    ];

    /// <summary>Leaves out the hundred or so slots for ad units that nobody has filled.</summary>
    static IEnumerable<(string, string)> RemoteValues() => QDRemoteConfigManager.Instance.ValuesDictionary
        .Select(entry => (entry.Key, Text: Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? ""))
        .Where(entry => entry.Text.Length > 0)
        .OrderBy(entry => entry.Key, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Puts the core ahead of the modules below it. COMPLETED alone does not mean success: with
    /// IsInitialized false the module is listed as failed.
    /// </summary>
    static IEnumerable<(string, string)> Modules() => QDCore.Instance.Descendants().Prepend(QDCore.Instance).Select(module =>
        (module.ModuleInfo.Name, module.InitializationStatus switch
        {
            InitializationStatus.COMPLETED => module.IsInitialized ? "ready" : "failed",
            InitializationStatus.IN_PROGRESS => "starting",
            _ => "not started",
        }));

    /// <summary>
    /// The first arm that holds wins, so the order matters. A unit whose ad type is off reads as
    /// switched off even if it has an ad ready, and one on show reads as showing whether or not it
    /// is also ready.
    /// </summary>
    static IEnumerable<(string, string)> AdUnits() => QDMediationManager.Instance.AllAdUnits.Select(unit =>
        ($"{unit.adType}: {unit.AdUnitId}", unit switch
        {
            _ when QuendaSDK.IsNoAd(unit.adType) => "switched off",
            _ when unit.IsShowing() => "showing",
            _ when unit.IsReady() => "ready",
            _ => unit.IsLoading() ? "loading" : "idle",
        }));

    /// <summary>
    /// The list is worked out anew at each call, so a lost connection appears at the next refresh.
    /// Without a current test the cohort reads as none.
    /// </summary>
    static IEnumerable<(string, string)> Session() =>
    [
        ("Version", App.Version),
        ("QA mode", $"{QDQAModePersistenceClient.GetQAMode()}"),
        ("Reported cohort", QDRemoteConfig.CurrentABTest?.Id ?? "none"),
        ("Session", $"{QuendaSDK.CurrentSessionNumber}"),
        ("Days since first launch", $"{QuendaSDK.DaysSinceFirstCo}"),
        ("Connection", QuendaSDK.IsConnectedToInternet ? "online" : "offline"),
        ("Device", Device.Info.Model),
    ];

    static SceneObject AdsPanel()
    {
        // The 280 kept free under the table take two rows of buttons, each 116 high, at 65 and
        // 200.
        var panel = Table(AdUnits, roomBelow: 280);
        AddButton("REWARDED", -1, 200, () => QDMediation.ShowRewarded(null, Placement));
        AddButton("INTERSTITIAL", 1, 200, () => QDMediation.ShowInterstitial(null, Placement));
        AddButton("BANNER", -1, 65, () => QDMediation.ShowBanner(Placement));
        AddButton("HIDE BANNER", 1, 65, QDMediation.HideBanner);
        return panel;

        void AddButton(string caption, int side, float y, Action request)
        {
            // A side of -1 or 1 places the button 206 left or right; at a width of 392 this leaves
            // 20 between the two in a row.
            var button = panel.AddButton(caption, caption, Palette.Purple, Place.Bottom(side * 206, y, 392, 116));
            button.AddSceneAction(button, _ => request());
        }
    }

    static SceneObject Table(Func<IEnumerable<(string, string)>> read, float roomBelow = 0)
    {
        var panel = Place.Fill().Build("Panel");
        var lines = panel.AddScrollView("Table", Palette.Sand, Place.Fill(0, roomBelow, 0, 0)).Content.Owner;
        lines.Add(new StackLayout { IsColumn = true, FitsContent = true });
        // Both fields start as null, so they are set in the initialiser, before Add: once enabled,
        // the component reads them at its first pass.
        lines.Add(new LiveTable { Read = read, Line = QaParts.ValueLine() });
        return panel;
    }

    /// <summary>Reads its lines again a few times a second, for as long as it is shown.</summary>
    sealed class LiveTable : Component
    {
        const float RefreshSeconds = 0.25f;

        [Copied] public Func<IEnumerable<(string Name, string Value)>> Read = null!;
        public QDQAModeRCParamView Line = null!;

        /// <summary>
        /// Kept for the life of the component, so successive refreshes work on the same list of
        /// views.
        /// </summary>
        readonly ViewList<QDQAModeRCParamView> lines = new();

        protected override void OnEnabled() => Run(IERefresh());

        IEnumerator<Wait> IERefresh()
        {
            // Reads before it waits, so a table is filled as soon as it comes up. The loop has no
            // end of its own.
            while (true)
            {
                lines.Show(Read(), () => Scene.Spawn(Line, Owner), (line, entry) => line.SetData(entry.Name, entry.Value));
                yield return Wait.Seconds(RefreshSeconds);
            }
        }
    }
}
