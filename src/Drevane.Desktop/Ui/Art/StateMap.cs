using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Media;
using Avalonia.Media.Immutable;
using Drevane.Game.Persistence;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The outline of one state, fitted to its box: in the accent, as on the state scouting page, or on
/// a banner as a pale shape in the banner's own text colour, which reads on any colour beneath it.
/// An unknown state draws nothing.
/// </summary>
public sealed class StateMap : Control
{
    public const string OutlinesFile = "state-outlines.txt";

    public static readonly StyledProperty<string> StateProperty =
        AvaloniaProperty.Register<StateMap, string>(nameof(State), "");

    private static readonly Lazy<IReadOnlyDictionary<string, Geometry>> _outlines = new(LoadOutlines);

    // On a banner the shape is the text colour at this strength, without an edge: a quiet mark of
    // where the team or the player is from, lighter than the figures beside it.
    private const double OnBannerOpacity = 0.38;

    static StateMap()
    {
        AffectsRender<StateMap>(StateProperty, TextElement.ForegroundProperty);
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

    /// <summary>Whether it stands on a banner, drawn in the text colour there instead of the accent, which may not read on it.</summary>
    public bool OnBanner { get; init; }

    /// <summary>Whether there is an outline for the abbreviation.</summary>
    public static bool Has(string state) => _outlines.Value.ContainsKey(state);

    /// <summary>The state's map, hidden when there is no outline for it; the unknown abbreviation goes to the log.</summary>
    public static StateMap Of(string state, double size = 48, string name = "StateMap", bool onBanner = false, GameLog? log = null)
    {
        var known = Has(state);
        if (!known)
        {
            log?.Info(state);
        }
        var map = new StateMap { State = state, Width = size, Height = size, Name = name, IsVisible = known, OnBanner = onBanner };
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
        using var transform = context.PushTransform(Matrix.CreateScale(scale, scale)
            * Matrix.CreateTranslation((Bounds.Width - side) / 2, (Bounds.Height - side) / 2));
        if (OnBanner)
        {
            var ink = GetValue(TextElement.ForegroundProperty) is ISolidColorBrush text ? text.Color : Colors.White;
            context.DrawGeometry(new ImmutableSolidColorBrush(ink, OnBannerOpacity), null, outline);
            return;
        }
        var fill = this.TryFindResource("AccentBrush", ActualThemeVariant, out var found) && found is ISolidColorBrush accent
            ? accent.Color
            : Colors.OrangeRed;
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
