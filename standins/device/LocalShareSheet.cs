/*
 * Shows the title and the file's location on an overlay canvas, which stays until the player
 * presses Done. Open builds the whole sheet from the pieces of Overlay and adds it to the scene
 * last.
 */
namespace Cubevolley.StandIns;

/// <summary>There is no app to send a file to, so the sheet says where the file is.</summary>
sealed class LocalShareSheet(ServiceJournal journal) : IShareSheet
{
    public void Open(string title, ShareIntent intent)
    {
        journal.Record("shareSheet", "open", new { title, intent });

        var canvas = Overlay.Canvas("ShareSheet");
        // The backdrop covers the whole screen and takes the pointer, so presses beside the sheet
        // do not reach what lies beneath.
        canvas.Box("Backdrop", Overlay.Ink.WithAlpha(0.76f), default, Screen.Size).TakesPointer = true;
        var sheet = canvas.Box("Sheet", Overlay.Cream, new(0, -560), new(1000, 720), radius: 64, inked: true).Owner;
        sheet.Text("Title", title, 72, new(0, 270), new(880, 100)).Color = Overlay.Gold;
        AddWords(sheet, "On a phone you would pick an app now. The file is at", Overlay.Ink, new(0, 165), new(900, 60));

        var well = sheet.Box("Well", Overlay.Ink, new(0, 10), new(900, 210), radius: 36).Owner;
        // The intent may hold a relative path, which would not tell the player where to look.
        AddWords(well, Path.GetFullPath(intent.FilePath), Color.White, default, new(840, 180));

        var done = sheet.Slab("Done", Overlay.Green, new(0, -225), new(520, 150));
        // Slab returns the face, so the face and not the darker side takes the press.
        done.Get<Image>().TakesPointer = true;
        done.Text("Caption", "DONE", 62, default, new(440, 100));
        done.Add(new Button { Face = done }).AddAction(() => canvas.Destroy());
        Scene.Persist(Scene.Add(canvas));
    }

    /// <summary>
    /// Unlike Overlay.Text, this wraps its words and sets no outline, which suits a long path.
    /// </summary>
    static void AddWords(SceneObject parent, string text, Color color, Vector2 center, Vector2 size) =>
        parent.Part("Words", center, size)
            .Add(new Label { Text = text, Size = 40, Color = color, Weight = FontWeight.Medium, Wraps = true });
}
