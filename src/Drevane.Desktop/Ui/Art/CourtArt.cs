using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The main menu's picture: a half court seen from above at an angle, with a ball on its way to the
/// rim, drawn in the theme's accent. It is drawn only when its size or theme changes.
/// </summary>
public sealed class CourtArt : Control
{
    /// <summary>The resource the net, the flight and the seams are drawn in: the ink of what lies beneath.</summary>
    public string InkResource { get; init; } = "InkBrush";

    // The colours live in the theme's dictionaries, so they are looked up for the theme in use.
    private Color Resource(string key, Color fallback) =>
        this.TryFindResource(key, ActualThemeVariant, out var value) && value is ISolidColorBrush brush ? brush.Color : fallback;

    public override void Render(DrawingContext context)
    {
        var accent = Resource("AccentBrush", Colors.OrangeRed);
        var ink = Resource(InkResource, Colors.Black);
        var w = Bounds.Width;
        var h = Bounds.Height;
        if (w < 10 || h < 10)
        {
            return;
        }
        var s = Math.Min(w / 520, h / 460);
        var ox = (w - 520 * s) / 2;
        var oy = (h - 460 * s) / 2;
        Point P(double x, double y) => new(ox + x * s, oy + y * s);

        // A spotlight on the floor, as in an arena before tip-off.
        var glow = new RadialGradientBrush
        {
            GradientStops = { new GradientStop(Color.FromArgb(90, accent.R, accent.G, accent.B), 0), new GradientStop(Color.FromArgb(0, accent.R, accent.G, accent.B), 1) },
        };
        var centre = P(260, 270);
        context.DrawEllipse(glow, null, centre, 330 * s, 260 * s);

        var floor = new StreamGeometry();
        using (var g = floor.Open())
        {
            g.BeginFigure(P(40, 420), true);
            g.LineTo(P(480, 420));
            g.LineTo(P(420, 120));
            g.LineTo(P(100, 120));
            g.EndFigure(true);
        }
        context.DrawGeometry(new SolidColorBrush(accent, 0.10), null, floor);

        var line = new Pen(new SolidColorBrush(accent, 0.9), 3 * s, lineCap: PenLineCap.Round, lineJoin: PenLineJoin.Round);
        var faint = new Pen(new SolidColorBrush(ink, 0.25), 2 * s, lineCap: PenLineCap.Round);
        context.DrawGeometry(null, line, floor);

        // The lane and the free-throw circle, foreshortened.
        var lane = new StreamGeometry();
        using (var g = lane.Open())
        {
            g.BeginFigure(P(210, 120), false);
            g.LineTo(P(200, 250));
            g.LineTo(P(320, 250));
            g.LineTo(P(310, 120));
        }
        context.DrawGeometry(new SolidColorBrush(accent, 0.18), line, lane);
        context.DrawEllipse(null, line, P(260, 250), 60 * s, 22 * s);

        // The three-point arc.
        var arc = new StreamGeometry();
        using (var g = arc.Open())
        {
            g.BeginFigure(P(120, 120), false);
            g.LineTo(P(118, 170));
            g.ArcTo(P(402, 170), new Size(150 * s, 110 * s), 0, false, SweepDirection.CounterClockwise);
            g.LineTo(P(400, 120));
        }
        context.DrawGeometry(null, line, arc);

        // Backboard, rim and net.
        context.DrawLine(new Pen(new SolidColorBrush(ink, 0.8), 5 * s, lineCap: PenLineCap.Round), P(228, 92), P(292, 92));
        context.DrawLine(faint, P(260, 92), P(260, 60));
        context.DrawEllipse(null, line, P(260, 112), 16 * s, 6 * s);
        for (var i = -2; i <= 2; i++)
        {
            context.DrawLine(faint, P(260 + i * 6, 114), P(260 + i * 4, 134));
        }

        // The ball's flight, dotted, and the ball.
        for (var t = 0.0; t <= 1.0; t += 0.08)
        {
            var x = 150 + (250 - 150) * t;
            var y = 360 - 330 * t + 260 * t * t;
            context.DrawEllipse(new SolidColorBrush(ink, 0.25), null, P(x, y), 2.4 * s, 2.4 * s);
        }
        var ball = P(120, 372);
        var r = 34 * s;
        context.DrawEllipse(new SolidColorBrush(accent), null, ball, r, r);
        var seam = new Pen(new SolidColorBrush(Resource("BarBrush", Colors.Black), 0.9), 2.6 * s, lineCap: PenLineCap.Round);
        using (context.PushGeometryClip(new EllipseGeometry(new Rect(ball.X - r, ball.Y - r, 2 * r, 2 * r))))
        {
            context.DrawLine(seam, new Point(ball.X - r, ball.Y), new Point(ball.X + r, ball.Y));
            context.DrawLine(seam, new Point(ball.X, ball.Y - r), new Point(ball.X, ball.Y + r));
            context.DrawEllipse(null, seam, new Point(ball.X - r * 1.05, ball.Y), r * 0.6, r * 0.95);
            context.DrawEllipse(null, seam, new Point(ball.X + r * 1.05, ball.Y), r * 0.6, r * 0.95);
        }
    }
}
