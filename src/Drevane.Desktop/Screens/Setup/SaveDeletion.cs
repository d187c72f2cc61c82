using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>
/// Deleting a save after a question, as both save lists do. The question closes and the screen's
/// busy flag is set before the deletion starts, so a second click cannot delete another save.
/// </summary>
internal sealed class SaveDeletion(GameHost host)
{
    public bool Deleting { get; private set; }

    public void Reset() => Deleting = false;

    public void Ask(Save save, Action deleted)
    {
        if (Deleting)
        {
            return;
        }
        var popups = host.Popups;
        var folder = save.GetFilename();
        popups.ShowPopup(PopupTemplates.Warning, "Deleting Save", "Are you sure you want to delete the following save: " + folder + "?",
            popups.ClearPopupQueue,
            () =>
            {
                popups.ClearPopupQueue();
                if (Deleting)
                {
                    return;
                }
                Deleting = true;
                var saves = host.Game.SaveManager;
                host.RunInBackground("Deleting Save", "Please wait while your save is deleted.", () =>
                    {
                        saves.ErrorStr = "";
                        return saves.DeleteSave(folder);
                    },
                    (ok, reason) =>
                    {
                        Deleting = false;
                        if (ok)
                        {
                            deleted();
                            return;
                        }
                        var why = saves.ErrorStr != "" ? saves.ErrorStr : reason;
                        host.ShowError("Deleting Error", "An error occured when attempting to delete your save file."
                            + (why != "" ? "\nError Message: " + why : ""));
                    });
            });
    }
}
