using Avalonia.Controls;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Hub;

/// <summary>What the league's pages have in common.</summary>
public static class LeaguePage
{
    /// <summary>
    /// The page for a value that names nothing any more (a deleted team, a player who left):
    /// a sentence in place of the page, and Back still works.
    /// </summary>
    public static Control Gone(string what) =>
        Stack(Panel("GonePanel", "Not found", Empty("This " + what + " is no longer in the league. Go back to continue.")));

    /// <summary>The game pages' tabs hold whole page numbers as floats.</summary>
    public static int Page(Ui.Screen screen, string tab) => (int)screen.GetTab(tab);
}
