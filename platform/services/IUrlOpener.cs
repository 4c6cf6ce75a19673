namespace Cubevolley.Platform;

/// <summary>The device's way of showing a web or store page.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
