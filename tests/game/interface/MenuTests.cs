/*
 * Checks the menu bar and its pages: sliding, switching, starting the level, the warrior cards and
 * the privacy settings. The constants are positions in the menu's button list, and Tab and Page
 * use them to find a button and the panel it opens. Waits of a few frames catch a page in
 * mid-slide, while waits of 0.3 seconds or more let it arrive. A test must therefore keep its
 * waits in step with the slide time.
 */
using Quenda.UserConsent;
using Quenda.UserConsent.GDPR.CustomGDPR;

namespace Cubevolley.Tests;

public sealed class MenuTests
{
    const int Warriors = 0;
    const int Privacy = 1;
    const int Play = 2;

    /// <summary>
    /// Looked up on every use, because a launch brings its own canvas.
    /// </summary>
    static MenuTabManager Menu => CanvasManager.Instance.menuTabManager;

    [Fact]
    public void Pages_slide_in_from_the_side_of_their_tab_and_a_press_on_one_does_not_start_the_level()
    {
        using var game = Launch.Level();
        game.Push(Tab(Warriors)).Frames(3);
        // The ranges mirror each other around an X of 540. Warriors comes in from the left and
        // Privacy from the right, and Warriors leaves by the side it came from.
        Assert.InRange(Page(Warriors).Position.X, -540, 500);

        game.Seconds(0.3f).Push(Tab(Privacy)).Frames(3);
        Assert.InRange(Page(Privacy).Position.X, 580, 1620);
        Assert.InRange(Page(Warriors).Position.X, -540, 500);

        // Neither choosing the open tab again nor tapping beside the bar may close the page or
        // start the level.
        game.Seconds(0.3f).Push(Tab(Privacy)).Tap(new Vector2(20, 1000));
        Assert.Equal(Screen.Center, Page(Privacy).Position.XY());
        Assert.False(Page(Warriors).IsActive);
        Assert.Equal(["PRIVACY"], Menu.menuTabButtonsParentObj.Texts());
        Assert.False(game.Control.startMerge);
    }

    [Fact]
    public void A_page_that_is_chosen_again_while_it_leaves_stays()
    {
        using var game = Launch.Level().Push(Tab(Warriors));
        game.Tap(Tab(Privacy));
        // Warriors is chosen while it is still sliding out, so the end of that slide must not hide
        // it.
        game.Tap(Tab(Warriors));
        game.Seconds(0.5f);
        Assert.Equal((true, false), (Page(Warriors).IsActive, Page(Privacy).IsActive));
        Assert.Equal(Screen.Center, Page(Warriors).Position.XY());
    }

    [Fact]
    public void Play_first_closes_the_page_and_then_starts_the_level_at_which_the_bar_goes()
    {
        // The first press of Play only closes the open page. The second, with no page open, starts
        // the level, and a tab pressed right after it no longer opens anything.
        using var game = Launch.Level().Push(Tab(Warriors)).Push(Tab(Play)).Seconds(0.3f);
        Assert.False(game.Control.startMerge);

        game.Tap(Tab(Play));
        game.Tap(Tab(Privacy));
        Assert.True(game.Control.startMerge);
        Assert.False(Page(Privacy).IsActive);
        Assert.False(game.Seconds(0.3f).Canvas.menuTabManager.IsRunning);
    }

    [Fact]
    public void The_cards_show_this_worlds_warriors_as_owned_equipped_and_locked()
    {
        using var game = Launch.Level(save: () => Preferences.SetInt(SaveKeys.Era, 2)).Push(Tab(Warriors)).Frames(2);
        var cards = Page(Warriors).FindAllBelow<ShopItem>();
        // The last text of a card is its state or, for a locked one, its name. Era 2 makes the
        // second card the equipped one.
        Assert.Equal(["OWNED", "EQUIPPED", "KNIGHT", "CORSAIR"], cards.Select(card => card.Owner.Texts()[^1]));
        Assert.Equal([false, true, false, false], cards.Select(card => card.outline.Enabled));

        // Works on a copy, so the original cards stay as they are. The values are set before the
        // copy joins the page, and a price of 1500 has to show as 1.5K.
        var forSale = cards[2].Owner.Copy().Get<ShopItem>();
        (forSale.isOpened, forSale.price, forSale.powerPropertyFactor) = (true, 1500, 1.5f);
        Page(Warriors).AddChild(forSale.Owner);
        game.Frames(1);
        Assert.Equal(["KNIGHT", $"POWER {1.5}X", $"{1.5}K"], forSale.Owner.Texts());
    }

    [Fact]
    public void The_privacy_page_switches_analytics_off_and_shows_the_consent_popup_again()
    {
        using var game = Launch.Boot().Until(() => CanvasManager.InstanceOrNull is not null).Seconds(3);
        game.Push(Tab(Privacy)).Seconds(0.3f);
        Assert.Contains(App.Version, Page(Privacy).Texts());

        game.Tap(Page(Privacy).GetBelow<Toggle>());
        Assert.False(QDUserConsent.GdprStatus.AnalyticsAccepted);

        game.Push(Page(Privacy).GetBelow<Button>());
        game.Until(() => Scene.Find<QDGdprDisplaySimpleWithSettings>() is not null, withinSeconds: 2);
    }

    static Button Tab(int index) => Menu.menuTabButtonList[index].Owner.Get<Button>();

    static SceneObject Page(int index) => Menu.menuTabButtonList[index].panelObj!;
}
