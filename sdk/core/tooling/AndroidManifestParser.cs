/*
 * Edits the Android manifest in memory and writes it back to disk. The constructor loads the file
 * once, and later checks and changes work on that one document, so a Save overwrites whatever else
 * has changed the file since. Each addition first looks for a child element with the same android
 * name, which keeps repeated runs from piling up duplicates. AddPermission leaves saving to its
 * caller, while the other Add methods save what they add. Without a manifest file the additions
 * only log a warning, and Save does nothing.
 */
using System.Xml;
using System.Xml.Linq;

namespace Quenda.Tools.Utils;

/// <summary>Adds what the SDK needs to the project's Android manifest. Adding anything twice changes nothing.</summary>
public sealed class AndroidManifestParser : Singleton<AndroidManifestParser>
{
    const string FileProvider = "androidx.core.content.FileProvider";

    public static readonly IReadOnlyList<string> RequiredPermissions =
    [
        "android.permission.INTERNET",
        "com.google.android.finsky.permission.BIND_GET_INSTALL_REFERRER_SERVICE",
        "com.google.android.gms.permission.AD_ID",
        "android.permission.ACCESS_NETWORK_STATE",
        "android.permission.ACCESS_WIFI_STATE",
        "com.adjust.preinstall.READ_PERMISSION",
    ];

    /// <summary>
    /// Attribute names are built as this namespace plus a local name, so they match by namespace
    /// even when a manifest binds it to a prefix other than android.
    /// </summary>
    static readonly XNamespace Android = "http://schemas.android.com/apk/res/android";

    readonly string appManifestPath = Path.Combine(App.DataFolder, "Plugins/Android/AndroidManifest.xml");
    readonly XDocument? manifest;

    /// <exception cref="XmlException">The manifest is there, but is not XML.</exception>
    public AndroidManifestParser() => manifest = File.Exists(appManifestPath) ? XDocument.Load(appManifestPath) : null;

    /// <summary>
    /// One save covers the whole list, since AddPermission only changes the document in memory.
    /// With no file, the warning is logged once per permission.
    /// </summary>
    public void AddAllPermissions()
    {
        foreach (var permission in RequiredPermissions)
            AddPermission(permission);
        Save();
    }

    /// <summary>The caller saves.</summary>
    /// <returns>Whether it was added.</returns>
    public bool AddPermission(string value)
    {
        if (Loaded()?.Root is not { } root)
            return false;
        if (DoesPermissionExist(value))
        {
            Log.Info($"[AndroidManifest]: Your app's AndroidManifest.xml file already contains {value} permission.");
            return false;
        }

        root.Add(Named("uses-permission", value));
        Log.Info($"[AndroidManifest]: {value} permission successfully added to your app's AndroidManifest.xml file.");
        return true;
    }

    /// <summary>
    /// Reads the field directly instead of through Loaded, so asking without a manifest gives false
    /// and logs no warning.
    /// </summary>
    public bool DoesPermissionExist(string value) => manifest?.Root is { } root && Holds(root, "uses-permission", value);

    /// <summary>Lets the app see whether another is installed.</summary>
    public void AddQuery(string packageName)
    {
        if (Required(Loaded(), "manifest", "Manifest node not found in AndroidManifest.xml.") is not { } root)
            return;
        if (root.Element("queries") is not { } queries)
        {
            root.Add(queries = new("queries"));
            Log.Info("Created <queries> block in AndroidManifest.xml.");
        }

        var exists = Holds(queries, "package", packageName);
        if (!exists)
            queries.Add(Named("package", packageName));
        Log.Info(
            exists ? $"Package '{packageName}' already exists in <queries>." : $"Added package '{packageName}' to <queries>.");
        Save();
        Log.Info("AndroidManifest.xml successfully updated.");
    }

    /// <summary>Declares the provider through which the logs are shared.</summary>
    public void AddFileProvider(string resourceName)
    {
        // A null root passes quietly through the next call, so a missing file or manifest node
        // gives one message and not two.
        var root = Required(Loaded(), "manifest", "Invalid AndroidManifest.xml structure.");
        if (Required(root, "application", "Application node not found in AndroidManifest.xml.") is not { } application)
            return;
        if (Holds(application, "provider", FileProvider))
        {
            Log.Info("FileProvider already exists in AndroidManifest.xml.");
            return;
        }

        application.Add(Named(
            "provider", FileProvider,
            new XAttribute(Android + "authorities", "${applicationId}.provider"),
            new XAttribute(Android + "exported", "false"),
            new XAttribute(Android + "grantUriPermissions", "true"),
            Named("meta-data", "android.support.FILE_PROVIDER_PATHS",
                new XAttribute(Android + "resource", "@xml/" + resourceName))));
        Save();
        Log.Info("FileProvider added to AndroidManifest.xml.");
    }

    public void Save()
    {
        if (manifest?.Root is not { } root)
            return;
        // Without a declaration on the root, LINQ to XML would make up a prefix such as p1 for the
        // android attributes.
        if (root.GetPrefixOfNamespace(Android) is null)
            root.SetAttributeValue(XNamespace.Xmlns + "android", Android.NamespaceName);
        // XDocument's ToString leaves out the XML declaration, so it is put in front by hand.
        SafeFile.Write(appManifestPath, $"<?xml version=\"1.0\" encoding=\"utf-8\"?>\n{manifest}\n");
    }

    /// <summary>
    /// LINQ to XML flattens the nested array, so content may mix attributes and child elements, and
    /// an empty one adds nothing.
    /// </summary>
    static XElement Named(string element, string name, params object[] content) =>
        new(element, new XAttribute(Android + "name", name), content);

    /// <summary>
    /// Looks at direct children only and compares names exactly, case included.
    /// </summary>
    static bool Holds(XElement parent, string element, string name) =>
        parent.Elements(element).Any(child => child.Attribute(Android + "name")?.Value == name);

    /// <summary>A missing parent has been reported already.</summary>
    static XElement? Required(XContainer? parent, string element, string error)
    {
        if (parent is not null && parent.Element(element) is null)
            Log.Error(error);
        return parent?.Element(element);
    }

    XDocument? Loaded()
    {
        if (manifest is null)
            Log.Warning("No Android Manifest found at this location : " + appManifestPath);
        return manifest;
    }
}
