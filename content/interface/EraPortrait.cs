namespace Cubevolley.Content;

/// <summary>Puts an era's warrior into the image beside it.</summary>
sealed class EraPortrait : Component
{
    /// <summary>The text that names the era. Without one it is the era being played.</summary>
    public Label? EraName;

    public static Picture Of(Era era) => era.warriorList[0].gunIcon ?? Icons.Warrior;

    protected override void Start() => Owner.Get<Image>().Picture = Of(EraName is null
        ? WorldManager.Instance.GetCurrentEra()
        : WorldManager.Instance.worldList.SelectMany(world => world.eraList).First(era => era.eraName == EraName.Text));
}
