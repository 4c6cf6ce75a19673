namespace Cubevolley.Game;

// The slot machine's panel, and the flights of the symbols that it pays out.
public sealed partial class UIManager
{
    const float RewardFlightSeconds = 0.5f;

    static Panel SlotPanel => CanvasManager.Instance.slotMachinePanel;

    public void OpenSlotMachinePanel(SlotMachine slotMachine)
    {
        var point = SlotPanel.slotMachinePoint!;
        SlotPanel.Owner.SetActive(true);
        foreach (var earlier in point.Children)
            earlier.SetActive(false);
        point.AddChild(slotMachine.Owner).LocalPosition = default;
        OpenUIObj(SlotPanel.panelContent!, null);
    }

    public void UpdateSlotMachinePanel(int level, int rollCount, string tierString)
    {
        SlotPanel.slotPanellevelText!.Text = $"LEVEL {level}";
        SlotPanel.slotPanelrollCountText!.Text = $"x{rollCount}";
        SlotPanel.slotPanelTierText!.Text = tierString;
    }

    public void CloseSlotMachinePanel() => CloseUIObj(SlotPanel.panelContent!, () => SlotPanel.Owner.SetActive(false));

    public void CreateCollectableReward(CollectableUI.CollectableType type, int count, int level)
    {
        if (type == CollectableUI.CollectableType.Coin)
            Scene.Spawn(coinRewardUIObjPrefab, SlotPanel.slotMachineRewardContent).SetCollectableUI(type, count, Color.White, level);
    }

    public void CreateAnimCollectableUI(SlotElement slotElement, SlotMachine slotMachine) =>
        Run(IEMoveCollectableUI(slotElement, slotMachine));

    IEnumerator<Wait> IEMoveCollectableUI(SlotElement slotElement, SlotMachine slotMachine)
    {
        var canvas = CanvasManager.Instance;
        var icon = Scene.Spawn(slotElement.spawnedIcon!, slotElement.iconPoint.Position, parent: canvas.Owner);
        var goal = slotElement.elementType == SlotElement.ElementType.PowerUp
            ? Camera.Main.ScreenPointOf(RunObject.Instance.Position)
            : canvas.totalCoinCollectableUI.iconImage.Position;
        icon.TweenPosition(goal, RewardFlightSeconds);
        yield return Wait.Seconds(RewardFlightSeconds);

        Log.Info("MoveCollectableUI");
        icon.Destroy();
        slotMachine.StackReward(slotElement);
    }
}
