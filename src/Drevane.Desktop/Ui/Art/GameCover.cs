using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Drevane.Desktop.Ui;

/// <summary>
/// The cover of another of the maker's games: its sport's mark, large and white, on a field in the
/// game's own two colours with the lines of where the sport is played faintly over it, an ice rink
/// or a race track. A series shares its field, each game its colours. The colours are the cover's
/// own and stay the same in either theme, as a box's art does.
/// </summary>
public sealed class GameCover : Control
{
    public enum Ground
    {
        Rink,
        Track,
    }

    private readonly Geometry _mark;
    private readonly Ground _ground;
    private readonly Color _light;
    private readonly Color _dark;

    public GameCover(string mark, Ground ground, Color light, Color dark)
    {
        _mark = Geometry.Parse(mark);
        _ground = ground;
        _light = light;
        _dark = dark;
        Height = 112;
        ClipToBounds = true;
    }

    private static IPen Line(byte alpha, double width, Color? color = null) =>
        new Pen(new SolidColorBrush(color ?? Colors.White, alpha / 255.0), width);

    public override void Render(DrawingContext context)
    {
        var box = new Rect(Bounds.Size);
        if (box.Width < 10 || box.Height < 10)
        {
            return;
        }
        var field = new LinearGradientBrush
        {
            StartPoint = new RelativePoint(0, 0, RelativeUnit.Relative),
            EndPoint = new RelativePoint(1, 1, RelativeUnit.Relative),
            GradientStops = { new GradientStop(_light, 0), new GradientStop(_dark, 1) },
        };
        using (context.PushClip(new RoundedRect(box, 8)))
        {
            context.FillRectangle(field, box);
            if (_ground == Ground.Rink)
            {
                Rink(context, box);
            }
            else
            {
                Track(context, box);
            }
            // The mark stands in the middle, on a rink inside its centre circle as a club's crest would.
            var size = box.Height * 0.6;
            var scale = size / 24;
            var x = (box.Width - size) / 2;
            var y = (box.Height - size) / 2;
            // A soft shadow a little below and right lifts the mark off the lines.
            using (context.PushTransform(Matrix.CreateScale(scale, scale) * Matrix.CreateTranslation(x + 2, y + 2)))
            {
                context.DrawGeometry(new SolidColorBrush(Colors.Black, 0.25), null, _mark);
            }
            using (context.PushTransform(Matrix.CreateScale(scale, scale) * Matrix.CreateTranslation(x, y)))
            {
                context.DrawGeometry(Brushes.White, null, _mark);
            }
        }
    }

    // The boards with their round corners, the centre line in red, the two blue lines and the
    // centre circle, as an ice rink reads from above.
    private static void Rink(DrawingContext context, Rect box)
    {
        var boards = box.Deflate(10);
        context.DrawRectangle(null, Line(60, 2), new RoundedRect(boards, boards.Height * 0.35));
        var middle = box.Center.X;
        // The centre line stops at the circle, leaving the crest clear.
        var red = Line(110, 4, Color.FromRgb(0xE0, 0x4A, 0x4A));
        var circle = box.Height * 0.4;
        context.DrawLine(red, new Point(middle, boards.Top), new Point(middle, box.Center.Y - circle));
        context.DrawLine(red, new Point(middle, box.Center.Y + circle), new Point(middle, boards.Bottom));
        var blue = Line(90, 4, Color.FromRgb(0x8F, 0xC4, 0xFF));
        foreach (var side in new[] { -1, 1 })
        {
            var x = middle + side * box.Width * 0.2;
            context.DrawLine(blue, new Point(x, boards.Top), new Point(x, boards.Bottom));
            // A face-off circle in each end.
            var end = middle + side * box.Width * 0.36;
            context.DrawEllipse(null, Line(55, 2), new Point(end, box.Center.Y), box.Height * 0.2, box.Height * 0.2);
        }
        context.DrawEllipse(null, Line(70, 2), box.Center, circle, circle);
    }

    // A bend of the track in lanes sweeping across, and a chequered line at its start.
    private static void Track(DrawingContext context, Rect box)
    {
        var lanes = Line(45, 2);
        for (var lane = 0; lane < 4; lane++)
        {
            var r = box.Height * (0.9 + lane * 0.35);
            context.DrawEllipse(null, lanes, new Point(box.Width * 0.18, box.Bottom + box.Height * 0.55), r * 1.9, r);
        }
        var square = box.Height / 8;
        var chequer = new SolidColorBrush(Colors.White, 0.3);
        var left = box.Width * 0.2;
        for (var row = 0; row < 8; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if ((row + column) % 2 == 0)
                {
                    context.FillRectangle(chequer, new Rect(left + column * square, row * square, square, square));
                }
            }
        }
    }
}
