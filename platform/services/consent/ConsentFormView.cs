namespace Cubevolley.Platform;

/// <summary>
/// The controls of the consent platform's form. Its look is the publisher's own, so it is an asset of the game.
/// </summary>
public sealed class ConsentFormView : Component
{
    public const string AssetPath = "ConsentPlatform/Form";

    public Button AcceptAll = null!;
    public Button RefuseAll = null!;
    public Button SaveChoices = null!;
    public List<PurposeChoice> Choices = [];
}

/// <summary>One switch of the form, and the TCF purposes, numbered from 1, for which it stands.</summary>
public readonly record struct PurposeChoice(Toggle Switch, int[] Purposes);
