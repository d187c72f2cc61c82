namespace Drevane.Game.Tests.Persistence;

/// <summary>
/// One career played through a year, with its league text kept at four moments: the regular
/// season, the conference tournaments, the national tournament and the off-season.
/// </summary>
public sealed class SavedLeagues : IDisposable
{
    private readonly TestGame _test = new(seed: 23);

    public SavedLeagues()
    {
        var game = Career.Start(_test.Game);
        int[] weeks = [10, 35, 40, 46];
        foreach (var week in weeks)
        {
            while (game.GameInfo.Week < week)
            {
                Assert.True(Career.PlayRound(game));
            }
            Moments.Add(game.SaveManager.GetSaveLines());
        }
    }

    /// <summary>The league text at weeks 10, 35, 40 and 46.</summary>
    public List<List<string>> Moments { get; } = [];

    public void Dispose() => _test.Dispose();
}
