using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.Immutable;
using Drevane.Game.Persistence;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The outline of one state, filled in the accent and fitted to its box: the thumbnail beside a
/// recruit's home and on the state scouting page. An unknown state draws nothing.
/// </summary>
public sealed class StateMap : Control
{
    public const string OutlinesFile = "state-outlines.txt";

    public static readonly StyledProperty<string> StateProperty =
        AvaloniaProperty.Register<StateMap, string>(nameof(State), "");

    private static readonly Lazy<IReadOnlyDictionary<string, Geometry>> _outlines = new(LoadOutlines);

    static StateMap()
    {
        AffectsRender<StateMap>(StateProperty);
    }

    public StateMap()
    {
        Width = 48;
        Height = 48;
    }

    /// <summary>The state's abbreviation, such as "OH".</summary>
    public string State
    {
        get => GetValue(StateProperty);
        set => SetValue(StateProperty, value);
    }

    /// <summary>The colour to draw in instead of the accent, as on a team's colour, where the accent may not read.</summary>
    public Color? Tint { get; init; }

    /// <summary>Whether there is an outline for the abbreviation.</summary>
    public static bool Has(string state) => _outlines.Value.ContainsKey(state);

    /// <summary>The state's map, hidden when there is no outline for it; the unknown abbreviation goes to the log.</summary>
    public static StateMap Of(string state, double size = 48, string name = "StateMap", Color? tint = null, GameLog? log = null)
    {
        var known = Has(state);
        if (!known)
        {
            log?.Info(state);
        }
        var map = new StateMap { State = state, Width = size, Height = size, Name = name, IsVisible = known, Tint = tint };
        Avalonia.Automation.AutomationProperties.SetName(map, "Map of " + state);
        return map;
    }

    public override void Render(DrawingContext context)
    {
        if (!_outlines.Value.TryGetValue(State, out var outline))
        {
            return;
        }
        var side = Math.Min(Bounds.Width, Bounds.Height);
        var scale = side / 100;
        var fill = Tint ?? (this.TryFindResource("AccentBrush", ActualThemeVariant, out var found) && found is ISolidColorBrush accent
            ? accent.Color
            : Colors.OrangeRed);
        using var transform = context.PushTransform(Matrix.CreateScale(scale, scale)
            * Matrix.CreateTranslation((Bounds.Width - side) / 2, (Bounds.Height - side) / 2));
        var edge = new ImmutablePen(new ImmutableSolidColorBrush(fill), 1.2 / scale, lineJoin: PenLineJoin.Round);
        context.DrawGeometry(new ImmutableSolidColorBrush(fill, 0.22), edge, outline);
    }

    // Each line is an abbreviation, a tab and the outline as path data in a 100x100 box.
    private static Dictionary<string, Geometry> LoadOutlines()
    {
        var outlines = new Dictionary<string, Geometry>(StringComparer.Ordinal);
        foreach (var line in FileManager.LoadTextAsset(OutlinesFile, false))
        {
            var tab = line.IndexOf('\t', StringComparison.Ordinal);
            if (tab > 0)
            {
                outlines[line[..tab].Trim()] = Geometry.Parse(line[(tab + 1)..].Trim());
            }
        }
        return outlines;
    }
}
