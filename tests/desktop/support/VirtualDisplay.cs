using System.Buffers.Binary;
using System.Diagnostics;
using Cubevolley.Tools;

namespace Cubevolley.Tests;

/// <summary>An X server of its own, whose picture can be read and whose mouse can be moved.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly TempFolder folder = new();
    readonly XServer server;

    public VirtualDisplay(int width, int height, params string[] options) =>
        server = new(width, height, ["-fbdir", folder.Path, .. options]);

    public string Name => server.Name;

    public void Xdotool(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The display's pixels as 0xRRGGBB, with the top row first.</summary>
    public int[] Screenshot()
    {
        // Xvfb keeps its picture in the XWD format: a header, a colour table, then the pixels.
        var dump = File.ReadAllBytes(folder.File("Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
        var (start, width, height) = (Field(0) + Field(19) * 12, Field(4), Field(5));
        return [.. Enumerable.Range(0, width * height)
            .Select(i => BitConverter.ToInt32(dump, start + i * sizeof(int)) & 0xFFFFFF)];
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }
}
