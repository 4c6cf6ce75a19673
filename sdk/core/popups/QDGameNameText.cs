namespace Quenda.Core.Popups;

/// <summary>Puts the product's name wherever the text beside it says "THE GAME".</summary>
public sealed class QDGameNameText : Component
{
    protected override void Wake()
    {
        var label = Owner.Get<Label>();
        if (string.IsNullOrEmpty(App.Name))
            Log.Warning("Game Name is missing in QDMainSettings.");
        else
            label.Text = label.Text.Replace("THE GAME", App.Name);
    }
}
