/*
 * Edits an Android manifest in a sandbox folder and reads the file back to see what was really
 * saved. Write puts the starting content in place before a parser is asked for, and the checks
 * compare elements in document order, raw text or log lines. A test that skips Write has no
 * manifest at all.
 */
using System.Xml.Linq;
using Quenda.Tools.Utils;

namespace Cubevolley.Tests;

public sealed class ManifestTests : IDisposable
{
    readonly Sandbox box = new();

    string ManifestPath => box.Folder.File("Plugins/Android/AndroidManifest.xml");

    public void Dispose() => box.Dispose();

    [Fact]
    public void Everything_is_added_once_however_often_it_is_asked_for()
    {
        Write("<manifest><!-- ours --><application /></manifest>");
        // The editors are functions so that the second parser is made after the first has saved.
        // It must then find the entries in the file and not in its own memory.
        foreach (var editor in (Func<AndroidManifestParser>[])[() => AndroidManifestParser.Instance, () => new()])
        {
            var manifest = editor();
            manifest.AddAllPermissions();
            manifest.AddQuery("com.quenda.qa");
            manifest.AddFileProvider("paths");
        }

        Assert.Equal(
            ["application", "provider", "meta-data", .. Enumerable.Repeat("uses-permission", 6), "queries", "package"],
            XDocument.Load(ManifestPath).Root!.Descendants().Select(element => element.Name.LocalName));
        Assert.All(
            ["<!-- ours -->", "android:authorities=\"${applicationId}.provider\"", "android:resource=\"@xml/paths\""],
            part => Assert.Contains(part, File.ReadAllText(ManifestPath)));
    }

    [Fact]
    public void A_name_is_a_value_and_never_part_of_a_query()
    {
        // Pasted into an XPath condition in single quotes, this text would end the quote and match
        // any element, so the first AddPermission would wrongly find a duplicate and answer false.
        const string sly = "x' or '1'='1";
        Write("<manifest />");
        var manifest = AndroidManifestParser.Instance;
        manifest.AddAllPermissions();
        manifest.AddQuery("honest");

        Assert.Equal((true, false), (manifest.AddPermission(sly), manifest.AddPermission(sly)));
        manifest.AddQuery(sly);
        Assert.Equal(2, XDocument.Load(ManifestPath).Descendants("package").Count());
    }

    /// <summary>
    /// A null content means that no file is written, and the check then expects that none has been
    /// created.
    /// </summary>
    [Theory]
    [InlineData(null, "No Android Manifest found")]
    [InlineData("<other />", "Invalid AndroidManifest.xml structure.")]
    [InlineData("<manifest />", "Application node not found")]
    public void What_is_missing_is_named_and_nothing_is_written(string? content, string message)
    {
        if (content is not null)
            Write(content);
        AndroidManifestParser.Instance.AddFileProvider("paths");
        Assert.StartsWith(message, Assert.Single(box.Lines).Text);
        Assert.Equal(content, File.Exists(ManifestPath) ? File.ReadAllText(ManifestPath) : null);
    }

    void Write(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ManifestPath)!);
        File.WriteAllText(ManifestPath, content);
    }
}
