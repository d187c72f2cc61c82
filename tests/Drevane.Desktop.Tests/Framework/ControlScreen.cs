using Avalonia.Controls;
using Drevane.Desktop.Ui;

namespace Drevane.Desktop.Tests.Framework;

/// <summary>A page that shows one control a test gives it, such as an editor on a working copy.</summary>
public sealed class ControlScreen(Func<Control> build) : Screen
{
    public const string Name = "Control Test";

    public override string Key => Name;

    public override Control Build() => build();

    public static void Show(UiDriver app, Func<Control> build)
    {
        app.Host.Screens.Register(Name, () => new ControlScreen(build));
        app.Host.Screens.OpenScreen(Name);
        app.Settle();
    }
}
