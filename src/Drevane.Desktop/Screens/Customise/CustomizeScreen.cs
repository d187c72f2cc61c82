using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.Threading;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Customise;

/// <summary>
/// The one design of the four customise screens: an editor bound to a working copy of the league
/// object, with its large live portrait or logo, and beside it how the copy reads in a list and
/// "Apply Changes". Each opening starts from a fresh copy; leaving with edits not applied asks first.
/// </summary>
public abstract class CustomizeScreen<T> : Screen
    where T : class
{
    private CustomCopy<T>? _copy;
    private Border? _previewSlot;
    private TextBlock? _status;
    private bool _applied;

    public override bool ShowsRosterOverview => false;

    /// <summary>What is edited, for the empty page of an object no longer in the league.</summary>
    protected abstract string Noun { get; }

    /// <summary>The heading of the editor's panel.</summary>
    protected abstract string EditorHeading { get; }

    /// <summary>The league object the screen's value names, or null.</summary>
    protected abstract T? Find(string value);

    protected abstract CustomCopy<T> CopyOf(T original);

    /// <summary>The editor of the copy; it calls the action on every edit.</summary>
    protected abstract Control Editor(T copy, Action changed);

    /// <summary>The copy as a row of a list would show it.</summary>
    protected abstract Control Preview(T copy);

    /// <summary>The rules the names must follow, in a sentence or two.</summary>
    protected virtual string Rules => "Names may use letters, numbers and spaces only, and none may be left empty.";

    public override void Opening()
    {
        _copy = null;
        _applied = false;
    }

    public override Control Build()
    {
        var original = Find(Value);
        if (original is null)
        {
            _copy = null;
            return Empty("This " + Noun + " is no longer in the league.");
        }
        // A rebuild in place keeps the edits; an opening starts from a fresh copy.
        if (_copy is null || !ReferenceEquals(_copy.Original, original))
        {
            _copy = CopyOf(original);
        }
        var copy = _copy;
        var editor = Panel(EditorHeading.Replace(" ", "", StringComparison.Ordinal) + "Frame", EditorHeading, Editor(copy.Copy, Changed));

        _previewSlot = new Border { Name = "PreviewSlot" };
        _status = Sentence("", "Status");
        var save = PrimaryButton("SaveButton", Icons.ContentSaveOutline, "Apply Changes", Apply);
        save.HorizontalAlignment = HorizontalAlignment.Stretch;
        var rules = Sentence(Rules, "Rules");
        rules.Classes.Add("muted");
        var side = Panel("SavePanel", "Preview", Stack(Gap, _previewSlot, _status, save, rules));
        side.VerticalAlignment = VerticalAlignment.Top;
        ShowState();
        return Columns([1.7, 1], editor, side);
    }

    public override bool SaveWarning(string screen)
    {
        if (_copy is not { Changed: true } copy)
        {
            return false;
        }
        Host.Popups.ShowPopup(PopupTemplates.SaveWarning, "Changes Will Be Lost", copy.LeaveWarning, Host.Popups.ClearPopupQueue, () =>
        {
            Host.Popups.ClearPopupQueue();
            _copy = null;
            Host.Screens.Back(screen, true);
        });
        return true;
    }

    private void Changed()
    {
        _copy?.MarkChanged();
        // The editor reports an edit before it writes it; the preview follows once it is written.
        Dispatcher.UIThread.Post(ShowState);
    }

    private void Apply()
    {
        if (_copy is null)
        {
            return;
        }
        if (_copy.Apply() is { } refusal)
        {
            Host.Popups.ShowPopup(PopupTemplates.Error, "Error", refusal, null, Host.Popups.ClearPopupQueue);
            return;
        }
        _applied = true;
        ShowState();
    }

    private void ShowState()
    {
        if (_copy is null || _previewSlot is null || _status is null)
        {
            return;
        }
        _previewSlot.Child = Well(Preview(_copy.Copy), "Preview");
        _status.Text = _copy.Changed ? "You have changes that are not applied yet."
            : _applied ? "Your changes are applied."
            : "No changes to apply.";
    }
}
