namespace Cubevolley.Platform;

/// <summary>Takes pictures of the world. A host with no renderer provides none.</summary>
public interface ICameraCapture
{
    /// <summary>What the main camera sees now, without the interface, as the content of a PNG file.</summary>
    byte[] CapturePng(int width, int height);
}
