/*
 * Hands loading, saving and redrawing on to the boosters in its list. Wake loads the stored
 * counts, and Start draws the buttons from them.
 */
namespace Cubevolley.Game;

/// <summary>Holds the booster buttons, and loads, saves and raises their counts.</summary>
public sealed class BoosterManager : SoleComponent<BoosterManager>
{
    public List<Booster> boosterList = [];
    public SceneObject boosterParentTr = null!;

    public void UpdateAllBooster() => boosterList.ForEach(booster => booster.UpdateBooster());

    public void SetActiveBoosters(bool active) => boosterParentTr.SetActive(active);

    /// <summary>
    /// Booster.Add redraws its own button, so no UpdateAllBooster is needed afterwards. A type that
    /// is not in the list changes nothing.
    /// </summary>
    public void AddBooster(Booster.BoosterType boosterType, int amount)
    {
        foreach (var booster in boosterList.Where(booster => booster.boosterType == boosterType))
            booster.Add(amount);
    }

    public void SaveBoostersCount() => boosterList.ForEach(booster => booster.SaveCount());

    protected override void Wake() => LoadBoostersCount();

    protected override void Start() => UpdateAllBooster();

    void LoadBoostersCount() => boosterList.ForEach(booster => booster.LoadCount());
}
