namespace Drevane.Desktop.Tests;

/// <summary>
/// Pictures of screens for a person to look at. They are written only when DREVANE_PICTURES names
/// a folder; otherwise the window is still rendered, so drawing faults still fail the test.
/// </summary>
public static class Pictures
{
    public static void Save(UiDriver app, string name)
    {
        var folder = Environment.GetEnvironmentVariable("DREVANE_PICTURES");
        var path = string.IsNullOrEmpty(folder)
            ? Path.Combine(app.Root, "pictures", name + ".png")
            : Path.Combine(folder, name + ".png");
        app.Screenshot(path);
    }
}
