namespace Drevane.Game.League;

/// <summary>One coach rating from 0 to 100; a player's stored ratings keep the same bounds.</summary>
public sealed class Rating
{
    public const int Min = 0;
    public const int Max = 100;

    public Rating(int value) => Value = Math.Clamp(value, Min, Max);

    /// <summary>The rating; assigning it directly does not clamp, the operations do.</summary>
    public int Value { get; set; }

    public void SetValue(int value) => Value = Math.Clamp(value, Min, Max);

    public void Increase(int change) => SetValue(Value + change);

    public void Decrease(int change) => SetValue(Value - change);

    public void CheckLimit() => SetValue(Value);
}
