namespace Cubevolley.Game;

public sealed partial class Warrior
{
    const float AdditionPartSeconds = 0.25f;

    /// <summary>Extra gun parts, which appear pack by pack as the warrior grows.</summary>
    public List<SceneObject> additionGunPackObjects = [];

    /// <summary>The part that each pack replaces, where it replaces one.</summary>
    public List<SceneObject> removedGunObjects = [];

    /// <summary>Marks on the gun-level slider where each pack opens, and shows those reached. Progress is 0 to 1.</summary>
    public void CheckGunAdditionOpening(float progress)
    {
        if (UIManager.Instance.gunLevelSlider?.Owner is not { } slider)
            return;

        var signs = slider.Child("GunAdditionPointSigns").Children;
        var (start, end) = (slider.Child("StartPoint").Position, slider.Child("EndPoint").Position);
        var count = additionGunPackObjects.Count;

        for (var i = 0; i < signs.Count; i++)
        {
            signs[i].SetActive(i < count);
            signs[i].Position = Vector3.Lerp(start, end, OpeningPoint(i));
        }

        for (var i = 0; i < count; i++)
        {
            SetActiveGunAddition(i, progress >= OpeningPoint(i));
            Log.Info($"AdditionPoint {i} {OpeningPoint(i)}");
        }

        Log.Info($"Progress {progress}");

        float OpeningPoint(int index) => (index + 1f) / (count + 1);
    }

    public void SetActiveGunAddition(int index, bool active) => Run(IESetActiveGunAddition(index, active));

    IEnumerator<Wait> IESetActiveGunAddition(int index, bool active)
    {
        if (removedGunObjects.ElementAtOrDefault(index) is { } removed)
        {
            foreach (var part in removed.Children.Append(removed))
                part.SetActive(!active);
        }

        foreach (var part in additionGunPackObjects[index].Children)
        {
            part.SetActive(active);
            Log.Info("AdditionOpen");
            if (active)
                yield return Wait.Seconds(AdditionPartSeconds);
        }
    }
}
