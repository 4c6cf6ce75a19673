namespace Cubevolley.Game;

/// <summary>
/// Spins its reels and hands out the symbol that ends in each window. A roll gate makes one copy for each visit.
/// </summary>
public sealed class SlotMachine : Component
{
    const float SpinSecondsPerReel = 1.5f;
    const float TakeSecondsPerReel = 0.25f;
    const float TakeSecondsExtra = 0.3f;
    const float SecondsBetweenFlights = 0.2f;

    static readonly string[] tierStringList = ["Common", "Uncommon", "Rare", "Epic", "Holy", "Mythic", "Legendary"];

    /// <summary>The tier, from 1 to 7.</summary>
    public int level = 1;

    public SlotElement coinSlotElementPrefab = null!;

    /// <summary>The rolls that are left.</summary>
    public int rollCount = 1;

    /// <summary>The lowest row comes first.</summary>
    public List<RewardPossiblity> rewardPossiblityList = [];

    public List<Slot> slots = [];

    /// <summary>The roll and the taking of its rewards are over.</summary>
    public bool isCompleted;

    /// <summary>Every reel has stopped.</summary>
    public bool isCompletedRoll;

    public List<SlotElement> currentSlotElemets = [];
    public List<int> rewardCoinLevelList = [];
    public List<List<int>> rewardCoinLevelListList = [];

    public void Roll()
    {
        isCompleted = isCompletedRoll = false;
        (rewardCoinLevelList, rewardCoinLevelListList) = ([], []);
        UpdatePanel();
        Run(IEStartSlotMachine());
    }

    public void StackReward(SlotElement slotElement)
    {
        if (slotElement.elementType == SlotElement.ElementType.PowerUp)
            RunObject.Instance.GetPowerUpAllWarrior(PropertyOf(slotElement.powerUpType), slotElement.powerUpPercent, true);
        else
            GeneralControl.Instance.StackCopyOf(GeneralControl.CubeTemplate(slotElement.coinLevel));
    }

    /// <summary>Notes the cube level in each window, for <see cref="ShowRewardSummary"/>.</summary>
    public void GetReward()
    {
        Log.Info("GetSlotReward");
        rewardCoinLevelList.AddRange(slots.Select(slot => slot.currentElement!.coinLevel));
    }

    /// <summary>One row for each noted level, the highest first. The game's own panel goes without it.</summary>
    public void ShowRewardSummary()
    {
        rewardCoinLevelListList = [.. rewardCoinLevelList.OrderDescending().GroupBy(each => each).Select(Enumerable.ToList)];
        foreach (var equals in rewardCoinLevelListList)
            UIManager.Instance.CreateCollectableReward(CollectableUI.CollectableType.Coin, equals.Count, equals[0]);
    }

    protected override void Wake()
    {
        slots = Owner.FindAllBelow<Slot>();
        slots.ForEach(slot => slot.slotMachine = this);
    }

    static Warrior.PropertyType PropertyOf(SlotElement.PowerUpType type) => type switch
    {
        SlotElement.PowerUpType.Damage => Warrior.PropertyType.damage,
        SlotElement.PowerUpType.FireRange => Warrior.PropertyType.fireRange,
        SlotElement.PowerUpType.DoubleShootChance => Warrior.PropertyType.doubleShootChance,
        SlotElement.PowerUpType.TripleShootChance => Warrior.PropertyType.tripleShootChance,
        SlotElement.PowerUpType.QuadraShootChance => Warrior.PropertyType.quadraShootChance,
        _ => Warrior.PropertyType.fireRate,
    };

    void UpdatePanel() => UIManager.Instance.UpdateSlotMachinePanel(level, rollCount, tierStringList[level - 1]);

    IEnumerator<Wait> IEStartSlotMachine()
    {
        for (var i = 0; i < slots.Count; i++)
            slots[i].RollSlot(rollTime: i + 1);
        yield return Wait.Seconds(slots.Count * SpinSecondsPerReel);
        yield return Wait.Until(() => slots.TrueForAll(slot => slot.isCompleteSlotRoll));

        isCompletedRoll = true;
        rollCount--;
        UpdatePanel();
        Run(IETakeReward());
        yield return Wait.Seconds(slots.Count * TakeSecondsPerReel + TakeSecondsExtra);
        isCompleted = true;
    }

    IEnumerator<Wait> IETakeReward()
    {
        currentSlotElemets = slots.ConvertAll(slot => slot.currentElement!);
        foreach (var symbol in currentSlotElemets)
        {
            UIManager.Instance.CreateAnimCollectableUI(symbol, this);
            yield return Wait.Seconds(SecondsBetweenFlights);
        }

        Log.Info("TakeReward");
    }
}
