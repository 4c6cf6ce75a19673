namespace Cubevolley.Game;

/// <summary>A frame with a stat and a value. Shots raise the value, and running through turns it into a power-up.</summary>
public sealed partial class Gate : Component
{
    /// <summary>The gate gives its full 100 % after this many seconds of the fire that the squad entered the run with.</summary>
    const float LimitSeconds = 11.5f;
    const float NeighbourRadius = 5;
    const float NeighbourDepth = 1;

    public enum GateType { FireRate, Damage, FireRange, DoubleShootChance, TripleShootChance, QuadraShootChance }

    public GateType gateType;

    /// <summary>The start value as a share of the limit; negative for a gate that harms.</summary>
    public float startValueRatio;
    public float shootChanceMaxPercent = 0.15f;
    public bool isMoving;

    public Label gateTypeText = null!, valueText = null!;
    public SceneObject gateObjPositive = null!, gateObjNegative = null!;
    public SceneObject fireRateIcon = null!, damageIcon = null!, fireRangeIcon = null!;
    public SceneObject doubleShootIcon = null!, tripleShootIcon = null!, quadraShootIcon = null!;

    readonly SideToSide patrol = new(reach: 3);
    Cooldown canMakeHitEffect;
    Cooldown canSoundEffect;
    float value;
    float gateLimitValue;

    public Warrior.PropertyType Property => Kind.Property;

    public bool IsShootChance => gateType >= GateType.DoubleShootChance;

    /// <summary>The value as a share of the limit, which is all that the gate can give.</summary>
    public float Percent => MathF.Min(1, value / gateLimitValue);

    (string Label, SceneObject Icon, Warrior.PropertyType Property) Kind => gateType switch
    {
        GateType.FireRate => ("FIRE RATE", fireRateIcon, Warrior.PropertyType.fireRate),
        GateType.Damage => ("DAMAGE", damageIcon, Warrior.PropertyType.damage),
        GateType.FireRange => ("FIRE RANGE", fireRangeIcon, Warrior.PropertyType.fireRange),
        GateType.DoubleShootChance => ("DOUBLE CHANCE", doubleShootIcon, Warrior.PropertyType.doubleShootChance),
        GateType.TripleShootChance => ("TRIPLE CHANCE", tripleShootIcon, Warrior.PropertyType.tripleShootChance),
        _ => ("QUADRA CHANCE", quadraShootIcon, Warrior.PropertyType.quadraShootChance),
    };

    SceneObject Look => value >= 0 ? gateObjPositive : gateObjNegative;

    public void UpdateValue(float amountValue)
    {
        if (hasWall)
            HitWall(amountValue);
        else
            value += amountValue;

        valueText.Text = value >= 0 ? $"+{(int)value}" : $"{(int)value}";
        gateObjPositive.SetActive(value >= 0);
        gateObjNegative.SetActive(value < 0);
        valueText.Owner.PulseAtHit(ref canMakeHitEffect, 0.25f);
        SoundManager.Instance.gateHitAudio.PlayAtHit(ref canSoundEffect);
        Log.Info($"Ratio {value / gateLimitValue}");
    }

    /// <summary>
    /// The percent that the gate gives. Asking for it shuts the gate beside it: of a pair, only one can be had.
    /// </summary>
    public float GetGateValue()
    {
        foreach (var other in Physics.OverlapSphere(Position + Space.Up, NeighbourRadius))
        {
            if (other.Tag == RunTags.Gate && other.Owner != Owner && MathF.Abs(other.Position.Z - Position.Z) <= NeighbourDepth)
            {
                other.Enabled = false;
                Log.Info("GateMakeDeactived");
            }
        }

        return Percent;
    }

    /// <summary>The squad has run through.</summary>
    public void Vanish()
    {
        Look.Find<FeedbackPlayer>()?.Play();
        Owner.Get<Collider>().Enabled = false;
        Owner.Destroy();
    }

    protected override void Start()
    {
        gateTypeText.Text = Kind.Label;
        Kind.Icon.SetActive(true);
        gateLimitValue = GeneralControl.Instance.damagePerSecond * LimitSeconds;
        value = gateLimitValue * startValueRatio;
        if (hasWall)
            RaiseWall();
        UpdateValue(0);
    }

    protected override void Update()
    {
        if (!isMoving)
            return;

        patrol.Step(Owner);
        wallBarObj?.Position = wallBarPoint.Position;
    }
}
