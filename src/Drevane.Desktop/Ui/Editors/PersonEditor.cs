/*
 * Builds an editor panel over a live coach or player: name fields, a portrait and one slider per
 * row of look settings. The two factory methods describe the rows as closures over the person's
 * look, let the constructor lay out, fill and draw everything, and bind the text fields last. A
 * moved slider reports the change, writes the look, refills all the rows and redraws the portrait;
 * typed text goes through Edit instead. The pause flag on the game host keeps the refill from
 * being taken for a move by the player.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Ui.Editors;

/// <summary>
/// The editor of a coach's or a player's names and look, bound to the screen's working copy: every
/// edit is written straight into it and reported through the change action, and the portrait is
/// drawn again. Filling the editor from the copy never counts as an edit.
/// </summary>
public sealed class PersonEditor : Border
{
    /// <summary>
    /// Kept for its PauseListeners flag, which FillSliders raises and the slider handlers check.
    /// </summary>
    private readonly GameHost _host;
    private readonly Action _changed;
    private readonly IReadOnlyList<LookSlider> _rows;
    private readonly Func<Control> _portrait;
    private readonly Border _portraitSlot = new() { Name = "Portrait", HorizontalAlignment = HorizontalAlignment.Center };
    /// <summary>
    /// Keyed by the row's Name, so names must be unique within one editor: a second row of the same
    /// name would replace the first here, and FillSliders would no longer reach the first one's
    /// controls.
    /// </summary>
    private readonly Dictionary<string, (TooltipSlider Slider, TextBlock Value)> _sliders = [];

    /// <summary>
    /// The order matters: the fields are set and all rows added before FillSliders, which looks up
    /// each row in the dictionary, and DrawPortrait already calls the portrait function during
    /// construction.
    /// </summary>
    private PersonEditor(GameHost host, string name, IReadOnlyList<LookSlider> rows, Func<Control> portrait, Action changed,
        IEnumerable<Control> fields)
    {
        _host = host;
        _changed = changed;
        _rows = rows;
        _portrait = portrait;
        Name = name;

        // A fixed label column, so that the tracks of the coach's and the player's editors start at one place.
        var sliders = new Grid { ColumnDefinitions = new ColumnDefinitions($"{SliderLabelWidth},*,Auto"), ColumnSpacing = 14, RowSpacing = 2 };
        for (var i = 0; i < rows.Count; i++)
        {
            // Each slider row needs its own definition, added here so that index i in AddRow names
            // an existing grid row.
            sliders.RowDefinitions.Add(new RowDefinition(GridLength.Auto));
            AddRow(sliders, i, rows[i]);
        }
        var names = Stack(SmallGap, [.. fields]);
        names.VerticalAlignment = VerticalAlignment.Center;
        names.Margin = new Thickness(Gap, 0, 0, 0);
        // The portrait stands beside the names, so the whole editor fits a window's height.
        DockPanel.SetDock(_portraitSlot, Dock.Left);
        _portraitSlot.VerticalAlignment = VerticalAlignment.Center;
        Child = Stack(Gap, new DockPanel { Children = { _portraitSlot, names } }, sliders);
        FillSliders();
        DrawPortrait();
    }

    /// <summary>A coach's first and last name, race, skin, hair, facial hair and suit.</summary>
    public static PersonEditor ForCoach(GameHost host, Coach coach, Func<Control> portrait, Action changed)
    {
        var avatars = host.Game.AvatarManager;
        var look = coach.Avatar;
        // Looked up anew at each call, so ranges follow the race currently in the look. When no
        // race is found, the rows below fall back to a single skin tone and hair colour, and to no
        // hair.
        AvatarRace? Race() => avatars.GetRace(look.Race);
        string[] suits = ["Suit and Tie", "Open Suit", "Suit"];
        // Stored values count from zero and are shown plus one, so 0 reads "1". Hair and facial
        // hair start at -1, which reads "None". Hair colour runs below zero for the old-hair
        // colours: with three of them the minimum is -3, which reads "Grey 3", while -1 reads
        // "Grey 1".
        LookSlider[] rows =
        [
            new("Race", "Race", () => 0, () => avatars.AvatarRaces.Count - 1, () => look.Race, look.UpdateRace, v => Invariant.Str(v + 1)),
            new("SkinTone", "Skin Tone", () => 0, () => (Race()?.SkinColors.Count ?? 1) - 1, () => look.SkinTone, v => look.SkinTone = v, v => Invariant.Str(v + 1)),
            new("Hair", "Hair", () => -1, () => (Race()?.Hair.Count ?? 0) - 1, () => look.Hair, v => look.Hair = v, v => v < 0 ? "None" : Invariant.Str(v + 1)),
            new("HairColor", "Hair Color", () => -avatars.OldHair.Count, () => (Race()?.HairColors.Count ?? 1) - 1, () => look.HairColor, v => look.HairColor = v,
                v => v < 0 ? "Grey " + Invariant.Str(-v) : Invariant.Str(v + 1)),
            new("FacialHair", "Facial Hair", () => -1, () => avatars.FacialHair.Count - 1, () => look.FacialHair, v => look.FacialHair = v, v => v < 0 ? "None" : Invariant.Str(v + 1)),
            new("Clothes", "Suit", () => 0, () => 2, () => look.Clothes, v => look.Clothes = v, v => suits[Math.Clamp(v, 0, 2)]),
            new("ClothesColor", "Team Color Suit", () => 0, () => 1, () => look.ClothesColor ? 1 : 0, v => look.ClothesColor = v == 1, v => v == 1 ? "Yes" : "No"),
        ];
        var first = NameField("FirstName", "First name", coach.FirstName);
        var last = NameField("LastName", "Last name", coach.LastName);
        var editor = new PersonEditor(host, "CoachPanel", rows, portrait, changed, [NameColumns(first.Row, last.Row)]);
        // The fields are filled before they are bound, so filling them is not an edit.
        FieldEdits.OnEdited(first.Box, text => editor.Edit(() => coach.SetName(text, coach.LastName)));
        // SetName takes both names, so the other one is read from the coach at the moment of the
        // edit; a value captured earlier would undo a previous edit of that field.
        FieldEdits.OnEdited(last.Box, text => editor.Edit(() => coach.SetName(coach.FirstName, text)));
        return editor;
    }

    /// <summary>A player's names, jersey number, race, skin, hair, facial hair and headband.</summary>
    public static PersonEditor ForPlayer(GameHost host, Player player, Func<Control> portrait, Action changed)
    {
        var game = host.Game;
        var avatars = game.AvatarManager;
        var look = player.Avatar;
        AvatarRace? Race() => avatars.GetRace(look.Race);
        // Same coding as the coach's rows, except that hair colour starts at 0, so a player is
        // offered no grey. The headband flag travels as 0 or 1.
        LookSlider[] rows =
        [
            new("Race", "Race", () => 0, () => avatars.AvatarRaces.Count - 1, () => look.Race, look.UpdateRace, v => Invariant.Str(v + 1)),
            new("SkinTone", "Skin Tone", () => 0, () => (Race()?.SkinColors.Count ?? 1) - 1, () => look.SkinTone, v => look.SkinTone = v, v => Invariant.Str(v + 1)),
            new("Hair", "Hair", () => -1, () => (Race()?.Hair.Count ?? 0) - 1, () => look.Hair, v => look.Hair = v, v => v < 0 ? "None" : Invariant.Str(v + 1)),
            new("HairColor", "Hair Color", () => 0, () => (Race()?.HairColors.Count ?? 1) - 1, () => look.HairColor, v => look.HairColor = v, v => Invariant.Str(v + 1)),
            new("FacialHair", "Facial Hair", () => -1, () => avatars.FacialHair.Count - 1, () => look.FacialHair, v => look.FacialHair = v, v => v < 0 ? "None" : Invariant.Str(v + 1)),
            new("Headband", "Headband", () => 0, () => 1, () => look.Headband ? 1 : 0, v => look.Headband = v == 1, v => v == 1 ? "Yes" : "No"),
        ];
        var first = NameField("FirstName", "First name", player.FirstName);
        var last = NameField("LastName", "Last name", player.LastName);
        var number = NameField("Number", "Number", Invariant.Str(look.Number));
        number.Box.MaxLength = 2;
        var editor = new PersonEditor(host, "PlayerPanel", rows, portrait, changed, [NameColumns(first.Row, last.Row), number.Row]);
        FieldEdits.OnEdited(first.Box, text => editor.Edit(() => player.FirstName = text));
        FieldEdits.OnEdited(last.Box, text => editor.Edit(() => player.LastName = text));
        // NumberStyles.None accepts digits only, so empty text, signs and spaces end here without
        // a report.
        FieldEdits.OnEdited(number.Box, text =>
        {
            // Only a free number, or the player's own, is taken; anything else leaves him as he is.
            if (!int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n))
            {
                return;
            }
            // Each keystroke is judged by itself: typing "23" first offers 2, which is taken if
            // free, and then 23. If 23 is in use, the 2 stays in the look while the field shows
            // 23.
            if (n == look.Number || game.TeamManager.ValidNumbers(game.TeamManager.GetTeam(player.TeamID), player.PlayerID).Contains(n))
            {
                editor.Edit(() => look.Number = n);
                // Edit only reports and writes, so the portrait must be redrawn here for the new
                // number; the name fields skip this.
                editor.DrawPortrait();
            }
        });
        return editor;
    }

    /// <summary>The two names side by side on a wide editor; folded, as far apart as the fields below them.</summary>
    private static ColumnsPanel NameColumns(Control first, Control last) => new() { FoldedGap = SmallGap, Children = { first, last } };

    private static (Control Row, TextBox Box) NameField(string name, string label, string text)
    {
        var box = new TextBox { Name = name, Text = text, MaxLength = 24 };
        Avalonia.Automation.AutomationProperties.SetName(box, label);
        return (Stack(4, Caption(label), box), box);
    }

    /// <summary>
    /// Reports first and writes second, so the change action runs while the person still holds the
    /// old value.
    /// </summary>
    private void Edit(Action write)
    {
        _changed();
        write();
    }

    private void AddRow(Grid grid, int row, LookSlider slot)
    {
        var label = SliderLabel(slot.Label);
        var slider = new TooltipSlider { Name = slot.Name + "Slider", MinWidth = 120 };
        Avalonia.Automation.AutomationProperties.SetName(slider, slot.Label);
        var value = Text("", "value", slot.Name + "Value");
        value.MinWidth = 96;
        value.TextAlignment = Avalonia.Media.TextAlignment.Right;
        Grid.SetRow(label, row);
        Grid.SetRow(slider, row);
        Grid.SetRow(value, row);
        Grid.SetColumn(slider, 1);
        Grid.SetColumn(value, 2);
        grid.Children.Add(label);
        grid.Children.Add(slider);
        grid.Children.Add(value);
        _sliders[slot.Name] = (slider, value);
        // Subscribed before the first fill, so only the pause flag stops that fill from counting
        // as an edit.
        slider.PropertyChanged += (_, e) =>
        {
            if (e.Property != Avalonia.Controls.Primitives.RangeBase.ValueProperty || _host.PauseListeners)
            {
                return;
            }
            _changed();
            // The slider's value is a double and the cast drops its fraction: 2.7 is stored as 2.
            slot.Set((int)slider.Value);
            // A new race brings its own ranges; every row follows.
            FillSliders();
            DrawPortrait();
        };
    }

    /// <summary>
    /// Reads each range and value from the look again and never writes to the look, so it can run
    /// after any change.
    /// </summary>
    private void FillSliders()
    {
        // Changing a bound can itself move the slider's value, so the pause has to cover the
        // bounds as well as the value, and the finally block lifts it even if a row throws.
        _host.PauseListeners = true;
        try
        {
            foreach (var slot in _rows)
            {
                var (slider, value) = _sliders[slot.Name];
                var min = slot.Min();
                // An empty list gives a maximum of -1 under a minimum of 0; raising it to the
                // minimum keeps Math.Clamp below from throwing and leaves the slider one position.
                var max = Math.Max(min, slot.Max());
                slider.Minimum = min;
                slider.Maximum = max;
                slider.UpdateVal(Math.Clamp(slot.Get(), min, max));
                value.Text = slot.Describe(slot.Get());
            }
        }
        finally
        {
            _host.PauseListeners = false;
        }
    }

    /// <summary>
    /// Replaces the shown control with whatever the function returns, so that must not be a control
    /// already placed elsewhere in the window.
    /// </summary>
    private void DrawPortrait() => _portraitSlot.Child = _portrait();
}
