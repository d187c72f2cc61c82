using Avalonia.Controls;
using Avalonia.Layout;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>A coach's eleven ratings, each with its meter, grouped as the rating focus cards are.</summary>
internal static class CoachRatings
{
    private static readonly (CoachRatingType Type, string Label)[] _labels =
    [
        (CoachRatingType.Scouting, "Scouting"),
        (CoachRatingType.Time, "Recruiting Time"),
        (CoachRatingType.Pitch, "Pitch"),
        (CoachRatingType.TrainingShooting, "Shooting Training"),
        (CoachRatingType.TrainingPhysical, "Physical Training"),
        (CoachRatingType.TrainingTechnique, "Technique Training"),
        (CoachRatingType.TrainingConditioning, "Conditioning Training"),
        (CoachRatingType.OffensiveCoaching, "Offense"),
        (CoachRatingType.DefensiveCoaching, "Defense"),
        (CoachRatingType.Conditioning, "Conditioning"),
        (CoachRatingType.Motivation, "Motivation"),
    ];

    public static Control Build(Coach coach)
    {
        var grid = new Grid { ColumnDefinitions = new ColumnDefinitions("*,Auto,Auto"), ColumnSpacing = 12, RowSpacing = 10 };
        for (var i = 0; i < _labels.Length; i++)
        {
            var (type, label) = _labels[i];
            var value = coach.GetRating(type)?.Value ?? 0;
            grid.RowDefinitions.Add(new RowDefinition(GridLength.Auto));
            var name = Text(label);
            name.TextTrimming = Avalonia.Media.TextTrimming.CharacterEllipsis;
            var meter = Meter(value, 90);
            var number = Text(Invariant.Str(value), "value", "Rating" + type);
            number.HorizontalAlignment = HorizontalAlignment.Right;
            number.MinWidth = 30;
            Grid.SetRow(name, i);
            Grid.SetRow(meter, i);
            Grid.SetRow(number, i);
            Grid.SetColumn(meter, 1);
            Grid.SetColumn(number, 2);
            grid.Children.Add(name);
            grid.Children.Add(meter);
            grid.Children.Add(number);
        }
        var overall = Stat(Invariant.Str(coach.GetOverall()), "Overall", "CoachOverall", HorizontalAlignment.Left);
        return Stack(Gap, overall, grid);
    }
}
