namespace Drevane.Desktop.Ui.Navigation;

/// <summary>One page left behind: its screen, value, scroll position and tabs, so Back restores it.</summary>
public sealed class History(string screen, string value)
{
    public string Screen { get; } = screen;

    public string Value { get; set; } = value;

    public double Scroll { get; set; } = 1;

    public Dictionary<string, float> Tabs { get; } = [];

    /// <summary>Keeps a copy, so later changes to the screen's own tabs do not reach the entry.</summary>
    public void SetTabs(IReadOnlyDictionary<string, float> tabs)
    {
        Tabs.Clear();
        foreach (var (key, value) in tabs)
        {
            Tabs[key] = value;
        }
    }
}
