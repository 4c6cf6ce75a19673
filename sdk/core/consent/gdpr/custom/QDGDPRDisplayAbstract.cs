namespace Quenda.UserConsent.GDPR.CustomGDPR;

public enum GdprFlexibility { ForceAccepting, Flexible }

/// <summary>The base of every consent popup.</summary>
public abstract class QDGDPRDisplayAbstract : Component
{
    /// <summary>The value of "GdprDisplay" that chooses this template.</summary>
    public int RemoteConfigValue;

    public GdprFlexibility Flexibility;

    /// <summary>The popup's own copy of the answers: a switch that is on is no consent until the player confirms it.</summary>
    protected QDGDPRStatus status = new();

    public event Action<QDGDPRStatus>? OnValidated;

    public void ShowGDPR() => Owner.SetActive(true);

    public void ValidateGDPR()
    {
        Owner.SetActive(false);
        OnValidated?.Invoke(status);
    }

    protected abstract void OnAwake();

    protected sealed override void Wake()
    {
        Owner.SetActive(false);
        status.SetGDPRValues(QDUserConsent.GdprStatus);
        OnAwake();
    }
}
