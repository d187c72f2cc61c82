namespace Drevane.Desktop.Platform;

/// <summary>Hands an exported file to the player: where the system has a file manager, it opens there.</summary>
public interface IShareSheet
{
    /// <summary>Shows the file; false when the system has no file manager to show it in.</summary>
    bool Show(string path);
}
