/*
 * Lets the user pick a save and loads it as the source of a new league. Show refreshes the list of
 * saves and puts it in a popup, where Row draws each save with a button that leads to Import.
 * Import closes the popup and loads the save in the background. The caller learns the outcome
 * through its two callbacks: loaded after a successful load, closed after a dismissal or a failed
 * load.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>The list of the player's saves to take a new league from, a page at a time.</summary>
internal static class ImportSavePopup
{
    public const int PageSize = 4;

    /// <param name="closed">The popup was closed without choosing.</param>
    /// <param name="loaded">The chosen save was loaded; the league is ready to be set up.</param>
    public static void Show(GameHost host, System.Action closed, System.Action loaded)
    {
        var saves = host.Game.SaveManager;
        // Must run before Saves is read below, since the list takes a copy of the entries at that
        // moment and does not follow later changes.
        saves.GetSaves();
        var list = new PagedList<Save>("Files", "Your Saves", [], "ImportPage", [.. saves.Saves], PageSize,
            (save, i) => Row(host, save, i, closed, loaded),
            "You have no saves yet. Start a game from the default league first, and its save will be listed here.",
            emptyIcon: Icons.FolderOpenOutline);
        list.Classes.Add("flat");
        host.Popups.ShowPopup(PopupTemplates.ImportSave, "Import From Save",
            "Import conferences, teams, players, and coaches from one of your existing save files.",
            null,
            () =>
            {
                closed();
                host.Popups.ClearPopupQueue();
            },
            list);
    }

    /// <summary>
    /// Within this class the name hides Kit.Row, so a plain row of controls would have to be
    /// written as Kit.Row. The index goes into the control names to tell the rows apart.
    /// </summary>
    private static DockPanel Row(GameHost host, Save save, int index, System.Action closed, System.Action loaded)
    {
        var suffix = Invariant.Str(index);
        var portrait = SetupArt.SavePortrait(host.Game, save, 40, "Portrait" + suffix);
        DockPanel.SetDock(portrait, Dock.Left);
        var import = SecondaryButton("ImportButton" + suffix, Icons.Import, "Import", () => Import(host, save, closed, loaded));
        import.Classes.Add("compact");
        DockPanel.SetDock(import, Dock.Right);
        var who = Stack(0,
            Text(save.SaveName.ToUpperInvariant(), "name", "SaveName" + suffix),
            Text(save.FirstName + " " + save.LastName, "muted", "CoachName" + suffix));
        who.Margin = new Thickness(12, 0);
        who.VerticalAlignment = VerticalAlignment.Center;
        var row = new DockPanel { Children = { portrait, import, who }, Margin = new Thickness(0, 0, 0, SmallGap) };
        return row;
    }

    private static void Import(GameHost host, Save save, System.Action closed, System.Action loaded)
    {
        var saves = host.Game.SaveManager;
        // The list goes away before the load starts, so a second save cannot be picked from it
        // meanwhile.
        host.Popups.ClearPopupQueue();
        // The first function does the load, the second receives its outcome, and the progress
        // function reads the save manager's Status while the work goes on.
        host.RunInBackground("Generating Roster", "Please wait while the roster file is imported",
            () => saves.LoadSave(save.GetFilename()),
            (ok, reason) =>
            {
                if (ok)
                {
                    loaded();
                    return;
                }
                // A failed load also ends in closed, so the caller returns to the same state as
                // after a dismissal, and the error is shown after that.
                closed();
                // The save manager's own message is preferred; the reason from the background run
                // is used only when that message is empty.
                host.ShowError("Import Error", "An error occured when attempting to import from the given file.\nError Message: "
                    + (saves.ErrorStr != "" ? saves.ErrorStr : reason));
            },
            changesLeague: true, progress: () => saves.Status);
    }
}
