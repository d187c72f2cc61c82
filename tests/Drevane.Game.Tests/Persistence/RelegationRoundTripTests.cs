namespace Drevane.Game.Tests.Persistence;

// A class of its own, so that it runs beside the plain year rather than after it.
public sealed class RelegationRoundTripTests
{
    [Fact]
    public void A_relegation_league_round_trips_at_every_round_of_a_year() => SaveRoundTripTests.PlayAYear(relegation: true);
}
