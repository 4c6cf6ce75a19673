/*
 * Pictures the screens that the SDK lays over the game: loading, consent, update, lost connection
 * and ads. Serving puts one configuration into the launch settings, and InEurope adds a country to
 * it. Popup recognises a screen by its component, and by one active page where a page is named.
 * Visits whose screen does not come up by itself have an errand that opens the level and then
 * acts.
 */
using System.Text.Json;
using Quenda.Core.Popups;
using Quenda.Mediation;
using Quenda.Tools;
using Quenda.UserConsent.GDPR.CustomGDPR;

namespace Cubevolley.Tools;

public static partial class Visits
{
    /// <summary>
    /// Popup alone is satisfied as soon as the component is found. The update and connection popups
    /// therefore name their popUp part, which must be active. The connection is cut only after the
    /// level has opened, so the launch itself still runs online.
    /// </summary>
    static Visit[] SdkScreens() =>
    [
        new(new Subject("screen-loading", () => Scene.Find<QDLoadingScreen>() is not null, 0)),
        TwoPageConsent("popup-consent-0", display: 0),
        new(Popup<QDGdprDisplaySimple>("popup-consent-1")) { Arrange = InEurope(new { GdprDisplay = 1 }) },
        TwoPageConsent("popup-consent-2", display: 2),
        new(Popup<QDGdprDisplaySimple>("popup-consent-3")) { Arrange = InEurope(new { GdprDisplay = 3 }) },
        new(Popup<ConsentFormView>("popup-consent-form")) { Arrange = InEurope(new { GdprType = 2 }) },
        new(Popup<QDUpdatePopup>("popup-update", popup => popup.popUp))
        {
            Arrange = Serving(new { QDVersionToBeUpdated = 99, QDUpdatePopupClosable = 1 }),
        },
        new(Popup<QDNoInternetPopup>("popup-no-internet", popup => popup.popUp))
        {
            Arrange = Serving(new { QDNoInternetPopup = true, CheckInternetDelayWhenConnected = 5 }),
            Errand = game => game.OpenLevel().Engine.Setup.Settings.Offline = true,
        },

        // No provider fills the billboard, so it shows its local placeholders in turn.
        new(Subjects.Billboard("ad-in-game"))
        {
            Arrange = Serving(new { InGameAdsConfig = "12345" }),
            Errand = game => game.OpenLevel(),
            Levels = 1,
        },

        // The game itself shows neither of these.
        AdView("ad-banner", QDMediation.ShowBanner),
        AdView("ad-rectangle", placement => QDMediation.ShowMrec(null, placement)),
    ];

    /// <summary>
    /// One launch gives both pictures, for example popup-consent-0 and popup-consent-0-choices.
    /// Push waits until the settings button can be reached and half a second more, which leaves the
    /// first page in view before the second replaces it.
    /// </summary>
    static Visit TwoPageConsent(string name, int display) => new(
        Popup<QDGdprDisplaySimpleWithSettings>(name, popup => popup.firstFrame),
        Popup<QDGdprDisplaySimpleWithSettings>($"{name}-choices", popup => popup.secondFrame))
    {
        Arrange = InEurope(new { GdprDisplay = display }),
        Errand = game => game.OpenLevel().Push(Scene.Find<QDGdprDisplaySimpleWithSettings>()!.SettingsButton),
    };

    static Visit AdView(string name, Action<string> show) => new(Popup<StandIns.AdView>(name))
    {
        Errand = game =>
        {
            // Opening the level first allows time for an ad to load before it is asked for.
            game.OpenLevel();
            show("Gallery");
        },
    };

    /// <param name="page">The part that must be showing, if that is not the whole.</param>
    static Subject Popup<T>(string name, Func<T, SceneObject>? page = null) where T : Component =>
        new(name, () => Scene.Find<T>() is { } popup && page?.Invoke(popup).IsActiveInScene != false);

    /// <summary>
    /// Adding the delegates makes one that runs both in order. Playthrough sets the country to US
    /// before it invokes arrange, so the value given here is the one that holds.
    /// </summary>
    static Action<LaunchSetup> InEurope(object parameters) => Serving(parameters) + (setup => setup.Settings.Country = "FR");

    /// <summary>Has the built-in back office serve one configuration.</summary>
    static Action<LaunchSetup> Serving(object parameters) => setup => setup.Settings.RemoteConfig =
        [JsonSerializer.SerializeToElement(new { name = "base", type = "CONFIG", @params = parameters })];
}
