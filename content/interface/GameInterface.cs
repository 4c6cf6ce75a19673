/*
 * Builds the interface tree for one level and connects it to the code that drives it. Build makes
 * one CanvasManager as a registry and passes it from section to section; each AddTo creates its
 * widgets and stores those needed later in the registry's fields. Order matters twice over:
 * siblings added later are drawn over earlier ones, and some steps read fields that earlier steps
 * filled. Fill works on a finished tree, because it looks up the registry in it and takes the
 * success panel from there.
 */
namespace Cubevolley.Content;

/// <summary>All that a level shows on the screen.</summary>
static class GameInterface
{
    /// <summary>
    /// Only the offers and the hints depend on the level number; the rest of the tree is the same
    /// for every level.
    /// </summary>
    public static SceneObject Build(int level)
    {
        var root = new SceneObject("Interface");
        var canvas = root.AddChild(ScreenCanvas.Build("Canvas", CanvasOrder.Game));
        // Created here but attached to an object only further down, since the sections need it to
        // write into before its own place in the drawing order is reached.
        var registry = new CanvasManager();
        var ui = root.Add(new UIManager
        {
            levelEndNormalCubeUIObjPrefab = RewardRows.Counted(Icons.Cubes),
            giftRainbowCubeUIObjPrefab = RewardRows.Counted(Icons.Rainbow),
            giftBombCubeUIObjPrefab = RewardRows.Counted(Icons.Bomb),
            giftNormalCubeUIObjPrefab = RewardRows.OfOneLevel().Owner,
            coinRewardUIObjPrefab = RewardRows.OfOneLevel(),
            comboTextObjPrefab = ComboText(),
            eraUIObjPrefab = EraPanel.Row(),
        });
        root.Add(new OfferCues { Level = level });
        root.AddChild(UiEventSystem.Build());

        // From the back to the front.
        var prompts = canvas.AddGroup("Prompts", Place.Fill());
        registry.warriorWorldEraStatsRunObj = TopBar.AddEraLine(prompts);
        registry.taptoStarttextObj = prompts.AddText("TapToStart", "TAP TO START", 88, Place.Bottom(0, 285, 760, 120)).Owner;
        Hints.AddTo(prompts, level);
        BoosterButtons.AddTo(canvas);
        UpgradeHud.AddTo(canvas, registry);
        RunHud.AddTo(canvas, registry);
        OfferHud.AddTo(canvas, registry);
        TopBar.AddTo(canvas, registry, ui);
        registry.slotMachinePanel = SlotPanel.AddTo(canvas);
        // Gives the registry its owner, drawn above the HUD and below the tab bar. Its tab,
        // transition and panel fields are still empty at this point and are filled by the next
        // lines.
        canvas.AddGroup("Spawned", Place.Fill()).Add(registry);
        registry.menuTabManager = TabBar.AddTo(canvas);
        registry.transitionBlackPanel = canvas.AddBox("Transition", Palette.Ink.WithAlpha(0), Place.Fill());
        // The stack is handed the prompts group, which already holds the era line, the tap text
        // and the hints.
        AddPanels(canvas.AddGroup("Panels", Place.Fill()).Add(new PanelStack { Prompts = prompts }), registry, ui);
        // Added last so that it covers everything else on the canvas, panels included.
        canvas.AddBox("Curtain", Palette.Ink, Place.Fill()).Owner.Add<Curtain>();
        return root;
    }

    /// <summary>Gives the level flow its share of an interface that has been built.</summary>
    public static void Fill(GameManager manager, SceneObject built) =>
        manager.successPanel = built.GetBelow<CanvasManager>().successPanel.Owner;

    static SceneObject ComboText()
    {
        var combo = Place.Center(0, 0, 520, 160).Build("Combo");

        // It rises from above the cube, clear of the cube's own number.
        combo.Get<UiRect>().Pivot = new(0.5f, 0);
        combo.AddText("Praise", "GOOD!", 80, Place.Top(0, -44, 520, 96), Palette.Gold);
        combo.AddText("Count", "3X COMBO", 52, Place.Bottom(0, 34, 520, 64));
        return combo;
    }

    /// <summary>Each takes precedence over those before it, so the ones that lead out of the level come first.</summary>
    static void AddPanels(PanelStack stack, CanvasManager registry, UIManager ui)
    {
        registry.successPanel = ResultPanels.Success(stack, ui);
        registry.noSpaceFailPanel = ResultPanels.NoSpace(stack);
        registry.infiniteCubeBoostPanel = OfferPanels.LimitlessCubes(stack);
        registry.capacityOfferPanel = OfferPanels.StarCapacity(stack);
        registry.doubleGunOfferPanel = OfferPanels.SecondWarrior(stack);
        registry.newCubePanel = DiscoveryPanels.NewCube(stack, ui);
        registry.minCanOpenCubePanel = DiscoveryPanels.MinimumCube(stack);
        registry.noEnergyPanel = OfferPanels.FreeEnergy(stack);
        RateUsPanel.AddTo(stack, registry);
        registry.giftPanel = ResultPanels.Gift(stack);
        registry.newGunPanel = DiscoveryPanels.NewWarrior(stack);
        registry.newWorldEraPanel = EraPanel.AddTo(stack, ui);
        // Has to stay after the two panels are stored above, because it reads their owners back
        // from the registry.
        stack.Latecomers = [registry.newCubePanel.Owner, registry.minCanOpenCubePanel.Owner];
    }
}
