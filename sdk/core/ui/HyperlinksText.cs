/// <summary>Opens the link that is tapped in a rich text. A link's id is its address, without the scheme.</summary>
public sealed class HyperlinksText : Component, IPointerTarget
{
    public Label textMessage = null!;

    void IPointerTarget.OnTap(Vector2 point)
    {
        if (textMessage.LinkAt(point) is not { Length: > 0 } id)
            return;
        Log.Info($"Open link {id}");
        App.OpenUrl("http://" + id);
    }
}
