/*
 * Draws one shop card from its price, its power factor and three flags. The texts are written in
 * Start, which then calls UpdateItem for the flags. Code that changes a flag later must call
 * UpdateItem again, since the card does not watch them.
 */
namespace Cubevolley.Game;

/// <summary>An item's card: locked, for sale, owned or equipped.</summary>
public sealed class ShopItem : Component
{
    public int price;
    public float powerPropertyFactor;
    public bool isOpened;
    public bool isPurchased;
    public bool isEquipped;

    public SceneObject openedItem = null!;
    public SceneObject closedItem = null!;
    public SceneObject moneyTextObj = null!;
    public SceneObject ownedTextObj = null!;
    public SceneObject equippedTextObj = null!;
    public Label moneyText = null!;
    public Label powerPropertyText = null!;

    /// <summary>The glow round the card of the equipped item.</summary>
    public Graphic outline = null!;

    /// <summary>
    /// The flags are read in order and each counts only if the one before it is true: with isOpened
    /// false, the other two are not even looked at.
    /// </summary>
    public void UpdateItem()
    {
        Log.Info("UpdateItem");
        openedItem.SetActive(isOpened);
        closedItem.SetActive(!isOpened);
        if (!isOpened)
            return;

        moneyTextObj.SetActive(!isPurchased);
        if (!isPurchased)
            return;

        equippedTextObj.SetActive(isEquipped);
        ownedTextObj.SetActive(!isEquipped);
        outline.Enabled = isEquipped;
    }

    protected override void Start()
    {
        moneyText.Text = AbbrevationUtility.AbbreviateNumber(price);
        powerPropertyText.Text = $"POWER {powerPropertyFactor}X";
        UpdateItem();
    }
}
