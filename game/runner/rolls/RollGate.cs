/*
 * Runs a fixed number of slot machine rolls and then signals that the squad may go on. Roll spawns
 * the machine that matches the level, opens its panel and starts IERoll, which sets isCompleted
 * after the last roll and both pauses. The level arrives through UpdateLevel, which
 * RollGateManager calls on its registered gates.
 */
namespace Cubevolley.Game;

/// <summary>Stops the squad and plays the slot machine of its level.</summary>
public sealed class RollGate : Component
{
    const float PauseAfterRoll = 1;
    const float PauseAfterPanel = 0.5f;

    public List<SlotMachine> slotMachineList = [];
    public int level = 1;
    public Label levelText = null!;
    public MeshView gateMeshRenderer = null!;
    public List<Color> levelColorList = [];

    /// <summary>The squad waits for this.</summary>
    public bool isCompleted;

    SlotMachine? currentSlotMachine;
    int totalRollCount;
    int rollCount;

    public void UpdateLevel(int _level)
    {
        level = _level;
        levelText.Text = $"LEVEL {level}";
        // Levels count from 1 and list entries from 0, so a colour is needed for each level in
        // use. The changed copy leaves the previous material as it was.
        gateMeshRenderer.Material = gateMeshRenderer.Material with { Color = levelColorList[level - 1] };
    }

    public void Roll()
    {
        currentSlotMachine = Scene.Spawn(slotMachineList[level - 1], CanvasManager.Instance.Owner);
        UIManager.Instance.OpenSlotMachinePanel(currentSlotMachine);
        (totalRollCount, rollCount) = (currentSlotMachine.rollCount, 0);
        Run(IERoll(currentSlotMachine));
        Log.Info("RollGateRoll");
    }

    protected override void Start()
    {
        // Without this entry the gate would miss the level changes made by AddRollPoint.
        RollGateManager.Instance.rollGateList.Add(this);
        UpdateLevel(level);
    }

    IEnumerator<Wait> IERoll(SlotMachine machine)
    {
        while (rollCount < totalRollCount)
        {
            machine.Roll();
            yield return Wait.Until(() => machine.isCompleted);
            rollCount++;
            yield return Wait.Seconds(PauseAfterRoll);
        }

        UIManager.Instance.CloseSlotMachinePanel();
        yield return Wait.Seconds(PauseAfterPanel);
        isCompleted = true;
    }
}
