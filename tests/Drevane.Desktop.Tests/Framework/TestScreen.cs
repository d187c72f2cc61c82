using Avalonia.Controls;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Tests.Framework;

/// <summary>A page that shows its value and counts its openings, to drive navigation without a league.</summary>
public sealed class TestScreen(string key) : Screen
{
    public override string Key => key;

    /// <summary>The header's text, which may change while the page is shown; the key when unset.</summary>
    public string? Heading { get; set; }

    public override string Title => Heading ?? Key;

    /// <summary>Builds the page again in place, as an action on it does.</summary>
    public void Redraw() => Rebuild();

    public int Builds { get; private set; }

    public override Control Build()
    {
        Builds++;
        return Kit.Text(Key + ":" + Value, null, "TestPage");
    }

    public static void Register(GameHost host, params string[] keys)
    {
        foreach (var key in keys)
        {
            host.Screens.Register(key, () => new TestScreen(key));
        }
    }
}
