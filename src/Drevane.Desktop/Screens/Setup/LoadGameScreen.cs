/*
 * Shows the manager's saves as pages of cards, and runs the load, export and delete that each card
 * offers. Opening resets the screen's state, Build makes the cards, and a card's buttons call back
 * with the save they were built for. Loading and exporting share one busy flag, so a second
 * request is dropped while either is running. Deletion is handed to a SaveDeletion helper, which
 * calls Rebuild to list the saves again. A load that succeeds moves on to the main game; a failure
 * leaves the player here with an error.
 */
using Avalonia.Controls;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Navigation;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>The saved leagues, newest first: each can be loaded, exported as one text file, or deleted.</summary>
public sealed class LoadGameScreen : Screen
{
    public const int PageSize = 6;

    private readonly Dictionary<string, float> _page = [];
    private SaveDeletion? _deletion;
    /// <summary>
    /// Covers exports as well as loads: whichever starts first blocks the other until its callback
    /// clears the flag.
    /// </summary>
    private bool _loading;

    public override string Key => "Load Game";

    public override string HelpKey => "LoadGameScreen";

    public override bool ShowsRosterOverview => false;

    public override string HelpText =>
        "<b>Load:</b> You can use the pagination buttons to look through all of your saves. Tap \"Load\" on a save to pick up where you left off; quick saves and automatic saves are listed beside your own.\n\n"
        + "<b>Export:</b> Tap \"Export\" to write a save as one text file. You can keep it anywhere you like as a copy of your league, or put it online and bring it back as a new league with \"Import From URL\" in the new game settings.";

    private SaveDeletion Deletion => _deletion ??= new SaveDeletion(Host);

    public override void Opening()
    {
        // The list starts on its first page at every visit; the main menu has just read it from disk.
        _page.Clear();
        _loading = false;
        Deletion.Reset();
    }

    public override Control Build()
    {
        // A snapshot, so that the pages and card indexes of this build stay put even if the
        // manager's list changes meanwhile.
        var saves = Game.SaveManager.Saves.ToList();
        return new PagedList<Save>("Saves", "Saved Games", _page, "SavePage", saves, PageSize,
            (save, i) => SaveCard.Build(Game, save, i,
                new SaveCard.Action("LoadButton", Icons.Play, "Load", () => LoadSave(save), Main: true),
                new SaveCard.Action("ExportButton", Icons.ExportVariant, "Export", () => ExportSave(save)),
                new SaveCard.Action("DeleteButton", Icons.DeleteOutline, "Delete", () => Deletion.Ask(save, Rebuild), Removes: true)),
            "You have no saved games. Start a new game from the main menu, and its save will be listed here.", columns: 2,
            emptyIcon: Icons.FolderOpenOutline);
    }

    private void LoadSave(Save save)
    {
        if (_loading)
        {
            return;
        }
        _loading = true;
        var saves = Game.SaveManager;
        Host.RunInBackground("Loading Save", "Please wait while your save is loaded.", () => saves.LoadSave(save.GetFilename()),
            (ok, reason) =>
            {
                // Released before the outcome is looked at, so that the player can try again after
                // a failed load.
                _loading = false;
                if (ok)
                {
                    Host.Screens.OpenScreen(ScreenManager.MainGame);
                    return;
                }
                // The manager's own error text comes first; the reason from the background run is
                // the fallback.
                Host.ShowError("Loading Error", "An error occured when attempting to load your save file.\nError Message: "
                    + (saves.ErrorStr != "" ? saves.ErrorStr : reason));
            },
            changesLeague: true, progress: () => saves.Status);
    }

    private void ExportSave(Save save)
    {
        if (_loading)
        {
            return;
        }
        _loading = true;
        var saves = Game.SaveManager;
        // The message is given no callbacks, so the export's callback has to take it down, whether
        // the export worked or not.
        Host.Popups.ShowPopup(PopupTemplates.Loading, "Exporting Save", "Please wait while your save is exported.", null, null);
        // Emptied first, so that a failure does not show text left over from earlier work.
        saves.ErrorStr = "";
        saves.ExportSave(save.GetFilename(), ok =>
        {
            _loading = false;
            Host.Popups.ClearPopupQueue();
            if (!ok)
            {
                Host.ShowError("Export Error", "An error occured when attempting to export your save file.\nError Message: " + saves.ErrorStr);
                return;
            }
            Host.ShowExported(saves.ExportPath);
        });
        Host.PollWork();
    }
}
