using Avalonia.Controls;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>
/// Saves the league in memory: over one of the saves listed, or under a new name. A save is only
/// reported as saved once it is on the disk, and a failure says why.
/// </summary>
public sealed class SaveGameScreen : Screen
{
    public const int PageSize = 6;
    public const string OverwriteQuestion = "Are you sure you want to overwrite this file?";

    private readonly Dictionary<string, float> _page = [];
    private SaveDeletion? _deletion;
    private bool _saving;

    public override string Key => "Save Game";

    public override string HelpKey => "SaveGameScreen";

    public override string HelpText =>
        "<b>Save:</b> Tapping \"Save\" on an existing save file, will overwrite that file.\n\n"
        + "<b>New Save:</b> If you want to create a new save file, tap the \"New Save\" button. You will then be prompted for what you want the save name to be.";

    private SaveDeletion Deletion => _deletion ??= new SaveDeletion(Host);

    public override void Opening()
    {
        _page.Clear();
        _saving = false;
        Deletion.Reset();
    }

    public override Control Build()
    {
        // The list is read from disk at every redraw, so it always shows what is saved.
        Game.SaveManager.GetSaves();
        var saves = Game.SaveManager.Saves.ToList();
        var list = new PagedList<Save>("Saves", "Saved Games", _page, "SavePage", saves, PageSize,
            (save, i) => SaveCard.Build(Game, save, i,
                new SaveCard.Action("SaveButton", Icons.ContentSaveOutline, "Save", () => SaveGame(save.GetFilename(), false, false), Main: true),
                new SaveCard.Action("DeleteButton", Icons.DeleteOutline, "Delete", () => Deletion.Ask(save, Rebuild), Removes: true)),
            "You have no saves yet. Tap \"New Save\" to save this league under a name of your own.", columns: 2,
            emptyIcon: Icons.ContentSaveOutline);

        var info = Game.GameInfo;
        var current = Sentence("This league is saved as " + info.SaveName + ". Save over one of the saves below, or under a new name.", "CurrentSave");
        current.Classes.Add("muted");
        var newSave = PrimaryButton("SaveButton", Icons.Plus, "New Save", AskForName);
        DockPanel.SetDock(newSave, Dock.Right);
        var panel = Surface("panel", new DockPanel { Children = { newSave, current } }, "SavePanel");
        return Stack(Gap, panel, list);
    }

    private void AskForName()
    {
        var field = new TextBox { Name = "SaveName", MaxLength = 40, PlaceholderText = "Letters, numbers and underscores" };
        Avalonia.Automation.AutomationProperties.SetName(field, "Save name");
        var popups = Host.Popups;
        popups.ShowPopup(PopupTemplates.Save, "Save File", "Please enter a name for your save file.", popups.ClearPopupQueue,
            () =>
            {
                var name = field.Text ?? "";
                popups.ClearPopupQueue();
                SaveGame(name, false, true);
            },
            field);
    }

    /// <summary>
    /// Saves under <paramref name="saveName"/>: a typed name must keep clear of the protected prefix
    /// and suffixes, and an existing save is only overwritten once the player says so.
    /// </summary>
    private void SaveGame(string saveName, bool overwrite, bool customName)
    {
        if (_saving)
        {
            return;
        }
        _saving = true;
        var popups = Host.Popups;
        var refusal = GameStart.CheckSaveName(saveName);
        if (refusal is not null && (customName || refusal != GameStart.ProtectedSaveNameError))
        {
            popups.ShowPopup(PopupTemplates.Error, "Error", refusal, null, () =>
            {
                _saving = false;
                popups.ClearPopupQueue();
            });
            return;
        }
        if (!overwrite && new GameStart(Game).SaveExists(saveName))
        {
            popups.ShowPopup(PopupTemplates.Warning, "Warning", OverwriteQuestion,
                () =>
                {
                    _saving = false;
                    popups.ClearPopupQueue();
                },
                () =>
                {
                    _saving = false;
                    popups.ClearPopupQueue();
                    SaveGame(saveName, true, customName);
                });
            return;
        }

        // Saving over a quick or an automatic save writes into that folder; the league keeps its plain name.
        var info = Game.GameInfo;
        var before = info.SaveName;
        if (Game.SaveManager.SaveBlock == "")
        {
            info.SetSaveName(Save.BaseName(saveName));
        }
        Host.SaveLeague(saveName, (ok, reason) =>
        {
            _saving = false;
            if (!ok)
            {
                info.SaveName = before;
                Rebuild();
                Host.ShowError("Saving Error", "An error occured when attempting to save your game.\nError Message: " + reason);
                return;
            }
            Rebuild();
            popups.ShowPopup(PopupTemplates.Success, "Game Saved", "Your game has been saved successfully!", null, popups.ClearPopupQueue);
        });
    }
}
