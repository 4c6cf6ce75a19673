namespace Quenda.Core.Popups;

/// <summary>Shows the application's version in the text beside it.</summary>
public sealed class QDVersionText : Component
{
    protected override void Wake() => Owner.Get<Label>().Text = App.Version;
}
