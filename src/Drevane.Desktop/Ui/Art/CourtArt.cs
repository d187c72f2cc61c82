using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Styling;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The main menu's picture: a half court seen from above at an angle, in its true proportions, with
/// a ball on its way from beyond the arc into the rim. It stands on a dark panel in either theme, so
/// it always takes the dark theme's colours. It is drawn only when its size changes.
/// </summary>
public sealed class CourtArt : Control
{
    /// <summary>The resource the net, the flight and the seams are drawn in: the ink of what lies beneath.</summary>
    public string InkResource { get; init; } = "InkBrush";

    // The half court in feet: 50 wide and 47 deep, the far baseline at depth 0.
    private const double HalfWidth = 25;
    private const double Depth = 47;
    private const double BasketDepth = 5.25;
    private const double BoardDepth = 4;
    private const double LaneHalfWidth = 6;
    private const double FreeThrowDepth = 19;
    private const double CircleRadius = 6;
    private const double ArcRadius = 22.15;
    private const double CornerHalfWidth = 22;
    private const double RimHeight = 10;
    // The rim is drawn larger than life, so that it reads at the size of the picture.
    private const double RimRadius = 2;

    // The picture's own box, 520 by 460, into which the court is projected: the far baseline 320
    // across at the top, the half-court line 440 across at the bottom.
    private const double FarY = 120;
    private const double NearY = 420;
    private const double FarScale = 320 / (2 * HalfWidth);
    private const double NearScale = 440 / (2 * HalfWidth);
    // Seen from above at an angle, an upright foot looks about half as long as a foot of floor.
    private const double Upright = 0.5;

    private Color Resource(string key, Color fallback) =>
        this.TryFindResource(key, ThemeVariant.Dark, out var value) && value is ISolidColorBrush brush ? brush.Color : fallback;

