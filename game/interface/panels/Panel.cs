using System.Diagnostics.CodeAnalysis;

namespace Cubevolley.Game;

/// <summary>The parts of one panel. Each panel sets only those that its own operations use.</summary>
public sealed class Panel : Component
{
    /// <summary>The card that pops in and out.</summary>
    public SceneObject panelContent = null!;

    /// <summary>Holds the panel's rows.</summary>
    [AllowNull] public SceneObject content;

    [AllowNull] public Button getRewardButton, getButton, noThanksbutton, closeButton;
    [AllowNull] public Label infoText, greetingText;

    /// <summary>Cube icons: an image with a text below it.</summary>
    [AllowNull] public SceneObject cubeObj1, cubeObj2;

    [AllowNull] public SceneObject getFreeEnergyActiveViewObj, getFreeEnergyTimerViewObj;

    [AllowNull] public Image newGunIcon;
    [AllowNull] public Label newGunPanelFireRateText1, newGunPanelDamageText1, newGunPanelFireRangeText1;
    [AllowNull] public Label newGunPanelFireRateText2, newGunPanelDamageText2, newGunPanelFireRangeText2;

    [AllowNull] public SceneObject slotMachinePoint, slotMachineRewardContent;
    [AllowNull] public Label slotPanellevelText, slotPanelrollCountText, slotPanelTierText;
}
