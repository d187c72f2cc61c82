using System.ComponentModel;
using System.Diagnostics;

namespace Drevane.Desktop.Platform;

/// <summary>
/// Shows a file in the system's file manager: selected in Explorer or the Finder, its folder
/// opened elsewhere. The tool is started directly with the path as its one argument, never
/// through a shell, so no path can become a command.
/// </summary>
public sealed class FileManagerShare : IShareSheet
{
    public bool Show(string path)
    {
        var full = Path.GetFullPath(path);
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            start.FileName = "explorer.exe";
            start.ArgumentList.Add("/select," + full);
        }
        else if (OperatingSystem.IsMacOS())
        {
            start.FileName = "open";
            start.ArgumentList.Add("-R");
            start.ArgumentList.Add(full);
        }
        else
        {
            start.FileName = "xdg-open";
            start.ArgumentList.Add(Path.GetDirectoryName(full)!);
        }
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            // No file manager here; the player is told the path all the same.
            return false;
        }
    }
}
