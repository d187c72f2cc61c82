using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.Immutable;

namespace Drevane.Desktop.Ui;

/// <summary>
/// A celebration over the whole window: two showers of paper, one in the team's colour and one
/// white, that fall for ten seconds and then stop. It takes no input and draws nothing once stopped.
/// </summary>
public sealed class Confetti : Control
{
    public const double Duration = 10;

    private const int PiecesPerShower = 90;

    private static readonly Color _white = Colors.White;

    private readonly List<Piece> _pieces = [];
    private readonly Random _random = new(20);
    private Color _first = Color.Parse(Drevane.Game.League.AvatarManager.NoTeamColor);
    private TimeSpan? _last;

    public Confetti()
    {
        Name = "Confetti";
        IsHitTestVisible = false;
        IsVisible = false;
    }

    /// <summary>Seconds left; 0 when stopped.</summary>
    public double Timer { get; private set; }

    public bool Playing => Timer > 0;

    /// <summary>The first shower in the team's colour, the second white.</summary>
    public void SetColors(string primaryColor) => _first = Kit.ParseColor(primaryColor);

    public void Play()
    {
        _pieces.Clear();
        for (var i = 0; i < PiecesPerShower * 2; i++)
        {
            _pieces.Add(NewPiece(i < PiecesPerShower ? _first : _white, start: true));
        }
        Timer = Duration;
        _last = null;
        IsVisible = true;
        InvalidateVisual();
        RequestFrame();
    }

    public void Stop()
    {
        Timer = 0;
        _pieces.Clear();
        IsVisible = false;
        InvalidateVisual();
    }

    /// <summary>Moves the effect on by some seconds of game time; it stops itself when its time is up.</summary>
    public void Advance(double seconds)
    {
        if (Timer <= 0)
        {
            return;
        }
        Timer -= seconds;
        if (Timer <= 0)
        {
            Stop();
            return;
        }
        for (var i = 0; i < _pieces.Count; i++)
        {
            var p = _pieces[i];
            p.Y += p.Speed * seconds;
            p.X += Math.Sin(p.Phase + Timer * p.Sway) * 0.04 * seconds;
            p.Spin += p.SpinSpeed * seconds;
            // Paper keeps falling until the last two seconds, then the shower thins out.
            if (p.Y > 1.05 && Timer > 2)
            {
                p = NewPiece(p.Color, start: false);
            }
            _pieces[i] = p;
        }
        InvalidateVisual();
    }

    public override void Render(DrawingContext context)
    {
        var w = Bounds.Width;
        var h = Bounds.Height;
        foreach (var p in _pieces)
        {
            // A strip of paper turning as it falls: its length follows the spin, its width the flutter.
            var (sin, cos) = Math.SinCos(p.Spin);
            var along = new Vector(cos, sin) * p.Size;
            var across = new Vector(-sin, cos) * (p.Size / 2) * (Math.Abs(Math.Cos(p.Spin * 1.7)) + 0.2);
            var centre = new Point(p.X * w, p.Y * h);
            var paper = new StreamGeometry();
            using (var g = paper.Open())
            {
                g.BeginFigure(centre - along - across, true);
                g.LineTo(centre + along - across);
                g.LineTo(centre + along + across);
                g.LineTo(centre - along + across);
                g.EndFigure(true);
            }
            context.DrawGeometry(new ImmutableSolidColorBrush(p.Color), null, paper);
        }
    }

    private void RequestFrame()
    {
        if (TopLevel.GetTopLevel(this) is not { } top)
        {
            return;
        }
        top.RequestAnimationFrame(now =>
        {
            if (!Playing)
            {
                return;
            }
            var step = _last is { } last ? (now - last).TotalSeconds : 0;
            _last = now;
            Advance(Math.Clamp(step, 0, 0.1));
            RequestFrame();
        });
    }

    private Piece NewPiece(Color color, bool start) => new()
    {
        Color = color,
        X = _random.NextDouble(),
        Y = start ? _random.NextDouble() - 0.6 : -0.05,
        Speed = 0.18 + _random.NextDouble() * 0.22,
        Size = 5 + _random.NextDouble() * 5,
        Phase = _random.NextDouble() * Math.PI * 2,
        Sway = 1 + _random.NextDouble() * 2,
        Spin = _random.NextDouble() * Math.PI,
        SpinSpeed = (_random.NextDouble() - 0.5) * 8,
    };

    private struct Piece
    {
        public Color Color;
        public double X;
        public double Y;
        public double Speed;
        public double Size;
        public double Phase;
        public double Sway;
        public double Spin;
        public double SpinSpeed;
    }
}