    public override void Render(DrawingContext context)
    {
        var accent = Resource("AccentBrush", Colors.OrangeRed);
        var ink = Resource(InkResource, Colors.White);
        var w = Bounds.Width;
        var h = Bounds.Height;
        if (w < 10 || h < 10)
        {
            return;
        }
        var s = Math.Min(w / 520, h / 460);
        var ox = (w - 520 * s) / 2;
        var oy = (h - 460 * s) / 2;

        // A point of the court (x across from the centre, y from the far baseline, z above the floor)
        // in perspective: the nearer, the larger.
        var nearRatio = FarScale / NearScale;
        var reach = (NearY - FarY) / (1 / nearRatio - 1);
        Point P(double x, double y, double z = 0)
        {
            var distance = 1 - (1 - nearRatio) * y / Depth;
            var scale = FarScale / distance;
            var floorY = FarY - reach + reach / distance;
            return new Point(ox + (260 + x * scale) * s, oy + (floorY - z * scale * Upright) * s);
        }
        StreamGeometry Path(IEnumerable<(double X, double Y)> points, bool closed = false, double z = 0)
        {
            var geometry = new StreamGeometry();
            using var g = geometry.Open();
            var first = true;
            foreach (var (x, y) in points)
            {
                if (first)
                {
                    g.BeginFigure(P(x, y, z), closed);
                    first = false;
                }
                else
                {
                    g.LineTo(P(x, y, z));
                }
            }
            g.EndFigure(closed);
            return geometry;
        }
        static IEnumerable<(double X, double Y)> Arc(double cx, double cy, double radius, double from, double to, int steps = 48)
        {
            for (var i = 0; i <= steps; i++)
            {
                var a = from + (to - from) * i / steps;
                yield return (cx + radius * Math.Cos(a), cy + radius * Math.Sin(a));
            }
        }

        // A spotlight on the floor, as in an arena before tip-off.
        var glow = new RadialGradientBrush
        {
            GradientStops = { new GradientStop(Color.FromArgb(90, accent.R, accent.G, accent.B), 0), new GradientStop(Color.FromArgb(0, accent.R, accent.G, accent.B), 1) },
        };
        context.DrawEllipse(glow, null, new Point(ox + 260 * s, oy + 270 * s), 330 * s, 260 * s);

        var line = new Pen(new SolidColorBrush(accent, 0.9), 3 * s, lineCap: PenLineCap.Round, lineJoin: PenLineJoin.Round);
        var faint = new Pen(new SolidColorBrush(ink, 0.25), 2 * s, lineCap: PenLineCap.Round);

        var floor = Path([(-HalfWidth, 0), (HalfWidth, 0), (HalfWidth, Depth), (-HalfWidth, Depth)], true);
        context.DrawGeometry(new SolidColorBrush(accent, 0.10), line, floor);

        // The half of the centre circle that lies in this half.
        context.DrawGeometry(null, line, Path(Arc(0, Depth, CircleRadius, Math.PI, 2 * Math.PI)));

        // The three-point line: straight along the sidelines from the baseline, then the arc round the basket.
        var corner = BasketDepth + Math.Sqrt(ArcRadius * ArcRadius - CornerHalfWidth * CornerHalfWidth);
        var turn = Math.Atan2(corner - BasketDepth, CornerHalfWidth);
        var three = new List<(double, double)> { (CornerHalfWidth, 0) };
        three.AddRange(Arc(0, BasketDepth, ArcRadius, turn, Math.PI - turn, 72));
        three.Add((-CornerHalfWidth, 0));
        context.DrawGeometry(null, line, Path(three));

        // The lane up to the free-throw line, and the free-throw circle: its outer half drawn, its inner half faint.
        var lane = Path([(-LaneHalfWidth, 0), (-LaneHalfWidth, FreeThrowDepth), (LaneHalfWidth, FreeThrowDepth), (LaneHalfWidth, 0)]);
        context.DrawGeometry(new SolidColorBrush(accent, 0.18), line, lane);
        context.DrawGeometry(null, line, Path(Arc(0, FreeThrowDepth, CircleRadius, 0, Math.PI)));
        context.DrawGeometry(null, new Pen(new SolidColorBrush(accent, 0.45), 2 * s, lineCap: PenLineCap.Round),
            Path(Arc(0, FreeThrowDepth, CircleRadius, Math.PI, 2 * Math.PI)));

        // Backboard on its support, rim and net.
        // The board is 6 feet across and 3.5 high, its foot a foot below the rim, the shooter's square on it.
        var board = new Pen(new SolidColorBrush(ink, 0.8), 2.5 * s, lineJoin: PenLineJoin.Round);
        context.DrawLine(faint, P(0, BoardDepth, 12.5), P(0, 0, 22));
        context.DrawRectangle(new SolidColorBrush(ink, 0.12), board, new Rect(P(-3, BoardDepth, 12.5), P(3, BoardDepth, RimHeight - 1)));
        context.DrawRectangle(null, new Pen(new SolidColorBrush(ink, 0.6), 1.6 * s), new Rect(P(-1, BoardDepth, 11.5), P(1, BoardDepth, RimHeight)));
        var rim = Path(Arc(0, BasketDepth, RimRadius, 0, 2 * Math.PI, 32), true, RimHeight);
        for (var i = -2; i <= 2; i++)
        {
            var top = i * RimRadius / 2.2;
            context.DrawLine(faint, P(top, BasketDepth + 0.8, RimHeight), P(top * 0.6, BasketDepth + 0.8, RimHeight - 3));
        }
        context.DrawGeometry(null, line, rim);

        // The ball's flight, dotted: from beyond the arc it rises well above the rim and drops into it.
        var start = (X: -15.0, Y: 36.0, Z: 7.0);
        // How far above a straight line from the hand to the rim the flight runs at its middle, in feet.
        const double arch = 24;
        const int dots = 16;
        for (var i = 1; i <= dots; i++)
        {
            var t = (double)i / dots;
            var x = start.X + (0 - start.X) * t;
            var y = start.Y + (BasketDepth - start.Y) * t;
            var z = start.Z + (RimHeight + 0.5 - start.Z) * t + 4 * arch * t * (1 - t);
            context.DrawEllipse(new SolidColorBrush(ink, 0.25 + 0.3 * t), null, P(x, y, z), 2.4 * s, 2.4 * s);
        }
        var ball = P(start.X, start.Y, start.Z);
        var r = 30 * s;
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
