namespace Cubevolley.Game;

/// <summary>The badge under the squad that names a double, triple or quadra shoot and drains while it lasts.</summary>
public sealed class ShootTypeUI : Component
{
    const float DepthBelowSquad = 3.7f;

    public SceneObject doubleShootUIObj = null!;
    public SceneObject tripleShootUIObj = null!;
    public SceneObject quadraShootUIObj = null!;

    public Warrior.ShootType currentShootType;
    public float currentTime;
    public float totalTime;

    SceneObject? currentShootTypeUIObj;
    Slider? currentSlider;

    public bool hasShootTypeUI => currentShootTypeUIObj is not null;

    public void SetShootTypeUI(Warrior.ShootType shootType, float time)
    {
        (currentShootType, currentTime, totalTime) = (shootType, time, time);

        // The next draw can come a frame before the countdown runs out, so even a single shoot takes the old badge down.
        Hide();
        currentShootTypeUIObj = shootType switch
        {
            Warrior.ShootType.doubleShoot => doubleShootUIObj,
            Warrior.ShootType.tripleShoot => tripleShootUIObj,
            Warrior.ShootType.quadraShoot => quadraShootUIObj,
            _ => null,
        };
        if (currentShootTypeUIObj is not { } badge)
            return;

        badge.PopIn();
        currentSlider = badge.GetBelow<Slider>();
        Show(badge);
    }

    protected override void Update()
    {
        if (currentShootTypeUIObj is not { } badge)
            return;

        currentTime -= GameTime.Delta;
        Show(badge);
        if (currentTime < 0)
            Hide();
    }

    void Show(SceneObject badge)
    {
        badge.Position = Camera.Main.ScreenPointOf(RunObject.Instance.Position - Space.Up * DepthBelowSquad);
        currentSlider?.Value = currentTime / totalTime;
    }

    void Hide()
    {
        currentShootTypeUIObj?.CompleteTweens();
        currentShootTypeUIObj?.SetActive(false);
        currentShootTypeUIObj = null;
    }
}
