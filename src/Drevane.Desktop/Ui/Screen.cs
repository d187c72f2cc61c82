using Avalonia.Controls;

namespace Drevane.Desktop.Ui;

/// <summary>
/// One full page of the game. A screen builds its controls from the model each time it opens and
/// after each action that changes what it shows; it keeps no controls between openings.
/// </summary>
public abstract class Screen
{
    private GameHost? _host;

    /// <summary>The name the screen is opened by, such as "Team".</summary>
    public abstract string Key { get; }

    /// <summary>The text of the page header.</summary>
    public virtual string Title => Key;

    /// <summary>The help text; "" hides the help button.</summary>
    public virtual string HelpText => "";

    /// <summary>The preference under which the first-visit help is remembered; null for none.</summary>
    public virtual string? HelpKey => null;

    /// <summary>Whether the header offers the roster overview.</summary>
    public virtual bool ShowsRosterOverview => true;

    /// <summary>Whether the page header shows at all; a root page may draw its own.</summary>
    public virtual bool ShowsHeader => true;

    /// <summary>Whether the header offers Back; a root page has nowhere to go back to.</summary>
    public virtual bool ShowsBack => true;

    /// <summary>Whether the page takes the whole window, edge to edge and at least its height.</summary>
    public virtual bool FullBleed => false;

    /// <summary>What the screen shows, usually an identifier; "" for none.</summary>
    public string Value { get; internal set; } = "";

    /// <summary>Page numbers, tabs and extra scroll positions that come back with Back.</summary>
    public Dictionary<string, float> Tabs { get; } = [];

    /// <summary>Vertical scroll position to restore: 1 is the top, 0 the bottom.</summary>
    public double ScrollPosition { get; set; } = 1;

    protected GameHost Host => _host ?? throw new InvalidOperationException("The screen is not attached.");

    protected Drevane.Game.Core.GameManager Game => Host.Game;

    /// <summary>The shared cards and panels, bound to this window.</summary>
    protected Panels Panels => new(Host);

    internal void Attach(GameHost host) => _host = host;

    /// <summary>
    /// A value that shows this screen at its fullest in a league under way (a team, a player, a
    /// game of the user's), for the pictures and timings of every screen; "" for a screen without one.
    /// </summary>
    public virtual string ExampleValue() => "";

    /// <summary>Builds the page from the model, the value and the tabs.</summary>
    public abstract Control Build();

    /// <summary>Called just before the screen is left, to keep extra positions in the tabs.</summary>
    public virtual void SaveScrollPositions()
    {
    }

    /// <summary>
    /// Asked before a back step to <paramref name="screen"/> ("" for one step). True keeps the user
    /// here; the screen then shows its own question.
    /// </summary>
    public virtual bool SaveWarning(string screen) => false;

    /// <summary>Called each time the screen opens, before it is built; a rebuild in place does not call it.</summary>
    public virtual void Opening()
    {
    }

    /// <summary>Called after the page is on screen.</summary>
    public virtual void Opened()
    {
    }

    public float GetTab(string name) => Tabs.GetValueOrDefault(name);

    public void UpdateTab(string name, float value) => Tabs[name] = value;

    public bool HasTab(string name) => Tabs.ContainsKey(name);

    public void RemoveTab(string name) => Tabs.Remove(name);

    /// <summary>Forgets every tab, page and extra scroll position.</summary>
    public void ClearTabs() => Tabs.Clear();

    /// <summary>Builds the page again in place, keeping the scroll position and the focus.</summary>
    protected void Rebuild() => Host.Shell.Rebuild(this);

    internal void UpdateTabs(IReadOnlyDictionary<string, float> tabs)
    {
        Tabs.Clear();
        foreach (var (key, value) in tabs)
        {
            Tabs[key] = value;
        }
    }
}
