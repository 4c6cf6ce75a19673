/*
 * Shows a slot machine in its panel and pays out its symbols by flight. The machine calls
 * UpdateSlotMachinePanel around each roll, then CreateAnimCollectableUI for each window, which
 * starts a coroutine of its own. That coroutine flies a copy of the icon and calls back
 * StackReward on landing, so the reward counts only then.
 */
namespace Cubevolley.Game;

// The slot machine's panel, and the flights of the symbols that it pays out.
public sealed partial class UIManager
{
    const float RewardFlightSeconds = 0.5f;

    static Panel SlotPanel => canvasManager.slotMachinePanel;

    public void OpenSlotMachinePanel(SlotMachine slotMachine)
    {
        var point = SlotPanel.slotMachinePoint;
        // Comes before AddChild, so it hides what already hung here and not the new machine.
        HideChildren(point);
        OpenPanel(SlotPanel);
        point.AddChild(slotMachine.Owner).LocalPosition = default;
    }

    public void UpdateSlotMachinePanel(int level, int rollCount, string tierString)
    {
        SlotPanel.slotPanellevelText.Text = $"LEVEL {level}";
        SlotPanel.slotPanelrollCountText.Text = $"x{rollCount}";
        SlotPanel.slotPanelTierText.Text = tierString;
    }

    public void CloseSlotMachinePanel() => ClosePanel(SlotPanel);

    public void CreateCollectableReward(CollectableUI.CollectableType type, int count, int level)
    {
        if (type != CollectableUI.CollectableType.Coin)
            return;
        var row = Scene.Spawn(coinRewardUIObjPrefab, SlotPanel.slotMachineRewardContent);
        row.SetCollectableUI(type, count, Color.White, level);
    }

    public void CreateAnimCollectableUI(SlotElement slotElement, SlotMachine slotMachine) =>
        Run(IEMoveCollectableUI(slotElement, slotMachine));

    static IEnumerator<Wait> IEMoveCollectableUI(SlotElement slotElement, SlotMachine slotMachine)
    {
        var icon = Scene.Spawn(slotElement.spawnedIcon!, slotElement.iconPoint.Position, parent: canvasManager.Owner);
        // Worked out once at take-off, so a squad that moves during the flight does not bend the
        // path.
        var goal = slotElement.elementType == SlotElement.ElementType.PowerUp
            ? Camera.Main.ScreenPointOf(RunObject.Instance.Position)
            : coinCollectableUI.iconImage.Position;
        icon.TweenPosition(goal, RewardFlightSeconds);
        // Matches the tween's length; a shorter wait would destroy the icon in mid-flight.
        yield return Wait.Seconds(RewardFlightSeconds);

        Log.Info("MoveCollectableUI");
        icon.Destroy();
        slotMachine.StackReward(slotElement);
    }
}
