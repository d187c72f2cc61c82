namespace Drevane.Desktop.Ui.Editors;

/// <summary>
/// One row of a portrait editor: its name, its label, its range for the look as it stands, how it
/// reads and writes the look, and how its value reads to the player.
/// </summary>
public sealed record LookSlider(
    string Name,
    string Label,
    Func<int> Min,
    Func<int> Max,
    Func<int> Get,
    Action<int> Set,
    Func<int, string> Describe);
