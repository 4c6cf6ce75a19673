namespace Quenda.Core.QAMode;

/// <summary>The tester's switch for all ads.</summary>
public sealed class QDQAModeAdsToggle : Component
{
    public SceneObject adsOffImage = null!;
    public SceneObject adsOnImage = null!;

    /// <summary>None in the floating menu, where a drag handle does the switching.</summary>
    public Button? adsToggleButton;

    public Label adsText = null!;
    public Color adsOffTextColor = Color.Hex(0xFFB4B4);
    public Color adsOnTextColor = Color.Hex(0x00FF22);

    /// <summary>The state is the stored switch, rather than a draft in memory.</summary>
    public bool readWritePreferences;

    bool _inMemoryIsOn;

    /// <summary>The tester has switched.</summary>
    public event Action<bool>? ValueChanged;

    public bool GetState() => readWritePreferences ? QDQAModePersistenceClient.GetAdsEnabled() : _inMemoryIsOn;

    public void SetState(bool isOn)
    {
        if (readWritePreferences)
            QDQAModePersistenceClient.SaveAdsEnabled(isOn);
        _inMemoryIsOn = isOn;
        UpdateView();
    }

    public void ToggleAds()
    {
        var isOn = !GetState();
        SetState(isOn);
        ValueChanged?.Invoke(isOn);
    }

    protected override void Wake() => adsToggleButton?.AddAction(ToggleAds);

    protected override void OnEnabled() => UpdateView();

    void UpdateView()
    {
        var isOn = GetState();
        adsOnImage.SetActive(isOn);
        adsOffImage.SetActive(!isOn);
        (adsText.Text, adsText.Color) = isOn ? ("ads\non", adsOnTextColor) : ("ads", adsOffTextColor);
    }
}
