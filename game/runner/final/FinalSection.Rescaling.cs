namespace Cubevolley.Game;

public sealed partial class FinalSection
{
    const int LastFixedRow = 3;

    /// <summary>Chests that take their value from the two rows before their <see cref="Chest.openLevel"/>.</summary>
    public List<Chest> spawnedChestlist = [];

    /// <summary>Fits the later rows to the squad's present strength, so that it gets about as far as its cubes warrant.</summary>
    public void SetFinalObtaclesValues()
    {
        var warriors = RunObject.Instance.warriorList;
        var squadValue = FinalRules.SquadValue(warriors[0].fireRate * warriors[0].damage, warriors.Count);
        var limitRow = ExpectedRows(atLeast: 6);
        Log.Info($"LimitLevelFinal {limitRow}");
        Log.Info($"Limitlevelvalue {squadValue}");

        var fixedValue = ValueOfRow(LastFixedRow);
        if (finalBestRewardReceivedCount > 0 || squadValue > fixedValue)
        {
            for (var row = LastFixedRow + 1; row < finalMultipleObjects.Length; row++)
            {
                foreach (var box in finalMultipleObjects[row].obstacleList)
                    box.SetValue(FinalRules.RescaledValue(row, limitRow, fixedValue, squadValue));
            }
        }

        foreach (var chest in spawnedChestlist)
            chest.SetValue((ValueOfRow(chest.openLevel - 2) + ValueOfRow(chest.openLevel - 1)) / 2);
        finalBestRewardParticleObj.SetActive(true);
    }

    float ValueOfRow(int row) => finalMultipleObjects[row].obstacleList[0].finalValue;
}
