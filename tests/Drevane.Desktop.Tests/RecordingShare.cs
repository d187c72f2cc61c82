using Drevane.Desktop.Platform;

namespace Drevane.Desktop.Tests;

/// <summary>A share sheet that only remembers what it was handed, as one without a file manager would.</summary>
public sealed class RecordingShare : IShareSheet
{
    public List<string> Shown { get; } = [];

    public bool Show(string path)
    {
        Shown.Add(path);
        return false;
    }
}
