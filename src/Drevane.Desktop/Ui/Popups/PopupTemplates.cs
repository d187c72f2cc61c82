namespace Drevane.Desktop.Ui;

/// <summary>The kinds of popup, by the names the screens ask for, with their default captions.</summary>
public static class PopupTemplates
{
    public const string Help = "Help";
    public const string Roster = "Roster";
    public const string Warning = "Warning";
    public const string SaveWarning = "Save Warning";
    public const string Error = "Error";
    public const string Success = "Success";
    public const string Loading = "Loading";
    public const string Save = "Save";
    public const string ImportUrl = "Import URL";
    public const string ImportSave = "Import Save";
    public const string Filter = "Filter";
    public const string ChangePosition = "Change Position";
    public const string AdvancedSimulation = "Advanced Simulation";
    public const string Winner = "Winner";

    /// <summary>Every kind of popup the game has.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Help, Roster, Warning, SaveWarning, Error, Success, Loading, Save, ImportUrl, ImportSave, Filter, ChangePosition,
        AdvancedSimulation, Winner,
    ];

    /// <summary>Captions for buttons the caller gave no label, by template and button count.</summary>
    public static string[]? DefaultCaptions(string template) => template switch
    {
        Help or Error or Success or Winner => ["OK"],
        Roster or AdvancedSimulation or ImportSave => ["Close"],
        Warning => ["Cancel", "Confirm"],
        SaveWarning => ["Stay", "Leave"],
        Save => ["Cancel", "Save"],
        ImportUrl => ["Cancel", "Import"],
        Filter or ChangePosition => ["Cancel", "Apply"],
        Loading => [],
        _ => null,
    };

    /// <summary>
    /// Whether the last button of a two-button question throws something away (leaving unsaved
    /// changes or the season, deleting or overwriting a save, cutting a player). Such a question
    /// draws that button in the warning colour and gives the keyboard to the safe one.
    /// </summary>
    public static bool AcceptIsDestructive(string template) => template is Warning or SaveWarning;

    /// <summary>What the popup's icon and accent say at a glance.</summary>
    public static PopupTone Tone(string template) => template switch
    {
        Error or Warning or SaveWarning => PopupTone.Bad,
        Success or Winner => PopupTone.Good,
        _ => PopupTone.Plain,
    };
}

public enum PopupTone
{
    Plain,
    Good,
    Bad,
}
