namespace Cubevolley.Platform;

/// <summary>A switch that a tap flips.</summary>
public sealed class Toggle : Component, IPointerTarget
{
    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject OnLook = null!;

    [Copied] bool isOn;

    /// <summary>Raised at every change, whether by a tap or by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            var changed = value != isOn;
            SetSilently(value);
            if (changed)
                ValueChanged?.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnLook.SetActive(on);
    }

    void IPointerTarget.OnTap(Vector2 point) => IsOn = !IsOn;

    protected override void Wake() => OnLook.SetActive(isOn);
}
